/*
 * Tips over once the base finds a victim, strikes on the clip's event, and at the clip's end shows
 * the fallen part and requests a new path scan.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A portable toilet, tipped over on a guest.</summary>
public sealed class UObjToiletAi : AnimatedTrap
{
    private const int WeaponRadius = 25;

    protected override bool SparesPlayer => true;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius, Sounds.S_TOILET_FALL);
        Award();
        Offer("use");
    }

    protected override void OnSetOff()
    {
        base.OnSetOff();
        PlayUseActiveSound();
    }

    /// <summary>
    /// Leaves out the base's remark to the player after a miss.
    /// </summary>
    protected override void InflictDamage() => Strike();

    protected override void OnClipCompleted()
    {
        ShowOnly(Used);
        TargetController.NeedRescanAstar();
    }
}
