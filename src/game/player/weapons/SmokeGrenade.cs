namespace Quillmoot.Game.Player;

/// <summary>Bursts into a cloud that blinds whoever is in it, and hides the player.</summary>
public sealed class SmokeGrenade : GrenadeBase
{
    private const int DisarmDelay = 300;

    protected override void Burst(SceneObject clip)
    {
        var smoke = new Weapon(Weapon.WeaponTypeE.BlindingSmoke);
        var cloud = clip.Child("psAcidSmoke")?.Get<ParticleSystem>();
        Sounds.S_EXPLOSION_GAS.PlayAt(clip);
        cloud?.Play();
        Timers.Add(1, () => DamageController.PlayDamageInPosition(Position, smoke), once: false);
        Timers.Add(DisarmDelay, () =>
        {
            Timers.Clear();
            cloud?.Stop();
        });
    }
}
