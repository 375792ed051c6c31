namespace Quillmoot.Dev.Play;

public sealed partial class CarefulBot
{
    /// <summary>How far it will go out of its way, in units.</summary>
    private const float GainPerVictim = 110, RiggingGain = 150, ItemGain = 60, DoorGain = 40;

    private const float ShovingDistance = 9;

    private IEnumerable<Plan> ObjectErrands() => UObjectsController.UObjectsList
        .Where(thing => thing.CanBeUsed() && thing.RequiredItemStatus() && (Player.Status.CanUseTraps || thing is not (TrapBase or MoverBase)))
        .Select(Errand)
        .OfType<Plan>();

    private Plan? Errand(UObjectBase thing) => thing switch
    {
        ThrowInTrap pit => Shove(pit),
        OneTimeDoorBase => Use(thing, DoorGain),
        ItemPickupBase when IsNeeded(thing.SpawnedItem) && !Player.Inventory.GetInventoryList().Exists(IsWorthKeeping) => Use(thing, ItemGain),
        _ when thing.LiesInWait() => Use(thing, RiggingGain),
        _ when thing.StrikesAtOnce() && thing.Catch() is > 0 and var victims && IsWorthIt(thing, victims) => Use(thing, GainPerVictim * victims),
        _ => null,
    };

    // What strikes a group once is not wasted on a single guest while there are plenty.
    private static bool IsWorthIt(UObjectBase trap, int victims)
    {
        const int Plenty = 25;
        return victims > 1 || trap is TiringTrap or TrapBase { Weapon.SingleTarget: true } || NpcController.GetLiveKillableNpcCount() < Plenty;
    }

    private static bool IsNeeded(ItemTemplate.ItemTidE item) =>
        UObjectsController.UObjectsList.Any(trap => trap.RequiredItem && trap.RequiredItemTid == item && trap.CanBeUsed());

    private static bool IsWorthKeeping(ItemTemplate item) => !item.IsUsed && IsNeeded(item.Tid);

    // From the nearest cell it walks on against the thing, as some are in reach only when touched.
    private Plan Use(UObjectBase thing, float gain)
    {
        var stand = StandAt(thing);
        return new Plan(thing, thing.GetReyCastPosition().XY())
        {
            Way = Routes.WayTo(stand),
            Press = thing.IsPlayerInRange ? Key.Space : null,
            Cost = Routes.CostTo(stand) - gain,
        };
    }

    /// <summary>The nearest place to a use zone that can be got to.</summary>
    private Vector2 StandAt(UObjectBase thing)
    {
        const float Surroundings = 56;
        var zone = thing.GetReyCastPosition().XY();
        return Floor.CellsIn(Rect.FromCenter(zone, new Vector2(Surroundings)))
            .Where(cell => float.IsFinite(Routes.CostTo(cell)))
            .Select(Floor.Middle)
            .OrderBy(spot => Vector2.Distance(spot, zone))
            .FirstOrDefault(spot => Party.IsInView(spot, zone), zone);
    }

    /// <summary>Stands between a pit and a guest at its edge, who must be within arm's length.</summary>
    private Plan? Shove(ThrowInTrap pit)
    {
        var edge = pit.StrikePoint();
        if (Party.Guests.FirstOrDefault(guest => !guest.IsWalking() && guest.DistanceTo(edge) < pit.Weapon.Radius) is not { } victim)
            return null;
        var beside = victim.Spot() + (pit.GetReyCastPosition().XY() - victim.Spot()).Normalized() * ShovingDistance / 2;
        return new Plan(pit, beside)
        {
            Press = pit.IsPlayerInRange && Player.DistanceTo(victim.Spot()) < ShovingDistance ? Key.Space : null,
            Cost = Routes.CostTo(beside) - GainPerVictim,
        };
    }
}
