namespace Quillmoot.Game.SceneObjects;

/// <summary>The poison item at work: an unseen object that poisons one guest beside the player.</summary>
public sealed class UObjPoisonInjectionAi : LingeringTrap
{
    private const int PoisonRadius = 20;
    private const int DelaySteps = 10;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        StatusBarText = "use";
        AddTimer(DelaySteps, Use);
    }

    protected override void Activate()
    {
        DeleteTimers();
        AddEffectToNpcList(StatusEffectData.EffectTidE.Poisoned, PoisonRadius, limit: 1, NpcStatusDataController.StatusE.CanBePoisioned);
    }
}
