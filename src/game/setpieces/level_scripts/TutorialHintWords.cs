namespace Quillmoot.Game.SetPieces;

/// <summary>
/// Keeps a tutorial hint's words, with the signs and pictures among them, readable as the view moves and zooms: whole on the
/// screen while any of them shows, and clear of the player, head and body. The arrow stays where it points.
/// </summary>
public sealed class TutorialHintWords : Component
{
    // Between the words and the screen's edge or the player, in units.
    private const float Gap = 2;

    private static readonly List<TutorialHintWords> Shown = [];

    private readonly List<Drawable> _words = [];
    private SceneObject? _active;
    private SceneObject? _arrow;
    private SceneObject? _sign;
    private Vector2 _applied;

    /// <summary>Once a frame, after the camera has moved.</summary>
    public static void LayOut(Camera camera)
    {
        if (Shown.Count == 0 || NpcController.GetPlayer() is not { Face: { IsActive: true, Bounds: { Height: > 0 } picture } })
            return;

        var player = picture.Grow(Gap);
        foreach (var hint in Shown)
            hint.Place(camera.ViewRect, player);
    }

    protected override void OnStart()
    {
        _active = Owner.Child("Active");
        _arrow = _active?.Child("Arrow");
        _sign = Owner.Child("InfoSign");
        foreach (var part in (ReadOnlySpan<SceneObject?>)[_active, _sign])
        {
            foreach (var drawable in part?.GetAllInChildren<Drawable>(includeInactive: true) ?? [])
            {
                if (_arrow is null || !IsUnder(drawable.Owner, _arrow))
                    _words.Add(drawable);
            }
        }

        Shown.Add(this);
    }

    protected override void OnDestroy() => Shown.Remove(this);

    private static bool IsUnder(SceneObject obj, SceneObject ancestor) =>
        obj == ancestor || (obj.Parent is { } parent && IsUnder(parent, ancestor));

    private void Place(Rect view, Rect player)
    {
        if (_active is not { ActiveInHierarchy: true })
            return;

        Shift(-_applied);
        if (WordsArea() is not { } words || !words.Overlaps(view))
            return;

        var offset = Fitted(words, view.Grow(-Gap), player);
        Shift(offset);
    }

    // The smallest move that brings the words whole into the view and off the player: first into the view, then above his
    // head or below his feet, whichever is nearer and still in the view.
    private static Vector2 Fitted(Rect words, Rect view, Rect player)
    {
        var inView = IntoView(words, view);
        if (!Covers(words, inView, player))
            return inView;

        Vector2? best = null;
        foreach (var rise in (ReadOnlySpan<float>)[player.Max.Y - words.Min.Y, player.Min.Y - words.Max.Y])
        {
            var moved = words with { Y = words.Y + rise };
            var offset = new Vector2(0, rise) + IntoView(moved, view);
            if (!Covers(words, offset, player) && (best is null || offset.Length() < best.Value.Length()))
            {
                best = offset;
            }
        }

        return best ?? inView;
    }

    // Words that only touch the player, which already has its gap round it, leave it clear.
    private static bool Covers(Rect words, Vector2 offset, Rect player) =>
        words.Intersect(player with { X = player.X - offset.X, Y = player.Y - offset.Y }) is { Width: > 0, Height: > 0 };

    private static Vector2 IntoView(Rect words, Rect view) => new(Into(words.X, words.Max.X, view.X, view.Max.X), Into(words.Y, words.Max.Y, view.Y, view.Max.Y));

    // Words longer than the view keep their start in it.
    private static float Into(float from, float to, float min, float max) =>
        from < min || to - from > max - min ? min - from : to > max ? max - to : 0;

    private Rect? WordsArea()
    {
        Rect? area = null;
        foreach (var drawable in _words)
        {
            if (drawable.Owner.ActiveInHierarchy && drawable.Color.A > 0 && drawable.Bounds is { Width: > 0, Height: > 0 } bounds)
                area = area?.Union(bounds) ?? bounds;
        }

        return area;
    }

    private void Shift(Vector2 by)
    {
        if (by == Vector2.Zero)
            return;

        _applied += by;
        var delta = new Vector3(by, 0);
        _active!.Position += delta;
        _sign?.Position += delta;
        _arrow?.Position -= delta;
    }
}
