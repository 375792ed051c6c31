namespace Quillmoot.Game.SetPieces;

/// <summary>The underground train: it spares nobody on the track, and blocks the track while it stands.</summary>
public sealed class NpcVehicleTrainAi : NpcVehicleBaseAi
{
    private const float RadiusKill = 25;

    protected override void Approach()
    {
        HideWheels();
        MoveTo(GetArrivalPoint(), seconds: 3, Ease.OutSine, () =>
        {
            TargetController.NeedRescanAstar();
            ParkAndRelease();
        });
    }

    protected override void Depart()
    {
        ShowWheels();
        MoveTo(GetLeavePoint(), seconds: 1, Ease.InBack, () =>
        {
            TargetController.RescanAstar();
            Reset();
        });
    }

    protected override void RoadKill()
    {
        TrainKill(Owner.RequireChild("InstAnchor1"));
        TrainKill(Owner.RequireChild("InstAnchor2"));
    }

    private void TrainKill(SceneObject anchor)
    {
        foreach (var npc in NpcsAround(anchor.Position.XY(), RadiusKill))
        {
            var status = npc.Status;
            if (!status.IsDead && status.IsKillable && status.IsStunable)
                RoadAccident.Kill(npc);

            // A survivor, hidden, could never be reached, and the level never won.
            if (!status.IsDead)
                continue;

            status.IsCovered = true;
            npc.ShowVerticalRoadBloodTraceAndHideBody();
        }
    }
}
