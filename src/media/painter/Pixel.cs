namespace Quillmoot.Media.Painter;

/// <summary>A colour of the <see cref="Palette"/>. The default value is clear.</summary>
/// <param name="Emissive">It gives light, so no <see cref="Shade"/> touches it.</param>
public readonly record struct Pixel(byte Index, byte Alpha = Pixel.Opaque, bool Emissive = false)
{
    public const byte Opaque = byte.MaxValue;

    public static Pixel Clear => default;

    public bool IsClear => Alpha == 0;

    public bool IsOpaque => Alpha == Opaque;

    /// <summary>Keeps this share of its opacity.</summary>
    public Pixel Faded(float share) => this with { Alpha = (byte)MathF.Round(Alpha * Math.Clamp(share, 0, 1)) };
}
