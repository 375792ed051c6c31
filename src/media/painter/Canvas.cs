namespace Quillmoot.Media.Painter;

/// <summary>Palette pixels to draw on: x to the right and y down from the top-left corner. Whatever falls outside is dropped.</summary>
public sealed partial class Canvas(Palette palette, int width, int height)
{
    // Scratch space for the outline, which every figure has.
    [ThreadStatic]
    private static List<int>? _rim;

    private readonly Pixel[] _pixels = new Pixel[width * height];

    public Palette Palette { get; } = palette;
    public int Width { get; } = width;
    public int Height { get; } = height;

    public Pixel this[int x, int y]
    {
        get => Contains(x, y) ? _pixels[y * Width + x] : Pixel.Clear;
        set
        {
            if (Contains(x, y))
                _pixels[y * Width + x] = value;
        }
    }

    public static Canvas FromBitmap(Palette palette, Bitmap bitmap) =>
        Make(palette, bitmap.Width, bitmap.Height, (x, y) => palette.FromRgba(bitmap[x, y]));

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public Bitmap ToBitmap()
    {
        var bitmap = new Bitmap(Width, Height);
        for (var i = 0; i < _pixels.Length; i++)
            bitmap.Pixels[i] = Palette.ToRgba(_pixels[i]);
        return bitmap;
    }

    public void Clear() => Array.Clear(_pixels);

    /// <summary>Lays another canvas over this one, with its top-left corner at the point.</summary>
    public void Stamp(Canvas picture, int left, int top)
    {
        for (var y = Math.Max(0, top); y < Math.Min(Height, top + picture.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(Width, left + picture.Width); x++)
                _pixels[y * Width + x] = Palette.Compose(picture[x - left, y - top], _pixels[y * Width + x]);
        }
    }

    /// <summary>Changes every pixel that is not clear.</summary>
    public void Remap(Func<Pixel, Pixel> change)
    {
        foreach (ref var pixel in _pixels.AsSpan())
            pixel = pixel.IsClear ? pixel : change(pixel);
    }

    /// <summary>Paints the pixels beside the opaque ones, so it needs a pixel of room all round.</summary>
    public void Outline(Pixel color)
    {
        // The rim is found before any of it is painted, so that the outline does not grow from itself.
        var rim = _rim ??= [];
        rim.Clear();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (!this[x, y].IsOpaque
                    && (this[x - 1, y].IsOpaque || this[x + 1, y].IsOpaque || this[x, y - 1].IsOpaque || this[x, y + 1].IsOpaque))
                    rim.Add(y * Width + x);
            }
        }

        foreach (var at in rim)
            _pixels[at] = color;
    }

    /// <summary>The smallest area that holds all that is drawn; empty if nothing is.</summary>
    public Area DrawnArea()
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (!_pixels[y * Width + x].IsClear)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }

        return right == 0 ? default : new Area(left, top, right - left, bottom - top);
    }

    public Canvas Copy() => Cropped(new Area(0, 0, Width, Height));

    /// <summary>A copy of an area, which may reach past the edges.</summary>
    public Canvas Cropped(Area area)
    {
        var part = new Canvas(Palette, area.Width, area.Height);
        var inside = area.Intersect(new Area(0, 0, Width, Height));
        for (var y = inside.Y; y < inside.Bottom && inside.Width > 0; y++)
            Array.Copy(_pixels, y * Width + inside.X, part._pixels, (y - area.Y) * area.Width + inside.X - area.X, inside.Width);
        return part;
    }

    public Canvas FlippedX() => Make(Palette, Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Canvas FlippedY() => Make(Palette, Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>A copy turned a quarter counter-clockwise.</summary>
    public Canvas TurnedLeft() => Make(Palette, Height, Width, (x, y) => this[Width - 1 - y, x]);

    public static Canvas Make(Palette palette, int width, int height, Func<int, int, Pixel> pixelAt)
    {
        var canvas = new Canvas(palette, width, height);
        for (var i = 0; i < canvas._pixels.Length; i++)
            canvas._pixels[i] = pixelAt(i % width, i / width);
        return canvas;
    }
}
