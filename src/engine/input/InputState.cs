/*
 * Advances keys, touches, pad, pointer and text by one frame. Advance enters the held left mouse
 * button among the snapshot's fingers and turns the fingers into Touches; the first touch then
 * drives the mouse position and the left button, so mouse and touch share one path. Keys and pad
 * work out their edges next, and from those the last used device is noted. Wheel and text are
 * moved out of the snapshot, which leaves them cleared there.
 */
namespace Quillmoot.Engine.Inputs;

/// <summary>Turns each frame's snapshot into edges and touches.</summary>
internal sealed class InputState
{
    private const long MouseFinger = long.MinValue;
    private const int MultiTapFrames = 20;
    private const float MultiTapPixels = 40;

    private readonly Gamepad _pad = new();
    private (int Frame, Vector2 Position, int Count) _lastTap;
    private Vector2 _reportedMouse;
    private bool? _focus;
    private InputDevice? _lastUsed;

    public ButtonStates<Key> Keys { get; } = new();
    public List<Touch> Touches { get; } = [];
    public Gamepad? Pad { get; private set; }
    public Vector2 MousePosition { get; private set; }
    public float Wheel { get; private set; }
    public string TypedText { get; private set; } = "";
    public bool WantsText { get; set; }
    public bool HasFocus => _focus ?? true;

    /// <summary>The device of the last press, a finger's landing or a push of the stick; before any, the pad if one is attached.</summary>
    public InputDevice LastUsed => _lastUsed is { } used && (used != InputDevice.Pad || Pad is not null) ? used
        : Pad is null ? InputDevice.Keyboard : InputDevice.Pad;

    /// <summary>True when the focus changed. What the first frame finds is no change.</summary>
    public bool Advance(InputSnapshot snapshot)
    {
        var focusChanged = _focus is { } had && had != snapshot.HasFocus;
        _focus = snapshot.HasFocus;
        // Held keys and fingers are let go before they are read below, so the loss of focus takes
        // effect in this same frame.
        if (focusChanged && !HasFocus)
        {
            snapshot.Keys.ReleaseAll();
            snapshot.Fingers.ForEach(finger => finger.IsLifted = true);
        }

        var keys = snapshot.Keys.Take();
        var click = ButtonLatch<Key>.Bit(Key.MouseLeft);
        if ((keys & click) != 0)
            snapshot.SetFinger(MouseFinger, snapshot.MousePosition);
        else
            snapshot.LiftFinger(MouseFinger);

        // Follows the mouse only when its own report changes. After a touch at (300, 200) the
        // position stays there, though a resting mouse still reports (10, 10).
        if (_reportedMouse != snapshot.MousePosition)
            MousePosition = _reportedMouse = snapshot.MousePosition;
        AdvanceTouches(snapshot.Fingers, canceled: focusChanged && !HasFocus);
        if (Touches.Count > 0)
        {
            MousePosition = Touches[0].Position;
            // A touch that has just ended still places the pointer but no longer adds the button,
            // so the release falls where the finger left.
            if (Touches[0].IsDown)
                keys |= click;
        }

        Keys.Advance(keys);
        _pad.Advance(snapshot);
        Pad = snapshot.PadName is null ? null : _pad;
        NoteDeviceUsed();
        (Wheel, snapshot.Wheel) = (snapshot.Wheel, 0);
        (TypedText, snapshot.TypedText) = (snapshot.TypedText, "");
        WantsText = false;
        return focusChanged;
    }

    // Only a press counts: a resting mouse, a held key or a pad lying on the desk says nothing of what the player has taken up.
    private void NoteDeviceUsed()
    {
        // Touches are asked first because a touch also sets the left button in Keys, which would
        // otherwise pass for the keyboard. The right button makes no touch, so it is asked for by
        // itself.
        if (Touches.Exists(static touch => touch.Phase == TouchPhase.Began) || Keys.WasPressed(Key.MouseRight))
            _lastUsed = InputDevice.Pointer;
        else if (Keys.AnyPressed)
            _lastUsed = InputDevice.Keyboard;
        else if (Pad?.AnyPressed == true)
            _lastUsed = InputDevice.Pad;
        else if (_lastUsed == InputDevice.Pad && Pad is null)
            _lastUsed = InputDevice.Keyboard;
    }

    public void BeginFixedStep() => Keys.InFixedStep = _pad.Buttons.InFixedStep = true;

    public void EndFixedStep()
    {
        Keys.EndFixedStep();
        _pad.Buttons.EndFixedStep();
    }

    private void AdvanceTouches(List<Finger> fingers, bool canceled)
    {
        Touches.Clear();
        foreach (var finger in fingers)
        {
            // A finger without a Seen is new and begins at its landing, even if it has moved or
            // lifted since. The move shows as the next frame's delta, and a lift as the next
            // frame's Ended, so a quick tap is not lost.
            if (finger.Seen is { } last)
            {
                var delta = finger.Position - last.Position;
                var phase = finger.IsLifted ? canceled ? TouchPhase.Canceled : TouchPhase.Ended
                    : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
                finger.Seen = last with { Position = finger.Position, Delta = delta, Phase = phase };
                if (phase == TouchPhase.Ended)
                    _lastTap = (Time.Frame, finger.Position, last.TapCount);
            }
            else
            {
                // Counted from the lift of the last tap: lifted in frame 100, a landing in frame
                // 120 still adds to the count, one in frame 121 starts again at 1. Canceled
                // touches are not recorded as taps.
                var again = Time.Frame - _lastTap.Frame <= MultiTapFrames
                    && Vector2.Distance(finger.Landing, _lastTap.Position) <= MultiTapPixels;
                finger.Seen = new Touch(FreeTouchId(), finger.Landing, Vector2.Zero, TouchPhase.Began, again ? _lastTap.Count + 1 : 1);
            }

            Touches.Add(finger.Seen.Value);
        }

        // Runs after the touches are listed, so an ended or canceled finger is shown for one frame
        // before it goes.
        fingers.RemoveAll(static finger => finger.Seen is { IsDown: false });
    }

    private int FreeTouchId()
    {
        // Takes the lowest id not yet listed this frame, which relies on fingers already seen
        // standing before new ones.
        var id = 0;
        while (Touches.Exists(touch => touch.Id == id))
            id++;
        return id;
    }
}
