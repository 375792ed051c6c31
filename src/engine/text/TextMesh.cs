namespace Quillmoot.Engine.Text;

/// <summary>Text in a bitmap font. Each line is aligned by the anchor's column.</summary>
public class TextMesh : Drawable
{
    public const string DefaultFont = "Fonts/Text";

    private readonly TextLayout _layout = new();

    /// <summary>What it says.</summary>
    [MainField]
    public string Text { get; set; } = "";

    /// <summary>The font; none draws nothing.</summary>
    public Font? Font { get; set; }

    /// <summary>Which point of the text sits on the object.</summary>
    public Anchor Anchor { get; set; } = Anchor.MiddleCenter;

    /// <summary>Lines break at this width, in the font's pixels; 0 is never.</summary>
    public float WrapWidth { get; set; }

    /// <summary>Text that would be wider than this, in the object's units, shrinks to fit; 0 is never.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The capacity: characters beyond it are not drawn. Line breaks and colour codes do not count.</summary>
    public int MaxChars { get; set; } = int.MaxValue;

    /// <summary>Whether "^Crrggbbaa" and "^crgba" colour what follows them, and "^^" is a caret.</summary>
    public bool InlineColors { get; set; }

    /// <summary>Multiplies the size of the letters.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Pixels added between lines.</summary>
    public int LineSpacing { get; set; }

    /// <summary>A rim of one pixel round the letters. It fades with the text.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The size of the text in the font's pixels, before any scaling.</summary>
    public Vector2 TextSize => Layout.Bounds.Size;

    public override Rect LocalBounds => Layout.Bounds.Transform(Stretch);

    private TextLayout Layout
    {
        get
        {
            Font ??= Resources.Load<Font>(DefaultFont);
            if (Font is not null)
                _layout.Update(new TextStyle(Text, Font, Anchor, WrapWidth, MaxChars, InlineColors, LineSpacing));
            return _layout;
        }
    }

    private Matrix3x2 Stretch
    {
        get
        {
            var width = TextSize.X * Math.Abs(Scale.X);
            return Matrix3x2.CreateScale(MaxWidth > 0 && width > MaxWidth ? Scale * (MaxWidth / width) : Scale);
        }
    }

    internal sealed override void Draw(DrawList list)
    {
        list.Space = Stretch * list.Space;
        if (Outline.A > 0)
        {
            foreach (var (bitmap, place, color) in _layout.Letters)
                list.Add(GlyphRim.Of(bitmap), place.Grow(1), Outline.WithAlpha(Outline.A * Color.A * color.A));
        }

        foreach (var (bitmap, place, color) in _layout.Letters)
            list.Add(bitmap, place, color * Color);
    }
}
