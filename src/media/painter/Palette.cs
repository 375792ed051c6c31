using System.Collections.Concurrent;
using System.Globalization;

namespace Quillmoot.Media.Painter;

/// <summary>The game's colours by name, and the tables that shade them.</summary>
public sealed class Palette
{
    private const string ShadesKey = "shades";
    private const string TintsKey = "tints";
    private const uint ColorBits = 0xffffff;

    /// <summary>Coloured light brightens a little as it tints.</summary>
    private const float TintLift = 0.03f;

    private readonly List<string> _names = [];
    private readonly List<Color> _colors = [];
    private readonly uint[] _rgb;
    private readonly Dictionary<string, byte> _indices = [];
    private readonly Dictionary<string, Shade> _shades = [];
    private readonly ConcurrentDictionary<uint, byte> _nearest = [];

    private Palette(ContentNode root)
    {
        foreach (var (name, value) in root.Entries.Where(entry => entry.Key is not (ShadesKey or TintsKey)))
        {
            if (!value.Text.StartsWith('#') || !Color.TryParseHex(value.Text.AsSpan(1), out var color))
                throw value.Error($"'{value.Text}' is not #rrggbb");
            _indices[name] = checked((byte)_names.Count);
            _names.Add(name);
            _colors.Add(color);
        }

        _rgb = [.. _colors.Select(color => color.ToPixel() & ColorBits)];
        foreach (var (name, shade) in root[ShadesKey].Entries)
            _shades[name] = ReadShade(shade);
        foreach (var (name, ramp) in root[TintsKey].Entries)
            _shades[name] = ReadTint(ramp);
        (Darker, Lighter, Warm, Cool) = (_shades["darker"], _shades["lighter"], _shades["warm"], _shades["cool"]);
    }

    public Shade Darker { get; }
    public Shade Lighter { get; }
    public Shade Warm { get; }
    public Shade Cool { get; }

    /// <summary>A colour that the code itself names.</summary>
    public Pixel this[string name] => new(_indices[name]);

    public static Palette Of(ContentLibrary content) =>
        content.Cached(ContentLibrary.PaletteFile, file => content.ReadYaml(file) is { } root ? new Palette(root) : null)
        ?? throw new ContentException(new SourceLocation(ContentLibrary.PaletteFile, 1), "the file is missing");

    /// <summary>"darker", "lighter", "warm", "cool", or a ramp's name for its tint.</summary>
    public Shade? FindShade(string name) => _shades.GetValueOrDefault(name);

    public IEnumerable<string> ShadeNames => _shades.Keys;

    public Pixel Read(ContentNode color) => Read(color.Text, color.Location);

    public Pixel Read(string color, SourceLocation at) =>
        Find(color) ?? throw new ContentException(at, $"unknown colour '{color}'{NearestName.Hint(color, _names)}");

    /// <summary>
    /// "clear", or a name followed by any of <c>+</c> (a step lighter), <c>-</c> (a step darker) and <c>!</c> (emissive),
    /// and last by an opacity such as <c>@0.4</c>.
    /// </summary>
    public Pixel? Find(string color)
    {
        if (color == "clear")
            return Pixel.Clear;

        var end = color.AsSpan().IndexOfAny("+-!@");
        if (!_indices.TryGetValue(end < 0 ? color : color[..end], out var index))
            return null;

        var pixel = new Pixel(index);
        for (var i = end; i > 0 && i < color.Length; i++)
        {
            switch (color[i])
            {
                case '+': pixel = Lighter[pixel]; break;
                case '-': pixel = Darker[pixel]; break;
                case '!': pixel = pixel with { Emissive = true }; break;
                case '@' when float.TryParse(color.AsSpan(i + 1), CultureInfo.InvariantCulture, out var share): return pixel.Faded(share);
                default: return null;
            }
        }

        return pixel;
    }

    /// <summary>The pixel as a <see cref="Bitmap"/> stores it.</summary>
    public uint ToRgba(Pixel pixel) => pixel.IsClear ? 0 : _rgb[pixel.Index] | (uint)pixel.Alpha << 24;

    /// <summary>The nearest colour to a <see cref="Bitmap"/>'s pixel.</summary>
    public Pixel FromRgba(uint rgba) => rgba >> 24 == 0 ? Pixel.Clear : new(Nearest(rgba & ColorBits), (byte)(rgba >> 24));

    /// <summary>One pixel laid over another. Where both show, the result is still a colour of the palette.</summary>
    public Pixel Compose(Pixel over, Pixel under)
    {
        if (over.IsOpaque || under.IsClear)
            return over;
        if (over.IsClear)
            return under;

        var alpha = over.Alpha + under.Alpha * (Pixel.Opaque - over.Alpha) / Pixel.Opaque;
        var mix = Color.Lerp(_colors[under.Index], _colors[over.Index], (float)over.Alpha / alpha);
        return new Pixel(Nearest(mix.ToPixel() & ColorBits), (byte)alpha, under.Emissive);
    }

    private static float Lightness(Color c) =>
        MathF.Cbrt(0.25f * MathF.Pow(c.R, 2.2f) + 0.62f * MathF.Pow(c.G, 2.2f) + 0.13f * MathF.Pow(c.B, 2.2f));

    private byte Nearest(uint rgb) =>
        _nearest.GetOrAdd(rgb, static (rgb, colors) => Search(colors, Color.FromPixel(rgb).WithAlpha(1)), _colors);

    private static byte Search(List<Color> colors, Color wanted) =>
        (byte)Enumerable.Range(0, colors.Count).MinBy(i => Vector4.DistanceSquared(colors[i].ToVector(), wanted.ToVector()));

    private Shade ReadShade(ContentNode shade)
    {
        var step = shade.Allowing("step", "except")["step"].AsInt();
        var table = _names.Select(name => _indices.GetValueOrDefault(name[..^1] + (char)(name[^1] + step), _indices[name])).ToArray();
        foreach (var (from, to) in shade["except"].Entries)
            table[Read(from, to.Location).Index] = Read(to).Index;
        return new Shade(table);
    }

    private Shade ReadTint(ContentNode ramp)
    {
        var steps = ramp.Items.Select(step => Read(step).Index).ToList();
        var lightness = _colors.Select(Lightness).ToList();
        var table = lightness.Select(light => steps.MinBy(step => MathF.Abs(lightness[step] - light - TintLift))).ToArray();

        // The first colour is the deepest outline, which no light reaches.
        table[0] = 0;
        return new Shade(table);
    }
}
