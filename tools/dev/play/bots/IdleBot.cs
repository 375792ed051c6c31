namespace Quillmoot.Dev.Play;

/// <summary>Gets into the level, and then leaves the party to itself.</summary>
public sealed class IdleBot(InputSnapshot devices, int level) : Bot(devices, level)
{
    public override int FrameLimit => 10 * FramesPerMinute;

    public override void Act()
    {
        if (!Usher.HasArrived)
            Usher.Lead();
    }
}
