namespace Quillmoot.Dev.Play;

/// <summary>
/// Stands where he came in until a beast comes near, and then sprints, never past it, for the place
/// where he will be farthest ahead of it, by its own ways, and of those the farthest from it. He kills nobody.
/// </summary>
public sealed class TimidBot(InputSnapshot devices, int level) : WalkingBot(devices, level)
{
    /// <summary>Nearer than this, he runs.</summary>
    public const float RunWithin = 100;

    /// <summary>He gives it this wide a berth, where a unit walked costs as much as this many.</summary>
    private const float Berth = 48, BerthToll = 50;

    private readonly float[] _tolls = new float[Floor.CellCount];

    private RouteMap ItsWays => field ??= new RouteMap(Floor);

    /// <summary>
    /// The nearest living beast, whether it is after him or only looking for him. Nearer than he runs from, it is on the screen
    /// at every zoom.
    /// </summary>
    public static NpcBase? Hunter() => NpcController.All
        .Where(npc => npc.Status is { IsCreature: true, IsDead: false })
        .MinBy(npc => Party.Player.DistanceTo(npc.Spot()));

    protected override Plan? Think()
    {
        if (Hunter() is not { } hunter || Party.Player.DistanceTo(hunter.Spot()) >= RunWithin)
            return null;

        ItsWays.Spread(hunter.Spot(), byPassages: false);
        for (var cell = 0; cell < Floor.CellCount; cell++)
            _tolls[cell] = ItsWays.CostTo(cell) < Berth ? BerthToll : 0;
        Routes.Spread(Party.Player.Spot(), _tolls);

        var refuge = Enumerable.Range(0, Floor.CellCount)
            .Where(cell => Routes.CostTo(cell) < ItsWays.CostTo(cell) && float.IsFinite(ItsWays.CostTo(cell)))
            .DefaultIfEmpty(Floor.CellNear(Party.Player.Spot()))
            .MaxBy(cell => (Lead(cell), ItsWays.CostTo(cell)));
        return new Plan(hunter, Floor.Middle(refuge)) { Hurry = true };
    }

    // How far ahead of it he will be there, to the nearest cell's width, so that a nearer lead as good is taken for a farther.
    private float Lead(int cell) => MathF.Round((ItsWays.CostTo(cell) - Routes.CostTo(cell)) / Floor.CellSize);
}
