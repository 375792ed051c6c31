namespace Quillmoot.Game.SceneObjects;

/// <summary>A loaded shotgun that points where it should not.</summary>
public sealed class UObjShotgun : InstantTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, sound: Sounds.S_SHOTGUN);
        Award("gun fire");
        Offer("Fire gun");
    }
}
