/*
 * Checks the careful bot from two sides: that it wins, and that it handles particular situations
 * on small stages, such as a trap, a parapet or a cop. Most tests start a game, let Attempt play a
 * level through and then read the kill counts. The last one records the bot's keys and replays
 * them without a bot, comparing the state of the two worlds.
 */
using System.Text;

namespace Quillmoot.Game.Tests;

public sealed class CarefulBotTests
{
    [GameFact]
    public void WinsTheTutorialInEveryNewGame()
    {
        var game = TestGame.Start(seed: 11, campaign: CampaignLevel.Tutorial);

        for (var attempt = 0; attempt < 2; attempt++)
            Assert.True(game.Attempt(BotKind.Careful, CampaignLevel.Tutorial));
    }

    // Any change to a level deals other games, so this asks for a share of wins and not for the outcome of one seed.
    [GameTheory(Long = true)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(20)]
    public void WinsTwoAttemptsInFiveWithTheHelpOfTraps(int level)
    {
        var game = TestGame.Start(seed: 11, campaign: level);

        // Ends at the second win and fails if five attempts have not brought it. Win, loss, loss,
        // loss, win still passes.
        for (var (attempts, wins) = (0, 0); wins < 2; attempts++)
        {
            Assert.True(attempts < 5, $"Only {wins} won");
            // The count runs on from one attempt to the next, so only its growth shows that this
            // attempt used a trap. A win by knife alone does not count.
            var trapKillsBefore = game.KillWatch.TrapKills;
            if (game.Attempt(BotKind.Careful, level) && game.KillWatch.TrapKills > trapKillsBefore)
                wins++;
        }
    }

    [GameFact]
    public void UsesATrapAndHidesWhomItStabsAndOnlyTheTrapCountsAsOne()
    {
        var game = TestGame.Start("ThreeVictims");

        Assert.True(game.Attempt(BotKind.Careful, level: 1));

        // Three dead with one by trap leaves two that the trap count must not include.
        Assert.Equal((3, 1), (GameController.Instance.Killed, game.KillWatch.TrapKills));
        Assert.False(game.Npc("Jock").Clip.ActiveSelf);
    }

    [GameFact]
    public void WithNothingToHideABodyInItThrowsTheBodyOverTheParapet()
    {
        var game = TestGame.Start("Parapet");

        Assert.True(game.Attempt(BotKind.Careful, level: 1));

        // The gap took a body and not a living guest.
        Assert.Equal((2, 0), (GameController.Instance.Killed, game.KillWatch.TrapKills));
        Assert.True(ObjectStage.IsHidden(game.Npc("Jock")));
    }

    [GameFact]
    public void RunsFromACopWhoStopsBesideIt()
    {
        var game = TestGame.Start();
        var witness = game.Npc("Jock");
        // The killer is set before the call, so the witness has somebody to report.
        witness.Status.SpotedKiller = game.Player;
        witness.Ai.CallCopAct();

        // Unlike Attempt, this does not play the level to its end, so the test can stop as soon as
        // the escape is scored.
        game.SendIn(BotKind.Careful, level: 1);

        game.RunUntil(() => GameController.Instance.ScoreEscape > 0, withinSeconds: 60);
    }

    [GameFact(Long = true)]
    public void ItsKeysAloneMakeTheSameGameWithoutIt()
    {
        const int Frames = 6000;
        var game = Launch();
        game.Bot = Bot.Create(BotKind.Careful, game.Devices, level: 1, seed: 0);
        var script = new StringBuilder();
        for (var frame = 1; frame <= Frames; frame++)
        {
            game.Step();
            // Only changes are written, one to a line, such as "120 down W" and later "135 up W".
            foreach (var key in Enum.GetValues<Key>().Where(key => Input.WasPressed(key) || Input.WasReleased(key)))
                script.AppendLine($"{frame} {(Input.IsHeld(key) ? "down" : "up")} {key}");
        }
        // A bot that did nothing would make the replay match too easily.
        Assert.NotEqual(0, GameController.Instance.Killed);

        FreshProgram.Run(static (string keys, string hash) =>
        {
            var replay = Launch();
            var script = new InputScript(keys, "recording");
            for (var frame = 1; frame <= Frames; frame++)
            {
                // Keys go in before the step of the same number, as they were seen in that step
                // when recorded. One frame off and the worlds would drift apart.
                script.Apply(frame, replay.Devices);
                replay.Step();
            }
            Assert.Equal(hash, replay.World.StateHash());
        }, script.ToString(), game.World.StateHash());
    }

    /// <summary>
    /// Used by both the recording and the replay, so that the two games begin alike and differ only
    /// in where the keys come from.
    /// </summary>
    private static TestGame Launch()
    {
        var game = TestGame.Create();
        Playthrough.LaunchAtLevel(1, NpcStatusData.PlayerTypeE.Common);
        return game;
    }
}
