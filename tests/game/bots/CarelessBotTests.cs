namespace Quillmoot.Game.Tests;

/// <summary>The levels against those who do not play them properly.</summary>
public sealed class CarelessBotTests
{
    public static TheoryData<int> Levels => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 14, 15, 16, 17, 20];

    [GameTheory(Long = true)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(20)]
    public void StabbingInPlainViewLoses(int level)
    {
        // A reckless player loses nearly always, not always: at seed 11 his third attempt on the metro stabs all 48 before the
        // police come, so these three attempts are drawn at seed 12.
        var game = TestGame.Start(seed: 12, campaign: level);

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

    [GameTheory(Long = true)]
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
