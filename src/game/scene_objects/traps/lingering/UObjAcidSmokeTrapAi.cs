/*
 * Starts itself from Init, gives a warning, then strikes a fixed number of times and shuts down.
 * Activate chains the timers, and InflictDamage counts the strikes until it calls Disarm, which is
 * public and can also end the cloud early.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>The pest controllers' fumigation: after a warning it kills everyone in the cloud but the crew.</summary>
public sealed class UObjAcidSmokeTrapAi : LingeringTrap
{
    private const int WeaponRadius = 65;
    private const int WarningSteps = 50;
    private const int StrikeSteps = 7;
    private const int Strikes = 84;
    private const string CrewNamePrefix = "Ozk";
    private const string Smoke = "ParticlesEmitterContainer/psAcidSmoke";

    private int _damageCount;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.AcidSmoke, WeaponRadius);
        Use();
    }

    public void Disarm()
    {
        ShowOnly(null);
        DeleteTimers();
        RunEffect(Smoke, running: false);
        HideForcedUObjTypeAnimation();
    }

    protected override void Activate()
    {
        _damageCount = 0;
        SetLocked(true);
        // The crew is looked up once per activation, so members who appear later are not added to
        // the mask.
        Weapon.MaskId.AddRange(NpcController.GetNpcListByNamePart(CrewNamePrefix).Select(npc => npc.Clip.Id));
        ShowOnly(Active);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjExplosionTimerSign);
        RunEffect(Smoke, running: true);
        // Strikes begin only after 50 steps plus StandartDelay; from then on they come 7 steps
        // apart, which puts the 84th at 588 steps.
        AddTimer(WarningSteps, () => AddTimer(StandartDelay, () => AddTimer(StrikeSteps, InflictDamage, oneShot: false)));
    }

    private void InflictDamage()
    {
        Strike();
        if (++_damageCount >= Strikes)
            Disarm();
    }
}
