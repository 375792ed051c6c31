/*
 * Feeds a game 100,000 frames of random keys, pad buttons, clicks and stick pushes to show that it
 * keeps answering input. Fidget changes at most one input before each frame; every 250 frames the
 * fidgeting stops and Responds must come true within 20 seconds. The menu types met on the way are
 * gathered and checked at the end. The dice have a fixed seed, so their numbers repeat from run to
 * run.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class RandomInputTests
{
    private const int Frames = 100_000;
    private const int FramesBetweenLooks = 250;

    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Down, Key.Left, Key.Right, Key.Return, Key.Space, Key.Escape, Key.Q, Key.D];
    private static readonly PadButton[] PadButtons = [PadButton.DPadDown, PadButton.DPadRight, PadButton.Action1, PadButton.Action2, PadButton.Menu];

    [GameFact(Long = true)]
    public void NeverLeavesABlankOrDeafScreen()
    {
        var game = TestGame.Create();
        for (var level = 0; level <= 20; level++)
            game.UseLevel(level, "OneGuest");
        game.World.Overlays["Scenes/cutscene"] = "Scenes/MainMenu";
        AtBoard(reached: 7, game: game);

        var dice = new Random(1);
        HashSet<Type> visited = [];
        for (var frame = 1; frame <= Frames; frame++)
        {
            Fidget(game.Devices, dice);
            game.Step();
            if (MenuInputManager.Instance.Menu is { } menu)
                visited.Add(menu.GetType());
            if (frame % FramesBetweenLooks != 0)
                continue;

            // The stick keeps its last value until it is set again, so it is let go before the
            // wait.
            game.Devices.LeftStick = Vector2.Zero;
            game.Run(10);
            game.RunUntil(Responds, withinSeconds: 20);

            // A wiped save would keep the rest of the run in the tutorial, away from the menus.
            for (var level = 1; level <= 7; level++)
                Save.CompleteLevel(level);
            SaveGameController.Instance.Save();
        }

        Type[] expected = [typeof(BoardItemsMenu), typeof(GamePauseOptionsMenu), typeof(ConfirmLanguageMenu), typeof(VideoAndAudioMenuMobile)];
        // Superset takes the required types first, and other menus may turn up too. Without this
        // check a run that never got into the menus could pass.
        Assert.Superset(expected.ToHashSet(), visited);
    }

    // Either the level runs, or the keys drive a menu that nothing covers, so that the mouse can work it too.
    private static bool Responds()
    {
        // With no menu shown, stopped time is a failure even inside a level, since nothing would
        // be there to start it again.
        if (MenuInputManager.Instance.Menu is not { IsShow: true } menu)
            return Time.Scale > 0 && (Playthrough.IsInLevel || Gui.GameScrn.IsShow && GameController.Instance.IsLoosedGame);
        return Gui.ControlsSelectorPopUp.IsShow || Gui.CloudSynchronizePopUp.IsShow || menu.MenuButtons.Any(button =>
            button is { Active: true, Clip: { } clip } && Gestures.GetTouchObject(TestGame.OnScreen(clip)) == clip);
    }

    private static void Fidget(InputSnapshot devices, Random dice)
    {
        // A draw of 37 or more, 163 in 200, does nothing. A failed guard passes the draw on to
        // later cases: with no pad, 14 to 17 become a click, or a mouse move if there is nothing
        // to click.
        switch (dice.Next(200))
        {
            case < 14:
                devices.Keys.Press(Keys[dice.Next(Keys.Length)]);
                break;
            case < 18 when devices.PadName is not null:
                devices.PadButtons.Press(PadButtons[dice.Next(PadButtons.Length)]);
                break;
            case < 30 when Scene.FindComponents<MouseOverHandler>().ToList() is { Count: > 0 } buttons:
                devices.Click(TestGame.OnScreen(buttons[dice.Next(buttons.Count)].Owner));
                break;
            case < 34:
                devices.MousePosition = new Vector2(dice.Next(Screen.Width), dice.Next(Screen.Height));
                break;
            case 34 when Scene.Find("TouchButtonBack") is { } options:
                devices.Click(TestGame.OnScreen(options));
                break;
            case 35:
                devices.LeftStick = new Vector2(dice.Next(-1, 2), dice.Next(-1, 2));
                break;
            // One draw in 200, then one in five, plugs or unplugs the pad about once in 1,000
            // frames.
            case 36 when dice.Next(5) == 0:
                devices.PadName = devices.PadName is null ? "Test pad" : null;
                break;
        }
    }
}
