namespace Quillmoot.Game.SetPieces;

/// <summary>A place in a dance line, which goes round the path on its object for good; a dancer chases it.</summary>
public abstract class DanceLineTween(TargetTweenController.TargetTweenTypeE type, float firstDelaySeconds, float lapSeconds)
    : Component, ITargetTween
{
    private const float GapSeconds = 0.4f;

    public TargetTweenController.TargetTweenTypeE CurrentTweenType => type;

    public void StartTween(int placeInLine) =>
        Tween.AlongPath(Owner, Owner.Require<TweenPath>(), lapSeconds, faceAlong: true)
            .Delayed(firstDelaySeconds + GapSeconds * placeInLine)
            .Looped(-1, LoopType.Restart);

    protected override void OnStart() => TargetTweenController.Instance.RegisterTween(this);
}
