namespace Quillmoot.Media.Painter;

/// <summary>What a shape is filled with: it decides each pixel from the place and from what is there already.</summary>
public readonly struct Paint
{
    private readonly Pixel _color;
    private readonly Func<int, int, Pixel, Pixel>? _rule;

    public Paint(Func<int, int, Pixel, Pixel> rule) => _rule = rule;

    private Paint(Pixel color) => _color = color;

    /// <summary>The colour replaces what is there, so a clear one erases.</summary>
    public static implicit operator Paint(Pixel color) => new(color);

    public static implicit operator Paint(Shade shade) => new((_, _, under) => shade.Over(under));

    public Pixel At(int x, int y, Pixel under) => _rule is null ? _color : _rule(x, y, under);

    /// <summary>This paint, leaving alone the pixels that fail the test.</summary>
    public Paint Where(Func<int, int, Pixel, bool> test)
    {
        var paint = this;
        return new Paint((x, y, under) => test(x, y, under) ? paint.At(x, y, under) : under);
    }
}
