namespace Quillmoot.Engine.Widgets;

/// <summary>A window on taller content, scrolled by the wheel, by dragging, or by its bar.</summary>
public sealed class WidgetScrollView : ClipArea
{
    private const float UnitsPerNotch = 24;

    private float? _restY;
    private bool _dragging;

    /// <summary>The child that moves.</summary>
    public SceneObject? Content { get; set; }

    /// <summary>The bar that shows and sets the place, if any.</summary>
    public WidgetScrollBar? Bar { get; set; }

    /// <summary>0 at the top, 1 at the bottom. The bar holds it, when there is one.</summary>
    public float Value
    {
        get => Bar?.Value ?? field;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Bar?.Value = field;
        }
    }

    /// <summary>Whether the content is taller than the window.</summary>
    public bool CanScroll => HiddenHeight > 0;

    private float HiddenHeight =>
        Content is null ? 0 : Area.Y - LowestPoint(Content) + Content.LocalPosition.Y - (_restY ?? Content.LocalPosition.Y);

    protected override void OnLate()
    {
        if (Content is null)
            return;

        _restY ??= Content.LocalPosition.Y;
        var hidden = HiddenHeight;
        if (hidden > 0 && PointerSpace.Of(Owner) is { } pointer)
        {
            var inside = Area.Contains(pointer.Position);
            _dragging = Input.WasPressed(Key.MouseLeft) ? inside : _dragging && Input.IsHeld(Key.MouseLeft);
            Value += ((_dragging ? pointer.Drag.Y : 0) - (inside ? Input.Wheel * UnitsPerNotch : 0)) / hidden;
        }

        Content.LocalPosition = Content.LocalPosition with { Y = _restY.Value + MathF.Round(Value * Math.Max(hidden, 0)) };
    }

    private float LowestPoint(SceneObject obj)
    {
        var lowest = obj.Get<Drawable>() is { } drawn ? Owner.InverseTransformPoint(drawn.Bounds.Min).Y : float.PositiveInfinity;
        for (var i = 0; i < obj.Children.Count; i++)
        {
            if (obj.Children[i].ActiveSelf)
                lowest = Math.Min(lowest, LowestPoint(obj.Children[i]));
        }

        return lowest;
    }
}
