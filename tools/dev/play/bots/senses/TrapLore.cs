namespace Quillmoot.Dev.Play;

/// <summary>What a seasoned player knows about traps, by family.</summary>
public static class TrapLore
{
    private const float LaneHalfWidth = 14;

    /// <summary>Set now, it strikes whoever comes later.</summary>
    public static bool LiesInWait(this UObjectBase trap) =>
        trap is ProximityTrap or LingeringTrap && trap.Weapon.DamageType != Weapon.DamageTypeE.Stun;

    /// <summary>It strikes when used, or a moment after.</summary>
    public static bool StrikesAtOnce(this UObjectBase trap) => trap is InstantTrap or AnimatedTrap or MotorMoverBase or UObjBullAi or UObjHippyBusAi
        or UObjInflictDamageTimerAi or UObjTreeAi or UObjKillAndHideBodyAi or UObjKillAndHideBodyAfterFallAi;

    /// <summary>It has been set, has not gone off or burnt out, and would not spare the player.</summary>
    public static bool IsLive(this UObjectBase trap) => !trap.CanUse && trap switch
    {
        UObjPoisonedFoodAi => false,

        // A steam pipe shows its used look from the first puff; it is live for as long as its jet blows.
        UObjFumeAi => trap.Used?.Child("Emmiter") is { ActiveSelf: true },
        ProximityTrap or LingeringTrap or UObjInflictDamageTimerAi => trap.Used is not { ActiveSelf: true },
        AnimatedTrap => trap.Active is { ActiveSelf: true } look && look.Get<Animator>() is { Playing: true },
        _ => false,
    };

    /// <summary>Where else it strikes at the same time: the far jet of a long steam pipe.</summary>
    public static Vector2? SecondStrikePoint(this UObjectBase trap) =>
        trap is UObjFumeAi ? trap.Owner.Child("InstAnchor")?.Child("InstAnchor2")?.Position.XY() : null;

    public static Vector2 StrikePoint(this UObjectBase trap) => trap switch
    {
        UObjTreeAi { TriggerPivot: { } pivot } => pivot.Position.XY(),
        UObjHatchwayAi or UObjFireExAi or UObjKillAndHideBodyAi or UObjKillAndHideBodyAfterFallAi => trap.Owner.Position.XY(),
        _ => trap.GetRaycastPosition().XY(),
    };

    /// <summary>How many guests it would kill if it were used now. Those who walk will be gone by then.</summary>
    public static int Catch(this UObjectBase trap)
    {
        var victims = Party.Guests.Count(guest => !guest.IsWalking() && trap.Reaches(guest));
        return trap is TrapBase { Weapon.SingleTarget: true } ? Math.Min(victims, 1) : victims;
    }

    public static bool IsInLane(this MoverBase mover, Vector2 point, float halfWidth)
    {
        // The camper always trundles off leftwards, whichever way it faces.
        var heading = mover switch
        {
            CarVerticalAi => -Vector2.UnitY,
            UObjHippyBusAi or { SpawnerData.IsFlipped: true } => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var offset = point - mover.StrikePoint();
        var ahead = Vector2.Dot(offset, heading);
        return ahead > 0 && Vector2.Distance(offset, heading * ahead) < halfWidth;
    }

    private static bool Reaches(this UObjectBase trap, NpcBase guest) =>
        trap is MoverBase mover ? mover.IsInLane(guest.Spot(), LaneHalfWidth) : DamageController.CanReachNpc(guest, trap.Weapon, trap.StrikePoint());
}
