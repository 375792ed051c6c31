namespace Quillmoot.Game.SetPieces;

public abstract partial class NpcVehicleBaseAi
{
    private const float BumperRadius = 15;
    private const int StunSteps = 200;
    private const int FatalOneIn = 12;

    private static readonly Vector2 BumperOffset = new(-40, -10);

    private readonly List<NpcBase> _nearby = [];

    protected virtual bool CanRoadKill => true;

    /// <summary>The NPCs whose bodies touch the circle. The next call reuses the list.</summary>
    protected List<NpcBase> NpcsAround(Vector2 center, float radius) => NpcController.GetNpcsAround(center, radius, _nearby);

    /// <summary>Mostly knocks down whoever stands in the way, and runs over whoever already lies there.</summary>
    protected virtual void RoadKill()
    {
        foreach (var npc in NpcsAround(Owner.Position.XY() + BumperOffset, BumperRadius))
        {
            var status = npc.Status;
            if (status.IsDead || !status.IsKillable || !status.IsStunable)
                continue;

            if (!status.IsStuned && !status.IsDrunkSleep && Rng.Range(0, FatalOneIn) < FatalOneIn - 1)
            {
                npc.Ai.StoonNpc(StunSteps);
                continue;
            }

            RoadAccident.Kill(npc);
            npc.ShowHorizontalRoadBloodTraceAndHideBody();
        }
    }

    private void RoadKillWhileMoving()
    {
        if (CanRoadKill && VehiclePhase is DrivePhaseE.DrivingIn or DrivePhaseE.DrivingOut)
            RoadKill();
    }
}
