namespace Quillmoot.Game.SceneObjects;

/// <summary>A steam pipe that scalds whoever walks through its jet, or through its two jets.</summary>
public sealed class UObjFumeAi : LingeringTrap
{
    private const int WeaponRadius = 15;
    private const int TimeDamage = 400; // steps of steam, unless the template says otherwise
    private const int Refresh = 3; // steps between two strikes

    private SceneObject? _secondJet;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Award("steam");
        Offer(MarObjectText);
        _secondJet = InstAnchor?.Child("InstAnchor2");
    }

    protected override void Activate()
    {
        Used?.SetActive(true);
        if (Face is { FlipX: true })
            MirrorPosition(_secondJet);
        var steps = Owner.Get<UObjAdditionalParams>() is { DelayWeapon: not 0 } own ? own.DelayWeapon : TimeDamage;
        Linger(InflictDamage, Refresh, steps, Complete);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
        Sounds.S_STEAM_HISS.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);
    }

    private void InflictDamage()
    {
        Strike();
        if (_secondJet is not null)
            StrikeAt(_secondJet.Position);
    }

    private void Complete() => Used?.Child("Emmiter")?.SetActive(false);
}
