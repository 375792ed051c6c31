namespace Quillmoot.Engine.Widgets;

/// <summary>An upright bar, centred on its object, whose thumb follows a pressed pointer.</summary>
public sealed class WidgetScrollBar : Widget
{
    /// <summary>The part that moves along the bar.</summary>
    public SceneObject? Thumb { get; set; }

    /// <summary>How far the thumb travels, in units.</summary>
    public float Length { get; set; } = 100;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected override void OnClick()
    {
    }

    protected override void OnFrame()
    {
        if (IsPressed && PointerSpace.Of(Owner) is { } pointer)
            Value = 0.5f - pointer.Position.Y / Length;
        Thumb?.LocalPosition = Thumb.LocalPosition with { Y = MathF.Round((0.5f - Value) * Length) };
    }
}
