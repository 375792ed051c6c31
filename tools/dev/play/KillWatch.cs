namespace Quillmoot.Dev.Play;

/// <summary>Watches the guests die, once a frame, and counts those whom a trap killed.</summary>
public sealed class KillWatch
{
    private const float RunOverDistance = 45;

    /// <summary>The living guests, and whether each has been poisoned.</summary>
    private readonly Dictionary<NpcBase, bool> _living = [];

    private int _trapVictims;

    /// <summary>Guests struck, run over or poisoned by something that stands in the level. Traffic and visitors do not count.</summary>
    public int TrapKills { get; private set; }

    public void Observe()
    {
        var trapHasStruck = HasTrapStruck();
        foreach (var (guest, wasPoisoned) in _living)
        {
            if (guest.Params.AffectedOnCounter && !guest.IsDestructed)
                continue;
            _living.Remove(guest);
            var wasStabbed = NpcController.GetPlayer()?.CurrWeapon.LastVictim == guest;
            if (guest.Status.IsDead && !wasStabbed
                && (wasPoisoned || guest.Status.KilledWithAccident && (trapHasStruck || WasRunOver(guest) || WasLastReachedByTrap(guest))))
                TrapKills++;
        }

        for (var i = 0; i < NpcController.All.Count; i++)
        {
            if (NpcController.All[i] is { Params.AffectedOnCounter: true } guest)
                _living[guest] = guest.Status.IsPoisoned;
        }
    }

    // A trap that feeds on its count, or takes up another weapon after the blast, no longer shows the kill in its count.
    private static bool WasLastReachedByTrap(NpcBase guest) =>
        UObjectsController.UObjectsList.Any(trap => trap.Weapon.LastVictim == guest);

    private static bool WasRunOver(NpcBase guest) => UObjectsController.UObjectsList.Any(mover =>
        mover is MoverBase and not PassingMoverBase && !mover.CanUse
            && guest.DistanceTo(mover.GetRaycastPosition().XY()) < RunOverDistance);

    private bool HasTrapStruck()
    {
        var before = _trapVictims;
        _trapVictims = 0;
        for (var i = 0; i < UObjectsController.UObjectsList.Count; i++)
            _trapVictims += UObjectsController.UObjectsList[i].Weapon.VictimsCount;
        return _trapVictims > before;
    }
}
