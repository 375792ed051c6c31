using System.Runtime.InteropServices;

namespace Quillmoot.Engine.Sprites;

/// <summary>One picture, back to front, for a renderer to put on the screen.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];
    private Matrix3x2 _toScreen;
    private Matrix3x2 _worldToScreen;
    private BlendMode _blend;
    private Rect? _worldClip;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Takes what is added from now on to the world.</summary>
    internal Matrix3x2 Space
    {
        get;
        set
        {
            field = value;
            _toScreen = value * _worldToScreen;
        }
    }

    /// <summary>Draws these alone, active or not, with that part of the world filling the screen: for tools that show content.</summary>
    public static DrawList Of(IEnumerable<Drawable> drawables, Rect view)
    {
        var list = new DrawList();
        list.Begin(view);
        foreach (var drawable in drawables.OrderBy(SceneDrawer.BackToFront))
            list.Add(drawable);
        return list;
    }

    /// <summary>One bitmap at a place on the screen: for what is shown before there is a world.</summary>
    public static DrawList Of(Bitmap bitmap, Rect place)
    {
        var list = new DrawList();
        list.Begin(new Rect(0, 0, Screen.Width, Screen.Height));
        list.Space = Matrix3x2.Identity;
        list.Add(bitmap, place, Color.White);
        return list;
    }

    internal void Clear() => _items.Clear();

    /// <summary>From now on that part of the world fills the screen.</summary>
    internal void Begin(Rect view) =>
        _worldToScreen = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(Screen.Size / view.Size);

    internal void Add(Drawable drawable)
    {
        Space = drawable.Owner.Matrix;
        _blend = drawable.Blend;
        _worldClip = ClipArea.Of(drawable.Owner);
        drawable.Draw(this);
    }

    internal void Add(Bitmap bitmap, Rect place, Color color) => Add(bitmap, new Rect(0, 0, bitmap.Width, bitmap.Height), place, color);

    internal void Add(Bitmap bitmap, Rect source, Rect place, Color color)
    {
        if (_worldClip is { } clip && Matrix3x2.Invert(Space, out var toLocal))
        {
            var shown = place.Intersect(clip.Transform(toLocal));
            var scale = source.Size / place.Size;
            source = Rect.FromCorners(source.Min + (shown.Min - place.Min) * scale, source.Min + (shown.Max - place.Min) * scale);
            place = shown;
        }

        if (place.Width > 0 && place.Height > 0)
            Add(bitmap, source, place.Min, place.Min with { X = place.Max.X }, place.Max, place.Max with { X = place.X }, color);
    }

    internal void AddTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Add(Bitmap.White, Rect.Unit, a, b, c, c, color);

    private void Add(Bitmap bitmap, Rect source, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        if (_blend == BlendMode.Cutout)
            color = color.WithAlpha(color.A < 0.5f ? 0 : 1);
        if (color.A <= 0 && _blend != BlendMode.Solid)
            return;

        _items.Add(new DrawItem
        {
            Bitmap = bitmap,
            Source = source,
            BottomLeft = Vector2.Transform(a, _toScreen),
            BottomRight = Vector2.Transform(b, _toScreen),
            TopRight = Vector2.Transform(c, _toScreen),
            TopLeft = Vector2.Transform(d, _toScreen),
            Color = color,
            Blend = _blend,
        });
    }
}
