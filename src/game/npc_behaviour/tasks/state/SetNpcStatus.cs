namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Sets and clears status flags.</summary>
public sealed class SetNpcStatus : NpcListTask
{
    private const int SuspicionSleptOff = 80;

    /// <summary>Sets or clears the alarm, for a character that is heading for a node.</summary>
    public BoolStateE IsAlerted { get; set; }

    /// <summary>Sets or clears the stun.</summary>
    public BoolStateE IsStuned { get; set; }

    /// <summary>Makes the character one of the police, or not.</summary>
    public BoolStateE IsCop { get; set; }

    /// <summary>Makes the character one that the SWAT team is after, or not.</summary>
    public BoolStateE IsSwatTarget { get; set; }

    /// <summary>Sets or clears the call to the police.</summary>
    public BoolStateE IsCallingCops { get; set; }

    /// <summary>Sets or clears the work that keeps the character from other calls.</summary>
    public BoolStateE IsBusyWithTask { get; set; }

    /// <summary>Sets or clears the police's questioning.</summary>
    public BoolStateE UnderInvestigation { get; set; }

    /// <summary>Sets or clears being in love.</summary>
    public BoolStateE InLove { get; set; }

    /// <summary>Sets or clears the poison.</summary>
    public BoolStateE IsPoisoned { get; set; }

    /// <summary>Sends the character into a drunken sleep, which also lowers its suspicion, or wakes it.</summary>
    public BoolStateE IsDrunkSleep { get; set; }

    /// <summary>Lets the player's dance draw the character, or not.</summary>
    public BoolStateE CanReactToDance { get; set; }

    /// <summary>Turns the character into a zombie, or back.</summary>
    public BoolStateE IsZombie { get; set; }

    /// <summary>Gives the character the walk of the undead, or not.</summary>
    public BoolStateE IsUndead { get; set; }

    /// <summary>Lets the character crumble away when killed, or not.</summary>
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
