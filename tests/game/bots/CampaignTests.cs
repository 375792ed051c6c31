namespace Quillmoot.Game.Tests;

public sealed class CampaignTests
{
    private const int LastLevel = 9;
    private const int AttemptsAllowed = 4;

    /// <summary>The cutscene that follows each level, by level number.</summary>
    private static readonly string[] CutsceneAfter =
    [
        "FirstMurder", "BikersRide", "BusToVegas", "PavementWalk", "RoadAccident", "SinkingYacht", "PartyBus", "ForestCrash",
        "AmbulanceTrip", "Halloween",
    ];

    [GameFact]
    public void ANewGameIsPlayedThroughByInputAloneAndSurvivesARestart()
    {
        var game = TestGame.Create(seed: 21);
        List<string> story = [];
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));
        game.Stepped += () =>
        {
            var chapter = Scene.Name == SceneNames.Cutscene ? $"{EnterPointCutscene.Cutscene}"
                : Playthrough.IsInLevel ? $"{GameController.Instance.CurrentLevelNum}" : null;
            if (chapter is not null && chapter != story.LastOrDefault())
                story.Add(chapter);
        };
        Playthrough.Launch();

        for (var level = 0; level <= LastLevel; level++)
            Assert.True(Enumerable.Range(0, AttemptsAllowed).Any(_ => game.Attempt(BotKind.Careful, level)), $"Level {level} was not won");
        game.WaitFor(() => Gui.BoardScrn, withinSeconds: 600);

        Assert.Equal(["Intro", .. Enumerable.Range(0, LastLevel + 1).SelectMany(level => new[] { $"{level}", CutsceneAfter[level] })], story);
        Assert.All(Scores(), score => Assert.True(score > 0));
        FreshProgram.Run(static (string dataFolder, int[] scores) =>
        {
            var restarted = TestGame.Create(dataFolder: dataFolder);
            Playthrough.Launch();
            restarted.WaitFor(() => Gui.BoardScrn);

            Assert.Equal(scores, Scores());
            Assert.Equal(LastLevel + 1, Menus.Slots.MenuButtons.TakeWhile(slot => slot.Active).Count());
        }, game.DataFolder, Scores());
    }

    private static int[] Scores() => [.. Enumerable.Range(1, LastLevel).Select(level => Menus.Save.FindLevelData(level).Score)];
}
