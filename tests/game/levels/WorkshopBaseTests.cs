using Quillmoot.Desktop;
using Quillmoot.Dev.Play;
using static Quillmoot.Game.Level.LevelManager;

namespace Quillmoot.Game.Tests;

public sealed class WorkshopBaseTests
{
    [GameTheory]
    [InlineData(Levels.MiamiWorkshop)]
    [InlineData(Levels.OpenAirWorkshop)]
    [InlineData(Levels.WinterWorkshop)]
    [InlineData(Levels.DesertWorkshop)]
    [InlineData(Levels.IslandWorkshop)]
    [InlineData(Levels.StonesWorkshop)]
    [InlineData(Levels.BasicWorkshop)]
    [InlineData(Levels.YachtWorkshop)]
    [InlineData(Levels.HippyWorkshop)]
    public void EachBaseRunsInTheDeveloperSceneWithThePlayerAloneOnIt(Levels id)
    {
        var game = TestGame.Create();
        GameSession.LoadDeveloperScene(id);
        game.RunUntil(() => GameController.Instance.LevelIsPlayable);

        // The developer scene leaves the spawners to whoever builds on the ground; here they start as a level's would.
        SpawnerController.LaunchAllAutoSpawn();
        game.RunSeconds(5);

        Assert.Equal((id, SceneNames.DeveloperLevel), (LevelManager.Level, Scene.Name));
        Assert.NotNull(Scene.Find("AssetRoot")?.Child("Level")?.Child("Astar/RoomNodesParent"));
        Assert.False(game.Player.Status.IsDead);
        Assert.Empty(game.Crowd);
        Assert.False(GameController.Instance.IsOutcomeDecided);
        Assert.Empty(game.TakeErrors());
    }

    // The game's developer scene and ./dev play read --level alike, through this one reader.
    [GameTheory]
    [InlineData("0", Levels.DevLv08Tutorial, true)]
    [InlineData("1", Levels.Lvl01, true)]
    [InlineData("10", Levels.DevLv09Halloween, true)] // a campaign number, and not the house's id
    [InlineData("lvl01", Levels.Lvl01, true)]
    [InlineData("508", Levels.HippyWorkshop, false)]
    [InlineData("31", Levels.DevLvl03Rancho2, false)]
    [InlineData("DevLvl03Rancho2", Levels.DevLvl03Rancho2, false)]
    public void APlayedNumberIsACampaignLevelFirstAndElseALevelId(string given, Levels level, bool inCampaign)
    {
        TestGame.Create();

        var choice = Playthrough.Resolve(given);

        Assert.Equal((level, inCampaign), (choice.Level, choice.InCampaign));
    }

    [GameTheory]
    [InlineData("499")]
    [InlineData("509")]
    [InlineData("130")] // the skyport of level 14 under an id of its own
    [InlineData("600")] // the workshop's own level, which is the house
    [InlineData("Random")]
    [InlineData("DevLv013CyberPunk")]
    [InlineData("Moon")]
    public void ANumberThatIsNeitherIsRefusedWithThoseThatAre(string given)
    {
        TestGame.Create();

        var refusal = Assert.Throws<Quillmoot.Dev.UsageException>(() => Playthrough.Resolve(given));
        Assert.EndsWith($"there is no level {given}", refusal.Message);
        Assert.Contains("0 to 20, or the id of a level that the campaign does not play, 31 or 500 to 508", refusal.Message);
    }
}
