namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Makes each character stand still at its node.</summary>
public sealed class StopNpcMovement : NpcListTask
{
    /// <summary>Trees move everybody this much faster than the base speeds.</summary>
    public const float SpeedModifier = 1.2f;

    /// <summary>The stop that ends every walk.</summary>
    public static void Stopcharacter(NpcBase npc)
    {
        npc.SetCurrSpeed(NpcParamsData.SpeedE.No, SpeedModifier);
        npc.AddLog("Stopcharacter");
        npc.LaunchAnimation(NpcBase.AnimationTypeE.Stand);
        npc.OccupyCurrentTarget();
    }

    public static void StartWalk(NpcBase npc, NpcParamsData.SpeedE speed, NpcBase.AnimationTypeE clip, bool chase, Action onArrival)
    {
        npc.AddLog("ProcessNpc: ", npc.CurrentTarget?.Label);
        npc.SetCurrSpeed(speed, SpeedModifier);
        npc.LaunchAnimation(clip);
        npc.GoToDynamicTarget(onArrival, chase);
    }

    protected override void ProcessNpc(NpcBase npc) => Stopcharacter(npc);
}
