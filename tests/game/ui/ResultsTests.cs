/*
 * Tests the results screen, along with the clock text and the credits. Show opens the screen, the
 * game then runs until its lines or menu appear, and tests that show it repeatedly call Hide in
 * between. What it displays comes from shared state that must be set before Show: the scores in
 * GameController and the played level in Save.
 */
using System.Runtime.CompilerServices;
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class ResultsTests
{
    private static WinScreen Results => Gui.WinScrn;

    [GameFact]
    public void TheLinesAddUpOnConsecutiveStepsAndASecondShowStartsAfresh()
    {
        var game = TestGame.Start("OneGuest");
        GameController.Instance.AddScore(100, "");
        GameController.Instance.AddScoreTraps(50, "");
        for (var show = 0; show < 2; show++)
        {
            Results.Show();
            // On the second pass this also needs Show to have blanked the old total; otherwise the
            // wait ends at once and the first sample is the finished sum.
            game.RunUntil(() => Score(5) != "");
            List<string> totals = [];
            for (var step = 0; step < 5; step++, game.Run())
                totals.Add(Score(5));

            Assert.Equal(["100", "100", "150", "150", $"{150 + int.Parse(Score(4))}"], totals);
            game.RunSeconds(1);
            Assert.True(Results.At("KnifeContainer").ActiveSelf && Results.WinScreenMenu.IsShow);
            Assert.Equal(230, Results.At("ScoreContainer/Line0").LocalPosition.Y, 0.01f);
            Results.Hide();
        }

        static string Score(int line) => Results.TextAt($"ScoreContainer/Line{line}/Score/Label");
    }

    [GameFact]
    public void EachLevelShowsItsOwnTitleAndFlyer()
    {
        AtBoard();
        // A null means that no child is active, and SingleOrDefault throws if two are. Level 601
        // shows the child named Level600, while 600 itself shows none.
        foreach (var (level, shown) in ((int, string?)[])[(0, "Level0"), (20, "Level20"), (21, null), (600, null), (601, "Level600"), (-5, null)])
        {
            Save.PlayedLevelNum = level;
            Results.Show();
            foreach (var container in (string[])["LevelTitle", "LevelFlyer"])
                Assert.Equal(shown, Results.At(container).Children.SingleOrDefault(child => child.ActiveSelf)?.Name);
            Results.Hide();
        }
    }

    [GameFact]
    public void NothingKeepsTheFlaresOrMenusOnceTheirSceneHasGone()
    {
        var game = AtBoard();
        Results.Show();
        game.RunSeconds(2);
        var left = Watch();
        AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen);
        game.RunSeconds(2);
        GC.Collect();
        Assert.All(left, thing => Assert.False(thing.IsAlive));

        // Kept out of line so that the strong references end with this method's frame; inlined,
        // they could linger in the test's frame and keep the objects from being collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] Watch() => [new(Results.At("LensFlareContainer/Lens1")), new(Title.OptionsMenu)];
    }

    // Outside touch mode the prompt and the hint of its key are both shown.
    [GameFact]
    public void ThePromptAndItsKeyHintStandApartInEveryLanguage()
    {
        var game = AtDesktopTitle();
        foreach (var language in Enum.GetValues<Localisator.LocalisationE>())
        {
            Localisator.Localisation = language;
            game.RebuildScreens(touchMode: false);
            Results.Show();
            game.RunUntil(() => Results.WinScreenMenu.IsShow);
            var prompt = Results.WinScreenMenu.MenuButtons[0].Label.Objects.OfType<SceneObject>().SelectMany(Drawn).ToList();
            var hint = Drawn(Results.Root!.Descendants().Single(obj => obj.Name == "InfoSignSelect")).ToList();
            // An empty list would pass the overlap check below without testing anything.
            Assert.NotEmpty(prompt);
            Assert.NotEmpty(hint);
            Assert.DoesNotContain(prompt, part => hint.Any(part.Overlaps));
            Results.Hide();
        }

        static IEnumerable<Rect> Drawn(SceneObject obj) =>
            obj.GetAllInChildren<Drawable>().Select(part => part.Bounds);
    }

    /// <summary>
    /// 59.6 rounds to 60 and so to one minute; splitting first would leave 60 in the seconds. 3725
    /// is 3600 + 2 * 60 + 5, and hours run past 99 instead of wrapping into days.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.6f, "00:01:00")]
    [InlineData(3725.4f, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void TimesAreRoundedBeforeTheyAreSplit(float seconds, string expected) => Assert.Equal(expected, ClockText.Of(seconds));

    [GameFact]
    public void TheCreditsRollForFiftyFiveSecondsAndEndOnTheBoard()
    {
        var game = TestGame.Start("OneGuest", campaign: CampaignLevel.Credits);
        // The credits must still be there at 53 seconds and the board open within 4 more, which
        // brackets the 55.
        game.RunSeconds(53);
        Assert.NotNull(Scene.Find("Credits/Background/Text"));
        game.WaitFor(() => Gui.BoardScrn, withinSeconds: 4);
        Assert.Equal(CampaignLevel.First, SaveFixtures.OnDisk().CurrentLevelNum);
    }
}
