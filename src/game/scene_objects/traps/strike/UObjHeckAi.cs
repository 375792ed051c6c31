namespace Quillmoot.Game.SceneObjects;

/// <summary>A grating that vanishes when used. No kind makes it.</summary>
public sealed class UObjHeckAi : TrapBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.HeckFallIn);
    }

    public override void Use()
    {
        HighLight?.SetActive(false);
        Normal?.SetActive(false);
    }
}
