namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sets and clears status flags.</summary>
public sealed class SetNpcStatus : NpcListTask
{
    private const int SuspicionSleptOff = 80;

    public BoolStateE IsAlerted { get; set; }
    public BoolStateE IsStuned { get; set; }
    public BoolStateE IsCop { get; set; }
    public BoolStateE IsSwatTarget { get; set; }
    public BoolStateE IsCallingCops { get; set; }
    public BoolStateE IsBusyWithTask { get; set; }
    public BoolStateE UnderInvestigation { get; set; }
    public BoolStateE InLove { get; set; }
    public BoolStateE IsPoisoned { get; set; }
    public BoolStateE IsDrunkSleep { get; set; }
    public BoolStateE CanReactToDance { get; set; }
    public BoolStateE IsZombie { get; set; }
    public BoolStateE IsUndead { get; set; }
    public BoolStateE IsDisintegratable { get; set; }

    protected override void ProcessNpc(NpcBase npc)
    {
        var status = npc.Status;
        if (npc.CurrentTarget is not null)
            status.IsAlerted = Apply(IsAlerted, status.IsAlerted);

        status.IsStuned = Apply(IsStuned, status.IsStuned);
        status.IsCallingCops = Apply(IsCallingCops, status.IsCallingCops);
        status.IsBusyWithTask = Apply(IsBusyWithTask, status.IsBusyWithTask);
        status.IsSwatTarget = Apply(IsSwatTarget, status.IsSwatTarget);
        status.UnderInvestigation = Apply(UnderInvestigation, status.UnderInvestigation);
        status.IsCop = Apply(IsCop, status.IsCop);
        status.InLove = Apply(InLove, status.InLove);
        status.IsPoisoned = Apply(IsPoisoned, status.IsPoisoned);
        if (IsDrunkSleep == BoolStateE.IsTrue && !status.IsDrunkSleep)
            NpcController.ChangeSuspicionVal(npc, -SuspicionSleptOff);

        status.IsDrunkSleep = Apply(IsDrunkSleep, status.IsDrunkSleep);
        status.CanReactToDance = Apply(CanReactToDance, status.CanReactToDance);
        status.IsDisintigratable = Apply(IsDisintegratable, status.IsDisintigratable);
        status.IsZombie = Apply(IsZombie, status.IsZombie);
        status.IsUndead = Apply(IsUndead, status.IsUndead);
        if (IsZombie == BoolStateE.IsTrue || IsUndead == BoolStateE.IsTrue)
            npc.AlternativeAnimation.EnableZombieAnimation();
        if (IsZombie == BoolStateE.IsTrue)
            npc.Ai.BecomeZombie();
        if (IsZombie == BoolStateE.IsFalse)
            npc.Ai.LaunchDefaultForAllBeh();
    }

    private static bool Apply(BoolStateE state, bool flag) => state == BoolStateE.DontCheck ? flag : state == BoolStateE.IsTrue;
}
