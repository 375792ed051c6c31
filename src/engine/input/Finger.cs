namespace Quillmoot.Engine.Inputs;

/// <summary>A finger from the moment it lands until a frame has seen it lifted.</summary>
internal sealed class Finger(long deviceId, Vector2 position)
{
    public long DeviceId { get; } = deviceId;
    public Vector2 Landing { get; } = position;
    public Vector2 Position { get; set; } = position;
    public bool IsLifted { get; set; }

    /// <summary>How the last frame saw it; none before any has.</summary>
    public Touch? Seen { get; set; }
}
