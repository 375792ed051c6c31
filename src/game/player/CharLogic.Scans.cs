/*
 * Refreshes what the player is shown about his surroundings, in two scans that Init registers to
 * run every 0.2 seconds. NpcInteractionsUpdate marks characters and leaves the body on offer in
 * BodyToPick; SearchUObjectInRange marks one usable object and shows the hints for it and for
 * carried items. Both wipe the marks of the scan before and then set them anew, so a mark lasts
 * only while its cause does. They read the intent that the control update stored last, and do not
 * act on the world themselves.
 */
using Character = Quillmoot.Game.Npc.NpcStatusData.PlayerTypeE;
using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Game.Player;

public sealed partial class CharLogic
{
    private static readonly Color PickableTint = new(0.55f, 1, 0.55f);

    private readonly List<Collider> _useZones = [];

    /// <summary>The body that the player could pick up now.</summary>
    public NpcBase? BodyToPick { get; private set; }

    // A finger is less exact than a key, so touch mode reaches further.
    private static float TouchingDistance => TouchController.TouchMobileMode ? 17 : 10;
    private static float PickUpDistance => TouchController.TouchMobileMode ? 25 : 15;

    private static StatusBarController? Hints => Level.StatusBarController;

    private Vector2 RayPoint => Npc.GetReyCastPosition().XY();

    private float DistanceTo(NpcBase npc) => Vector2.Distance(RayPoint, npc.GetReyCastPosition().XY());

    /// <summary>Marks who is in sight, who can be picked up and, while aiming, who would be hit and who would see it.</summary>
    private void NpcInteractionsUpdate()
    {
        BodyToPick = null;
        Hints?.HideIteractionBodySign();
        // Lets one character at most be the target: the first in list order who can be reached and
        // killed, not the nearest.
        var hasTarget = false;
        foreach (var npc in NpcController.All)
        {
            var status = npc.Status;
            // Cleared ahead of the control check, so that nobody stays marked while the player has
            // no control.
            status.PlayerInRange = status.IsWitnessSign = status.IsTarget = status.ShowPickSign = status.ShowSuspSign = false;
            npc.Face.Color = Color.White;
            if (!Level.PlayerCanControll)
                continue;

            // Stands before the sight check, so suspicion shows while aiming even on characters
            // out of the player's sight.
            status.ShowSuspSign = _intent.Aim && status is { SuspVal: > 0, IsDrunkSleep: false }
                && npc.Is(Condition.CanShowSuspicion);

            var distance = DistanceTo(npc);
            // The ray is cast only beyond touching distance. With keys, somebody 12 units away is
            // past the 10 for touching and needs a clear line of sight, but is then within the 15
            // for picking up.
            status.PlayerInRange = distance < TouchingDistance
                || RaycastHelper.RaycastPingOneObject(RayPoint, npc.GetReyCastPosition().XY(), npc.Clip, LayerMasks.Sight);
            if (!status.PlayerInRange)
                continue;

            if (distance < PickUpDistance)
                OfferBody(npc);
            if (!_intent.Aim)
                continue;

            status.IsTarget = !hasTarget && DamageController.CanReachNpc(Npc, npc)
                && npc.Is(Condition.CanBeKilled);
            hasTarget |= status.IsTarget;
            // Needs no target: whoever is in range, near enough to spot the killer and able to see
            // gets the sign.
            status.IsWitnessSign = distance < npc.Params.GetSpotKillerRadius()
                && npc.Is(Condition.CanSeeOtherNpc);
        }
    }

    private void OfferBody(NpcBase body)
    {
        // The first body that fits keeps the offer for this scan, however near a later one is. The
        // Woodman is never offered one.
        if (BodyToPick is not null || Character == Character.Woodman || !Npc.Is(Condition.PlayerCanPickBody)
            || !body.Is(Condition.CanBePickedByPlayer))
        {
            return;
        }

        BodyToPick = body;
        body.Status.ShowPickSign = true;
        body.Face.Color = PickableTint;
        Hints?.ShowIteractionBodySign(Lang.Upper("pick up body"));
    }

    /// <summary>Marks the object that the player could use now, and shows the hints for it and for the held item.</summary>
    private void SearchUObjectInRange()
    {
        // Everything is taken back before the early return, so no glow or hint outlives a win or
        // the loss of the right to use objects.
        TouchGuiController.SelectUObject(null);
        UObjectsController.ResetPlayerInRangeForAll();
        Hints?.HideIteractionSign();
        Hints?.HideItemSign();
        if (Level.IsWinGame || !Npc.Is(Condition.CanUseUObject))
            return;

        if (FindUsableObject() is { } usable)
        {
            // Without the item it needs, the object still glows and shows that item, but neither the use button nor the
            // use key's hint promises a use that would do nothing.
            var usableNow = usable.RequiredItemStatus();
            if (TouchController.TouchMobileMode && GetsUseButton(usable.AiType) && usableNow)
                TouchGuiController.SelectUObject(usable);
            // While traps are barred, only an object that compares as a door goes on to glow and
            // show its hint.
            if (!Npc.Status.CanUseTraps && !UObjectsController.CompareToStatus(usable, UObjectsController.UObjStatus.Door))
                return;

            usable.IsPlayerInRange = true;
            if (!usable.IsTrigger && usableNow)
                ShowHint(usable);
        }

        // Reached without a usable object too, since the held items' hints do not depend on one.
        CheckItems();
    }

    private void CheckItems()
    {
        foreach (var item in Npc.Inventory.GetInventoryList())
        {
            if (item.ShowInStatusBar())
                Hints?.ShowItemSign(item.StatusBarText);
        }
    }

    private UObjectBase? FindUsableObject()
    {
        // The first zone that passes wins, in the order the physics query gives them, not the
        // nearest. An object within touching distance needs no line of sight; one further off
        // does.
        foreach (var zone in Physics.OverlapCircle(RayPoint, Npc.Params.SearchUseObjectRadius, LayerMasks.UseZones, _useZones))
        {
            if (UObjectsController.GetUObjFromObject(zone.Owner) is not { } candidate || !candidate.CanBeUsed())
                continue;

            var point = candidate.GetReyCastPosition().XY();
            if (Vector2.Distance(RayPoint, point) < TouchingDistance
                || RaycastHelper.RaycastPingOneObject(RayPoint, point, candidate.Clip, LayerMasks.ObjectSight))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// The Policeman gets the touch button for windows alone; the others get it for all but the
    /// three kinds listed.
    /// </summary>
    private bool GetsUseButton(Kind kind) => Character == Character.Policeman
        ? kind == Kind.Window
        : kind is not (Kind.PsychoTrigger or Kind.AnimatedObject or Kind.TutorialArrow);

    private void ShowHint(UObjectBase usable)
    {
        // With a body on his shoulders and an object that takes bodies, the text goes to the body
        // sign, in place of any pick-up offer there.
        if (usable.Weapon.TakesCarriedBodies && Npc.Status.CarriedBody is not null)
            Hints?.ShowIteractionBodySign(usable.StatusBarText);
        else
            Hints?.ShowIteractionSign(usable.StatusBarText);
    }
}
