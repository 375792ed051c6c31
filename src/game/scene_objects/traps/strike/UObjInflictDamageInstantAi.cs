namespace Quillmoot.Game.SceneObjects;

/// <summary>Any prop that fires or falls as soon as it is touched.</summary>
public sealed class UObjInflictDamageInstantAi : InstantTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage);
        SetScoreOnKill(TrapPoints, "gun fire");
        Offer(MarObjectText);
    }
}
