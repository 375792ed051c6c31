/*
 * Decides what the bot does once a guest accuses the player or a cop is after him. Think tries
 * SilenceWitness first, and RunFromPolice only when that yields null. Both read the accusers
 * afresh, and need the lookout, tolls and routes that Think refreshes beforehand.
 */
using Tree = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    /// <summary>A witness who is farther off will be through to the police first.</summary>
    private const float SilenceWithin = 170;

    /// <summary>How far the player gets while the car pulls up, and while the cop shouts his warning.</summary>
    private const float StartOnCar = 110, StartOnCop = 20;

    /// <summary>
    /// Kept for the bot's life, as it holds the way between plans and is itself their Subject.
    /// </summary>
    private Getaway Getaway => field ??= new Getaway(Floor, _dangers);

    private static bool IsWanted => GameController.Instance.PoliceArrestNpc == Player;

    private static IEnumerable<NpcBase> Accusers => Party.Guests.Where(guest =>
        guest.Status.SpotedKiller == Player && (guest.Status.IsCallingCops || guest.Runs(Tree.RuntoReportForCop)));

    private Plan? SilenceWitness()
    {
        // The list pattern matches exactly one accuser: with two, stabbing one would still leave a
        // caller.
        if (IsWanted || NpcController.GetCop() is not null || Accusers.ToList() is not [var witness])
            return null;
        var hunt = Hunt(witness, LeastDaring) with { Hurry = true };
        // Hunt returns a plan even when watched, merely without the key press, so exposure is
        // checked again here.
        return Player.DistanceTo(witness.Spot()) < SilenceWithin && _lookout.Exposure(hunt.Goal, except: witness) <= LeastDaring ? hunt : null;
    }

    private Plan? RunFromPolice()
    {
        var cop = NpcController.GetCop();
        // A cop who is driving away no longer counts, even while the player is wanted.
        var isComing = cop is null ? IsWanted || Accusers.Any() : IsWanted ? !cop.Runs(Tree.DriveAwayBeh) : Accusers.Any();
        if (!isComing || (cop?.Spot() ?? Party.PoliceStop()) is not { } threat)
            return null;

        // Once the cop is walking after him there is no head start, and only the chase time left
        // counts.
        return IsWanted && cop is not null && cop.IsWalking()
            ? Getaway.From(threat, headStart: 0, cop.Params.ChaseTimerCounter)
            : Getaway.From(threat, cop is null ? StartOnCar : StartOnCop, GameController.Instance.CopMaxChaseTimer);
    }
}
