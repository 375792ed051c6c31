namespace Quillmoot.Game.Tests;

public sealed class RallyNightLevelTests
{
    private const int Ranch = 2;

    // On rally night the bar has no front wall: a step up from the porch, where the old wall stood, is a step onto the dance floor.
    [GameTheory]
    [InlineData("LevelRancho", AreaManager.Areas.Rancho_Yard)]
    [InlineData("LevelRancho_new", AreaManager.Areas.Rancho_Hall)]
    public void FromThePorchTheBarIsOneStepAway(string level, AreaManager.Areas reached)
    {
        var game = TestGame.Start(level: level, campaign: Ranch);

        game.WalkTo(300, 152);
        game.Hold(Key.W, 2 * Time.FramesPerSecond);

        Assert.Equal(reached, game.Player.GetArea());
    }

    // The bunks and the meeting table were two rooms with a wall between; now one can walk from one to the other.
    [GameTheory]
    [InlineData("LevelRancho", false)]
    [InlineData("LevelRancho_new", true)]
    public void FromTheBunksTheMeetingTableIsInTheSameRoom(string level, bool passes)
    {
        var game = TestGame.Start(level: level, campaign: Ranch);
        const float OldWallY = 232;

        game.WalkTo(410, 262);
        game.Hold(Key.S, 3 * Time.FramesPerSecond);

        Assert.Equal(passes, game.Player.Clip.Position.Y < OldWallY - 12);
    }
}
