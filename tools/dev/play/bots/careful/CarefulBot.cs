namespace Quillmoot.Dev.Play;

/// <summary>Plays as the game is meant to be played: stalks, uses traps, hides bodies and runs from the police.</summary>
public sealed partial class CarefulBot(InputSnapshot devices, int level) : WalkingBot(devices, level)
{
    /// <summary>A new plan must be so much cheaper than the present one, or the bot would dither between them.</summary>
    private const float Persistence = 50;

    private const int GiveUpFrames = 25 * Time.FramesPerSecond;

    private readonly Lookout _lookout = new();
    private readonly DangerMap _dangers = new();
    private readonly Dictionary<object, long> _shunnedUntil = [];
    private (object? Subject, long Since) _errand;

    private static NpcBase Player => Party.Player;

    protected override Plan? Think()
    {
        _lookout.Refresh();
        _dangers.Refresh(_lookout);
        Routes.Spread(Player.Spot(), _dangers.Tolls);
        KeepTally();
        return CarryBodyOff() ?? SilenceWitness() ?? RunFromPolice() ?? GetClear() ?? PickUpBody() ?? ChooseErrand();
    }

    private float TollAt(Vector2 point) => _dangers.Tolls[Floor.CellNear(point)];

    /// <summary>The way there leads through no grave danger.</summary>
    private bool CanGoTo(Vector2 point) =>
        float.IsFinite(Routes.CostTo(point)) && Routes.WayTo(point).TrueForAll(cell => _dangers.Tolls[cell] < DangerMap.Grave);

    private Plan? GetClear()
    {
        if (TollAt(Player.Spot()) < DangerMap.Grave)
            return null;
        const float CostPerToll = 100;
        var refuge = Enumerable.Range(0, Floor.CellCount).MinBy(cell => Routes.CostTo(cell) + CostPerToll * _dangers.Tolls[cell]);
        return new Plan(_dangers, Floor.Middle(refuge)) { Hurry = true };
    }

    private Plan? ChooseErrand()
    {
        var plan = Hunts().Concat(ObjectErrands())
            .Where(plan => _shunnedUntil.GetValueOrDefault(plan.Subject) <= Time.Frame)
            .OrderBy(plan => plan.Cost - (plan.Subject == _errand.Subject ? Persistence : 0))
            .FirstOrDefault(plan => CanGoTo(plan.Goal));

        if (plan?.Subject != _errand.Subject)
            _errand = (plan?.Subject, Time.Frame);
        else if (plan is not null && Time.Frame - _errand.Since > GiveUpFrames)
            _shunnedUntil[plan.Subject] = Time.Frame + GiveUpFrames;
        return plan;
    }
}
