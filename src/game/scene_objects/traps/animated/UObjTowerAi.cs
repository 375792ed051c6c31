namespace Quillmoot.Game.SceneObjects;

/// <summary>A tower that comes down on a wharf and on everyone who stands there.</summary>
public sealed class UObjTowerAi : AnimatedTrap
{
    private const int WeaponRadius = 40;
    private const int WharfCollapseSteps = 20;

    protected override bool NeedsVictim => false;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius);
        Weapon.SingleTarget = false;
        Award();
        Offer("Undermine tower");
    }

    /// <summary>A boat rams the wharf. The tower itself stays standing, and usable.</summary>
    public void DestroyBridgeMessage()
    {
        InflictDamage();
        AddTimer(WharfCollapseSteps, ActivateUsed);
    }

    protected override void InflictDamage()
    {
        Strike();
        Owner.Child("InstObj")?.Get<Sprite>()?.SetImage("wharf_1-broken");
    }

    protected override void OnClipCompleted()
    {
        ShowOnly(Used);
        Used?.Get<Sprite>()?.Enabled = true;
        LockBlockedNodes();
    }

    // "Used" is shown for its colliders only, unless the tower has fallen before.
    private void ActivateUsed()
    {
        if (Used is { ActiveSelf: false })
            Used.Get<Sprite>()?.Enabled = false;
        LockBlockedNodes();
    }
}
