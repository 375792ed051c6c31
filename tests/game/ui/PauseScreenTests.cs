/*
 * Plays the pause screen with simulated keys and taps in a running game, then reads shared state:
 * the time scale, the focused menu and GameController's paused flag. Each press acts on whatever
 * menu the step before it left in focus, so the order of the steps matters. One test meets the
 * controls question after the intro instead of starting inside a level, and one destroys the full
 * pause screen so that Escape brings up GameController's small window.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class PauseScreenTests
{
    private static GamePauseScreen Pause => Gui.GamePauseScrn;

    [GameFact]
    public void TheBackKeyStepsOutOfEachMenuAndThenResumes()
    {
        var game = TestGame.Start("OneGuest");
        game.Type(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Assert.Empty(Focus.Highlighted());
        Assert.False(Title.ControlsMenu.At("Menu").ActiveSelf);

        game.Tap("Options");
        game.Type(Key.Down);
        Assert.Equal([1], Focus.Highlighted());
        game.Tap(Pause.OptionsMenu.Rows[3].Arrows[1]);

        // The first back key ends the highlighted row, the second leaves the options.
        game.Type(Key.Escape);
        Assert.Same(Pause.OptionsMenu, Focus);
        game.Type(Key.Escape);
        // The filter keeps the legends now visible and the whole list is compared, so Virtual and
        // Physical must be hidden as well as Keyboard and Touch shown.
        string[] legends = ["Keyboard", "Touch", "Virtual", "Physical"];
        Assert.Equal(["Keyboard", "Touch"], legends.Where(group => Title.ControlsMenu.At(group).ActiveInHierarchy));

        game.Tap("Quit");
        game.Type(Key.Escape);
        Assert.Same(Pause.GamePauseMenu, Focus);

        var root = GameController.Instance.AssetRoot!;
        // Moved off zero first, so that the zero read after resuming proves the resume put the
        // root back.
        root.LocalPosition = root.LocalPosition with { X = 40 };
        game.Type(Key.Escape);
        Assert.Equal((1, false, false), (Time.Scale, Pause.IsShow, GameController.Instance.Paused));
        Assert.Equal(0, root.LocalPosition.X);

        game.Type(Key.Escape);
        game.Tap("Quit");
        game.Type(Key.Q);
        Assert.True(game.Host.QuitAsked);
    }

    [GameFact]
    public void RestartKeepsTheSeed()
    {
        var game = TestGame.Start("OneGuest");
        // Both are taken before the restart. IsInLevel can still hold for the old level, so a
        // player object other than the first is what shows that the new one has begun.
        var (seed, first) = (GameController.Instance.CurrentGameSeed, game.Player);
        game.Type(Key.Escape, Key.Down, Key.Return);
        game.RunUntil(() => Playthrough.IsInLevel && game.Player != first);
        Assert.Equal(seed, GameController.Instance.CurrentGameSeed);
    }

    // Before the tutorial is won the board has no level open, and a new game from the options is the way back into it.
    [GameFact]
    public void QuittingTheFirstTutorialLeavesForTheEmptyBoard()
    {
        var game = TestGame.Start("OneGuest", campaign: 0);
        game.Tap(Gui.ControlsSelectorPopUp.Button("Touch"));
        game.Type(Key.Escape);
        game.Tap("Quit", "Main Menu");
        game.WaitFor(() => Gui.BoardScrn);
        Assert.DoesNotContain(Slots.MenuButtons.Take(20), slot => slot.Active);
        Assert.False(GameController.Instance.LevelIsPlayable);

        game.OpenOptions();
        game.Tap("Clean all progress");
        game.RunUntil(() => Scene.Name == SceneNames.Cutscene);
        Assert.Equal(CutsceneController.CutscenesEn.Intro, EnterPointCutscene.Cutscene);
    }

    // A player who presses Escape to skip the intro just as it ends meets the scheme chooser with it: the tutorial must
    // still begin running once a scheme is chosen.
    [GameFact]
    public void TheBackKeyOpensNoPauseBehindTheTutorialsQuestion()
    {
        var game = TestGame.Create();
        game.UseLevel(0, "OneGuest");
        Playthrough.Launch();
        // A missing Shadow compares as null, not false, so the wait goes on until the shadow
        // exists and is hidden.
        game.RunUntil(() => Gui.ControlsSelectorPopUp.IsShow && Gui.Shadow?.IsShow == false, withinSeconds: 300);
        game.Hold(Key.Escape, 7);
        Assert.True(Gui.ControlsSelectorPopUp.IsShow);

        game.Tap(Gui.ControlsSelectorPopUp.Button("Virtual"));
        game.Run(10);
        Assert.Equal((1, false, false), (Time.Scale, Pause.IsShow, GameController.Instance.Paused));
    }

    [GameFact]
    public void TheSmallPauseWindowWrapsItsChoiceTogglesSoundAndResumes()
    {
        var game = TestGame.Start("OneGuest");
        // With the pause screen destroyed, the same Escape has to open GameController's own
        // window.
        Pause.Destruct();
        game.Type(Key.Escape);
        var window = GameController.Instance.PauseWindow!;
        Assert.Equal((0, true), (Time.Scale, window.ActiveSelf));

        game.Type(Key.Up, Key.Up, Key.Return);
        Assert.True(GameController.Instance.Muted);
        Assert.Equal("sound-on", window.RequireChild("Sound/normal").Require<Sprite>().Image!.Name);

        game.Tap(window.Child("Continue"));
        Assert.Equal((1, false), (Time.Scale, window.ActiveSelf));
    }
}
