/*
 * Makes a ProximityTrap that skips the delay: Use leads through Rig straight to the scan.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A hatch left unlatched: it swallows the next guest who steps on it.</summary>
public sealed class UObjHatchwayAi : ProximityTrap
{
    private const int ScanRadius = 10;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, sound: Sounds.S_HATCH_FALL_BODY);
        Award("kill and hide");
        StatusBarText = MarObjectText;
        ActivationRadius = ScanRadius;
    }

    protected override void OnRigged() => ShowOnly(Active);

    /// <summary>
    /// The inherited Rig would wait Delay steps under a timer sign; here the hatch can take a guest
    /// at once.
    /// </summary>
    protected override void Rig()
    {
        OnRigged();
        LaunchSearchVictimProcess();
    }

    protected override void Explosion()
    {
        ShowOnly(Used);
        StrikeAt(Owner.Position);
    }
}
