/*
 * Ordered frames and their rate, from which length and event count follow.
 */
namespace Quillmoot.Engine.Sprites;

public sealed record AnimationClip(string Name, IReadOnlyList<AnimationFrame> Frames, float Fps, bool Loops)
{
    /// <summary>
    /// 12 frames at 8 a second last 1.5 seconds.
    /// </summary>
    public float Seconds => Frames.Count / Fps;

    public int EventCount => Frames.Count(frame => frame.Event is not null);
}
