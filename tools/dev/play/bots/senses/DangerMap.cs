using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;
using Phase = Quillmoot.Game.SetPieces.NpcVehicleBaseAi.DrivePhaseE;

namespace Quillmoot.Dev.Play;

/// <summary>Where the player had better not be: by a body that is about to be found, by a rigged trap or a tentacle, near a beast on his trail, in front of a car, or on a sinking stern.</summary>
public sealed class DangerMap
{
    /// <summary>The tolls of places where the player might be seen, might be stopped, would be blamed, and would die.</summary>
    public const float Slight = 1, Serious = 6, Grave = 15, Deadly = 400;

    private const float BlameRadius = 86;
    private const int ForesightFrames = 225;
    private const float CopNearby = 170;
    private const float BlastMargin = 12;
    private const float GuardSight = 65;

    // A beast that has come for the player is kept at a distance that it cannot close before he has stepped away.
    private const float BeastReach = 60;
    private const float LaneHalfWidth = 22;
    private const float BumperDrop = 10;
    private const float ParkedCarRoom = 220;
    private const int ChargeFrames = 7 * Time.FramesPerSecond;

    // Bodies lie still and the rays are dear, so each one's view is worked out once.
    private readonly Dictionary<Vector2, int[]> _views = [];
    private readonly Dictionary<MoverBase, long> _setOffAt = [];

    // A yacht goes down by the stern: once the sea has the platform, whoever watched keeps off the rest of the back of the boat.
    private static readonly AreaManager.Areas[] SinkingRooms = [AreaManager.Areas.Yacht_Tailgate, AreaManager.Areas.Yacht_Stern, AreaManager.Areas.Yacht_RightBort];
    private int[]? _sinkingCells;

    /// <summary>For each cell, what a unit walked there costs on top of itself.</summary>
    public float[] Tolls { get; } = new float[Floor.CellCount];

    public void Refresh(Lookout lookout)
    {
        Array.Clear(Tolls);
        foreach (var npc in NpcController.All)
        {
            if (Incriminates(npc))
                MarkBody(npc, lookout);
            else if (npc.IsGuard() || npc.Status is { IsCop: true, IsDead: false })
                Mark(Around(npc.Spot(), GuardSight).Where(cell => Party.IsInView(npc.Spot(), Floor.Middle(cell))), Serious);
            else if (npc.Status is { IsCreature: true, IsStatic: false, IsDead: false } && npc.DynamicTarget == Party.Player.Clip)
                Mark(Around(npc.Spot(), BeastReach), Grave);
        }
        foreach (var thing in UObjectsController.UObjectsList)
        {
            if (thing.IsLive())
            {
                Mark(Around(thing.StrikePoint(), thing.Weapon.Radius + BlastMargin), Deadly);
                if (thing.SecondStrikePoint() is { } jet)
                    Mark(Around(jet, thing.Weapon.Radius + BlastMargin), Deadly);
            }
            // A hungry eye sets its tentacles off without warning, so nobody who knows it stands within their reach.
            else if (thing is UObjTentacleAi)
                Mark(Around(thing.StrikePoint(), thing.Weapon.Radius + BlastMargin), Grave);
            else if (thing is MoverBase { CanUse: false } mover && mover.StrikesAtOnce())
                MarkLane(mover);
        }
        foreach (var vehicle in NpcVehicleController.Instance.Vehicles)
            MarkRoad(vehicle);
        if (SinkingController.Instance is { HasBegun: true })
            Mark(_sinkingCells ??= [.. Enumerable.Range(0, Floor.CellCount).Where(IsInSinkingRoom)], Grave);
    }

    private static bool IsInSinkingRoom(int cell) => SinkingRooms.Contains(AreaManager.GetObjectArea(new Vector3(Floor.Middle(cell), 0)));

    private static bool Incriminates(NpcBase body) =>
        body.Is(Condition.CanBeInvetigated) && body.Face.Owner.ActiveInHierarchy && body.Status is { KilledWithAccident: false, CarryingNpc: null };

    private static IEnumerable<int> Around(Vector2 point, float radius) =>
        Floor.CellsIn(Rect.FromCenter(point, new Vector2(2 * radius))).Where(cell => Vector2.Distance(Floor.Middle(cell), point) < radius);

    // Only the first to find a body looks for its killer. After that it is the police who count.
    private void MarkBody(NpcBase body, Lookout lookout)
    {
        var spot = body.Spot();
        var isCopNear = Party.Police() is { } police && Vector2.Distance(police, spot) < CopNearby;
        if (body.Status.IsReportedToCops && !isCopNear)
            return;

        var isWatched = isCopNear || lookout.Exposure(spot, ForesightFrames) > 0;
        if (!_views.TryGetValue(spot, out var view))
            _views[spot] = view = [.. Around(spot, BlameRadius).Where(cell => Party.IsInView(spot, Floor.Middle(cell)))];
        Mark(view, isWatched ? Grave : Slight);

        // A witness in a doorway sees into both rooms.
        if (isWatched)
            Mark(Around(spot, BlameRadius), Serious);
    }

    private void MarkLane(MoverBase mover)
    {
        _setOffAt.TryAdd(mover, Time.Frame);
        if (Time.Frame - _setOffAt[mover] < ChargeFrames)
            Mark(Enumerable.Range(0, Floor.CellCount).Where(cell => mover.IsInLane(Floor.Middle(cell), LaneHalfWidth)), Deadly);
    }

    // A parked car pulls away without warning.
    private void MarkRoad(NpcVehicleBaseAi vehicle)
    {
        if (vehicle.VehiclePhase == Phase.Reseted)
            return;
        var length = vehicle.VehiclePhase is Phase.DrivingIn or Phase.DrivingOut ? 2 * Floor.Columns * Floor.CellSize : ParkedCarRoom;
        var bumper = vehicle.Owner.Position.XY() - new Vector2(0, BumperDrop);
        Mark(Floor.CellsIn(Rect.FromCenter(bumper, new Vector2(length, 2 * LaneHalfWidth))), Grave);
    }

    private void Mark(IEnumerable<int> cells, float toll)
    {
        foreach (var cell in cells)
            Tolls[cell] = Math.Max(Tolls[cell], toll);
    }
}
