namespace Quillmoot.Game.Tests;

public sealed partial class TestGame
{
    private const float SecondsToReachLevel = 600;

    /// <summary>Raised after each frame, for a test that watches while a bot plays.</summary>
    public event Action? Stepped;

    public override void Step()
    {
        base.Step();
        Stepped?.Invoke();
    }

    /// <summary>Has a new bot find its way into a campaign level, through whatever screens and cutscenes lie before it.</summary>
    public Bot SendIn(BotKind kind, int level, int seed = 1)
    {
        var bot = Bot = Dev.Play.Bot.Create(kind, Devices, level, seed);
        RunUntil(() => IsInLevel && GameController.Instance.CurrentLevelNum == level, SecondsToReachLevel);
        return bot;
    }

    /// <summary>One attempt at a campaign level by a bot, until it has ended or the bot's time is up. True for a win.</summary>
    public bool Attempt(BotKind kind, int level)
    {
        for (var framesLeft = SendIn(kind, level).FrameLimit; framesLeft > 0 && !GameController.Instance.HasEnded; framesLeft--)
            Step();
        return GameController.Instance.IsWinGame;
    }
}
