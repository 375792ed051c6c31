using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Dev.Play;

/// <summary>Where the player had better not be: by a body that is about to be found, by a rigged trap, or in front of a car.</summary>
public sealed class DangerMap
{
    /// <summary>The tolls of places where the player might be seen, would be blamed, and would die.</summary>
    public const float Slight = 1, Grave = 15, Deadly = 400;

    private const float BlameRadius = 86;
    private const int ForesightFrames = 225;
    private const float CopNearby = 170;
    private const float BlastMargin = 12;
    private const float GuardSight = 60;
    private const float LaneHalfWidth = 22;
    private const float BumperDrop = 10;

    // Bodies lie still and the rays are dear, so each one's view is worked out once.
    private readonly Dictionary<Vector2, int[]> _views = [];

    /// <summary>For each cell, what a unit walked there costs on top of itself.</summary>
    public float[] Tolls { get; } = new float[Floor.CellCount];

    public void Refresh(Lookout lookout)
    {
        Array.Clear(Tolls);
        foreach (var npc in NpcController.All)
        {
            if (Incriminates(npc))
                MarkBody(npc, lookout);
            else if (npc.Status is { NpcAiType: NpcAiController.NpcAiTypeE.Security, IsDead: false, IsStuned: false })
                Mark(Around(npc.Spot(), GuardSight).Where(cell => Party.IsInView(npc.Spot(), Floor.Middle(cell))), 3 * Slight);
        }
        foreach (var trap in UObjectsController.UObjectsList.Where(TrapLore.IsLive))
            Mark(Around(trap.StrikePoint(), trap.Weapon.Radius + BlastMargin), Deadly);
        foreach (var vehicle in NpcVehicleController.Instance.Vehicles.Where(IsUnderWay))
            Mark(Floor.CellsIn(Rect.FromCenter(vehicle.Owner.Position.XY() - new Vector2(0, BumperDrop), new Vector2(1000, 2 * LaneHalfWidth))), Grave);
    }

    private static bool Incriminates(NpcBase body) =>
        body.Is(Condition.CanBeInvetigated) && body.Face.Owner.ActiveInHierarchy && body.Status is { KilledWithAccident: false, CarryingNpc: null };

    private static bool IsUnderWay(NpcVehicleBaseAi vehicle) =>
        vehicle.VehiclePhase is NpcVehicleBaseAi.DrivePhaseE.DrivingIn or NpcVehicleBaseAi.DrivePhaseE.DrivingOut;

    private static IEnumerable<int> Around(Vector2 point, float radius) =>
        Floor.CellsIn(Rect.FromCenter(point, new Vector2(2 * radius))).Where(cell => Vector2.Distance(Floor.Middle(cell), point) < radius);

    // Only the first to find a body looks for its killer. After that it is the police who count.
    private void MarkBody(NpcBase body, Lookout lookout)
    {
        var spot = body.Spot();
        var isWatched = NpcController.GetCop()?.DistanceTo(spot) < CopNearby
            || !body.Status.IsReportedToCops && lookout.Exposure(spot, ForesightFrames) > 0;
        if (!_views.TryGetValue(spot, out var view))
            _views[spot] = view = [.. Around(spot, BlameRadius).Where(cell => Party.IsInView(spot, Floor.Middle(cell)))];
        Mark(view, isWatched ? Grave : body.Status.IsReportedToCops ? 0 : Slight);

        // A witness in a doorway sees into both rooms.
        if (isWatched)
            Mark(Around(spot, BlameRadius), 2 * Slight);
    }

    private void Mark(IEnumerable<int> cells, float toll)
    {
        foreach (var cell in cells)
            Tolls[cell] = Math.Max(Tolls[cell], toll);
    }
}
