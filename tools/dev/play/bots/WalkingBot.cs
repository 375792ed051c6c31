namespace Quillmoot.Dev.Play;

/// <summary>A bot that plays with the keyboard: it makes a plan ten times a second, and steers by it in between.</summary>
public abstract class WalkingBot(InputSnapshot devices, int level) : Bot(devices, level)
{
    private const int FramesPerPlan = 6;
    private const int FramesPerSurvey = 20 * FramesPerPlan;
    private const float WaypointReach = 2.5f;

    /// <summary>The sine of half the angle between two of the keyboard's eight directions.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly Queue<Vector2> _waypoints = new();
    private int _frame;

    /// <summary>What it is about now.</summary>
    public Plan? Plan { get; private set; }

    protected Floor Floor { get; } = new();

    /// <summary>The ways from where the player stands. <see cref="Think"/> keeps them up to date.</summary>
    protected RouteMap Routes => field ??= new RouteMap(Floor);

    public sealed override void Act()
    {
        if (!Usher.HasArrived)
        {
            Usher.Lead();
            return;
        }

        if (_frame % FramesPerSurvey == 0)
            Floor.Survey();
        if (_frame++ % FramesPerPlan == 0)
            Adopt(Plan = Think());
        Steer();
    }

    /// <summary>None to stand still.</summary>
    protected abstract Plan? Think();

    private void Adopt(Plan? plan)
    {
        _waypoints.Clear();
        Devices.Keys[Key.LeftShift] = plan is { Hurry: true };
        if (plan?.Press is { } key)
            Devices.Keys.Press(key);
        else if (plan is not null)
            SetOut(plan.Way ?? Routes.WayTo(plan.Goal), plan.Goal);
    }

    private void SetOut(List<int> way, Vector2 goal)
    {
        for (var i = 1; i < way.Count; i++)
        {
            if (Floor.PassageBetween(way[i - 1], way[i]) is { } passage)
            {
                if (passage.IsPlayerInRange)
                    Devices.Keys.Press(Key.Space);
                _waypoints.Enqueue(Floor.Middle(way[i - 1]));
                return;
            }
            _waypoints.Enqueue(Floor.Middle(way[i]));
        }
        _waypoints.Enqueue(goal);
    }

    private void Steer()
    {
        var here = Party.Player.Spot();
        while (_waypoints.TryPeek(out var reached) && Vector2.Distance(here, reached) < WaypointReach)
            _waypoints.Dequeue();

        var heading = _waypoints.TryPeek(out var next) ? (next - here).Normalized() : Vector2.Zero;
        Devices.Keys[Key.A] = heading.X < -KeyThreshold;
        Devices.Keys[Key.D] = heading.X > KeyThreshold;
        Devices.Keys[Key.S] = heading.Y < -KeyThreshold;
        Devices.Keys[Key.W] = heading.Y > KeyThreshold;
    }
}
