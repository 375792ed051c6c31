namespace Quillmoot.Game.SceneObjects;

/// <summary>A drop, such as a well or a chute, that takes a guest who stands at its edge and is ready again after a while.</summary>
public sealed class UObjKillAndHideBodyAfterFallAi : TrapBase
{
    private const int ReloadTime = 700; // steps

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBodyAfterFallAndCarriedBody);
        Award("kill and hide");
        StatusBarText = "throw person";
    }

    public override void Use()
    {
        base.Use();
        SparePlayer();
        ShowOnly(Used);
        DeleteTimers();
        StrikeAt(Owner.Position);
        AddTimer(ReloadTime, Reload);
    }

    private void Reload()
    {
        ShowOnly(Normal);
        CanUse = true;
        Reactivate();
    }
}
