/*
 * Drops a shark into place, keeps it snapping for a limited time, then shows it dead. Init puts
 * off Fall by one step, the end of the fall calls Use, and Use starts both the wait for prey and
 * the countdown to Disarm. Attack plays the bite and strikes, with blood only when the strike has
 * a victim.
 */
namespace Quillmoot.Game.SceneObjects;

/// <summary>A shark that falls from the tornado and snaps at passers-by until it gives out.</summary>
public sealed class UObjStormShark : SharkTrap
{
    private const int ScanRadius = 15;
    private const int LifeSteps = 600;
    private const float FallSeconds = 1;
    private const float DistantScale = 0.3f;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Arm(Weapon.WeaponTypeE.KillAndHideBody);
        ActivationRadius = ScanRadius;
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
        root.Mirrored = Rng.Range(0, 10) > 4;
        // Only a finished bite goes back to "Normal", so the end of "Dead" does not bring the
        // shark back to life.
        Shark.OnCompleted = () =>
        {
            if (Shark.ClipName == "Attack")
                Shark.Play("Normal");
        };
        AddTimer(1, Fall);
    }

    public override void Use()
    {
        base.Use();
        LieInWait(UObjTypeAnimationE.UObjTimerSign);
        AddTimer(LifeSteps, Disarm);
    }

    protected override void Attack()
    {
        Shark.Play("Attack");
        Strike();
        if (Weapon.VictimsCount == 0)
            return;
        Owner.Child("Blood")?.SetActive(true);
        SprayBlood();
    }

    private void Fall()
    {
        Shark.Play("Normal");
        Tween.Scale(Shark.Owner, new Vector2(DistantScale), FallSeconds).From().Eased(Ease.OutQuad);
        // Use waits for the landing, so the 600 steps of life do not include the fall.
        Tween.MoveLocal(Shark.Owner, Ambush, FallSeconds).Eased(Ease.InQuad).OnComplete(Use);
    }

    private void Disarm()
    {
        DeleteTimers();
        Shark.Play("Dead");
        HideForcedUObjTypeAnimation();
    }
}
