/*
 * Carries out the player's dancing, item use, object use and body handling, as the frame's control
 * update calls for them. Dancing and item use compete with attacking and walking for the frame's
 * single action, while UseInRange and PickBodyInRange run after that action and can join it. Touch
 * requests arrive as flags in TouchKiller and KillerTouchGui, which these methods clear once they
 * have dealt with them.
 */
using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Player;

public sealed partial class CharLogic
{
    private const int StepsToLure = 100;
    private const int LureRadius = 80;

    /// <summary>
    /// Counts frames of dancing; StateUpdate sets it back to 0 as soon as the dance input stops.
    /// </summary>
    private int _dancedSteps;

    private void ProcessDance()
    {
        Npc.LaunchAnimation(Clip.Dance);
        Npc.SetHighLight(false);
        Npc.ActivateWinStar(true);
        // From the 100th step on, the search runs at each step until an idle onlooker is found,
        // and only then does the count start over.
        if (++_dancedSteps < StepsToLure || FindIdleOnlooker() is not { } watcher)
            return;

        _dancedSteps = 0;
        BehaviourController.LoadAndRunTree(watcher.Ai, BehaviourController.TreeBehE.DanceWatcherBeh);
        NpcParamsData.IncreaseDanceWatchCnt(watcher);
        watcher.Status.CanReactToDance = false;
        // Written after the launch so that it reaches the tree just switched to, which starts only
        // a frame later, and after the count was raised, so that it includes this dance.
        watcher.Ai.BehaviourTree.Variables.SetValue("SpotCnt", watcher.Params.DanceWatchCount);
    }

    private NpcBase? FindIdleOnlooker() =>
        NpcController.GetNearbyNpcList(Npc, LureRadius, Condition.CanBeSummonedByDance, true, true, LayerMasks.Bodies)
            .Where(npc => npc.IsCurrentClip(Clip.Stand) || npc.IsCurrentClip(Clip.Talk))
            .MinBy(DistanceTo);

    private void UseInventoryItem()
    {
        var inventory = Npc.Inventory;
        // With a baton or sword the weapon is used at the swing's event, and a new swing must wait
        // until the clip has ended; other items take effect at once.
        if (!inventory.AvailableItem(ItemTemplate.ItemTidE.Baton) && !inventory.AvailableItem(ItemTemplate.ItemTidE.Sword))
        {
            inventory.UseWeaponItem();
            inventory.UseUserItem();
        }
        else if (!Npc.IsPlaying(Clip.BatonAttack))
        {
            Swing(Clip.BatonAttack, inventory.UseWeaponItem);
        }

        TouchKiller.UseItem = false;
    }

    private void UseInRange()
    {
        // Cleared before the check, so a press is spent even when the player may not use anything
        // now.
        KillerTouchGui.UsePressed = TouchKiller.Use = false;
        if (Npc.Is(Condition.CanUseUObject) && !UObjectsController.UseAllInRange())
            UObjectsController.ShowHideBodyTraps(false);
        Npc.SetHighLight(false);
    }

    /// <summary>Picks a body up, or else hides the carried one, or else lays it down.</summary>
    private void PickBodyInRange()
    {
        if (!Npc.Is(Condition.CanUseUObject))
            return;

        TouchKiller.PickUp = false;
        // A body within reach takes the press even if the player may not pick it up, so hiding or
        // laying down the carried one happens only with no such body near.
        if (NpcController.GetBodytoPick() is { } body)
        {
            if (Npc.Is(Condition.PlayerCanPickBody))
                PickBodyActByPlayer(body);
        }
        else if (UObjectsController.UseAllKillAndHideBodyInRange() == 0)
        {
            LieDownBodyAndRestoreSpeed(Npc.Status.CarriedBody);
            UObjectsController.ShowHideBodyTraps(false);
        }
    }
}
