/*
 * Drives a started level step by step and checks scoring, the on-screen display, items, rooms,
 * trigger listeners and the ambulance. Each test makes its own game with TestGame, acts through
 * the controllers that Level and Triggers fetch from their static instances, advances time with
 * Run or RunUntil, and reads scene objects, often through Hud, Text and PictureOf. A level must
 * therefore be running before these helpers are used. Several checks come in pairs, one just
 * before a moment and one just after it, so the step counts are part of what is tested.
 */
using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.Level.ComboBase.ComboTypeE;
using static Quillmoot.Game.Level.ItemTemplate.ItemTidE;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

public sealed class RunningLevelTests
{
    /// <summary>
    /// Looked up on each use and not stored, because every test starts a game of its own.
    /// </summary>
    private static GameController Level => GameController.Instance;

    private static TriggerController Triggers => TriggerController.Instance;

    /// <summary>
    /// The window starts again with each kill: two single kills 99 apart still count together and
    /// give 24, while 150 apart the first window of 100 has run out and both give nothing. Multiple
    /// kills give 50 each, so 2 make 100 and 3 make 150, and their window shrinks from 1980 to
    /// 1960.
    /// </summary>
    [GameFact]
    public void CombosScoreWhenTheirWindowRunsOut()
    {
        var game = TestGame.Start("TwoGuests");
        (ComboBase.ComboTypeE Type, int Kills, int Apart, int Window, int Points)[] cases =
        [
            (SingleKill, 1, 0, 100, 0), (SingleKill, 2, 99, 100, 24), (SingleKill, 2, 150, 100, 0),
            (MultipleKill, 2, 1000, 1980, 100), (MultipleKill, 3, 0, 1960, 150),
        ];
        foreach (var (type, kills, apart, window, points) in cases)
        {
            var before = Level.ScoreCombo;
            for (var kill = 0; kill < kills; kill++)
            {
                game.Run(apart);
                Level.ComboController.UpdateCombo(type);
            }

            // One step short of the window nothing is paid; the next step pays.
            game.Run(window - 1);
            Assert.Equal(before, Level.ScoreCombo);
            game.Run();
            Assert.Equal(before + points, Level.ScoreCombo);
        }

        // The sum of the cases: 24 + 100 + 150.
        Assert.Equal("0274", Text("GuiScore/PointsContainer/Score/ScoreText"));
        Assert.False(Hud("ComboMult").ActiveSelf);
    }

    [GameFact]
    public void TheHudFollowsKillsPointsAndStreaks()
    {
        var game = TestGame.Start("TwoGuests");
        game.Npc("Jock").Kill();
        Assert.Equal(("01", "02"), (Text("GuiScore/KillsContainer/Score/ScoreText"), Text("GuiScore/KillsContainer/Score/MaxText")));

        foreach (var reason in (string[])["first", "second", "third"])
            Level.AddScore(40, reason);
        // The digit images are named by character code: 48 is 0, 49 is 1 and 50 is 2, so this
        // reads 00120, which is three times 40.
        Assert.Equal("48 48 49 50 48",
            string.Join(' ', Enumerable.Range(0, 5).Select(i => Hud($"GuiScore/digit{i}").Require<Sprite>().Image?.Name)));
        // The labels take turns for about 30 steps each, in the order the points came in. Joining
        // the texts of all labels also catches two that show at once.
        foreach (var labels in (string[])["+40 \nFIRST", "+40 \nSECOND", "+40 \nTHIRD", ""])
        {
            game.Run(25);
            Assert.Equal(labels,
                string.Concat(Scene.FindComponents<PlayerPoints>().Select(label => label.Owner.GetInChildren<TextMesh>(false)?.Text)));
            game.Run(5);
        }

        for (var kill = 0; kill < 5; kill++)
            Level.ComboController.UpdateCombo(SingleKill);
        // A kill of another type breaks the streak of five, so the multiplier falls to 1X and 5X
        // moves to the previous score.
        Level.ComboController.UpdateCombo(MultipleKill);
        Assert.Equal(("1X", "5X"), (Text("ComboMult/Score/ScoreText"), Text("ComboMult/PrevScore/ScoreText")));
        game.RunUntil(() => Hud("ComboTable/Combo").ActiveSelf, withinSeconds: 0.1f);
        game.RunUntil(() => !Hud("ComboTable/Combo").ActiveSelf, withinSeconds: 3);

        Level.ActivateScreenRainbow();
        Level.ActivateRedFlash();
        game.Run(12);
        Assert.True(Hud("RedLight").ActiveSelf);
        game.Run(70);
        Assert.Equal((false, 0.5f), (Hud("RedLight").ActiveSelf, Hud("Flash").Require<Sprite>().Color.A));
    }

    [GameFact]
    public void TheHudKeepsItsFiguresApartInALongerLanguageAndWithNobodyToKill()
    {
        TestGame.Create(language: "ja").Enter("OpenField");
        Assert.Equal(("00", "00"), (Text("GuiScore/KillsContainer/Score/ScoreText"), Text("GuiScore/KillsContainer/Score/MaxText")));

        Level.GuiComboController.UpdateComboMult(3);
        Level.GuiComboController.UpdateComboMult(1);
        Rect Box(string path) => Hud(path).Require<Drawable>().Bounds;
        Assert.InRange(Box("ComboMult/Score/ScoreText").Min.X - Box("ComboMult/Title/TitleText").Max.X, 3, float.MaxValue);
        // The gap is the smaller Y of the upper box minus the larger Y of the lower one;
        // float.MaxValue leaves the range open upwards.
        Assert.InRange(Box("ComboMult").Min.Y - Box("ComboMult/PrevScore/ScoreText").Max.Y, 1, float.MaxValue);
    }

    [GameFact]
    public void BubblesBannersAndTheNewspaperComeAndGo()
    {
        var game = TestGame.Start("TwoGuests");
        TouchGuiController.ShowObjectiveText();
        var objective = Scene.FindComponents<LevelObjectiveController>().Single();
        var typed = objective.Owner.RequireChild("ObjectiveText").Require<TextMesh>();
        // Catches the text half typed, which shows that the letters do not appear all at once.
        game.RunUntil(() => typed.Text == "OBJECT", withinSeconds: 0.1f);

        var bubble = game.Player.DialogController;
        bubble.ShowDialogTextAndRemoveOnTimer("ten letter", 60);
        // Comes while the first bubble is up and is ignored: after 110 steps the first text still
        // stands, and 15 steps later the bubble is gone.
        bubble.ShowDialogTextAndRemoveOnTimer("dropped", 0);
        game.Run(110);
        Assert.Equal("TEN LETTER", bubble.Owner.RequireChild("Message").Require<TextMesh>().Text);
        game.Run(15);
        Assert.False(bubble.IsDialogVisible);
        Assert.False(objective.IsAlive());
        // The leading space goes, four words with their spaces fill 40 characters, and the fifth
        // word moves to the next line.
        Assert.Equal("123456789 123456789 123456789 123456789 \n123456789",
            DialogController.Wrap(string.Concat(Enumerable.Repeat(" 123456789", 5))));

        Level.FindItemController.Show(ItemTemplate.ItemTidE.Baton);
        game.Run(60);
        // Shown 60 steps after the first find; once its title is up the container must hold a
        // single picture, so the first one has been removed.
        Level.FindItemController.Show(ItemTemplate.ItemTidE.Sword);
        game.RunUntil(() => Text("FoundItem(Clone)/ItemTitle") == "SWORD");
        Assert.Equal(25, Assert.Single(Hud("FoundItem(Clone)/ItemContainer").Children).Parent!.LocalPosition.Y);
        game.RunUntil(() => !Hud("FoundItem(Clone)").ActiveSelf);

        // A paper without a tip shows the page that is already up: at first the window's own, then the last one read.
        Level.SetNewsPaperTip(NewspaperMessage.NewsTipE.news_no);
        Assert.StartsWith("IT'S BEST NOT TO SCARE", Text("NewspaperWindow/TitleText"));
        Level.SetNewsPaperTip(NewspaperMessage.NewsTipE.news_pizza);
        Assert.Equal("item-pizza", PictureOf("ItemIcon"));
        // Title and paper picture stay with the pizza page, but the icon turns to item-hint.
        Level.SetNewsPaperTip(NewspaperMessage.NewsTipE.news_no);
        Level.ShowNewsPaperTip();
        game.Run(20);
        Assert.Equal("BRING PIZZA TO DRAW A CROWD", Text("NewspaperWindow/TitleText"));
        Assert.Equal(("news_pizza", "item-hint"), (PictureOf("PaperBaseImage"), PictureOf("ItemIcon")));
        Assert.True(Level.NewsTipWindow.IsShowPaper());
        Level.HideNewsPaperTip();
        game.Run(13);
        Assert.False(Level.NewsTipWindow.IsShowPaper());
    }

    [GameFact]
    public void TheStripFillsAGapWithItsNextIconAndKeepsItsBarsInPlace()
    {
        var game = TestGame.Start("TwoGuests");
        var strip = Level.ScreenInventory;
        foreach (var kind in (ItemTemplate.ItemTidE[])[Baton, Sneakers, Pizza])
            strip.AddItemToScreenInventory(kind);
        // Sword takes the free second place, 12 below Baton, and Pizza stays third at 24 below.
        // Adding Sword twice leaves one icon, so there are three in all.
        strip.RemoveItem(Sneakers);
        strip.AddItemToScreenInventory(Sword);
        strip.AddItemToScreenInventory(Sword);
        game.Run();

        var top = strip.GetGlobalPosition(Baton).Y;
        Assert.Equal([0, -12, -24], new[] { Baton, Sword, Pizza }.Select(kind => strip.GetGlobalPosition(kind).Y - top));
        Assert.All(Hud("ScreenInventory").Children, icon => Assert.Equal(0, icon.RequireChild("ReloadBar").LocalPosition.X));
        Assert.Equal(3, Hud("ScreenInventory").Children.Count);
    }

    [GameFact]
    public void ItemsReloadRunOutAndNeedTheirVictims()
    {
        var game = TestGame.Start("TwoGuests");
        // Single throws unless exactly one item is held, so each take also proves that the new
        // item has replaced the one before.
        ItemTemplate Take(ItemTemplate.ItemTidE kind)
        {
            game.Player.Inventory.AddItemAndShow(kind);
            game.Run();
            return game.Player.Inventory.GetInventoryList().Single();
        }

        var poison = Take(ItemTemplate.ItemTidE.Poison);
        Assert.False(poison.Use());
        Assert.True(game.Player.DialogController.IsDialogVisible);
        foreach (var distance in (float[])[8, 1])
        {
            TestGame.Place(game.Npc("Jock"), game.Player.Clip.Position.XY() + new Vector2(distance, 0));
            Assert.True(poison.IsVictimNearby(), $"at {distance}");
        }

        var highlight = Hud("ScreenInventory").Children.Single().RequireChild("Required");
        Level.ScreenInventory.HideHighLightItem(poison.Tid);
        Assert.False(highlight.ActiveSelf);
        Level.ScreenInventory.HighLightItem(poison.Tid);
        game.Run(10);
        Assert.Equal((true, 0.4f), (highlight.ActiveSelf, highlight.Require<Sprite>().Color.A));

        var sneakers = Take(ItemTemplate.ItemTidE.Sneakers);
        var bar = Hud("ScreenInventory").Children.Single().RequireChild("ReloadBar").Require<Animator>();
        Assert.True(sneakers.Use());
        Assert.Contains(game.Player.StatusEffectsList, effect => effect.EffectTid == StatusEffectData.EffectTidE.SneakersSpeed);
        foreach (var clip in (string[])["Ready0", "Ready30", "Ready60"])
        {
            // The first three clips each last a little over 995 steps and keep the sneakers
            // unusable; RunUntil then lines the count up with the change to the next clip.
            game.Run(995);
            Assert.Equal((clip, false), (bar.ClipName, sneakers.Use()));
            game.RunUntil(() => bar.ClipName != clip, withinSeconds: 0.2f);
        }

        Assert.Equal(("Ready100", true), (bar.ClipName, sneakers.Use()));

        var pizza = Take(ItemTemplate.ItemTidE.Pizza);
        Assert.True(pizza.Use());
        // After one use the pizza is marked as used, its icon is hidden, and a Summoner object is
        // in the level.
        game.Run(20);
        Assert.NotNull(UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.Summoner));
        Assert.Equal((true, false), (pizza.IsUsed, Hud("ScreenInventory").Children.Single().ActiveSelf));
    }

    [GameFact]
    public void RoomsAreFoundByTheirZonesAndActionsMoveOnlyTheRightGuests()
    {
        var game = TestGame.Start("TwoGuests");
        // Takes the leftmost zone of the room. A point 0.4 to the left of it still belongs to the
        // room, while at 0.6 the answer falls to All.
        var zone = Level.LevelContainer!.RequireChild("Areas/House_LeftRoom").Children
            .Select(part => part.Require<Sprite>().Bounds).MinBy(box => box.X);
        foreach (var (outside, room) in new[] { (0, House_LeftRoom), (0.4f, House_LeftRoom), (0.6f, All) })
            Assert.Equal(room, AreaManager.GetObjectArea(new Vector3(zone.X - outside, zone.Center.Y, 90.5f)));

        var (left, right) = (game.Npc("Jock"), game.Npc("Punk"));
        Assert.Equal([left], AreaManager.FilterNpc(AreaManager.GetNpcsInDirectTargetAreas(House_LeftRoom)));

        // Jock goes over from the left room and Punk is in the right one at the end, but the
        // player stays in the left room.
        AreaManager.AreaAction(AreaManager.AreaActions.CallAllInAndLock, House_RightRoom);
        game.RunUntil(() => left.GetArea() == House_RightRoom, withinSeconds: 30);
        Assert.Equal((House_LeftRoom, House_RightRoom), (game.Player.GetArea(), right.GetArea()));
    }

    [GameFact]
    public void AListenerCountsWaitsActsOnceAndIsCancelledByClear()
    {
        var game = TestGame.Start("TwoGuests");
        // The listener needs two kills: the second completes it, and a third finds nothing left to
        // complete.
        foreach (var completes in (bool[])[false, true, false])
            Assert.Equal(completes, Triggers.ProcessTriggerListener(LevelEvent.KillCop));
        // Completing it only starts a wait; the action runs shortly after step 151.
        game.Run(151);
        Assert.False(Triggers.IsCompletedActionType(RunSpecialAgent));
        game.RunUntil(() => Triggers.IsCompletedActionType(RunSpecialAgent), withinSeconds: 0.1f);
        Assert.DoesNotContain(Triggers.GetTriggerListenerListAvailableForTwitch(), listener => listener.Name == "#SPECIALAGENT");

        // The key is compared with its case, so only the lower-case form matches. Clear then comes
        // during the wait, and 200 steps, more than the wait above, show that the action does not
        // run.
        Assert.False(Triggers.ProcessTriggerListener(LevelEvent.Twitch, "RUN_BEAR"));
        Assert.True(Triggers.ProcessTriggerListener(LevelEvent.Twitch, "run_bear"));
        TriggerController.Clear();
        game.Run(200);
        Assert.False(Triggers.IsCompletedActionType(RunBear));

        foreach (var (level, listeners) in new[] { (0, 5), (2, 24), (5, 19), (7, 5), (13, 5), (17, 18) })
        {
            TriggerController.Clear();
            SaveGameController.Instance.GetSaveGameData().CurrentLevelNum = level;
            Triggers.CreateTriggerListenersAccordinglyToLevel();
            Assert.Equal(listeners, Triggers.TriggerListenerList.Count);
        }

        // In level 10 the audience's butcher and pest control bring aliens and a thief.
        TriggerController.Clear();
        SaveGameController.Instance.GetSaveGameData().CurrentLevelNum = 10;
        Triggers.CreateTriggerListenersAccordinglyToLevel();
        Assert.Equal(
            [("#BUTCHER", RunAliens), ("#PESTCONTROL", RunThief)],
            Triggers.TriggerListenerList.Where(listener => listener.Name is "#BUTCHER" or "#PESTCONTROL")
                .Select(listener => (listener.Name, listener.ActionType)));

        // This level has no target for any of them.
        Array.ForEach(Enum.GetValues<TriggerActions.TrigerActionType>(), TriggerActions.Run);
        // Nothing is asserted: the ten seconds give delayed actions time to throw.
        game.RunSeconds(10);
    }

    [GameFact]
    public void AnAmbulanceBringsADoctorForEachReportedBodyUpToFour()
    {
        var game = TestGame.Start();
        int Doctors() => game.Crowd.Count(npc => npc.Status.NpcAiType == NpcAiController.NpcAiTypeE.Doctor);
        Level.CheckAmbulance();
        var bodies = game.Crowd.Where(npc => npc.Params.AffectedOnCounter).Take(6).ToList();
        bodies.ForEach(body => body.Kill());
        // The first body is reported twice and must be listed once.
        Level.AddInvestigationBody([.. bodies, bodies[0]]);
        Assert.Equal(bodies, Level.BodiesToInvestigateList);

        Level.CheckAmbulance();

        game.RunUntil(() => Doctors() > 0, withinSeconds: 30);
        // Three more seconds would let a fifth doctor turn up: six bodies are listed, but four
        // doctors are the limit.
        game.RunSeconds(3);
        Assert.Equal(4, Doctors());
    }

    private static SceneObject Hud(string path) => Level.GuiContainer!.RequireChild(path);

    private static string Text(string path) => Hud(path).Require<TextMesh>().Text;

    private static string? PictureOf(string newspaperPart) => Hud($"NewspaperWindow/{newspaperPart}").Require<Sprite>().Image?.Name;
}
