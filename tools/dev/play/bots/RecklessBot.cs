namespace Quillmoot.Dev.Play;

/// <summary>Stabs the nearest guest, whoever is looking, and never runs. A level that it wins is too soft.</summary>
public sealed class RecklessBot(InputSnapshot devices, int level) : WalkingBot(devices, level)
{
    protected override Plan? Think()
    {
        Routes.Spread(Party.Player.Spot());
        return Party.Guests.MinBy(guest => Routes.CostTo(guest.Spot())) is { } nearest
            ? new Plan(nearest, nearest.Spot()) { Press = Party.CanStab(nearest) ? Key.E : null }
            : null;
    }
}
