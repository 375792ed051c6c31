namespace Quillmoot.Game.SceneObjects;

/// <summary>The cloud of the player's smoke grenade, which blinds and hides everyone in it.</summary>
public sealed class UObjSmokeTrapAi : LingeringTrap
{
    private const int DisarmDelay = 1200; // steps
    private const string Smoke = "psAcidSmoke";

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.BlindingSmoke);
        Use();
    }

    protected override void Activate()
    {
        ShowOnly(null);
        RunEffect(Smoke, running: true);
        Sounds.S_EXPLOSION_GAS.PlayAt(Owner);
        Linger(Strike, everySteps: 1, DisarmDelay, Disarm);
    }

    private void Disarm() => RunEffect(Smoke, running: false);
}
