using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

/// <summary>The whole way through the menus, with each of the three devices.</summary>
public sealed class RoadTests
{
    private const float CutsceneSeconds = 300;
    private const int MostPresses = 20;

    public enum Device { Mouse, Keyboard, Pad }

    [GameTheory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pad)]
    public void FromAnEmptyFolderToTheResults(Device device)
    {
        var game = TestGame.Create();
        var hand = new Hand(game, device);
        game.UseLevel(0, "OneGuest");
        game.UseLevel(1, "OneGuest");
        Settings.Set("Ninja", 1);
        Playthrough.Launch();

        game.WaitFor(() => Gui.ControlsSelectorPopUp, CutsceneSeconds);
        hand.Choose(Gui.ControlsSelectorPopUp.Button("Virtual"));
        Assert.False(Gui.ControlsSelectorPopUp.IsShow);
        game.Stab(game.Npc("Jock"));
        game.RunUntil(() => Playthrough.IsInLevel && Save.PlayedLevelNum == 1, CutsceneSeconds);

        hand.Pause();
        hand.Choose("Options");
        game.Tap(Gui.GamePauseScrn.OptionsMenu.Rows[0].Arrows[0]);
        Assert.Equal(90, Settings.GetInt("musicVolume", -1));
        hand.Choose("Back", "Quit", "Main Menu");
        game.WaitFor(() => Gui.BoardScrn);

        hand.OpenOptions();
        hand.Choose("Language", "de", "Save");
        game.WaitFor(() => Gui.BoardScrn);
        Assert.Equal("PUNKTE", Gui.BoardScrn.TextAt("ScoreContainer/ScoreTextContainer/Title"));

        hand.Choose(Slots.MenuButtons[0]);
        hand.Choose(Gui.BoardScrn.BoardItemsMenu.MenuButtons[2]);
        hand.Choose("play");
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal(NpcStatusData.PlayerTypeE.Ninja, GameController.CurrentPlayerType);

        game.Stab(game.Npc("Jock"));
        game.WaitFor(() => Gui.WinScrn.WinScreenMenu, 30);
        hand.Choose("tap to continue");
        game.WaitFor(() => Gui.BoardScrn, CutsceneSeconds);
        Assert.Equal([1], Slots.Highlighted());
    }

    [GameFact]
    public void ALevelThatIsNotBuiltIsMarkedExplainedAndLeftByEveryDevice()
    {
        var game = TestGame.Create();
        game.UseLevel(4, "NoSuchLevel");
        AtBoard(reached: 4, game: game);
        Assert.Same(Slots.ButtonObjects[3], Assert.Single(Slots.ButtonObjects, slot => slot.Child("ComingSoon")?.ActiveSelf == true));

        game.PlugPad();
        Action[] dismissals =
        [
            () => game.Press(Key.Return), () => game.Press(Key.Escape), () => game.Press(PadButton.Action1),
            () => game.Tap(Gui.ErrorWindow.At("Camera/MainScreen/Background/OKButton")),
        ];
        foreach (var dismiss in dismissals)
        {
            game.Type(Key.Return, Key.Return, Key.Return);
            game.WaitFor(() => Gui.ErrorWindow);
            dismiss();
            game.WaitFor(() => Gui.BoardScrn);
            Assert.Same(Slots, Focus);
            Assert.Equal([3], Slots.Highlighted());
        }

        Assert.Equal(["Levels/LevelRoof_Neon"], game.TakeMissing());
    }

    private sealed class Hand
    {
        private readonly TestGame _game;
        private readonly Device _device;

        public Hand(TestGame game, Device device)
        {
            (_game, _device) = (game, device);
            if (device == Device.Pad)
                game.PlugPad();
        }

        public void Pause()
        {
            if (_device == Device.Mouse)
                _game.Tap(Scene.FindComponent<KillerTouchGui>()!.Owner.Child("Panel/Menu"));
            else
                Press(Key.Escape, PadButton.Menu);
            Assert.True(Gui.GamePauseScrn.IsShow);
        }

        public void OpenOptions()
        {
            if (_device == Device.Mouse)
                _game.OpenOptions();
            else
                Press(Key.Q, PadButton.Action4);
        }

        public void Choose(params string[] labelKeys)
        {
            foreach (var key in labelKeys)
                Choose(Focus.Button(key));
        }

        public void Choose(GestureButton button)
        {
            if (_device == Device.Mouse)
            {
                _game.Tap(button);
                return;
            }

            for (var presses = 0; !button.Selected; presses++)
            {
                Assert.True(presses < MostPresses, $"The keys do not reach '{button.Label.Text}'");
                Press(Key.Right, PadButton.DPadRight);
            }

            Press(Key.Return, PadButton.Action1);
        }

        private void Press(Key key, PadButton button)
        {
            if (_device == Device.Pad)
                _game.Press(button);
            else
                _game.Press(key);
            _game.Run(8);
        }
    }
}
