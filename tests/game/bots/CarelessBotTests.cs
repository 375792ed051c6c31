namespace Quillmoot.Game.Tests;

/// <summary>The levels against those who do not play them properly.</summary>
public sealed class CarelessBotTests
{
    public static TheoryData<int> Levels => [0, 1, 2, 3];

    [GameTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StabbingInPlainViewLoses(int level)
    {
        var game = TestGame.Start(seed: 11, campaign: level);

        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Attempt(BotKind.Reckless, level);
            Assert.True(GameController.Instance.IsLoosedGame);
            Assert.NotEqual(0, GameController.Instance.Killed);
        }
        Assert.Equal(0, game.KillWatch.TrapKills);
    }

    [GameTheory]
    [MemberData(nameof(Levels))]
    public void APartyLeftAloneGoesOn(int level)
    {
        var game = TestGame.Start(seed: 11, campaign: level);

        game.Attempt(BotKind.Idle, level);

        Assert.True(Playthrough.IsInLevel);
        Assert.Empty(game.CrowdWatch.Stuck.Select(npc => $"{npc.NameCache} at {npc.Spot()}"));
    }

    [GameTheory]
    [MemberData(nameof(Levels))]
    public void AMonkeyCausesNoErrorAndKeepsComingBack(int level)
    {
        const int Frames = 30_000;
        var game = TestGame.Start(seed: 11, campaign: level);
        game.SendIn(BotKind.Monkey, level, seed: 11);

        game.Run(Frames);

        Assert.InRange(game.FramesInLevel, Frames / 2, Frames - 1);
    }
}
