namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    /// <summary>It would walk so much farther to have one pair of eyes fewer on the deed.</summary>
    private const float CostPerWitness = 220;

    private const float WalkerCost = 40;
    private const float UnitsPerFrame = 0.65f;
    private const int InterceptStepFrames = 30;
    private const int InterceptFrames = 900;
    private const float HurryWithin = 45;
    private const float FendOffWithin = 32;

    /// <summary>The exposure that it accepts straight after a kill, and after a long wait for the next.</summary>
    private const float LeastDaring = 0.1f, MostDaring = 1.3f;

    private const int FramesToMostDaring = 60 * Time.FramesPerSecond;

    private (int Kills, long Frame) _lastKill;

    private float Daring => float.Lerp(LeastDaring, MostDaring, Math.Min(1, (float)(Time.Frame - _lastKill.Frame) / FramesToMostDaring));

    private void KeepTally()
    {
        if (GameController.Instance.Killed != _lastKill.Kills)
            _lastKill = (GameController.Instance.Killed, Time.Frame);
    }

    // The poisoned will drop by themselves, and whoever stands by then is blamed.
    private IEnumerable<Plan> Hunts() => Party.Guests.Where(guest => !guest.Status.IsPoisoned).Select(guest => Hunt(guest, Daring));

    /// <summary>A bouncer who comes too close is met with the knife, which outreaches his fist. Being floored is worse than being seen.</summary>
    private static Plan? FendOff() => NpcController.All
        .Where(npc => npc.IsGuard() && Player.DistanceTo(npc.Spot()) < FendOffWithin && Party.IsInView(Player.Spot(), npc.Spot()))
        .Select(guard => new Plan(guard, guard.Spot()) { Press = DamageController.CanReachNpc(Player, guard) ? Key.E : null })
        .FirstOrDefault();

    private Plan Hunt(NpcBase victim, float daring)
    {
        var meeting = Intercept(victim);
        var exposure = _lookout.Exposure(meeting, except: victim);
        var isUnseen = exposure <= daring;
        var distance = Player.DistanceTo(victim.Spot());
        return new Plan(victim, meeting)
        {
            Press = isUnseen && Party.CanStab(victim) ? Key.E : null,
            Hurry = isUnseen && victim.IsWalking() && distance < HurryWithin,
            Cost = Routes.CostTo(meeting) + (isUnseen ? 0 : CostPerWitness * (1 + exposure)) + (victim.IsWalking() ? WalkerCost : 0),
        };
    }

    /// <summary>The first point of someone's walk that the player can get to in time.</summary>
    private Vector2 Intercept(NpcBase victim)
    {
        if (!victim.IsWalking() || Player.DistanceTo(victim.Spot()) < HurryWithin)
            return victim.Spot();
        var frames = 0;
        while (frames < InterceptFrames && Routes.CostTo(victim.SpotAfter(frames)) > frames * UnitsPerFrame)
            frames += InterceptStepFrames;
        return victim.SpotAfter(frames);
    }
}
