namespace Quillmoot.Game.Player;

/// <summary>Turns the fingers on the touch buttons into the flags and the stick of <see cref="TouchKiller"/>.</summary>
public sealed partial class KillerTouchGui : Component
{
    private const float FullPushPixels = 75;
    private const float KnobSpeed = 12;

    private readonly List<TouchButton> _buttons = [];
    private TouchButton? _stick;
    private SceneObject? _knob;
    private Vector3 _stickRest;
    private Vector2 _stickStart;

    /// <summary>A pause has been asked for. Whoever acts on it clears it.</summary>
    public static bool MenuPressed { get; set; }

    /// <summary>A use has been asked for. The player's next control step clears it.</summary>
    public static bool UsePressed { get; set; }

    /// <summary>How far the knob goes from the middle of the stick at full push, in the stick's own units.</summary>
    public float ShiftScale { get; set; } = 0.15f;

    protected override void OnCreate()
    {
        UsePressed = false;
        Bind("Menu", ButtonMenu);
        Bind("UseItem", UseItemPress, UseItemRelease);
        Bind("UseMoveable", MoveableUsePress, MoveableUseRelease);
        Bind("Use", UsePress);
        Bind("Attack", AttackPress, AttackRelese);
        Bind("Run", RunPress, RunRelease);
        Bind("Dance", DancePress, DanceRelease);
        Bind("PickUp", PickPress, PickRelease);
        _stick = Bind("Shift", ShiftPress, ShiftRelease);
        _knob = _stick.Owner.Child("Knob");
        _stickRest = _stick.Owner.LocalPosition;
    }

    // On the scheduler, ahead of the player, so that a press is acted on in its own frame.
    protected override void OnEnable() => FrameCreator.AddNormal(ReadFingers);

    protected override void OnDisable() => FrameCreator.RemoveNormal(ReadFingers);

    private TouchButton Bind(string name, Action pressed, Action? released = null)
    {
        var button = Owner.RequireChild($"Panel/{name}").Require<TouchButton>();
        (button.Pressed, button.Released) = (pressed, released);
        _buttons.Add(button);
        return button;
    }

    private void ReadFingers()
    {
        foreach (var button in _buttons)
            button.FollowFinger();
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began)
                Press(Input.Touches[i]);
        }

        TouchGuiController.IsGuiSelected = _buttons.Exists(static button => button.Finger is not null);
        if (_stick?.Finger is { IsDown: true } finger)
            PushStick((finger.Position - _stickStart) / FullPushPixels);
    }

    private void Press(Touch touch)
    {
        foreach (var button in _buttons)
        {
            if (button.TryPress(touch))
                return;
        }
    }

    /// <summary>The stick comes to the finger.</summary>
    private void ShiftPress()
    {
        if (_stick?.Finger is not { } finger)
            return;

        _stickStart = finger.Position;
        _stick.Owner.Position = new Vector3(TouchCamerasValue.CorrectShiftButtonPosition(_stickStart), _stick.Owner.Position.Z);
    }

    private void PushStick(Vector2 push)
    {
        TouchKiller.Shift = push;
        var offset = (push.Length() > 1 ? push.Normalized() : push) * ShiftScale;
        _knob?.LocalPosition = Vector3.Lerp(_knob.LocalPosition, new Vector3(offset, _knob.LocalPosition.Z), Time.Delta * KnobSpeed);
    }

    private void ShiftRelease()
    {
        TouchKiller.Shift = Vector2.Zero;
        _stick?.Owner.LocalPosition = _stickRest;
        _knob?.LocalPosition = _knob.LocalPosition with { X = 0, Y = 0 };
    }
}
