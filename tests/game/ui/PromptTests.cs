using static Quillmoot.Game.Tests.Menus;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;
using Trigger = Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

/// <summary>Every screen's words and signs that name an input, after each of the three devices.</summary>
public sealed class PromptTests
{
    private const float CutsceneSeconds = 300;

    public enum Device { Keys, Pad, Fingers }

    // What each screen says to each device: the words by their key in the language table, a sign by its clip, none by "".
    private static readonly Dictionary<string, (string Keys, string Pad, string Fingers)> Says = new()
    {
        ["first question"] = ("Choose one with the arrows and press Enter. The keyboard works with both",
            "Choose one with the pad and press A. The pad works with both", "Tap the one you want"),
        ["pause options"] = ("Press Left and Right to change a value", "Press left or right on the pad to change a value",
            "Tap the arrows to change a value"),
        ["results"] = ("Press Enter to continue", "Press A to continue", "tap to continue"),
        ["loss"] = ("Press any key to restart", "Press any button on the pad to restart", "tap on screen to restart"),
        ["back sign"] = ("KeyboardBackButton", "XboxBackButton", ""),
        ["advance sign"] = ("KeyboardAdvanceButton", "XboxAdvanceButton", ""),
        ["additional sign"] = ("KeyboardAdditionalActionButton", "XboxAdditionalActionButton", ""),
        ["skip key"] = ("Key", "PadKey", ""),
        ["touch buttons' keys"] = ("shown", "", ""),

        // The tutorial's pictures beside its words in each scheme: the keys drawn into them after a key, the control or gesture
        // alone after a finger; a pad puts its own scheme in force, with its buttons' signs.
        ["move picture, Virtual"] = ("Stick", "XboxStick", "StickAlone"),
        ["move picture, Touch"] = ("Tap", "XboxStick", "TapAlone"),
        ["kill picture, Virtual"] = ("Kill", "XboxAttackButton", "KillAlone"),
        ["kill picture, Touch"] = ("Swipe", "XboxAttackButton", "SwipeAlone"),
        ["trap picture, Virtual"] = ("Use", "XboxUseGoButton", "UseAlone"),
        ["trap picture, Touch"] = ("Use", "XboxUseGoButton", "UseAlone"),
    };

    // From the first start through the results, the pause's options and quit window, and a loss: on each screen the other two devices are used first, so that the words
    // are seen to change on the screen, and then this one.
    [GameTheory]
    [InlineData(Device.Keys)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Fingers)]
    public void EveryScreenNamesTheInputsOfTheDeviceUsedLast(Device device)
    {
        var game = TestGame.Create();
        game.UseLevel(0, "OneGuest");
        Playthrough.Launch();
        SceneObject? Skip() => Scene.FindComponent<CutsceneController>() is null ? null : Scene.Find("Button");
        game.RunUntil(() => Skip()?.ActiveSelf == true, withinSeconds: 30);
        Use(game, device);
        var skip = Skip()!;
        Assert.Equal(Expected("skip key", device), ((string[])["Key", "PadKey"]).SingleOrDefault(key => skip.RequireChild(key).ActiveSelf) ?? "");

        game.Press(Key.Escape);
        game.WaitFor(() => Gui.ControlsSelectorPopUp, CutsceneSeconds);
        Use(game, device);
        Assert.Equal(Lang.Transl(Expected("first question", device)), Gui.ControlsSelectorPopUp.TextAt("Hint"));

        game.Tap(Gui.ControlsSelectorPopUp.Button("Virtual"));
        game.RunUntil(() => Playthrough.IsInLevel && !Gui.ControlsSelectorPopUp.IsShow);
        Use(game, device);
        Gui.WinScrn.Show();
        game.RunUntil(() => Gui.WinScrn.WinScreenMenu.IsShow);
        Use(game, device);
        Assert.Equal(Lang.Upper(Expected("results", device)), Gui.WinScrn.WinScreenMenu.MenuButtons[0].Label.Text);
        Gui.WinScrn.Hide();

        game.Type(Key.Escape);
        game.Tap("Options");
        Use(game, device);
        Assert.Equal(Lang.Transl(Expected("pause options", device)), Gui.GamePauseScrn.OptionsMenu.TextAt("Hint"));

        game.Tap("Back");
        game.Tap("Quit");
        Use(game, device);
        AssertSigns(device, ("back sign", "Cancel"), ("advance sign", "Main Menu"), ("additional sign", "Desktop"));

        var loss = Resources.Load<Template>("Gui/Dead")!.Instantiate(Gui.ScreenContainer).RequireChild("ContinueText");
        loss.SetActive(true);
        Use(game, device);
        Assert.Equal(Lang.Upper(Expected("loss", device)), loss.Require<TextMesh>().Text);

    }

    [GameTheory]
    [InlineData(Device.Keys)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Fingers)]
    public void TheBoardAndItsPopUpsNameTheInputsOfTheDeviceUsedLast(Device device)
    {
        var game = AtBoard();
        Use(game, device);
        AssertSign(device, "additional sign", Gui.BoardScrn.At("TouchButtonBack/UObjSign"));

        game.OpenOptions();
        game.Tap("Language");
        game.Tap("de");
        Use(game, device);
        AssertSigns(device, ("back sign", "Cancel"), ("advance sign", "Save"));
    }

    // A plugged pad puts its own controls in force, and takes the touch buttons off the screen.
    [GameTheory]
    [InlineData(Device.Keys)]
    [InlineData(Device.Fingers)]
    public void TheTouchButtonsNameTheirKeysOnlyAfterAKey(Device device)
    {
        var game = PlayerStage.Start(Scheme.Virtual);
        if (device == Device.Keys)
            game.Hold(Key.MouseRight, 1);
        Use(game, device, alone: true);
        var buttons = Scene.FindComponents<TouchButton>().Where(button => button.Owner.ActiveInHierarchy).ToList();
        var keys = buttons.SelectMany(button => new[] { button.Owner.Child("Cap"), button.Owner.Child("Letters") }.OfType<SceneObject>()).ToList();
        Assert.True(keys.Count >= 2, $"{keys.Count} keys' names on {buttons.Count} buttons");
        Assert.All(keys, key => Assert.True(
            key.Require<Sprite>().IsActive == (Expected("touch buttons' keys", device) != ""), $"{key.Parent?.Name}'s key after the {device}"));
    }

    // The tutorial answered for a scheme, then a switch of device: what it draws by the words changes on the screen.
    [GameTheory]
    [InlineData(Device.Keys, Scheme.Virtual)]
    [InlineData(Device.Keys, Scheme.Touch)]
    [InlineData(Device.Fingers, Scheme.Virtual)]
    [InlineData(Device.Fingers, Scheme.Touch)]
    [InlineData(Device.Pad, Scheme.Virtual)]
    public void TheTutorialsPicturesDrawTheInputsOfTheDeviceUsedLast(Device device, Scheme scheme)
    {
        var game = TestGame.Start(campaign: CampaignLevel.Tutorial, seed: 1);
        game.WaitFor(() => Gui.ControlsSelectorPopUp);
        game.Tap(Gui.ControlsSelectorPopUp.Button(scheme.ToString()));
        game.RunUntil(() => !Gui.ControlsSelectorPopUp.IsShow && GameController.Instance.PlayerCanControll);
        if (device == Device.Pad)
            Use(game, device);
        else
            Use(game, device == Device.Keys ? Device.Fingers : Device.Keys, alone: true);
        Use(game, device, alone: true);
        var (move, trap) = (Scene.Find("TutorialArrow1")!, Scene.Find("TutorialArrow3")!);
        var kill = Scene.FindComponents<TutorialHintWords>().Select(hint => hint.Owner).Single(hint => hint.Child("Active/TouchHelper") is not null);
        var shown = device == Device.Pad ? Scheme.Physical : scheme;
        Assert.Equal(shown.ToString(), TouchControlsValue.ControlsValue);
        Assert.Equal(Expected($"move picture, {scheme}", device), Drawn(move));

        TestGame.Place(game.Player, kill.Position.XY() + new Vector2(20, 0));
        game.RunUntil(() => kill.RequireChild("Active").ActiveInHierarchy, withinSeconds: 3);
        Assert.Equal(Expected($"kill picture, {scheme}", device), Drawn(kill));

        TriggerActions.Run(Trigger.TutorialFirstKill);
        game.Run(2);
        Assert.Equal(Expected($"trap picture, {scheme}", device), Drawn(trap));

        // The one picture drawn among a hint's helper pictures and its button sign.
        static string Drawn(SceneObject hint)
        {
            var parts = hint.RequireChild("Active").Children.Where(part => part.Name.Contains("Help", StringComparison.Ordinal))
                .Append(hint.RequireChild("InfoSign/UObjSign"))
                .Where(part => part.ActiveInHierarchy && part.Get<Sprite>() is { Enabled: true });
            return Assert.Single(parts) switch
            {
                var part when part.Get<Animator>() is { ClipName: { } clip } => clip,
                var part => part.Require<Sprite>().Image?.Name ?? "",
            };
        }
    }

    // The options' words over the board's gear button are the button too, from their first letter to their last in every language.
    [GameFact]
    public void ATapOnTheWordsOverTheBoardsOptionsButtonOpensThem()
    {
        var game = AtBoard();
        var leads = Gui.BoardScrn.At("TouchButtonBack/Leads");
        game.Click(TestGame.OnScreen(leads.Position.XY() + new Vector2(leads.Require<TextMesh>().TextSize.X - 2, 0), leads.View));
        game.RunUntil(() => MenuInputManager.Instance.Menu?.MenuButtons.Any(button => button.Label.Text == Lang.Upper("Language")) == true, withinSeconds: 2);

        foreach (var language in Enum.GetValues<Localisator.LocalisationE>())
        {
            Localisator.Localisation = language;
            game.RebuildScreens(touchMode: true);
            game.Run();
            var (button, words) = (Gui.BoardScrn.At("TouchButtonBack").Require<Collider>(), Gui.BoardScrn.At("TouchButtonBack/Leads"));
            var text = words.Require<TextMesh>();
            foreach (var end in new[] { 1, text.TextSize.X - 1 })
                Assert.True(button.Bounds.Contains(words.Position.XY() + new Vector2(end, 0)), $"{language}: '{text.Text}' at {end} is off the button");
        }
    }

    private static string Expected(string screen, Device device) => device switch
    {
        Device.Keys => Says[screen].Keys,
        Device.Pad => Says[screen].Pad,
        _ => Says[screen].Fingers,
    };

    private static void AssertSigns(Device device, params (string Sign, string Button)[] signs)
    {
        foreach (var (sign, button) in signs)
            AssertSign(device, sign, Focus.Button(button).Clip!.RequireChild("UObjSign"));
    }

    private static void AssertSign(Device device, string sign, SceneObject shown)
    {
        var animator = shown.Require<Animator>();
        var clip = animator.Sprite.Enabled ? animator.ClipName ?? "" : "";
        Assert.True(Expected(sign, device) == clip, $"the {sign} of {shown.Parent?.Name} after the {device}: '{clip}'");
    }

    // Each device is worked with a press that no screen takes, the one meant last; the right mouse button is a pointer's.
    private static void Use(TestGame game, Device last, bool alone = false)
    {
        foreach (var device in Enum.GetValues<Device>().Where(device => device != last && !alone).Append(last))
        {
            switch (device)
            {
                case Device.Keys:
                    game.Press(Key.F12);
                    break;
                case Device.Pad:
                    game.PlugPad();
                    game.Press(PadButton.Back);
                    break;
                default:
                    game.Hold(Key.MouseRight, 1);
                    break;
            }
        }

        // A plugged pad puts the level's own controls in force, so it is plugged only while it is used.
        if (last != Device.Pad)
            game.Devices.PadName = null;
        game.Run(2);
    }
}
