/*
 * Drives the menus by simulated keys, pad, mouse and fingers, then reads which buttons are
 * highlighted and which menu has the focus. Most tests start from AtBoard, whose reached level
 * decides which level slots can be chosen. Steps within a test build on the highlight that the
 * step before left, so their order matters. So does the choice of helper: Type and Tap wait out
 * the press feedback, while Press and Click do not.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class MenuInputTests
{
    [GameFact]
    public void TheHighlightStaysAtTheEndsAndWrapsOnlyPastDisabledButtons()
    {
        var game = AtBoard(reached: 3);
        (Key Key, int Expected)[] onBoard = [(Key.Down, 0), (Key.Up, 0), (Key.D, 1), (Key.S, 2), (Key.Left, 1), (Key.F, 1)];
        // Each key starts from the index that the last one left: Up at 0 stays, D goes to 1, S to
        // 2, Left back to 1, and F moves nothing.
        foreach (var (key, expected) in onBoard)
        {
            game.Press(key);
            Assert.Equal([expected], Slots.Highlighted());
        }

        game.OpenOptions();
        // Nine presses are more than it takes to reach index 6, so the surplus ones show that the
        // highlight stops there.
        game.Type([.. Enumerable.Repeat(Key.Down, 9)]);
        Assert.Equal([6], Focus.Highlighted());
    }

    [GameFact]
    public void AHeldStickOrPadDirectionMovesOnce()
    {
        var game = AtBoard(reached: 9);
        game.PlugPad();
        game.Hold(PadButton.DPadLeft, 30);
        Assert.Equal([7], Slots.Highlighted());

        // The thresholds are for what the pad reports: a push of 0.55 moves, and one of 0.3 is not the stick at rest.
        (float X, int Expected)[] pushes =
            [(-1, 6), (-0.45f, 6), (-1, 6), (0, 6), (-0.45f, 6), (-0.8f, 5), (0, 5), (-0.55f, 4), (-0.3f, 4), (-1, 4), (0, 4), (-0.6f, 3)];
        // From 7, the push of -1 moves to 6. Easing to -0.45 and pushing to -1 again adds no step,
        // as the stick has not come to rest between. After 0, -0.45 is too weak to start a move,
        // and -0.8 goes on to 5.
        foreach (var (x, expected) in pushes)
        {
            game.Devices.LeftStick = new Vector2(x, 0);
            game.Run(10);
            Assert.Equal([expected], Slots.Highlighted());
        }

        game.Devices.LeftStick = Vector2.Zero;
        MenuInputManager.Instance.SetSkipFrame();
        game.Press(PadButton.Action1);
        Assert.Same(Slots, Focus);
    }

    [GameFact]
    public void PointerFingerAndKeysShareOneHighlight()
    {
        var game = AtBoard(reached: 5);
        game.Devices.MousePosition = TestGame.OnScreen(Slots.ButtonObjects[1]);
        game.Run(2);
        Assert.Equal([1], Slots.Highlighted());

        // The mouse still rests on slot 1, yet the key moves on from there and the highlight stays
        // at 2.
        game.Type(Key.Right);
        Assert.Equal([2], Slots.Highlighted());

        // A press that ends elsewhere, or on a disabled button, is no click.
        game.Devices.SetFinger(1, TestGame.OnScreen(Slots.ButtonObjects[0]));
        game.Run(3);
        Assert.Equal([0], Slots.Highlighted());
        game.Devices.SetFinger(1, TestGame.OnScreen(Slots.ButtonObjects[9]));
        game.Run();
        game.Devices.LiftFinger(1);
        game.Run(3);
        game.Tap(Slots.MenuButtons[9]);
        Assert.Same(Slots, Focus);

        // Pressed and lifted on one enabled slot, the finger does click: index 3 is level 4, where
        // AtBoard had saved 5.
        game.Devices.SetFinger(2, TestGame.OnScreen(Slots.ButtonObjects[3]));
        game.Run(3);
        game.Devices.LiftFinger(2);
        game.Run(3);
        Assert.Equal(4, Save.CurrentLevelNum);
    }

    [GameFact]
    public void AClickByKeyShowsTheNormalLookAndLeavesTheHighlight()
    {
        TestGame.Create();
        var clip = Template.Parse("Button", "children: { Bg: { children: { Over: {}, Normal: {}, Disable: {} } } }").Instantiate();
        var clicks = 0;
        var button = new GestureButton(clip, () => clicks++);
        string Looks() => string.Join(" ", new[] { "Over", "Normal", "Disable" }.Where(look => clip.RequireChild($"Bg/{look}").ActiveSelf));

        button.MouseOver();
        Assert.Equal("Over", Looks());
        // The click switches Normal on without switching Over off, so both show until MouseOut.
        button.OnClick();
        Assert.Equal((1, "Over Normal"), (clicks, Looks()));
        button.MouseOut();
        Assert.Equal("Normal", Looks());
    }

    [GameFact]
    public void ASecondClickDuringThePressFeedbackIsIgnored()
    {
        var game = AtBoard();
        game.OpenOptions();
        // Click, not Tap: Escape has to arrive before the feedback has run out, while the options
        // menu still has the focus.
        game.Click(Focus.Button("Language").Clip!);
        game.Press(Key.Escape);
        Assert.Same(Title.OptionsMenuMobile, Focus);

        game.Run(20);
        Assert.Same(Title.LanguagesMobileMenu, Focus);
    }
}
