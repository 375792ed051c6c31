namespace Quillmoot.Game.Core;

/// <summary>Makes a sprite of water swell and ebb.</summary>
public sealed class WaterRipple : Component
{
    private const float Swell = 0.02f;

    /// <summary>In radians a second.</summary>
    public float WaveSpeed { get; set; }

    protected override void OnFrame() => Owner.Get<Sprite>()?.Scale = new Vector2(1 + Swell * MathF.Sin(Time.Seconds * WaveSpeed), 1);
}
