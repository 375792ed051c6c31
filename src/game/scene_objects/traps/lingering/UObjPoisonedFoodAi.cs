/*
 * Poisons in two stages: Activate shows the used look for 10 steps, then WaitBeforeInflictDamage
 * switches to the active look and starts the repeated doses. When the time is up, the used look
 * returns.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>Food or drink that, once spiked, poisons those who gather round it.</summary>
public sealed class UObjPoisonedFoodAi : LingeringTrap
{
    private const int PoisonRadius = 40;
    private const int StirSteps = 10;
    private const int DelayBetweenDamage = 300; // steps
    private const int DamageTime = 4000; // steps that it stays poisonous

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("Poison food");
    }

    protected override void Activate()
    {
        ShowOnly(Used);
        Sounds.S_POISONED_BEER.PlayAt(Owner);
        ShowForcedUObjTypeAnimation(UObjTypeAnimationE.UObjTimerSign);
        AddTimer(StirSteps, WaitBeforeInflictDamage);
    }

    private void WaitBeforeInflictDamage()
    {
        ShowOnly(Active);
        // No dose is given at once: the first comes after 300 steps, and the 13th, at 3900, is the
        // last before the 4000 are over.
        Linger(InflictDamage, DelayBetweenDamage, DamageTime, () => ShowOnly(Used));
    }

    private void InflictDamage() =>
        AddEffectToNpcList(StatusEffectData.EffectTidE.Poisoned, PoisonRadius, limit: 0, NpcStatusDataController.StatusE.CanBePoisioned);
}
