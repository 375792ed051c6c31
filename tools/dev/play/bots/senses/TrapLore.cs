namespace Quillmoot.Dev.Play;

/// <summary>What a seasoned player knows about traps, by family.</summary>
public static class TrapLore
{
    private const float LaneHalfWidth = 14;
    private const float LaneLength = 250;

    /// <summary>Set now, it strikes whoever comes later.</summary>
    public static bool LiesInWait(this UObjectBase trap) => trap is ProximityTrap or LingeringTrap && trap.Weapon.DamageType != Weapon.DamageTypeE.Stun;

    /// <summary>It strikes when used, or a moment after.</summary>
    public static bool StrikesAtOnce(this UObjectBase trap) => trap is InstantTrap or AnimatedTrap or MotorMoverBase or UObjBullAi
        or UObjInflictDamageTimerAi or UObjTreeAi or UObjKillAndHideBodyAi or UObjKillAndHideBodyAfterFallAi;

    /// <summary>It has been set, has not gone off or burnt out, and would not spare the player.</summary>
    public static bool IsLive(this UObjectBase trap) =>
        trap is ProximityTrap or LingeringTrap or UObjInflictDamageTimerAi && trap is not UObjPoisonedFoodAi
        && !trap.CanUse && trap.Used is not { ActiveSelf: true };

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

    private static bool Reaches(this UObjectBase trap, NpcBase guest)
    {
        if (trap is not MoverBase)
            return DamageController.CanReachNpc(guest, trap.Weapon, trap.StrikePoint());

        var heading = trap is CarVerticalAi ? -Vector2.UnitY : trap.SpawnerData is { IsFlipped: true } ? -Vector2.UnitX : Vector2.UnitX;
        var offset = guest.Spot() - trap.StrikePoint();
        var ahead = Vector2.Dot(offset, heading);
        return ahead is > 0 and < LaneLength && Vector2.Distance(offset, heading * ahead) < LaneHalfWidth;
    }
}
