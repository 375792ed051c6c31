/*
 * Starts clips on the character's animator and answers questions about them, turning enum values
 * into clip names through ClipNameOf. The plain launch decides whether a clip may start; the
 * overload with callbacks runs it first and then swaps the animator's handlers. Each handler takes
 * itself off before running the caller's action, so that action can launch another clip with
 * callbacks of its own and not lose them.
 */
namespace Quillmoot.Game.Npc;

public sealed partial class NpcBase
{
    /// <summary>The clips of a character's animation library, by their names there.</summary>
    public enum AnimationTypeE
    {
        Stand, Dead, Dying, Dance, Walk, PickSomebody, PickedLoop, Attack, PointFinger, CoverWithBag, Arrest, PickingBody,
        BatonAttack, Talk, Squeeze, Show, Hide, LowerBody, SpecialWalk, Fight, LowKick, BendDown, BendUp, Kiss1, Kiss2, Kiss3,
        GetUp, Special, Attack2, Attack3, ExhaustedGetUp, ExhaustedGetDown, Walk2, StartEngine, Stand2,
    }

    /// <summary>
    /// Frames per second for one unit of speed: at speed 2 the walk clip runs at 22.
    /// </summary>
    private const float WalkFpsPerSpeed = 11;

    /// <summary>
    /// The members count up from 0 without gaps and GetNames sorts by value, so a value is its own
    /// index. An explicit or repeated value would break the lookup.
    /// </summary>
    private static readonly string[] ClipNames = Enum.GetNames<AnimationTypeE>();

    public static string ClipNameOf(AnimationTypeE animation) => ClipNames[(int)animation];

    public bool HasClip(AnimationTypeE animation) => Animator.HasClip(ClipNameOf(animation));

    public bool IsPlaying(AnimationTypeE animation) => Animator.IsPlaying(ClipNameOf(animation));

    /// <summary>Whether this is the animator's clip, running or not.</summary>
    public bool IsCurrentClip(AnimationTypeE animation) => Animator.ClipName == ClipNameOf(animation);

    public void LaunchAnimation(AnimationTypeE animation)
    {
        // Stand restarts even while it plays and is refused only to an exhausted woodman; any
        // other clip is left alone if it is already playing.
        if (animation == AnimationTypeE.Stand ? IsExhaustedWoodman : IsPlaying(animation))
            return;

        // An alternative set that lacks the clip is given up for the default one, and the clip is
        // then looked for again.
        if (AlternativeAnimation.ActiveAlternativeAnimation && !HasClip(animation))
            AlternativeAnimation.SwitchAnimationToType(AlternativeAnimation.AnimationTypeE.Default);
        if (!HasClip(animation))
            return;

        Animator.Play(ClipNameOf(animation));
        if (animation == AnimationTypeE.Walk)
            Animator.Fps = Follower.Speed * WalkFpsPerSpeed;
    }

    /// <summary>Plays a clip and replaces the animator's callbacks with these, each of which runs once at most.</summary>
    public void LaunchAnimation(AnimationTypeE animation, Action? onEvent = null, Action? onCompleted = null)
    {
        // Overload resolution prefers the method without optional parameters, so this is the plain
        // launch and not a recursion. The callbacks below are replaced even when that launch
        // returns early.
        LaunchAnimation(animation);
        Animator.OnEvent = onEvent is null ? null : _ =>
        {
            Animator.OnEvent = null;
            onEvent();
        };
        Animator.OnCompleted = onCompleted is null ? null : () =>
        {
            Animator.OnCompleted = null;
            onCompleted();
        };
    }

    public void ClearAnimationCallbacks()
    {
        Animator.OnEvent = null;
        Animator.OnCompleted = null;
        StatusEffectController.CancelExhaustedGetUp(this);
    }

    public void ChangeAnimation() => Animator.Library = Comps.SpecialAnimation;

    public void Flipped(bool isFlipped)
    {
        Face.Scale = new Vector2(isFlipped ? -1 : 1, 1);
        Status.IsFlipped = isFlipped;
    }

    private bool IsExhaustedWoodman => Status is { PlayerType: NpcStatusData.PlayerTypeE.Woodman, IsExhausted: true };
}
