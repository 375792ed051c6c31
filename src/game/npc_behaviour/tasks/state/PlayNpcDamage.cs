namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Strikes each character with a weapon, wherever it is.</summary>
public sealed class PlayNpcDamage : NpcListTask
{
    /// <summary>What hurts the character.</summary>
    [MainField]
    public Weapon.WeaponTypeE WeaponType { get; set; } = Weapon.WeaponTypeE.Knife;

    protected override void ProcessNpc(NpcBase npc) => DamageController.AddDamageToNpc(npc, new Weapon(WeaponType));
}
