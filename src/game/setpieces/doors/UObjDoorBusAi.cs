/*
 * Moves the leaf in two legs through Popped, and changes IsOpen only when the second leg ends;
 * calls made meanwhile are turned away by _isSliding.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>The bus's door, which pops out and slides aside.</summary>
public sealed class UObjDoorBusAi : AutomaticDoorBase
{
    private const float PopSeconds = 0.1f;
    private const float SlideSeconds = 0.5f;

    private static readonly Vector2 Popped = new(0, -2);
    private static readonly Vector2 Aside = new(-20, -2);

    private bool _isSliding;

    /// <summary>
    /// Opening takes 0.1 s out to (0, -2), then 0.5 s along to (-20, -2); closing runs the same
    /// legs backwards, so the times swap.
    /// </summary>
    protected override void OpenProcess() => Slide(PopSeconds, Aside, SlideSeconds);

    protected override void CloseProcess() => Slide(SlideSeconds, Vector2.Zero, PopSeconds);

    private void Slide(float secondsToPopped, Vector2 end, float secondsToEnd)
    {
        if (_isSliding || Normal is not { } leaf)
            return;

        _isSliding = true;
        MoveLeaf(Popped, secondsToPopped).OnComplete(() => MoveLeaf(end, secondsToEnd).OnComplete(() =>
        {
            IsOpen = !IsOpen;
            _isSliding = false;
        }));

        Tween MoveLeaf(Vector2 to, float seconds) => Tween.MoveLocal(leaf, new Vector3(to, leaf.LocalPosition.Z), seconds);
    }
}
