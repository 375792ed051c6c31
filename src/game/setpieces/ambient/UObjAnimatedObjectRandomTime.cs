/*
 * Plays the Normal clip at random intervals: SchedulePlay draws a wait, and PlayAnim schedules the
 * next one. Without UObjAdditionalParams no timer is set.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Decor that plays its clip now and then.</summary>
public sealed class UObjAnimatedObjectRandomTime : UObjectBase
{
    public override void Init(SceneObject root)
    {
        base.Init(root);
        Deactivate();
        SchedulePlay();
        SetLocked(true);
    }

    private void SchedulePlay()
    {
        if (Owner.Get<UObjAdditionalParams>() is { AnimTimePlayRandomRange: var range })
            AddTimer((int)MathF.Round(Rng.Range(range.X, range.Y)), PlayAnim);
    }

    private void PlayAnim()
    {
        // A clip still running is not restarted; only a new wait begins.
        if (Normal?.Get<Animator>() is { Playing: false } animator)
            animator.Play();
        SchedulePlay();
    }
}
