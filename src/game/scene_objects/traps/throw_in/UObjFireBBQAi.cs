namespace Quillmoot.Game.SceneObjects;

/// <summary>The barbecue, the tutorial's trap. Those who see it scatter, but suspect nobody.</summary>
public sealed class UObjFireBBQAi : FirePit
{
    /// <summary>How far from the grill a guest is burnt, who stands within arm's length of the player.</summary>
    public const int WeaponRadius = 26;
    private const int ScatterRadius = 60;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person on fire", "explosion");
    }

    protected override void OnVictim(NpcBase victim)
    {
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.TutorialTrap);
        base.OnVictim(victim);
    }

    protected override void SendWitnessesAway() =>
        LaunchNewBeheviourToNpcList(BehaviourController.TreeBehE.RunAwayFromPleopleHen, ScatterRadius);
}
