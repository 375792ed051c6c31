/*
 * Walks through the option pages with taps and keys and checks where the focus goes and what each
 * row changes. Focus is the menu that takes the input at the moment, so it is read again after
 * each step and must return to the opener when a page closes. The tests start either at the board
 * or at the desktop title, which offer different pages. Values are read back from Settings, the
 * controllers or the host, and not only from the labels.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class OptionPageTests
{
    [GameFact]
    public void EveryPageAndPopUpHandsTheFocusBackToItsOpener()
    {
        var game = AtBoard();
        game.Type(Key.Escape);
        Assert.Same(Title.QuitPopUp.Menu, Focus);
        game.Type(Key.Escape);
        Assert.Same(Slots, Focus);

        game.OpenOptions();
        // The second way goes two deep: picking ru opens a question, which the back key cancels
        // before it closes the language page.
        VisitAndReturn(game, ["video and audio"], ["Language", "ru"], ["Clean all progress"], ["google play"]);
        game.Type(Key.Escape);
        Assert.Same(Slots, Focus);
        // The cancelled question must leave the language as it was.
        Assert.Equal("en", GameOptionsController.Instance.Language);
    }

    // Each window's key signs tell the truth: Return takes the answer under the advance sign, and the back key cancels.
    [GameFact]
    public void ReturnInAQuestionTakesTheAnswerThatShowsTheAdvanceKey()
    {
        var game = AtBoard();
        game.Type(Key.Escape);
        Assert.Same(Title.QuitPopUp.Menu, Focus);
        AssertReturnTakes(game, Focus.ForwardButton);
        game.Type(Key.Escape);

        game.OpenOptions();
        game.Tap("Language", "ru");
        var question = Focus;
        AssertReturnTakes(game, question.ForwardButton);
        game.Type(Key.Up);
        // Up moves the choice to the back answer. Down then returns it to the forward one, so that
        // Return really switches to ru.
        AssertReturnTakes(game, question.BackButton);
        game.Type(Key.Down, Key.Return);
        game.RunUntil(() => GameOptionsController.Instance.Language == "ru", withinSeconds: 5);
    }

    // The signs are the keyboard's after a key, here one that does nothing else; after a tap there are none.
    private static void AssertReturnTakes(TestGame game, GestureButton? answer)
    {
        Assert.NotNull(answer);
        // Only the selection is checked here, and Return is not pressed, so the question stays
        // open for the caller.
        Assert.Same(answer, Focus.GetSelectedButton());
        game.Press(Key.F12);
        var sign = answer.Clip!.RequireChild("UObjSign").Require<Animator>();
        // Both answers must have a sign, but only the forward one is required to show the advance
        // key.
        if (answer == Focus.ForwardButton)
            Assert.Equal(("KeyboardAdvanceButton", true), (sign.ClipName, sign.Sprite.IsActive));
    }

    // The keyboard works in every scheme and mode, so each controls page shows its keys once.
    [GameFact]
    public void BothControlsPagesShowTheKeysInEverySchemeAndMode()
    {
        var game = AtBoard();
        foreach (var touch in (bool[])[true, false])
        {
            // The pages are looked up on Title after this, inside the loop, since rebuilding the
            // screens can replace them.
            game.RebuildScreens(touch);
            foreach (var scheme in Enum.GetValues<TouchController.TouchControllerType>())
            {
                // The scheme is set before the page is shown, so that the page opens under it.
                TouchController.ControllType = scheme;
                foreach (var page in (MenuContext[])[Title.ControlsMenu, Title.ControlsMenuMobile])
                {
                    page.Show();
                    var caps = page.Root!.GetAllInChildren<TextMesh>().Count(text => text.Text == "WASD");
                    Assert.True(caps == 1, $"{page.GetType().Name} shows {caps} keyboards for {scheme}, touch mode {touch}");
                    page.Hide();
                }
            }
        }
    }

    [GameFact]
    public void OutsideTouchModeTheTitleLeadsToEveryPage()
    {
        var game = AtDesktopTitle();
        // Each way ends where it began, so the next can start from the same page without any
        // clean-up.
        VisitAndReturn(game, ["Quit"], ["New game"]);
        game.Tap("Options");
        VisitAndReturn(game, ["video and audio"], ["Controls"], ["Credits"], ["Language", "fr"], ["Cutscenes"]);

        game.Tap("Cutscenes");
        // These are the positions of the active buttons in the whole list, so an entry that is
        // wrongly open or wrongly locked fails the test.
        Assert.Equal([0, 1, 2, 3, 14], Focus.MenuButtons.Index().Where(button => button.Item.Active).Select(button => button.Index));
        game.Tap("Vegas");
        Assert.Equal(CutsceneController.CutscenesEn.BusToVegas, EnterPointCutscene.Cutscene);
        // The cutscene is not skipped but played to its end, hence the generous limit. It has to
        // return to the cutscenes page and not to the title.
        game.RunUntil(() => MenuInputManager.Instance.Menu is CutscenesMenu { IsShow: true }, withinSeconds: 300);
        // One Escape leaves the cutscenes page and the next leaves the options.
        game.Type(Key.Escape, Key.Escape);
        Assert.Same(Title.TitleMenu, Focus);
    }

    [GameFact]
    public void RowsStopOrWrapAtTheirEndsAndApplyAtOnce()
    {
        var game = AtBoard();
        game.OpenOptions();
        // Voiceover starts from a known 40, so one step up must give 50.
        GameOptionsController.Instance.SetVoiceoverVolume("40");
        game.Tap("video and audio");
        (int Row, int Arrow, string Setting, int Expected)[] taps =
        [
            (0, 1, "musicVolume", 0), (0, 0, "musicVolume", 100), (1, 1, "soundVolume", 100), (1, 0, "soundVolume", 90),
            (2, 1, "voiceoverVolume", 50), (3, 1, "GraphicsLevel", 0), (4, 1, "StreamSounds", 1),
        ];
        // The taps build on each other. Arrow 0 steps down, as sound goes from 100 to 90, yet it
        // takes music from 0 to 100, which is the wrap. Each value must be in Settings right after
        // its tap.
        foreach (var (row, arrow, setting, expected) in taps)
        {
            game.Tap(Focus.Rows[row].Arrows[arrow]);
            Assert.Equal((setting, expected), (setting, Settings.GetInt(setting, -1)));
        }

        // The tap on the graphics row set the low level, and it must have reached the materials in
        // the scene without a reload.
        Assert.All(Scene.FindComponents<SwitchedMaterial>(), material => Assert.Equal(BlendMode.Cutout, material.Owner.Require<Drawable>().Blend));

        // The keys never wrap, and the back key ends the row before it leaves the page.
        game.Type(Key.Up, Key.Up, Key.Up, Key.Up, Key.Right, Key.Left, Key.Escape);
        // Four Ups lead from row 4 to music, which stands at 100. Right has to stop there and Left
        // then gives 90, whereas a wrap to 0 and back would end at 100.
        Assert.Equal(90, Settings.GetInt("musicVolume", -1));
        Assert.Same(Title.VideoAudioOptionsMenuMobile, Focus);
    }

    [GameFact]
    public void TheDisplayRowsChangeTheWindow()
    {
        var game = AtDesktopTitle();
        game.Tap("Options", "video and audio");
        // No Return is typed, so each row applies as soon as Right changes it. The result is read
        // from the host's window mode and not from the labels.
        game.Type(Key.Up, Key.Up, Key.Right, Key.Down, Key.Right);
        Assert.Equal(new DisplayMode(1600, 900, true), game.Host.Mode);
    }

    [GameFact]
    public void TheSchemeRowOffersThePadOnlyWhileOneIsAttached()
    {
        var game = AtBoard();
        (string? Pad, string[] Cycle)[] visits = [("Test pad", ["Physical", "Touch", "Virtual"]), (null, ["Virtual", "Touch", "Virtual"])];
        foreach (var (pad, cycle) in visits)
        {
            game.Devices.PadName = pad;
            game.OpenOptions();
            foreach (var scheme in cycle)
            {
                Assert.Equal(scheme, Focus.Rows[0].CurrentValue);
                Assert.Equal(scheme == "Physical", Focus.At("Menu/Buttons/Button1/Submenu/PadLabel").ActiveSelf);
                // The first visit stops on Virtual so that the second begins there. The second
                // taps after each of its three values, which is why the stored scheme ends as
                // Touch.
                if (scheme != "Virtual" || pad is null)
                    game.Tap("Controls");
            }

            game.Type(Key.Escape);
        }

        Assert.Equal("Touch", Settings.GetString("TouchControlsValue", ""));
    }

    [GameFact]
    public void TheServicesPageFollowsTheSignInAndThePolicyOpensOnceItHasAnAddress()
    {
        var game = AtBoard();
        game.OpenOptions();
        game.Tap("privacy policy");
        // Without an address the page shows its note instead of opening anything.
        Assert.True(Focus.At("PrivacyNote").ActiveSelf);
        Settings.Set("privacy_policy_url", "https://example.org/privacy");
        game.Tap("privacy policy", "google play");
        // Single also proves that the first tap, made without an address, opened no page.
        Assert.Equal("/privacy", game.Host.OpenedPages.Single().AbsolutePath);

        var achievements = Focus.Button("Achievements").Clip!;
        game.Tap("log out");
        Assert.False(achievements.ActiveSelf || Application.Service<IGameServices>().IsSignedIn);
        game.Tap("log in");
        Assert.True(achievements.ActiveSelf);
    }

    /// <summary>
    /// Follows each way label by label, then types Escape once per page and expects the openers
    /// back in reverse order.
    /// </summary>
    private static void VisitAndReturn(TestGame game, params string[][] ways)
    {
        foreach (var way in ways)
        {
            Stack<MenuContext> openers = [];
            foreach (var label in way)
            {
                // The opener is stored before the tap, as the tap moves the focus. A stack hands
                // out the last one first, which is the order in which the pages close.
                openers.Push(Focus);
                game.Tap(label);
                Assert.NotSame(openers.Peek(), Focus);
            }

            foreach (var opener in openers)
            {
                game.Type(Key.Escape);
                // Having the focus is not enough, as the opener must also be visible again. The
                // message names the way that failed.
                Assert.True(opener == Focus && opener.IsShow, string.Join(", ", way));
            }
        }
    }
}
