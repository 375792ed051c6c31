/*
 * Goes off as soon as Init has armed it, then strikes every 5 steps for 200 steps, about 40 times,
 * while the smoke emitter runs.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>The ninja's grenade where it lands: it scatters smaller smoke grenades.</summary>
public sealed class UObjNinjaSmokeGrenadeAi : LingeringTrap
{
    private const int DisarmDelay = 200; // steps
    private const string Smoke = "ParticlesEmitterContainer/ParticlesEmitter";

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.ThrowGrenadeSmokeNinja);
        Use();
    }

    protected override void Activate()
    {
        ShowOnly(null);
        RunEffect(Smoke, running: true);
        Linger(ApplyEffectDecriseRadius, everySteps: 5, DisarmDelay, Disarm);
    }

    /// <summary>
    /// The position is asked for anew at each strike, so successive strikes need not hit the same
    /// place.
    /// </summary>
    private void ApplyEffectDecriseRadius() => StrikeAt(GetReyCastPosition());

    private void Disarm() => RunEffect(Smoke, running: false);
}
