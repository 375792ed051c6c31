namespace Quillmoot.Game.Player;

/// <summary>A button of the touch GUI. Each follows a finger of its own, so that several can be held at once.</summary>
public sealed class TouchButton : Component
{
    private const float HeldAlpha = 1;
    private const float DisabledAlpha = 0.4f;

    // Over the player a button, its tag too, is all but clear, so that he is seen under it at the screen's edge.
    private const float OverPlayerAlpha = 0.2f;

    private Alpha? _look;
    private Alpha? _capLook;
    private Drawable[] _parts = [];
    private bool _isOverPlayer;

    /// <summary>The box around the object, in units, in which a finger presses it.</summary>
    [MainField]
    public Vector2 Size { get; set; }

    /// <summary>Its opacity, from 0 to 1, while no finger is on it.</summary>
    public float RestingAlpha { get; set; } = 0.75f;

    /// <summary>
    /// Fades while it lies over the player, as the buttons along the screen's edges do; the use button that floats over the
    /// object in reach does not, since it is his to press there.
    /// </summary>
    public bool FadesOverPlayer { get; set; } = true;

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
        if (_look is null)
        {
            // A faint disc says the button can't be used now; the key's name on its tag must still read at a glance.
            _look = new Alpha(Owner);
            _look.RemoveChild(Owner.Child("Cap"));
            _capLook = Owner.Child("Cap") is { } cap ? new Alpha(cap) : null;
            _parts = [.. Owner.GetAllInChildren<Drawable>(includeInactive: true)];
        }

        var isOverPlayer = FadesOverPlayer && IsOverPlayer();
        _look.SetAlpha(isOverPlayer ? OverPlayerAlpha : !Interactable ? DisabledAlpha : Finger is null ? RestingAlpha : HeldAlpha);
        if (isOverPlayer != _isOverPlayer)
            _capLook?.SetAlpha(isOverPlayer ? OverPlayerAlpha : 1);
        _isOverPlayer = isOverPlayer;
    }

    /// <summary>Whether what the button draws lies over the player's picture.</summary>
    private bool IsOverPlayer()
    {
        if (NpcController.GetPlayer()?.Face is not { IsActive: true, Bounds: { Width: > 0 } picture } face
            || TouchCamerasValue.GameCamera is not { } world || !world.Sees(face.Owner)
            || TouchCamerasValue.TouchCamera is not { } touch)
        {
            return false;
        }

        var player = Rect.FromCorners(touch.ScreenToWorld(world.WorldToScreen(picture.Min)), touch.ScreenToWorld(world.WorldToScreen(picture.Max)));
        foreach (var part in _parts)
        {
            if (part.IsActive && part.Bounds.Intersect(player) is { Width: > 0, Height: > 0 })
                return true;
        }

        return false;
    }

    protected override void OnDisable()
    {
        if (Finger is { IsDown: true })
            Released?.Invoke();
        Finger = null;
    }
}
