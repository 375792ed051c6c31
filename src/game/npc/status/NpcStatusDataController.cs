/*
 * Answers yes-or-no questions about a character by matching its NpcStatusData, and sometimes the
 * player or the game state, against a named condition. CompareToStatus holds the rules; Is,
 * MeetsAll and the list searches all end in it, so a rule changed there changes everywhere.
 * Nothing is cached: each question reads the flags as they stand at that moment. Apart from
 * UpdateStatusToBehaviour, which writes flags ahead of a behaviour tree, the methods only read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoot.Game.Npc;

/// <summary>The named conditions that decide what a character may do or have done to it.</summary>
public static class NpcStatusDataController
{
    /// <summary>
    /// Numbering starts at 1, so the default value 0 names no condition. Both 0 and No reach the
    /// last arm of the switch in CompareToStatus and give false, as would a new member added
    /// without an arm.
    /// </summary>
    public enum StatusE
    {
        No = 1, CanBeFoundAsBody, NotReportedToCops, IsKilledWithAccident, CanBeArrested, CanSeePlayerAttack, CanBeInvetigated,
        PlayerCanPickBody, CanBePickedByPlayer, CanUseUObject, IsDead, IsCallingCops, CanSeeOtherNpc, CanBeKilled, CanBeStunned,
        CanShowSuspicion, CanAddSuspicion, IsArrestTarget, IsArrested, IsStatic, IsNotStatic, ReportedButNotCovered, IsBusyWithTask,
        IsDoctor, CanBeFoundAsKiller, IsCovered, IsCarried, CanSearchBodies, CanBeHidden, CanPointToKiller, CanBeSummonedByDance,
        NotCarried, CanBeKilledWhileCarried, CanBeBlinded, CanBecomeInvisible, CanBePoisioned, IsNotSWATTarget, IsNotZombie,
        CanAggressionToNpc, IsNotUndead, IsHibernated, CanLaunchExhaustedAnim, IsZombie, IsPoisoned, IsDistructible,
        IsCarriedByPlayer, IsWinGame, IsNotCop,
    }

    /// <summary><see cref="CompareToStatus"/>, to read as a question: <c>npc.Is(StatusE.CanBeKilled)</c>.</summary>
    public static bool Is([NotNullWhen(true)] this NpcBase? npc, StatusE stat) => CompareToStatus(npc, stat);

    /// <summary>
    /// The attribute tells the compiler that the character is not null after a true answer, so
    /// callers need no check of their own.
    /// </summary>
    public static bool CompareToStatus([NotNullWhen(true)] NpcBase? npc, StatusE stat)
    {
        // No character meets no condition, the negative ones included: IsNotCop is false for null.
        // A false answer to a negative question therefore does not prove the opposite.
        if (npc is null)
            return false;

        var s = npc.Status;
        // Some arms build on others through Is, so tightening one narrows those above it:
        // CanBeFoundAsBody feeds CanBeInvetigated, which feeds ReportedButNotCovered. A reported,
        // uncovered body with UnderInvestigation set thus fails both of the latter. CanSeeOtherNpc
        // feeds CanPointToKiller and CanBeSummonedByDance in the same way. CanBePickedByPlayer and
        // CanShowSuspicion also question the player, so without a player they are false.
        // CanBeKilled refuses a carried character, where CanBeKilledWhileCarried leaves that test
        // out.
        return stat switch
        {
            StatusE.CanBeFoundAsBody => s is { IsDead: true, IsCovered: false, IsCreature: false, Invisible: false, IsDisintigratable: false },
            StatusE.NotReportedToCops => !s.IsReportedToCops,
            StatusE.IsKilledWithAccident => s.KilledWithAccident,
            StatusE.CanBeArrested =>
                s is { IsDead: false, IsArrested: false, IsCreature: false, IsKillable: true, IsSpecial: false, IsZombie: false },
            StatusE.CanSeePlayerAttack =>
                s is { IsStatic: false, IsDead: false, IsArrested: false, IsStuned: false, IsCreature: false, IsZombie: false },
            StatusE.CanBeInvetigated => npc.Is(StatusE.CanBeFoundAsBody) && !s.UnderInvestigation,
            StatusE.PlayerCanPickBody => s is { IsDead: false, IsStuned: false, IsArrested: false, CarriedBody: null, CanCarryBody: true },
            StatusE.CanBePickedByPlayer => (s.IsDead || s.IsDrunkSleep || s.IsStuned)
                && s is { IsArrested: false, CarryingNpc: null, IsCovered: false, IsReportedToCops: false, IsDisintigratable: false }
                && NpcController.GetPlayer().Is(StatusE.PlayerCanPickBody) && npc.Face.Owner.ActiveSelf,
            StatusE.CanUseUObject => s is { IsPlayer: true, IsDead: false, IsArrested: false, IsStuned: false }
                && (TouchController.TouchMobileMode || GameController.Instance.PlayerCanControll),
            StatusE.IsDead or StatusE.CanBeHidden => s.IsDead,
            StatusE.IsCallingCops => s is { IsCallingCops: true, IsPlayer: false, IsDead: false, IsArrested: false }
                and { IsSpecial: false, IsDoctor: false, IsStuned: false },
            StatusE.CanSeeOtherNpc => s is { IsDead: false, IsStuned: false, IsPlayer: false, IsStatic: false }
                and { IsCreature: false, IsDrunkSleep: false, IsSpecial: false },
            StatusE.CanBeKilled => s is { IsDead: false, IsKillable: true, IsArrested: false, CarryingNpc: null },
            StatusE.CanBeStunned => s is { IsDead: false, IsStunable: true, IsStuned: false, IsDrunkSleep: false },
            StatusE.CanShowSuspicion => s is { IsDead: false, IsSpecial: false, IsPlayer: false, IsCreature: false }
                and { IsMerchant: false, IsArrested: false, IsZombie: false }
                && NpcController.GetPlayer().Is(StatusE.CanBeArrested),
            StatusE.CanAddSuspicion => npc.Is(StatusE.CanShowSuspicion) && s is { IsStuned: false, IsStatic: false, CanModifySusp: true },
            StatusE.IsArrestTarget => GameController.Instance.PoliceArrestNpc == npc,
            StatusE.IsArrested => s.IsArrested,
            StatusE.IsStatic => s.IsStatic,
            StatusE.IsNotStatic => !s.IsStatic,
            StatusE.ReportedButNotCovered => npc.Is(StatusE.CanBeInvetigated) && s.IsReportedToCops,
            StatusE.IsBusyWithTask => s.IsBusyWithTask,
            StatusE.IsDoctor => s.IsDoctor,
            StatusE.CanBeFoundAsKiller => s is { IsDead: false, IsArrested: false, IsSpecial: false, IsStuned: false },
            StatusE.IsCovered => s.IsCovered,
            StatusE.IsCarried => s.CarryingNpc is not null,
            StatusE.CanSearchBodies => s is { CanSearchBodies: true, IsPanic: false, IsDead: false, IsStuned: false }
                and { IsCallingCops: false, IsCreature: false, IsDrunkSleep: false, IsZombie: false },
            StatusE.CanPointToKiller => npc.Is(StatusE.CanSeeOtherNpc) && s is { IsPanic: false, IsArrested: false, Invisible: false },
            StatusE.CanBeSummonedByDance => npc.Is(StatusE.CanPointToKiller) && s.CanReactToDance,
            StatusE.NotCarried => s.CarryingNpc is null,
            StatusE.CanBeKilledWhileCarried => s is { IsDead: false, IsKillable: true, IsArrested: false },
            StatusE.CanBeBlinded => s is { IsPlayer: false, IsCop: false, IsDoctor: false, IsSpecial: false }
                and { IsStatic: false, IsDead: false, IsArrested: false },
            StatusE.CanBecomeInvisible => true,
            StatusE.CanBePoisioned => s is { IsSpecial: false, IsPlayer: false, IsDead: false, IsArrested: false, CarryingNpc: null },
            StatusE.IsNotSWATTarget => !s.IsSwatTarget,
            StatusE.IsNotZombie => !s.IsZombie,
            StatusE.CanAggressionToNpc => s is { IsPlayer: false, IsStatic: false, IsAlerted: false, IsCallingCops: false, IsZombie: false },
            StatusE.IsNotUndead => !s.IsUndead,
            StatusE.IsHibernated => s.IsHibernated,
            StatusE.CanLaunchExhaustedAnim => s is { IsDead: false, IsStuned: false, CarryingNpc: null },
            StatusE.IsZombie => s.IsZombie,
            StatusE.IsPoisoned => s.IsPoisoned,
            StatusE.IsDistructible => s.IsDisintigratable,
            StatusE.IsCarriedByPlayer => s is { CarryingNpc.Status.IsPlayer: true, IsDead: false, IsArrested: false },
            StatusE.IsWinGame => NpcStatusData.IsWinGame,
            StatusE.IsNotCop => !s.IsCop,
            _ => false,
        };
    }

    /// <summary>
    /// The conditions are joined by "and", and the check stops at the first that fails. An empty
    /// list is met by any character, while a list that contains No is met by none.
    /// </summary>
    public static bool MeetsAll(this NpcBase npc, List<StatusE> conditions)
    {
        foreach (var condition in conditions)
        {
            if (!npc.Is(condition))
                return false;
        }

        return true;
    }

    /// <summary>
    /// True when at least one character in the list meets the condition; a null or empty list gives
    /// false.
    /// </summary>
    public static bool CompareListToStatus(IReadOnlyList<NpcBase>? npcList, StatusE stat) => GetFirstWithStatus(npcList, stat) is not null;

    /// <summary>
    /// Returns the earliest match in list order, not the nearest or best one, so the caller's
    /// ordering decides.
    /// </summary>
    public static NpcBase? GetFirstWithStatus(IReadOnlyList<NpcBase>? npcList, StatusE stat)
    {
        // For a null list the count is null, and comparing a number with null is false, so the
        // loop never starts and the result is null.
        for (var i = 0; i < npcList?.Count; i++)
        {
            // A null entry is passed over, because Is answers false for it.
            if (npcList[i].Is(stat))
                return npcList[i];
        }

        return null;
    }

    /// <summary>
    /// Builds a new list at once, so later changes to the flags do not alter it and the caller may
    /// edit it without touching the source. A null source gives an empty list.
    /// </summary>
    public static List<NpcBase> GetAllWithStatus(IReadOnlyList<NpcBase>? npcList, StatusE stat) =>
        npcList is null ? [] : [.. npcList.Where(npc => npc.Is(stat))];

    /// <summary>Sets the flags that go with a tree, a frame before that tree starts.</summary>
    public static void UpdateStatusToBehaviour(NpcStatusData data, BehaviourController.TreeBehE behaviour)
    {
        // Trees not named here leave the flags alone, and no branch turns a flag back, so what is
        // set here lasts until other code resets it.
        if (behaviour == BehaviourController.TreeBehE.CallCopsBeh)
        {
            // Goes through the setter that also claims the sign. From here on the CanSearchBodies
            // and CanAggressionToNpc conditions fail for this character.
            data.IsCallingCops = true;
        }
        else if (behaviour is BehaviourController.TreeBehE.RunAwayFromCrimeBeh or BehaviourController.TreeBehE.AggressiveWitness
            or BehaviourController.TreeBehE.RuntoReportForCop)
        {
            // Clearing this flag makes the condition of the same name fail whatever the other
            // flags say, and raising IsAlerted rules out CanAggressionToNpc.
            data.CanSearchBodies = false;
            data.IsAlerted = true;
        }
    }
}
