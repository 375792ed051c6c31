namespace Quillmoot.Game.Core;

/// <summary>Sends its object round its own path for ever. Several such objects set off one after another.</summary>
public sealed class TweenTestPath : Component
{
    private const float LapSeconds = 40;
    private const float SpacingSeconds = 0.4f;

    private static float _delaySeconds = 1;

    protected override void OnStart()
    {
        Tween.AlongPath(Owner, Owner.Require<TweenPath>(), LapSeconds, faceAlong: true).Delayed(_delaySeconds).Looped(-1, LoopType.Restart);
        _delaySeconds += SpacingSeconds;
    }
}
