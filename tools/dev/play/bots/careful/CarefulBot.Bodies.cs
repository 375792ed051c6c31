using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    private const float LongestCarry = 130;
    private const float FetchWithin = 25;
    private const int CarryFrames = 315;
    private const int CellsPerLook = 4;

    private Plan? PickUpBody()
    {
        var body = NpcController.All.FirstOrDefault(npc =>
            npc.Is(Condition.CanBeFoundAsBody) && npc.Is(Condition.CanBePickedByPlayer) && Player.DistanceTo(npc.Spot()) < FetchWithin);
        if (body is null || NearestHidingPlace() is not { } place || !IsDeserted(place, CarryFrames))
            return null;
        return new Plan(body, body.Spot()) { Press = body.Status.ShowPickSign ? Key.R : null };
    }

    private Plan? CarryBodyOff()
    {
        if (Player.Status.CarriedBody is not { } body)
            return null;
        return NearestHidingPlace() is { } place && !body.Status.IsReportedToCops && (place.IsPlayerInRange || IsDeserted(place, Lookout.GetawayFrames))
            ? Use(place, gain: 0) with { Hurry = true }
            : new Plan(body, Player.Spot()) { Press = Key.R };
    }

    private UObjectBase? NearestHidingPlace() =>
        UObjectsController.HideBodyList.Where(place => place.CanBeUsed() && Routes.CostTo(StandAt(place)) < 2 * LongestCarry)
            .MinBy(place => Routes.CostTo(StandAt(place)));

    /// <summary>Nobody will be looking at any part of the way there for so long.</summary>
    private bool IsDeserted(UObjectBase place, int frames) =>
        Routes.WayTo(StandAt(place)).Chunk(CellsPerLook).All(stretch => _lookout.Exposure(Floor.Middle(stretch[^1]), frames) == 0);
}
