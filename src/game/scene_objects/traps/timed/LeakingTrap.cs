namespace Quillmoot.Game.SceneObjects;

/// <summary>A proximity trap that hisses from the moment it is rigged until it blows up.</summary>
public abstract class LeakingTrap(int blastRadius, int scanRadius) : ProximityTrap
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.GasExplosion, blastRadius);
        Award("explosion");
        Offer(MarObjectText);
        ActivationRadius = scanRadius;
    }

    protected override void OnRigged() => StartLeakSound();

    protected void StartLeakSound() => UseActiveSound.PlayAt(Owner, loop: true);

    protected override void Explosion()
    {
        UseActiveSound.Stop();
        base.Explosion();
    }
}
