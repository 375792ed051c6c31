namespace Quillmoot.Media.People;

/// <summary>A run of poses, which becomes a clip once a look performs it.</summary>
public sealed record Move(IReadOnlyList<Pose> Poses, float Fps, bool Loops)
{
    public float Seconds => Poses.Sum(pose => pose.Hold) / Fps;
}
