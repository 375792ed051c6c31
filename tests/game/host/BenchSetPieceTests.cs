/*
 * Checks, level by level, that the bench can set off a level's set piece and that it then gets
 * going in time.
 */
using Quillmoot.Dev.Bench;

namespace Quillmoot.Game.Tests;

public sealed class BenchSetPieceTests
{
    [GameTheory]
    [InlineData(5, "sinking")]
    [InlineData(6, "zombies")]
    [InlineData(9, "tornado")]
    [InlineData(12, "train")]
    [InlineData(14, "train")]
    public void TheBenchSetsOffALevelsSetPieceWithinItsTimedPlay(int level, string name)
    {
        var game = TestGame.Start(campaign: level);
        var setPiece = SetPiece.Of(level)!;
        var stretch = Stretch.For(level);
        Assert.Equal(name, setPiece.Name);
        Assert.False(setPiece.IsGoing());

        setPiece.Start();
        // Settle and Steady count frames, so dividing by the frame rate gives the seconds allowed.
        game.RunUntil(setPiece.IsGoing, withinSeconds: (stretch.Settle + stretch.Steady) / (float)Time.FramesPerSecond);
    }
}
