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
        Custom = 0,
        x480 = 480,
        x800 = 800,
        x960 = 960,
        x1024 = 1024,
        x1280 = 1280,
        x1920 = 1920,
    }

    public enum HeightType
    {
        Custom = 0,
        x320 = 320,
        x480 = 480,
        x600 = 600,
        x640 = 640,
        x768 = 768,
        x800 = 800,
        x1536 = 1536,
    }

    public bool IsActive { get; set; } = true;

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

    public float GetWidthValue() => Width == WidthType.Custom ? CustomWidth : (int)Width;

    public float GetHeightValue() => Height == HeightType.Custom ? CustomHeight : (int)Height;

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

    private bool Holds(float value, float reference) => Compare switch
    {
        CompareType.Less => value < reference,
        CompareType.More => value > reference,
        _ => MathF.Abs(value - reference) <= Delta,
    };
}
