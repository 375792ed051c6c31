namespace Quillmoot.Dev.Play;

/// <summary>Plays one campaign level. A bot may read the world, but changes nothing in it: it only works the devices.</summary>
public abstract class Bot(InputSnapshot devices, int level)
{
    protected const int FramesPerMinute = 60 * Time.FramesPerSecond;

    /// <summary>How long it plays when nothing ends the game sooner.</summary>
    public virtual int FrameLimit => 25 * FramesPerMinute;

    /// <summary>False for a bot that plays on after a win or a loss.</summary>
    public virtual bool StopsAtOutcome => true;

    protected InputSnapshot Devices => devices;
    protected Usher Usher { get; } = new(devices, level);

    public static Bot Create(BotKind kind, InputSnapshot devices, int level, int seed) => kind switch
    {
        BotKind.Careful => new CarefulBot(devices, level),
        BotKind.Reckless => new RecklessBot(devices, level),
        BotKind.Idle => new IdleBot(devices, level),
        BotKind.Timid => new TimidBot(devices, level),
        _ => new MonkeyBot(devices, level, seed),
    };

    /// <summary>Sets the devices for the next frame.</summary>
    public abstract void Act();
}
