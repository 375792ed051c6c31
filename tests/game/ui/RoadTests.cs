using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

/// <summary>The whole way through the menus, with each of the three devices.</summary>
public sealed class RoadTests
{
    private const float CutsceneSeconds = 300;
    private const int MostPresses = 20;

    public enum Device { Pad, Keys, Fingers }

    // From a fresh start by one device alone: the cutscene skipped, the first question answered, the tutorial's guest killed,
    // two volumes and the control scheme changed in the pause, the language changed and changed back, and a level chosen on
    // the board, in which the player kills, carries a body and drops it, uses an item and wins with a trap.
    [GameTheory]
    [InlineData(Device.Pad)]
    [InlineData(Device.Keys)]
    [InlineData(Device.Fingers)]
    public void FromAFreshStartToALevelChosenOnTheBoard(Device device)
    {
        var game = TestGame.Create();
        var hand = new Hand(game, device);
        game.UseLevel(0, "OneGuest");
        game.UseLevel(1, "OneGuest");
        Settings.Set("Ninja", 1);
        Playthrough.Launch();

        hand.SkipCutscene();
        game.WaitFor(() => Gui.ControlsSelectorPopUp, CutsceneSeconds);
        Assert.Equal(hand.Says("Choose one with the arrows and press Enter. The keyboard works with both",
            "Choose one with the pad and press A. The pad works with both", "Tap the one you want"), Gui.ControlsSelectorPopUp.TextAt("Hint"));
        hand.Choose(Gui.ControlsSelectorPopUp, Gui.ControlsSelectorPopUp.Button(device == Device.Fingers ? "Touch" : "Virtual"));
        Assert.False(Gui.ControlsSelectorPopUp.IsShow);
        hand.Kill(game.Npc("Jock"));
        game.RunUntil(() => Playthrough.IsInLevel && Save.PlayedLevelNum == 1, CutsceneSeconds);

        // The options open on the first row, and the next row is a press of the down key away.
        hand.Pause();
        hand.Choose("Options");
        Assert.Equal(hand.Says("Press Left and Right to change a value",
            "Press left or right on the pad to change a value", "Tap the arrows to change a value"), Gui.GamePauseScrn.OptionsMenu.TextAt("Hint"));
        hand.Step(row: 0, back: true);
        Assert.Equal(90, Settings.GetInt("musicVolume", -1));
        hand.Step(row: 1, back: true);
        Assert.Equal([1], Focus.Highlighted());
        Assert.Equal(90, Settings.GetInt("soundVolume", -1));

        // The control scheme goes one way and back again, whichever end of its list it starts from.
        var scheme = TouchController.ControllType;
        hand.Step(row: 3, back: scheme != TouchController.TouchControllerType.Touch);
        Assert.NotEqual(scheme, TouchController.ControllType);
        hand.Step(row: 3, back: scheme == TouchController.TouchControllerType.Touch);
        Assert.Equal(scheme, TouchController.ControllType);
        hand.Leave();
        hand.Choose("Quit", "Main Menu");
        game.WaitFor(() => Gui.BoardScrn);

        foreach (var (language, score) in ((string, string)[])[("de", "PUNKTE"), ("en", "SCORE")])
        {
            hand.OpenOptions();
            hand.Choose("Language", language, "Save");
            game.WaitFor(() => Gui.BoardScrn);
            Assert.Equal(score, Gui.BoardScrn.TextAt("ScoreContainer/ScoreTextContainer/Title"));
        }

        // The board's options turn the control scheme on at each choice of its entry, round to where it was.
        hand.OpenOptions();
        var chosen = TouchController.ControllType;
        hand.Choose("Controls");
        Assert.NotEqual(chosen, TouchController.ControllType);
        for (var turns = 1; TouchController.ControllType != chosen; turns++)
        {
            Assert.True(turns < 3, "the scheme does not come round");
            hand.Choose("Controls");
        }

        hand.Choose("Back");
        Assert.Same(Slots, Focus);
        hand.Choose(Slots, Slots.MenuButtons[0]);
        hand.Choose(Gui.BoardScrn.BoardItemsMenu, Gui.BoardScrn.BoardItemsMenu.MenuButtons[2]);
        hand.Choose("play");
        game.RunUntil(() => Playthrough.IsInLevel);
        Assert.Equal(NpcStatusData.PlayerTypeE.Ninja, GameController.CurrentPlayerType);

        var stage = new Stage(game);
        hand.Kill(stage.Jock);
        hand.Carry(stage.Jock, to: stage.Jock.Clip.Position.XY() + new Vector2(-60, 0));
        game.Player.Inventory.AddItemAndShow(ItemTemplate.ItemTidE.Sneakers);
        TouchGuiController.Instance!.ShowHideItem();
        game.Run(2);
        hand.UseItem();
        game.RunUntil(() => StatusEffectController.GetInList(game.Player, StatusEffectData.EffectTidE.SneakersSpeed) is not null, withinSeconds: 2);

        // The fridge takes the last guest, which wins the level.
        hand.SetOff(stage.Fridge);
        game.WaitFor(() => Gui.WinScrn.WinScreenMenu, 30);
        hand.Choose(Gui.WinScrn.WinScreenMenu, Gui.WinScrn.WinScreenMenu.MenuButtons[0]);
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

    /// <summary>What the level chosen on the board is given besides its one guest: a fridge with another guest in front of it.</summary>
    private sealed class Stage
    {
        public Stage(TestGame game)
        {
            Jock = game.Npc("Jock");
            Fridge = ObjectKit.Put("Traps/Fridge", 120, 300);
            var victim = ObjectKit.Stand(0, 0, "Chef");
            TestGame.Place(victim, new Vector2(124, 296) - (victim.GetReyCastPosition() - victim.Clip.Position).XY());
            game.Run();
        }

        public NpcBase Jock { get; }
        public UObjectBase Fridge { get; }
    }

    /// <summary>One device, and nothing else, on the game.</summary>
    private sealed class Hand
    {
        private const float Reach = 8;
        private const float ShortestTapWalk = 16;
        private const float LongestTapWalk = 60;
        private const float TapWalkTolerance = 8;
        private const int FeedbackFrames = 10;

        private readonly TestGame _game;
        private readonly Device _device;

        public Hand(TestGame game, Device device)
        {
            (_game, _device) = (game, device);
            if (device == Device.Pad)
                game.PlugPad();
        }

        /// <summary>What the screen should tell this device.</summary>
        public string Says(string keys, string pad, string fingers) =>
            Lang.Transl(_device switch { Device.Pad => pad, Device.Keys => keys, _ => fingers });

        public void SkipCutscene()
        {
            SceneObject? Skip() => Scene.FindComponent<CutsceneController>() is null ? null : Scene.Find("Button");
            _game.RunUntil(() => Skip()?.ActiveSelf == true, withinSeconds: 30);
            var skip = Skip()!;
            // Before the first press nothing says which device the player holds, so the pad's sign shows if one is plugged in.
            Assert.Equal((_device == Device.Pad, _device != Device.Pad), (skip.RequireChild("PadKey").ActiveSelf, skip.RequireChild("Key").ActiveSelf));
            if (_device == Device.Fingers)
                Tap(skip);
            else
                Press(Key.Escape, PadButton.Action1);
        }

        public void Pause()
        {
            if (_device == Device.Fingers)
                Tap(Scene.FindComponent<KillerTouchGui>()!.Owner.RequireChild("Panel/Menu"));
            else
                Press(Key.Escape, PadButton.Menu);
            Assert.True(Gui.GamePauseScrn.IsShow);
        }

        public void OpenOptions()
        {
            if (_device == Device.Fingers)
                Tap(Gui.BoardScrn.At("TouchButtonBack"));
            else
                Press(Key.Q, PadButton.Action4);
        }

        /// <summary>Steps a row of the pause options back or on; the keys go down to it first.</summary>
        public void Step(int row, bool back)
        {
            var options = Gui.GamePauseScrn.OptionsMenu;
            if (_device == Device.Fingers)
            {
                Tap(options.Rows[row].Arrows[back ? 0 : 1].Clip!);
                return;
            }

            for (var presses = 0; !options.MenuButtons[row].Selected; presses++)
            {
                Assert.True(presses < MostPresses, $"The {_device} do not reach row {row}");
                Press(Key.Down, PadButton.DPadDown);
            }

            if (back)
                Press(Key.Left, PadButton.DPadLeft);
            else
                Press(Key.Right, PadButton.DPadRight);
        }

        public void UseItem()
        {
            if (_device == Device.Fingers)
                Tap(TouchGuiController.Instance!.Owner.RequireChild("Panel/UseItem"));
            else
                Press(Key.F, PadButton.RightBumper);
        }

        /// <summary>Out of a menu of rows: the first back key ends the row, the second leaves.</summary>
        public void Leave()
        {
            var menu = Focus;
            if (_device == Device.Fingers)
                Tap(menu.Button("Back").Clip!);
            else
                Press(Key.Escape, PadButton.Action2);
            if (Focus == menu)
                Press(Key.Escape, PadButton.Action2);
            Assert.NotSame(menu, Focus);
        }

        public void Choose(params string[] labelKeys)
        {
            foreach (var key in labelKeys)
                Choose(Focus, Focus.Button(key));
        }

        public void Choose(MenuContext menu, GestureButton button)
        {
            if (_device == Device.Fingers)
            {
                Tap(button.Clip!);
                return;
            }

            // The highlight moves on from the button it was last on; the first is reached going back.
            var index = menu.MenuButtons.ToList().IndexOf(button);
            for (var presses = 0; !button.Selected; presses++)
            {
                Assert.True(presses < MostPresses, $"The {_device} do not reach '{button.Label.Text}'");
                if (index <= menu.ActiveButtonIndex)
                    Press(Key.Left, PadButton.DPadLeft);
                else
                    Press(Key.Right, PadButton.DPadRight);
            }

            Press(Key.Return, PadButton.Action1);
        }

        public void Kill(NpcBase victim)
        {
            WalkTo(victim.Clip.Position.XY() - new Vector2(Reach, 0));
            Act(Key.E, PadButton.Action3, swipe: new Vector2(60, 0));
            _game.RunUntil(() => victim.Status.IsDead, withinSeconds: 3, $"the {_device} kill");
        }

        public void Carry(NpcBase body, Vector2 to)
        {
            var status = _game.Player.Status;
            WalkTo(body.Clip.Position.XY());
            _game.RunUntil(() => NpcController.GetBodytoPick() == body, withinSeconds: 2);
            Act(Key.R, PadButton.Action2, swipe: new Vector2(0, -60));
            _game.RunUntil(() => status.CarriedBody == body && GameController.Instance.PlayerCanControll, withinSeconds: 3, $"the {_device} pick up");
            WalkTo(to);
            Act(Key.R, PadButton.Action2, swipe: new Vector2(0, 60));
            _game.RunUntil(() => status.CarriedBody is null && GameController.Instance.PlayerCanControll, withinSeconds: 3, $"the {_device} drop");
            Assert.True(Vector2.Distance(body.Clip.Position.XY(), to) < 20, $"the body lies at {body.Clip.Position}");
        }

        public void SetOff(UObjectBase trap)
        {
            WalkTo(trap.Owner.Position.XY() + new Vector2(0, -10), arrived: () => trap.IsPlayerInRange);
            _game.RunUntil(() => trap.IsPlayerInRange && GameController.Instance.PlayerCanControll, withinSeconds: 2);
            _game.Run();
            if (_device == Device.Fingers)
                Tap(TouchGuiController.Instance!.Owner.RequireChild("Panel/UseMoveable"));
            else
                Press(Key.Space, PadButton.Action4);
            _game.RunUntil(() => GameController.Instance.ScoreTraps > 0, withinSeconds: 5, $"the {_device} set off the trap");
        }

        private void WalkTo(Vector2 spot, Func<bool>? arrived = null)
        {
            arrived ??= () => false;
            // A tap on the player himself is a dance, so a finger walks no shorter way than that.
            if (_device == Device.Fingers && Vector2.Distance(_game.At(), spot) < ShortestTapWalk)
                return;

            // The zoomed view shows little of the level, so a far spot is reached by taps on the screen along the way.
            for (var taps = 0; _device == Device.Fingers; taps++)
            {
                var way = spot - _game.At();
                if (way.Length() < TapWalkTolerance || arrived())
                    return;

                Assert.True(taps < MostPresses, $"the taps do not bring the player to {spot}: he is at {_game.At()}");
                var step = way.Length() > LongestTapWalk ? _game.At() + Vector2.Normalize(way) * LongestTapWalk : spot;
                Tap(TestGame.OnScreen(step));
                _game.RunUntil(() => !TouchKiller.Walk, withinSeconds: 5, $"the walk by taps to {step}");
            }

            _game.RunUntil(() =>
            {
                Steer(spot - _game.At());
                return Vector2.Distance(_game.At(), spot) < 2 || arrived();
            }, withinSeconds: 10, $"the walk by {_device}");
            Steer(Vector2.Zero);
            _game.Run(10);
        }

        private void Steer(Vector2 way)
        {
            if (_device == Device.Pad)
            {
                _game.Devices.LeftStick = way == Vector2.Zero ? way : Vector2.Normalize(way);
                return;
            }

            var keys = _game.Devices.Keys;
            (keys[Key.D], keys[Key.A], keys[Key.W], keys[Key.S]) = (way.X > 1, way.X < -1, way.Y > 1, way.Y < -1);
        }

        private void Act(Key key, PadButton button, Vector2 swipe)
        {
            if (_device == Device.Fingers)
                _game.Swipe(swipe.X, swipe.Y);
            else
                Press(key, button);
        }

        private void Tap(SceneObject obj) => Tap(TestGame.OnScreen(obj));

        private void Tap(Vector2 pixels)
        {
            _game.Touch(pixels, frames: 3);
            _game.Lift();
            _game.Run(FeedbackFrames);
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
