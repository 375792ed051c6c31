/*
 * Lights its own fuse: Init ends by calling Use, whose timer runs InflictDamage, and that strikes
 * and starts the particles.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>The stun bomb that the player puts down: it lights its own fuse.</summary>
public sealed class UObjStunningBombTimerAi : TrapBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.GroupStunning);
        Award();
        // Use comes last, so the weapon and the award are set before the fuse starts.
        Use();
    }

    public override void Use()
    {
        base.Use();
        ShowOnly(Active);
        AddTimer(StandartDelay, InflictDamage);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjExplosionTimerSign);
    }

    private void InflictDamage()
    {
        ShowOnly(Used);
        DeleteTimers();
        Strike();
        RunEffect("ParticlesEmitterContainer/ParticlesEmitter", running: true);
        HideForcedUObjTypeAnimation();
    }
}
