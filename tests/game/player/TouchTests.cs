/*
 * Drives the game by taps, swipes, held fingers and screen buttons, and checks how the control
 * schemes give way to one another. Touch positions are screen pixels, so points in the level go
 * through TestGame.OnScreen, or through Tap, which does that itself. TouchKiller.Walk tells
 * whether a walk started by a tap is under way, and Marker shows where it leads. Much of the
 * testing is about handing over: after a walk ends or is cut short the keys must work again,
 * except after a win or during an arrest.
 */
using Item = Quillmoot.Game.Level.ItemTemplate.ItemTidE;
using Scheme = Quillmoot.Game.Player.TouchController.TouchControllerType;

namespace Quillmoot.Game.Tests;

public sealed class TouchTests
{
    /// <summary>
    /// Read anew at each use, so an assert sees the target of the latest tap.
    /// </summary>
    private static Vector2 Marker => KillerTargetController.Instance!.Marker.Node!.Owner.Position.XY();

    /// <summary>
    /// The columns are the stored setting, whether a pad is plugged in, the scheme then in use and
    /// the setting afterwards. A pad turns a stored Touch into Physical. A stored Physical without
    /// a pad, or an unknown word, plays as Virtual but is stored as Touch. With null nothing is
    /// stored before or after, and the empty text is just the default given to GetString.
    /// </summary>
    [GameTheory]
    [InlineData(null, false, "Virtual", "")]
    [InlineData("Touch", false, "Touch", "Touch")]
    [InlineData("Touch", true, "Physical", "Physical")]
    [InlineData("Physical", false, "Virtual", "Touch")]
    [InlineData("nonsense", false, "Virtual", "Touch")]
    public void TheSchemeComesFromTheSettingsAndThePad(string? stored, bool hasPad, string inUse, string storedAfter)
    {
        var game = TestGame.Create();
        if (stored is not null)
            Settings.Set("TouchControlsValue", stored);
        if (hasPad)
            game.PlugPad();
        game.Run();

        // The setting and the pad must be in place before this call, which makes the choice that
        // the assert reads.
        TouchControlsValue.Init();

        Assert.Equal((inUse, storedAfter), (TouchControlsValue.ControlsValue, Settings.GetString("TouchControlsValue", "")));
    }

    [GameFact]
    public void ATapLandsOnTheCellUnderItOrTheNearestFreeOne()
    {
        var game = PlayerStage.Start(Scheme.Touch, level: "TwoRooms");
        // The first two taps lie 3 units to either side of the cell at (100, 300) and both land on
        // it. The third is moved 9 units right, from x = 163 to the free cell at x = 172.
        foreach (var (tap, cell) in
            new[] { (new Vector2(97, 297), new Vector2(100, 300)), (new(103, 303), new(100, 300)), (new(163, 316), new(172, 316)) })
        {
            game.Tap(tap);
            Assert.Equal(cell, Marker);
            // A movement key ends the walk that the tap began, so it does not carry on from the
            // place where the player is set next.
            game.Press(Key.A);
            TestGame.Place(game.Player, new Vector2(40, 320));
            game.Run(5);
        }
    }

    [GameFact]
    public void OnTheBusTheZoomIsFixedAndTapsFollowTheCamera()
    {
        var game = PlayerStage.Start(Scheme.Touch, campaign: CampaignLevel.Bus);
        TestGame.Place(game.Player, new Vector2(400, 200));
        // The wheel asks for a zoom during 20 frames, and the scale must still be the 2 that
        // PlayerStage.Start waited for. The player stands off the starting point, so a tap turned
        // into level units without regard to the camera would miss the marker check.
        game.Devices.Wheel = 1;
        game.Run(20);

        game.Tap(new Vector2(451, 213));

        Assert.Equal(2, TouchCameraController.ScaleFactor);
        Assert.Equal(0, Vector2.Distance(new Vector2(451, 213), Marker), 0.01);
    }

    [GameFact]
    public void ASecondTapRunsAndHoldingThePlayerDances()
    {
        var game = PlayerStage.Start(Scheme.Touch);
        // Gives the speed in units a frame. The 15 frames after the click let the pace settle
        // before 10 are measured. The walk is still going when the function returns, so calling it
        // again makes the second tap that turns walking into running.
        float Pace()
        {
            game.Click(new Vector2(1100, 360));
            game.Run(15);
            var from = game.At();
            game.Run(10);
            return Vector2.Distance(from, game.At()) / 10;
        }

        Assert.Equal(1.11, Pace(), 0.16);
        Assert.InRange(Pace(), 1.7, 2.9);

        // The finger rests 12 units above the player's position, on the figure itself, and for 10
        // frames, so it counts as a hold and not as a tap.
        game.Touch(TestGame.OnScreen(game.At() + new Vector2(0, 12)), 10);
        Assert.True(game.Player.IsPlaying(NpcBase.AnimationTypeE.Dance));
        game.Lift();
        Assert.True(game.Player.IsPlaying(NpcBase.AnimationTypeE.Stand));

        // A win in mid-walk ends in the victory dance, and the walk's end does not hand the controls back.
        game.Click(new Vector2(200, 360));
        game.Run(20);
        Assert.True(TouchKiller.Walk);
        // The level is won while the walk is still under way, as checked just before. The second
        // and a half after the win leaves time for a late end of the walk to give the controls
        // back, which must not happen.
        game.Crowd[0].Kill();
        game.RunUntil(() => GameController.Instance.IsWinGame);
        game.RunSeconds(1.5f);
        Assert.Equal(("Dance", false), (game.Player.Animator.ClipName, GameController.Instance.PlayerCanControll));
    }

    [GameFact]
    public void WhateverInterruptsAWalkThePlayerGetsTheControlsBack()
    {
        var game = PlayerStage.Start(Scheme.Touch);
        // The first entry lets the walk end by itself, the others break into it. The change of
        // scheme has to stand last, because each round begins with a walk by touch and the scheme
        // is set back only after the loop.
        Action[] interruptions =
        [
            () => game.RunUntil(() => !TouchKiller.Walk),
            () => game.Swipe(-60, 0),
            () => game.Swipe(0, 60),
            () => game.Player.Ai.StoonNpc(30),
            () => { game.Press(Key.Escape); game.Run(30); game.Press(Key.Escape); },
            () => { game.Tap(new Vector2(280, 200)); game.Press(Key.E); },
            () => TouchControlsValue.Select(Scheme.Virtual),
        ];

        foreach (var (index, interrupt) in interruptions.Index())
        {
            TestGame.Place(game.Player, new Vector2(320, 180));
            game.Run(10);
            game.Tap(new Vector2(380, 180));
            game.RunUntil(() => TouchKiller.Walk);
            interrupt();
            // Three seconds are left for a stun, a swing or a new walk to run out, so that what
            // follows tests the keys alone.
            game.RunSeconds(3);

            var spot = game.At();
            game.Hold(Key.W, 10);
            // Ten frames of W at 0.65 units each make 6.5 units straight up. Any leftover of the
            // walk, or a key that is still ignored, shows as a gap of 0.1 or more.
            Assert.True(Vector2.Distance(spot + new Vector2(0, 6.5f), game.At()) < 0.1, $"Interruption {index}: {spot} to {game.At()}");
        }

        // Only an arrest keeps them.
        TouchControlsValue.Select(Scheme.Touch);
        game.Tap(game.At() - new Vector2(100, 0));
        game.RunUntil(() => TouchKiller.Walk);
        // The arrest is set up in the middle of a walk, with the player named as the one to be
        // arrested before the cop prepares for it. After that neither a tap nor 30 frames of W may
        // move the player.
        GameController.Instance.PoliceArrestNpc = game.Player;
        game.Extra(30, NpcAiController.NpcAiTypeE.Cop).Ai.PrepareForArrestNpcAct();
        game.Run(10);
        var cornered = game.At();
        game.Tap(cornered + new Vector2(60, 0));
        game.Hold(Key.W, 30);
        Assert.Equal((cornered, false), (game.At(), TouchKiller.Walk));
    }

    [GameFact]
    public void AMovementKeyTakesOverFromAWalkAtOnce()
    {
        var game = PlayerStage.Start(Scheme.Touch);
        game.Tap(new Vector2(420, 180));
        game.Run(20);

        var from = game.At();
        game.Devices.Keys[Key.W] = true;
        game.Run();
        // One frame must already bring the upward step of a key, about 0.65 units. The sideways
        // check starts from the position after that frame and wants exactly the same X for 30
        // frames, so nothing of the walk may remain.
        Assert.InRange(game.At().Y - from.Y, 0.5, 0.8);

        from = game.At();
        game.Hold(Key.W, 30);
        Assert.Equal(from.X, game.At().X);
    }

    [GameFact]
    public void ButtonsShowByScheme()
    {
        var game = PlayerStage.Start();
        // Lists the visible buttons in the order in which they hang under their parent, so the
        // expected texts depend on that order too. The 15 frames let a change of scheme or pad
        // reach the buttons first.
        string Shown()
        {
            game.Run(15);
            return string.Join(' ', PlayerStage.Button("Menu").Parent!.Children
                .Where(button => button.ActiveSelf).Select(button => button.Name));
        }

        Assert.Equal("Shift Attack Use PickUp Run Dance Menu", Shown());

        // A pointer that rests on a button holds neither the player nor the camera.
        game.Devices.MousePosition = PlayerStage.ButtonPixels("Attack");
        game.Hold(Key.D, 20);
        Assert.Equal(game.At(), TouchCamerasValue.GameView.Center);

        TouchControlsValue.Select(Scheme.Touch);
        game.Player.Inventory.AddItemAndShow(Item.Sneakers);
        TouchGuiController.Instance?.ShowHideItem();
        Assert.Equal("UseItem Menu", Shown());
        game.Click(PlayerStage.ButtonPixels("UseItem"));
        // The click on the button uses up the item, which hides the button, and it must not be
        // taken for a tap on the ground behind it as well.
        Assert.Equal(("Menu", false), (Shown(), TouchKiller.Walk));

        // The newspaper covers the level; whoever has only a pointer clicks it away.
        UObjectsController.CreateUObj(game.At().X, game.At().Y + 8, "Newspaper");
        Assert.Equal("UseMoveable Menu", Shown());
        game.Click(PlayerStage.ButtonPixels("UseMoveable"));
        game.RunSeconds(2);
        Assert.True(GameController.Instance.NewsTipWindow.IsShowPaper());
        game.Tap(game.At() - new Vector2(60, 0));
        game.RunUntil(() => !GameController.Instance.NewsTipWindow.IsShowPaper(), withinSeconds: 2);
        // Away from the newspaper, its use button no longer belongs in the lists below.
        TestGame.Place(game.Player, new Vector2(100, 100));

        game.PlugPad();
        Assert.Equal("", Shown());
        game.Devices.PadName = null;
        Assert.Equal("Menu", Shown());
        game.Click(PlayerStage.ButtonPixels("Menu"));
        game.RunUntil(() => GameController.Instance.Paused);
    }

    [GameFact]
    public void TheUseButtonFloatsOverItsObjectAndStaysOnScreenAtTheEdges()
    {
        var game = PlayerStage.Start(Scheme.Touch);
        (Vector2 Object, Vector2 Button)[] cases =
        [
            (new(300, 100), new(300, 122.5f)), (new(500, 330), new(500, 330)), (new(20, 100), new(15, 100)), (new(20, 330), new(15, 330)),
        ];

        // In open ground the button floats 22.5 units above its object, as 122.5 over 100. Near
        // the top it stays at the object's own height, and at the left edge it keeps to x = 15.
        // Positions are given in level units and compared after conversion to pixels.
        foreach (var (place, button) in cases)
        {
            var oven = UObjectsController.CreateUObj(place.X, place.Y, "Traps/Oven")!;
            TestGame.Place(game.Player, place - new Vector2(0, 8));
            game.RunSeconds(0.5f);
            Assert.Equal(0, Vector2.Distance(TestGame.OnScreen(button), PlayerStage.ButtonPixels("UseMoveable")), 0.1);

            game.Click(PlayerStage.ButtonPixels("UseMoveable"));
            Assert.False(oven.CanBeUsed());
            // The used oven is taken away so that the next case has just its own object to find.
            UObjectsController.DestructUObject(oven);
        }

        // A pad has no buttons, but the object's outline stays on through the scans, and the scheme is stored only once.
        var usable = UObjectsController.CreateUObj(game.At().X, game.At().Y + 8, "Traps/Oven")!;
        game.PlugPad();
        game.RunSeconds(0.5f);
        var settings = Path.Combine(game.DataFolder, "settings.json");
        // With the file moved away, a second store would create a new one and be seen in the loop.
        // The move throws if there is no such file, so it also shows that settings had been
        // written by now.
        File.Move(settings, settings + ".before");
        for (var frame = 0; frame < 30; frame++)
        {
            game.Run();
            Assert.True(usable.IsHighlighted && !File.Exists(settings), $"Frame {frame}");
        }
    }
}
