/*
 * Lets the careful bot play a new game from the intro to the epilogue, then opens the same data
 * folder in a fresh program to see that the progress was kept. A handler run at every step records
 * the levels and cutscenes passed, and that record is compared with the expected story at the end.
 * The scores read from the save are handed to the second program for comparison.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class CampaignTests
{
    private const int LastStoryLevel = 12;
    private const int Epilogue = 13;
    private const int AttemptsAllowed = 4;

    /// <summary>The cutscene that follows each level, by level number.</summary>
    private static readonly string[] CutsceneAfter =
    [
        "FirstMurder", "BikersRide", "BusToVegas", "PavementWalk", "RoadAccident", "SinkingYacht", "PartyBus", "ForestCrash",
        "AmbulanceTrip", "Halloween", "Drugged", "Campus", "Underground",
    ];

    [GameFact(Long = true)]
    public void ANewGameIsPlayedThroughByInputAloneAndSurvivesARestart()
    {
        var game = TestGame.Create(seed: 21);
        List<string> story = [];
        var creditsRolled = false;
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName));
        // Attached before the launch so that the intro is recorded too. Menus give null, and a
        // chapter equal to the last one is skipped, so losing level 3 and trying again still
        // leaves one "3".
        game.Stepped += () =>
        {
            var chapter = Scene.Name == SceneNames.Cutscene ? $"{EnterPointCutscene.Cutscene}"
                : Playthrough.IsInLevel ? $"{GameController.Instance.CurrentLevelNum}" : null;
            if (chapter is not null && chapter != story.LastOrDefault())
                story.Add(chapter);
            // Latched, because the credits are no longer on the screen when this is checked.
            creditsRolled |= Scene.Find("Credits/Background/Text")?.ActiveInHierarchy == true;
        };
        Playthrough.Launch();

        // Any stops at the first win, so a level is tried again only after a loss, four times at
        // most.
        for (var level = 0; level <= LastStoryLevel; level++)
            Assert.True(Enumerable.Range(0, AttemptsAllowed).Any(_ => game.Attempt(BotKind.Careful, level)), $"Level {level} was not won");
        Assert.True(game.Attempt(BotKind.Careful, Epilogue), "The morning after was not cleared before the credits ended");
        game.WaitFor(() => Gui.BoardScrn, withinSeconds: 600);

        // Gives "0", "FirstMurder", "1", "BikersRide" and so on up to "12", "Underground".
        string[] chapters = [.. Enumerable.Range(0, LastStoryLevel + 1).SelectMany(level => new[] { $"{level}", CutsceneAfter[level] })];
        Assert.Equal(["Intro", .. chapters, $"{Epilogue}"], story);
        Assert.True(creditsRolled);
        Assert.All(Scores(), score => Assert.True(score > 0));
        // The folder has to be let go before the second program can open it.
        game.ReleaseDataFolder();
        FreshProgram.Run(static (string dataFolder, int[] scores) =>
        {
            var restarted = TestGame.Create(dataFolder: dataFolder);
            Playthrough.Launch();
            restarted.WaitFor(() => Gui.BoardScrn);

            Assert.Equal(scores, Scores());
            // Slot numbers are the index plus one: 1 to 12 and 14 are open, while 13, the
            // epilogue's number, is not.
            int[] open = [.. Enumerable.Range(1, LastStoryLevel), 14];
            Assert.Equal(open, Slots.MenuButtons.Take(20).Index().Where(slot => slot.Item.Active).Select(slot => slot.Index + 1));
        }, game.DataFolder, Scores());
    }

    private static int[] Scores() => [.. Enumerable.Range(1, LastStoryLevel).Select(level => Save.FindLevelData(level).Score)];
}
