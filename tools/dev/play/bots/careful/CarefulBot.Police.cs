using Tree = Quillmoot.Game.NpcBehaviour.BehaviourController.TreeBehE;

namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    /// <summary>A witness who is farther off will be through to the police first.</summary>
    private const float SilenceWithin = 170;

    private Getaway Getaway => field ??= new Getaway(Floor, _dangers);

    private static bool IsWanted => GameController.Instance.PoliceArrestNpc == Player;

    private static IEnumerable<NpcBase> Accusers => Party.Guests.Where(guest =>
        guest.Status.SpotedKiller == Player && (guest.Status.IsCallingCops || guest.Runs(Tree.RuntoReportForCop)));

    private Plan? SilenceWitness()
    {
        if (IsWanted || NpcController.GetCop() is not null || Accusers.ToList() is not [var witness] || Player.DistanceTo(witness.Spot()) > SilenceWithin)
            return null;
        return Hunt(witness, LeastDaring) is var hunt && _lookout.Exposure(hunt.Goal, except: witness) <= LeastDaring ? hunt with { Hurry = true } : null;
    }

    private Plan? RunFromPolice()
    {
        var cop = NpcController.GetCop();
        var isComing = cop is null ? IsWanted || Accusers.Any() : IsWanted ? !cop.Runs(Tree.DriveAwayBeh) : Accusers.Any();
        return isComing && (cop?.Spot() ?? PoliceStop()) is { } threat ? Getaway.From(threat, isChasing: cop is not null && IsWanted) : null;
    }

    /// <summary>None in a level that the police cannot come to.</summary>
    private static Vector2? PoliceStop() => NpcVehicleController.Instance.Vehicles
        .FirstOrDefault(vehicle => vehicle.NpcSpawnerList.Exists(crew => crew.NpcAiType == NpcAiController.NpcAiTypeE.Cop))?.GetArrivalPoint().XY();
}
