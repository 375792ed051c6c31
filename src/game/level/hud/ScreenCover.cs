namespace Quillmoot.Game.Level;

/// <summary>
/// Where the screen's own pictures lie over the level, in pixels: the touch buttons, the score, kills, combo and time
/// plates, and the arrows at the edge. Taken once a frame, and read without allocating.
/// </summary>
public static class ScreenCover
{
    // Plates of the HUD that stay over the level, each taken as one rectangle.
    private static readonly string[] HudPlates =
        ["GuiScore/bg", "GuiScore/PointsContainer", "GuiScore/KillsContainer", "ComboMult", "Countdown"];

    private static readonly List<Plate> Plates = [];
    private static Rect[] _rects = new Rect[32];
    private static Rect[] _pictures = new Rect[16];
    private static int _count;
    private static int _pictureCount;
    private static int _frame = -1;
    private static TouchGuiController? _builtFor;
    private static SceneObject? _builtArrow;

    /// <summary>Every rectangle drawn over the level this frame.</summary>
    public static ReadOnlySpan<Rect> Rects
    {
        get
        {
            Refresh();
            return _rects.AsSpan(0, _count);
        }
    }

    /// <summary>
    /// What each touch button shown draws, its icon, key and words, which nothing of the screen's own may hide; without the
    /// room around it that only takes a finger.
    /// </summary>
    public static ReadOnlySpan<Rect> ButtonPictures
    {
        get
        {
            Refresh();
            return _pictures.AsSpan(0, _pictureCount);
        }
    }

    /// <summary>Something drawn over the level has moved since the rectangles were taken.</summary>
    public static void Moved() => _frame = -1;

    /// <summary>Takes the rectangles anew, at most once a frame; the plates are looked up again when the level changes.</summary>
    public static void Refresh()
    {
        if (_frame == Time.Frame)
            return;

        _frame = Time.Frame;
        if (_builtFor != TouchGuiController.Instance || _builtArrow != BorderSignController.PhoneArrow
            || Plates.Exists(static plate => !plate.Root.IsAlive()))
            Build();

        _count = _pictureCount = 0;
        foreach (var plate in Plates)
        {
            if (plate.Area() is { } area)
                Add(ref _rects, ref _count, area);
            if (plate.IsButton && plate.Picture() is { } picture)
                Add(ref _pictures, ref _pictureCount, picture);
        }
    }

    private static void Add(ref Rect[] rects, ref int count, Rect area)
    {
        if (count == rects.Length)
            Array.Resize(ref rects, 2 * count);
        rects[count++] = area;
    }

    private static void Build()
    {
        Plates.Clear();
        _builtFor = TouchGuiController.Instance;
        foreach (var button in _builtFor?.Buttons ?? [])
            Plates.Add(new Plate(button.Owner, button.Size, isButton: true));

        foreach (var path in HudPlates)
        {
            if (GameController.Instance.GuiContainer?.Child(path) is { } plate)
                Plates.Add(new Plate(plate, Vector2.Zero, isButton: false));
        }

        _builtArrow = BorderSignController.PhoneArrow;
        foreach (var arrow in (ReadOnlySpan<SceneObject?>)[BorderSignController.PhoneArrow, BorderSignController.CopArrow, BorderSignController.HunterArrow])
        {
            if (arrow is not null)
                Plates.Add(new Plate(arrow, Vector2.Zero, isButton: false));
        }
    }

    /// <summary>An object and all it draws. A button counts also where it takes a finger, though nothing is drawn there.</summary>
    private sealed class Plate(SceneObject root, Vector2 size, bool isButton)
    {
        private readonly Drawable[] _parts = [.. root.GetAllInChildren<Drawable>(includeInactive: true)];
        private readonly Camera? _camera = Camera.Seeing(root);

        public SceneObject Root => root;

        public bool IsButton => isButton;

        public Rect? Area() => Measure(size);

        public Rect? Picture() => Measure(Vector2.Zero);

        private Rect? Measure(Vector2 reach)
        {
            if (!root.ActiveInHierarchy || _camera is not { Owner.ActiveInHierarchy: true })
                return null;

            Rect? area = reach.X > 0 ? Rect.FromCenter(root.Position.XY(), reach) : null;
            foreach (var part in _parts)
            {
                if (part.IsActive && part.Color.A > 0 && part.Bounds is { Width: > 0, Height: > 0 } drawn)
                    area = area?.Union(drawn) ?? drawn;
            }

            return area is { } all ? _camera.WorldToScreen(all) : null;
        }
    }
}
