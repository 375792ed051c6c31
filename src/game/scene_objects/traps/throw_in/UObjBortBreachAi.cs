namespace Quillmoot.Game.SceneObjects;

/// <summary>A gap in a boat's rail, with a shark below. It has no idle look: the rail itself is always shown.</summary>
public sealed class UObjBortBreachAi : ThrowInTrap
{
    private const int WeaponRadius = 25;
    private const int ReloadTime = 100; // steps

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ArmThrowIn(WeaponRadius, "throw person from the bort", "person is falling", Sounds.S_SHARK_ATTACK);
        ShowOnly(null);
    }

    protected override void OnVictim(NpcBase victim) => ShowOnly(Active);

    protected override void OnMiss() => ShowOnly(null);

    protected override void LaunchAnimation() => AddTimer(ReloadTime, Reload);

    private void Reload()
    {
        Reset();
        ShowOnly(null);
    }
}
