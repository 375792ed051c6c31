using System.Globalization;

namespace Quillmoot.Game.Core;

/// <summary>A rule of an <see cref="ObjectPositionScript"/>: where the object goes on screens of a certain width or height.</summary>
public sealed class ObjectPositionData
{
    // Sizes this close count as equal.
    private const float Delta = 5;

    public enum OverrideType
    {
        Width,
        Height,
    }

    public enum CompareType
    {
        Less,
        More,
        Equals,
    }

    public enum WidthType
    {
        Custom,
        x480,
        x800,
        x960,
        x1024,
        x1280,
        x1920,
    }

    public enum HeightType
    {
        Custom,
        x320,
        x480,
        x600,
        x640,
        x768,
        x800,
        x1536,
    }

    public bool IsActive { get; set; } = true;

    /// <summary>Whether the scene editor shows the rule folded.</summary>
    public bool IsFold { get; set; } = true;

    /// <summary>The rule sets the position in the world, not the local one.</summary>
    public bool IsGlobal { get; set; }

    public bool IsNewX { get; set; }
    public float NewX { get; set; }
    public bool IsNewY { get; set; }
    public float NewY { get; set; }
    public OverrideType Override { get; set; }
    public CompareType Compare { get; set; } = CompareType.Equals;
    public WidthType Width { get; set; }
    public float CustomWidth { get; set; }
    public HeightType Height { get; set; }
    public float CustomHeight { get; set; }

    /// <summary>Rules apply in this order, so a higher one has the last word.</summary>
    public int OrderNum { get; set; }

    /// <summary>The width that the rule compares with. One that is not in the list is the custom one.</summary>
    public float GetWidthValue() => Reference(Width, CustomWidth);

    public float GetHeightValue() => Reference(Height, CustomHeight);

    public bool IsEqualsWidth(float value) => Override == OverrideType.Width && Holds(value, GetWidthValue());

    public bool IsEqualsHeight(float value) => Override == OverrideType.Height && Holds(value, GetHeightValue());

    public string GetTitle()
    {
        var reference = Override == OverrideType.Width
            ? Width == WidthType.Custom ? $"{CustomWidth}" : $"{Width}"
            : Height == HeightType.Custom ? $"{CustomHeight}" : $"{Height}";
        var sign = Compare switch
        {
            CompareType.Less => '<',
            CompareType.More => '>',
            _ => '=',
        };
        return $"{Override} {sign} {reference}";
    }

    // Each size is spelled out in its name.
    private static float Reference<TSize>(TSize size, float custom) where TSize : struct, Enum =>
        Enum.IsDefined(size) && !size.Equals(default(TSize)) ? int.Parse($"{size}"[1..], CultureInfo.InvariantCulture) : custom;

    private bool Holds(float value, float reference) => Compare switch
    {
        CompareType.Less => value < reference,
        CompareType.More => value > reference,
        _ => MathF.Abs(value - reference) <= Delta,
    };
}
