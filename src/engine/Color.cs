/*
 * Holds a colour as four floats and converts it to and from vectors, packed pixels and hex text.
 * Arithmetic goes through Vector4 and may leave the range 0 to 1; ToPixel clamps before it packs.
 */
using System.Globalization;

namespace Quillmoot.Engine;

/// <summary>Red, green, blue and straight alpha, each 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color Clamped => FromVector(Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One));

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Red is in the lowest byte and alpha in the highest, the reverse of the hex text's order.
    /// </summary>
    public static Color FromPixel(uint pixel) =>
        FromBytes((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), (byte)(pixel >> 24));

    /// <summary>
    /// Only t is clamped, so the result stays between the two ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0, 1)));

    /// <summary>Reads "rrggbb" or "rrggbbaa".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // Six digits are moved up to make room for an opaque alpha: ff8000 becomes ff8000ff.
        if (hex.Length == 6)
            value = value << 8 | 0xff;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The colour as a <see cref="Bitmap"/> stores it.</summary>
    public uint ToPixel()
    {
        // Adding a half makes the truncating casts round to nearest: 0.5 gives 127.5, then 128.
        // Clamping first keeps each channel within its own byte.
        var v = Clamped.ToVector() * 255 + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    public override string ToString() => $"({R}, {G}, {B}, {A})";
}
