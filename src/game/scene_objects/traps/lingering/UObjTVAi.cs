namespace Quillmoot.Game.SceneObjects;

/// <summary>A television that warms up, shorts, and throws sparks at those in front of it.</summary>
public sealed class UObjTVAi : LingeringTrap
{
    private const int WeaponRadius = 15;
    private const int SparkSteps = 1000;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.InflictDamage, WeaponRadius);
        Award("tv explosion");
        Offer("activate");
        AnimatorOf("Active/Screen").OnEvent = _ => ShortOut();
    }

    protected override void Activate()
    {
        SparePlayer();
        Active?.SetActive(true);
    }

    private void ShortOut()
    {
        var sparks = EmitterOf("Normal/ElectricityEm");
        sparks?.PlayEmitter();
        Normal?.Child("ElectricityEm")?.Get<ParticleSystem>()?.Play();
        Linger(Strike, everySteps: 2, SparkSteps, () =>
        {
            Active?.SetActive(false);
            sparks?.StopEmitter();
            Normal?.Child("ElectricityEm")?.Get<ParticleSystem>()?.Stop();
        });
    }
}
