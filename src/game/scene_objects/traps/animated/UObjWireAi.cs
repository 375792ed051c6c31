namespace Quillmoot.Game.SceneObjects;

/// <summary>A loose live wire that lashes out, as often as the player likes.</summary>
public sealed class UObjWireAi : AnimatedTrap
{
    private const int WeaponRadius = 20;

    protected override bool SparesPlayer => true;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillingHorse, WeaponRadius);
        Award();
        Offer("Use");
        AnimationNormal = Normal?.Get<Animator>();
        AnimationHighLight = HighLight?.Get<Animator>();
    }

    protected override void OnClipCompleted()
    {
        Reset();
        DeleteTimers();
    }
}
