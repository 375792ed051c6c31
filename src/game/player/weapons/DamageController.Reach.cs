using Condition = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.Player;

public static partial class DamageController
{
    /// <summary>Closer than this, it does not matter which way one faces.</summary>
    /// <summary>How near the player a trap's victim must stand, and how near anybody must be to be struck not faced.</summary>
    public const float ArmsLength = 10;

    /// <summary>Goes by the weapon in the attacker's hand, whatever the strike is made with.</summary>
    public static bool CanReachNpc(NpcBase? attacker, NpcBase? victim)
    {
        if (attacker is null || victim is null || attacker == victim)
            return false;

        var (from, to) = (attacker.GetReyCastPosition().XY(), victim.GetReyCastPosition().XY());
        return (NpcController.PropperDirection(attacker, to) || Vector2.Distance(from, to) < ArmsLength)
            && CheckByWeapon(victim, attacker.CurrWeapon, from);
    }

    public static bool CanReachNpc(NpcBase? victim, Weapon weapon, Vector2 attackerPos) =>
        victim is not null && CheckByWeapon(victim, weapon, attackerPos);

    /// <summary>
    /// The nearest killable NPC that the attacker can reach; without an attacker, any in the radius whom the weapon does not spare.
    /// </summary>
    public static NpcBase? AvailableVictim(Weapon weapon, Vector2 attackerPos, NpcBase? attacker = null)
    {
        var killable = NpcController.GetNpcsAround(attackerPos, weapon.Radius).Where(npc => npc.Is(Condition.CanBeKilled));
        return attacker is null
            ? killable.LastOrDefault(npc => !weapon.MaskId.Contains(npc.Clip.Id))
            : killable.Where(npc => CanReachNpc(attacker, npc)).MinBy(npc => Vector3.Distance(npc.Clip.Position, attacker.Clip.Position));
    }

    private static bool CheckByWeapon(NpcBase victim, Weapon weapon, Vector2 attackerPos)
    {
        var point = victim.GetReyCastPosition().XY();
        if (Vector2.Distance(attackerPos, point) > weapon.Radius || weapon.MaskId.Contains(victim.Clip.Id))
            return false;

        // A ray never meets the collider it starts in, but whoever stands right on a bomb is in sight of it.
        return !weapon.CheckRaytrace
            || victim.Clip.Get<Collider>()?.DistanceTo(attackerPos) <= 0
            || RaycastHelper.RaycastPingOneObject(attackerPos, point, victim.Clip, weapon.LayerMaskParams);
    }
}
