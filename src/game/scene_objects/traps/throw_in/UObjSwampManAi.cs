namespace Quillmoot.Game.SceneObjects;

/// <summary>A swamp with something in it that takes whatever it is given.</summary>
public sealed class UObjSwampManAi : ThrowInTrap
{
    private const int WeaponRadius = 100;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person on swamp", "person is sliced", Sounds.S_ROOF_FAN);
        AnimatorOf("Normal").OnCompleted = Reset;
    }

    protected override void OnVictim(NpcBase victim) => DeleteTimers();

    protected override void LaunchAnimation() => AnimatorOf("Normal").Play();
}
