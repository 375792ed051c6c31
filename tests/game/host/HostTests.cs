/*
 * Checks the test host itself: copies share no static state, a logged error reaches the caller as
 * a failure, and a seed reproduces its game. The plain facts run outside any copy, so they start
 * games only through FreshProgram.Run.
 */
namespace Quillmoot.Game.Tests;

public sealed class HostTests
{
    [GameTheory]
    [InlineData(NpcStatusData.PlayerTypeE.Ninja)]
    [InlineData(NpcStatusData.PlayerTypeE.Girl)]
    public void EachTestHasTheGamesStaticStateToItself(NpcStatusData.PlayerTypeE character)
    {
        Assert.Equal(NpcStatusData.PlayerTypeE.Common, GameController.CurrentPlayerType);
        GameController.CurrentPlayerType = character;
        FreshProgram.Run(static () => Assert.Equal(NpcStatusData.PlayerTypeE.Common, GameController.CurrentPlayerType));
    }

    [Fact]
    public void ALoggedErrorFailsATest()
    {
        // The error surfaces when TestGame.Finish ends the inner run, as an XunitException;
        // ThrowsAny accepts such derived types.
        var failure = Assert.ThrowsAny<Exception>(() => FreshProgram.Run(static () =>
        {
            TestGame.Create();
            Log.Error("Something broke");
        }));

        Assert.Contains("Something broke", failure.Message);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        List<string> hashes = [];
        foreach (var seed in (int[])[5, 5, 6])
        {
            // The list is no array, so Translate passes it on as it is and the three runs add to
            // the same object.
            FreshProgram.Run(static (int seed, List<string> hashes) =>
            {
                var game = TestGame.Start(seed: seed);
                game.Hold(Key.W, 100);
                game.Press(Key.E);
                game.RunSeconds(20);
                hashes.Add(game.World.StateHash());
            }, seed, hashes);
        }

        Assert.Equal(hashes[0], hashes[1]);
        Assert.NotEqual(hashes[0], hashes[2]);
    }
}
