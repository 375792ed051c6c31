namespace Quillmoot.Game.SceneObjects;

/// <summary>A shark that surfaces after a long wait, takes one guest, and goes back into the sea for good.</summary>
public sealed class UObjSharkAttack : SharkTrap
{
    private const int WeaponRadius = 10;
    private const int MinWaitSteps = 5000;
    private const int MaxWaitSteps = 10000;
    private const float SwimSeconds = 2;

    private Vector3 _sea;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody, WeaponRadius, Sounds.S_SHARK_ATTACK);
        Offer("shark attack");
        ActivationRadius = WeaponRadius;
        AddTimer(Rng.Range(MinWaitSteps, MaxWaitSteps), SwimOutSea);
    }

    public override void Use()
    {
        if (IsUsed)
            return;
        base.Use();
        LieInWait(UObjTypeAnimationE.UObjExplosionTimerSign);
    }

    // Not in Init: the spawner may mirror the shark after that.
    protected override void OnStart() => _sea = Shark.Owner.LocalPosition;

    protected override void Attack()
    {
        Shark.Play("Attack");
        Shark.OnCompleted = SwimInSea;
        DeleteTimers();
        Strike();
        SprayBlood();
        HideForcedUObjTypeAnimation();
    }

    private void SwimOutSea()
    {
        Shark.Play("Normal");
        SwimTo(Ambush, Use);
    }

    private void SwimInSea()
    {
        Shark.OnCompleted = null;
        Shark.Play("Normal");
        SwimTo(_sea, () => NormalState(false));
    }

    private void SwimTo(Vector3 spot, Action arrived) =>
        Tween.MoveLocal(Shark.Owner, spot, SwimSeconds).Eased(Ease.InOutSine).OnComplete(arrived);
}
