namespace Quillmoot.Dev.Play;

/// <summary>Plays as the game is meant to be played: stalks, uses traps, hides bodies and runs from the police.</summary>
public sealed partial class CarefulBot(InputSnapshot devices, int level) : WalkingBot(devices, level)
{
    /// <summary>A new plan must be so much cheaper than the present one, or the bot would dither between them.</summary>
    private const float Persistence = 50;

    /// <summary>Waiting in a place is as bad as walking so far through it.</summary>
    private const float CostPerToll = 100;

    private const int GiveUpFrames = 25 * Time.FramesPerSecond;

    private readonly Lookout _lookout = new();
    private readonly DangerMap _dangers = new();
    private readonly Dictionary<object, long> _shunnedUntil = [];
    private readonly float[] _worseThanHere = new float[Floor.CellCount];
    private (object? Subject, long Since) _errand;

    private RouteMap WaysOut => field ??= new RouteMap(Floor);

    private static NpcBase Player => Party.Player;

    protected override Plan? Think()
    {
        _lookout.Refresh();
        _dangers.Refresh(_lookout);
        Routes.Spread(Player.Spot(), _dangers.Tolls);
        KeepTally();

        var plan = FendOff() ?? CarryBodyOff() ?? SilenceWitness() ?? RunFromPolice()
            ?? GetClear(DangerMap.Grave) ?? PickUpBody() ?? ChooseErrand() ?? GetClear(DangerMap.Slight);
        if (plan?.Subject != _errand.Subject)
            _errand = (plan?.Subject, Time.Frame);
        else if (plan is not null && Time.Frame - _errand.Since > GiveUpFrames)
            Shun(plan.Subject);
        return plan;
    }

    /// <summary>Leaves alone for a while what has led nowhere.</summary>
    private void Shun(object subject) => _shunnedUntil[subject] = Time.Frame + GiveUpFrames;

    private bool IsShunned(object subject) => _shunnedUntil.GetValueOrDefault(subject) > Time.Frame;

    /// <summary>There is a way, and it leads through no grave danger.</summary>
    private bool IsFeasible(Plan plan) =>
        float.IsFinite(plan.Cost) && (plan.Way ?? Routes.WayTo(plan.Goal)).TrueForAll(cell => _dangers.Tolls[cell] < DangerMap.Grave);

    // Deep in a wide danger every step out is tolled as dearly as it is to stand there, and standing would win:
    // so the way out is charged only for danger worse than where it stands.
    private Plan? GetClear(float ofToll)
    {
        var here = _dangers.Tolls[Floor.CellNear(Player.Spot())];
        if (here < ofToll)
            return null;
        for (var cell = 0; cell < Floor.CellCount; cell++)
            _worseThanHere[cell] = Math.Max(0, _dangers.Tolls[cell] - here);
        WaysOut.Spread(Player.Spot(), _worseThanHere);
        var refuge = Enumerable.Range(0, Floor.CellCount).MinBy(cell => WaysOut.CostTo(cell) + CostPerToll * _dangers.Tolls[cell]);
        return new Plan(_dangers, Floor.Middle(refuge)) { Hurry = true, Way = WaysOut.WayTo(Floor.Middle(refuge)) };
    }

    private Plan? ChooseErrand() => Hunts().Concat(ObjectErrands())
        .Where(plan => !IsShunned(plan.Subject))
        .OrderBy(plan => plan.Cost - (plan.Subject == _errand.Subject ? Persistence : 0))
        .FirstOrDefault(IsFeasible);
}
