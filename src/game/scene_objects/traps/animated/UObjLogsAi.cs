namespace Quillmoot.Game.SceneObjects;

/// <summary>A stack of logs that rolls over a guest, and lies in the way afterwards.</summary>
public sealed class UObjLogsAi : AnimatedTrap
{
    private const int WeaponRadius = 32;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius, Sounds.S_LOGS_FALL);
        Award();
        Offer("Push");
    }

    protected override void OnClipCompleted()
    {
        if (Weapon.LastVictim is null)
            AnimatorOf("Used").DefaultClip = "Dropped";
        ShowOnly(Used);
        LockBlockedNodes();
    }
}
