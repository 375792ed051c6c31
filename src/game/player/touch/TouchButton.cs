namespace Quillmoot.Game.Player;

/// <summary>A button of the touch GUI. Each follows a finger of its own, so that several can be held at once.</summary>
public sealed class TouchButton : Component
{
    private const float HeldAlpha = 1;
    private const float DisabledAlpha = 0.4f;

    private Alpha? _look;

    /// <summary>The box around the object, in units, in which a finger presses it.</summary>
    [MainField]
    public Vector2 Size { get; set; }

    /// <summary>Its opacity, from 0 to 1, while no finger is on it.</summary>
    public float RestingAlpha { get; set; } = 0.75f;

    /// <summary>A button that is not interactable is faint, and still keeps the finger off the level.</summary>
    public bool Interactable { get; set; } = true;

    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>The finger on it, up to and including the frame in which that is lifted.</summary>
    public Touch? Finger { get; private set; }

    private Rect Area => Rect.FromCenter(Owner.Position.XY(), Size);

    /// <summary>Takes a finger that has just come down on it.</summary>
    public bool TryPress(Touch touch)
    {
        if (!Owner.ActiveInHierarchy || Finger is not null || !Area.Contains(TouchCamerasValue.CorrectShiftButtonPosition(touch.Position)))
            return false;

        Finger = touch;
        if (Interactable)
            Pressed?.Invoke();
        return true;
    }

    public void FollowFinger()
    {
        if (Finger is not { } last)
            return;

        Finger = null;
        if (!last.IsDown)
            return;

        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Id == last.Id)
                Finger = Input.Touches[i];
        }

        if (Finger is not { IsDown: true })
            Released?.Invoke();
    }

    protected override void OnLate()
    {
        var alpha = !Interactable ? DisabledAlpha : Finger is null ? RestingAlpha : HeldAlpha;
        if (_look is null)
        {
            // A faint disc says the button can't be used now; the key's name on its tag must still read at a glance.
            _look = new Alpha(Owner);
            _look.RemoveChild(Owner.Child("Cap"));
        }

        _look.SetAlpha(alpha);
    }

    protected override void OnDisable()
    {
        if (Finger is { IsDown: true })
            Released?.Invoke();
        Finger = null;
    }
}
