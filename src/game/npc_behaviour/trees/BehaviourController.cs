/*
 * Swaps the tree in a character's runner. LoadAndRunTree fetches a copy by enum name and
 * BorrowAndRunTree one of a given asset; both pass it to RunNewBehTree and give it back to the
 * pool if the runner did not take it. RunNewBehTree turns away the destructed, dead, arrested or
 * carried, and sends somebody the player carries through ProcessCarriedWake instead of the tree
 * asked for.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Switches characters from one behaviour tree to another.</summary>
public static class BehaviourController
{
    /// <summary>The trees the code knows by name; each is the resource "BehaviorScripts/" + its name.</summary>
    public enum TreeBehE
    {
        None, DefaultForAllBeh, StartBeh, DanceBeh, CallCopsBeh, RunAwayFromCrimeBeh, CopInvestigateBeh, ArrestTargetBeh, DriveAwayBeh,
        PlayerWinDanceBeh, AnonimousAlcoholicMeeting, GoToPointAndStand, GoToPoint2AndWaitPoint1, GoOutRoomBeh, GoInRoomBeh,
        ItemMerchantStart, ItemMerchantFinish, PizzamanStart, PizzamanFinish, ChaseTestBeh, RunAwayFromPleopleHen, RunAwayFromBBQ,
        AdmirerBeh, Admirer2Beh, SecurityGuardBeh, DanceLineBeh, DoctorInvestigate, DoctorLeave, BikersRunToBikeRanch, PoisonDemag,
        AggressiveWitness, RuntoReportForCop, WakeWhileCarriedBeh, DanceWatcherBeh, SuspiciousPanicBeh, ZombieLive, UndeadBeh, VomitBeh,
        KillerTargetMoveBeh, MegoZombie, CrazyZombie,
    }

    private const int WokenWhileCarriedSuspicion = 15;

    public static void LoadAndRunTree(NpcBaseAi? npcAi, TreeBehE tree)
    {
        if (npcAi is null || LoadTree(tree) is not { } copy)
            return;

        npcAi.Npc.AddLog("LaunchBeh: ", copy.Name);
        RunOrHandBack(npcAi, copy);
    }

    public static void BorrowAndRunTree(NpcBaseAi npcAi, TreeAsset tree) => RunOrHandBack(npcAi, BehaviourPool.Borrow(tree));

    /// <summary>
    /// The pool is tried first; a tree it does not stock, or has run out of, is instantiated anew.
    /// Null means that the farm has no asset for it, as with None.
    /// </summary>
    public static TreeCopy? LoadTree(TreeBehE tree, bool usePool = true) =>
        (usePool ? BehaviourPool.Get(tree.ToString()) : null) ?? BehaviourFarm.GetNew(tree);

    /// <summary>The new tree starts a frame later, never inside the caller's own step. The running one only restarts.</summary>
    public static void RunNewBehTree(NpcBaseAi npcAi, TreeCopy? beh)
    {
        var npc = npcAi.Npc;
        // The wake check stands before the null check, so a call without a tree still wakes a
        // carried character.
        if (npc.IsDestructed || ProcessCarriedWake(npcAi) || beh is null)
            return;
        if (npc.Status is not { IsDead: false, IsArrested: false, CarryingNpc: null })
            return;

        npc.ResetToDefaultStatusParams();
        npc.ResetSignPosition();
        // The reset above must come first, since this lays the named tree's own status over the
        // defaults. A tree outside the enum keeps the defaults.
        if (Enum.TryParse(beh.Name, out TreeBehE named))
            NpcStatusDataController.UpdateStatusToBehaviour(npc.Status, named);

        var runner = npcAi.BehaviourTree;
        if (runner.Tree is not { } current)
        {
            npc.Kill();
            return;
        }

        runner.Stop();
        if (current.Name == beh.Name)
        {
            npc.AddLog("RestartBehTree: ", beh.Name);
        }
        else
        {
            npc.AddLog("RunNewBehTree: ", beh.Name);
            runner.Tree = beh;
            // A tree that the AI keeps must stay out of the pool, which could hand it to another
            // character.
            if (!npcAi.Keeps(current))
                BehaviourPool.Add(current);
        }

        FrameCreator.AddDelayedTask(1, "RunNewBeh", npcAi.StartSwitchedTree);
    }

    public static void StopBehavior(TreeRunner? tree) => tree?.Stop();

    public static void PauseBehavior(TreeRunner? tree) => tree?.Pause();

    public static void ResumeBehavior(TreeRunner? tree) => tree?.Run();

    /// <summary>Whatever would give a new tree to somebody the player carries alive wakes them up on his shoulders.</summary>
    public static bool ProcessCarriedWake(NpcBaseAi npcAi)
    {
        var npc = npcAi.Npc;
        if (!npc.Is(NpcStatusDataController.StatusE.IsCarriedByPlayer) || npc.Status.CarryingNpc is not { } carrier)
            return false;

        // Both sides of the hold are undone before the launch, because LoadAndRunTree comes back
        // here through RunNewBehTree and would wake the character again for as long as he counted
        // as carried.
        carrier.Status.CarriedBody = null;
        carrier.Ai.LetGoOf(npc);
        LoadAndRunTree(npcAi, TreeBehE.WakeWhileCarriedBeh);
        NpcController.ChangeSuspicionVal(npc, WokenWhileCarriedSuspicion);
        npcAi.SetTreeNpc("Carrier", carrier);
        return true;
    }

    private static void RunOrHandBack(NpcBaseAi npcAi, TreeCopy copy)
    {
        RunNewBehTree(npcAi, copy);
        // The runner holds another tree if the switch was refused, or if a tree of the same name
        // was restarted in place. The unused copy then goes back; Add drops it if the pool has no
        // stack for it.
        if (npcAi.BehaviourTree.Tree != copy)
            BehaviourPool.Add(copy);
    }
}
