namespace Quillmoot.Game.SceneObjects;

/// <summary>A steam pipe that scalds whoever walks through its jet, or through its two jets.</summary>
public sealed class UObjFumeAi : LingeringTrap
{
    private const int WeaponRadius = 15;
    private const int DefaultSteamSteps = 400;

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
        var steps = Owner.Get<UObjAdditionalParams>() is { DelayWeapon: not 0 } own ? own.DelayWeapon : DefaultSteamSteps;
        Linger(InflictDamage, everySteps: 3, steps, () => Used?.Child("Emmiter")?.SetActive(false));
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
        Sounds.S_STEAM_HISS.PlayAt(Owner, AudioController.ChannelTypeE.Weapons);
    }

    private void InflictDamage()
    {
        Strike();
        if (_secondJet is not null)
            StrikeAt(_secondJet.Position);
    }
}
