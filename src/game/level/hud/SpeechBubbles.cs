namespace Quillmoot.Game.Level;

/// <summary>
/// Lays out every speech bubble that shows, once a frame and in the order they opened: each lies whole on the screen
/// while its speaker is in sight, clear of what the screen draws over the level and of the bubbles laid out before it.
/// </summary>
public static class SpeechBubbles
{
    private static readonly List<DialogController> Open = [];
    private static Rect[] _placed = new Rect[16];
    private static int _frame = -1;

    public static void Opened(DialogController bubble)
    {
        if (!Open.Contains(bubble))
            Open.Add(bubble);
    }

    public static void Closed(DialogController bubble) => Open.Remove(bubble);

    /// <summary>Lays them all out, once a frame: the game camera calls it once it has moved.</summary>
    public static void LayOut()
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        Open.RemoveAll(static bubble => !bubble.IsAlive() || !bubble.IsDialogVisible);
        var cover = ScreenCover.Rects;
        var count = 0;
        foreach (var bubble in Open)
        {
            if (bubble.Place(cover, _placed.AsSpan(0, count)) is not { } area)
                continue;
            if (count == _placed.Length)
                Array.Resize(ref _placed, 2 * count);
            _placed[count++] = area;
        }
    }
}
