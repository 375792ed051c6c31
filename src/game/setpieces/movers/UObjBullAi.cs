/*
 * While idle, the bull replays its normal clip at an interval drawn once in Init. Use plays the
 * wind-up clip, and its end calls Charge, which starts the crushing timer, the 1000-unit run and a
 * steady quickening of the animation.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A bull that, once angered, paws the ground and charges.</summary>
public sealed class UObjBullAi : MoverBase
{
    private const float HornRadius = 10;
    private const int QuickenSteps = 15;
    private const int MinFidgetSteps = 100;
    private const int MaxFidgetSteps = 300;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Offer("make bull angry");
        AnimationNormal = Normal?.Get<Animator>();
        StopNormalAnim = true;
        AddTimer(Rng.Range(MinFidgetSteps, MaxFidgetSteps), PlayNormalAnim, oneShot: false);
    }

    public override void Use()
    {
        base.Use();
        Sounds.S_BULL_SCREAM.PlayAt(Owner);
        WindUp(Charge);
    }

    private void Charge()
    {
        Sounds.S_BULL_STEP.PlayAt(Owner);
        AddTimer(RoadKillSteps, () => Crush(GetRaycastPosition(), HornRadius, scream: true), oneShot: false);
        Drive(new Vector2(LaneLength * Facing, 0), seconds: 5, Ease.InCubic).OnComplete(DeleteTimers);
        AddTimer(QuickenSteps, AnimRunFrameRate, oneShot: false);
    }

    private void PlayNormalAnim() => AnimationNormal?.Play();

    /// <summary>
    /// Adds one frame per second every 15 steps, so the run is 4 faster after 60 steps; WindUp has
    /// already switched to the Used look by then.
    /// </summary>
    private void AnimRunFrameRate() => AnimatorOf("Used").Fps += 1;
}
