using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    /// <summary>With the toll that the body itself puts on its surroundings.</summary>
    private const float LongestCarry = 220, LongestCarryToTrap = 110;

    private const float FetchWithin = 25;
    private const float CarryUnitsPerFrame = 0.55f;
    private const int PickUpFrames = 45;

    /// <summary>How much of the way ahead must stay unwatched for it to carry on.</summary>
    private const int CellsToCarryOn = 5;

    private Plan? PickUpBody()
    {
        var body = NpcController.All.FirstOrDefault(npc => npc.Is(Condition.CanBeFoundAsBody) && npc.Is(Condition.CanBePickedByPlayer)
            && !npc.Status.KilledWithAccident && !IsShunned(npc) && Player.DistanceTo(npc.Spot()) < FetchWithin);
        if (body is null || NearestPlaceForBody() is not { } place || !IsDeserted(Routes.WayTo(StandAt(place)), PickUpFrames))
            return null;
        return new Plan(body, body.Spot()) { Press = body.Status.ShowPickSign ? Key.R : null };
    }

    private Plan? CarryBodyOff()
    {
        if (Player.Status.CarriedBody is not { } body)
            return null;
        if (!body.Status.IsReportedToCops && NearestPlaceForBody() is { } place
            && Use(place, gain: 0) is { Way: { } way } carry && (way.Count <= CellsToCarryOn || IsDeserted(way[..CellsToCarryOn], 0)))
        {
            return carry with { Hurry = true };
        }
        Shun(body);
        return new Plan(body, Player.Spot()) { Press = Key.R };
    }

    // Where nothing to hide a body in is within reach, a trap close by that takes a carried body will do: over a parapet, into a fan.
    private UObjectBase? NearestPlaceForBody() => Nearest(UObjectsController.HideBodyList, LongestCarry)
        ?? (Player.Status.CanUseTraps ? Nearest(UObjectsController.UObjectsList.OfType<ThrowInTrap>(), LongestCarryToTrap) : null);

    private UObjectBase? Nearest(IEnumerable<UObjectBase> places, float within) => places
        .Where(place => place.CanBeUsed() && !IsShunned(place) && Routes.CostTo(StandAt(place)) < within)
        .MinBy(place => Routes.CostTo(StandAt(place)));

    /// <summary>Nobody will be looking at any cell of the way until the body has been carried through it and could be left.</summary>
    private bool IsDeserted(List<int> way, int delay) => way.Index().All(step =>
        _lookout.Exposure(Floor.Middle(step.Item), delay + Lookout.GetawayFrames + (int)(step.Index * Floor.CellSize / CarryUnitsPerFrame)) == 0);
}
