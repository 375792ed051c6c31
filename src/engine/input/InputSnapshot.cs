namespace Quillmoot.Engine.Inputs;

/// <summary>
/// The devices as the host last saw them. The host keeps one up to date and hands it to every frame, which takes
/// what happened since the one before: a press and a release between two frames still make a whole click.
/// </summary>
public sealed class InputSnapshot
{
    public ButtonLatch<Key> Keys { get; } = new();
    public ButtonLatch<PadButton> PadButtons { get; } = new();

    /// <summary>In screen pixels, y up.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Notches turned away from the player since the last frame.</summary>
    public float Wheel { get; set; }

    /// <summary>What was typed or pasted since the last frame.</summary>
    public string TypedText { get; set; } = "";

    /// <summary>None while no pad is attached.</summary>
    public string? PadName { get; set; }

    /// <summary>-1 to 1, y up, with no dead zone taken off.</summary>
    public Vector2 LeftStick { get; set; }

    public bool HasFocus { get; set; } = true;

    internal List<Finger> Fingers { get; } = [];

    /// <summary>Puts a finger down, or moves it.</summary>
    public void SetFinger(long id, Vector2 position)
    {
        if (FingerDown(id) is { } finger)
            finger.Position = position;
        else
            Fingers.Add(new Finger(id, position));
    }

    public void LiftFinger(long id) => FingerDown(id)?.IsLifted = true;

    private Finger? FingerDown(long id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.DeviceId == id && !finger.IsLifted)
                return finger;
        }

        return null;
    }
}
