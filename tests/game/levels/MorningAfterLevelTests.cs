using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class MorningAfterLevelTests
{
    private const int Epilogue = 13;
    private const int Survival = 19;
    private const float StillAliveSeconds = 30, WarnedSeconds = 10;

    public enum ClosedAt { AfterTheWin, InTheCutscene, UnderTheCredits, OnTheBoardAfterThem, AfterQuittingUnderThem }

    [GameFact]
    public void TheEpilogueWonEarlyEndsTheStoryAtOnceAndOffersEveryLevelButItself()
    {
        var game = TestGame.Start(campaign: Epilogue);
        Assert.Equal(4, game.Crowd.Count);
        game.RunSeconds(2);
        Assert.All(game.Crowd, sleeper => Assert.True(sleeper.Status.IsDrunkSleep));
        Assert.DoesNotContain(UObjectsController.UObjectsList, thing => thing is UObjTelephoneAi);

        var root = GameController.Instance.AssetRoot!;
        game.Crowd.ForEach(sleeper => sleeper.Kill());
        game.RunUntil(() => GameController.Instance.IsWinGame);
        Assert.Equal((CampaignLevel.First, CampaignLevel.First), (SaveFixtures.OnDisk().CurrentLevelNum, SaveFixtures.OnDisk().PlayedLevelNum));
        game.RunUntil(() => !root.IsAlive(), withinSeconds: 1);

        game.WaitFor(() => Gui.BoardScrn);
        int[] open = [.. Enumerable.Range(1, 12), 14];
        Assert.Equal(open, Slots.MenuButtons.Take(20).Index().Where(slot => slot.Item.Active).Select(slot => slot.Index + 1));
        Assert.Equal([13], Slots.Highlighted());
    }

    /// <summary>
    /// Every line of the roll lies on its veil, and neither the veil nor a line passes over the player, wherever he walks: the
    /// camera keeps him in the middle, until it meets an edge of the map and he walks on towards it. A walk is a list of keys,
    /// each held for the seconds that follow it.
    /// </summary>
    [GameTheory]
    [InlineData("")]
    [InlineData("A55")]
    [InlineData("D55")]
    [InlineData("W55")]
    [InlineData("S55")]
    [InlineData("A9 D22 A16 D8")]
    [InlineData("S4 A12 W9 D24 S6")]
    public void TheCreditsRollOnTheirVeilAndNeverOverThePlayer(string walk)
    {
        const float RollSeconds = 55, Tick = 0.25f;
        var game = TestGame.Start(campaign: Epilogue);
        TouchControlsValue.Select(Quillmoot.Game.Player.TouchController.TouchControllerType.Virtual);
        var veil = Scene.Find("Credits/Background")!.Require<SlicedSprite>();
        var lines = Scene.Find("Credits/Background/Text")!.GetAllInChildren<TextMesh>();
        var roll = Scene.Find("Credits/Background")!.GetAllInChildren<Drawable>();
        var hud = Scene.FindComponents<Camera>().Single(camera => camera.Owner.ActiveInHierarchy && camera.Sees(veil.Owner));
        var world = Scene.FindComponents<Camera>().Single(camera => camera.Owner.ActiveInHierarchy && camera.Sees(game.Player.Clip));
        var legs = new Queue<(Key Key, float Until)>();
        var until = 0f;
        foreach (var leg in walk.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            legs.Enqueue((Enum.Parse<Key>(leg[..1]), until += int.Parse(leg[1..], System.Globalization.CultureInfo.InvariantCulture)));

        var ways = legs.Count;
        SortedSet<string> faults = [];
        var (seen, passed, moves) = (0, 0, 0);
        float? sideOfTheVeil = null;
        Rect? screenOfThePlayer = null;
        for (var second = 0f; second < RollSeconds; second += Tick)
        {
            while (legs.TryPeek(out var leg) && leg.Until <= second)
                game.Devices.Keys[legs.Dequeue().Key] = false;
            if (legs.TryPeek(out var now))
                game.Devices.Keys[now.Key] = true;
            game.RunSeconds(Tick);
            var player = game.Player.Clip.GetAllInChildren<Drawable>()
                .Where(part => part.Owner.ActiveInHierarchy && part.Color.A > 0 && part is not ParticleSystem)
                .Select(part => world.WorldToScreen(part.Bounds))
                .Aggregate((a, b) => a.Union(b));
            screenOfThePlayer = screenOfThePlayer?.Union(player) ?? player;
            var onVeil = hud.WorldToScreen(veil.Bounds);
            var side = MathF.Sign(onVeil.Center.X - Screen.Size.X / 2);
            moves += sideOfTheVeil is { } before && before != side ? 1 : 0;
            sideOfTheVeil = side;
            if (veil.Owner.ActiveInHierarchy && veil.Color.A > 0 && onVeil.Overlaps(player))
                faults.Add($"the veil at {onVeil} covers the player at {player}");

            // Nor over the controls and the plates, the veil and every line, the logo and the seal.
            var screen = BubbleRule.ScreenOverTheLevel();
            foreach (var part in roll.Where(part => part.Owner.ActiveInHierarchy && part.Color.A > 0))
            {
                var place = hud.WorldToScreen(part.Bounds);
                foreach (var (name, area) in screen.Where(over => over.Area.Intersect(place) is { Width: > 1, Height: > 1 }))
                    faults.Add($"{part.Owner.Name} of the roll lies on {name}");
            }

            foreach (var line in lines.Where(line => line.Owner.ActiveInHierarchy && line.Text.Trim().Length > 0))
            {
                var place = hud.WorldToScreen(line.Bounds);
                if (!place.Overlaps(Rect.FromCorners(Vector2.Zero, Screen.Size)))
                    continue;
                seen++;
                if (place.Max.Y > player.Min.Y && place.Min.Y < player.Max.Y)
                    passed++;
                if (place.Min.X < onVeil.Min.X || place.Max.X > onVeil.Max.X)
                    faults.Add($"'{line.Text}' at {place} leaves its veil at {onVeil}");
                if (place.Overlaps(player))
                    faults.Add($"'{line.Text}' at {place} covers the player at {player}");
            }
        }

        Assert.True(seen > 0 && passed > 0, $"the roll showed {seen} lines, {passed} of them at the player's height");

        // A roll that kept changing sides could not be read: it moves at most once for each way he walks.
        Assert.True(moves <= ways, $"walking '{walk}' the roll changed sides {moves} times");
        Assert.True(faults.Count == 0, $"walking '{walk}' over {screenOfThePlayer}:\n" + string.Join("\n", faults.Take(20)));
    }

    /// <summary>
    /// The game is ended at each step between the win of the last story level and the board after the credits, and started twice
    /// more. The epilogue plays at the first of those starts unless it has already been left for the board, and never after.
    /// </summary>
    [GameTheory]
    [InlineData(ClosedAt.AfterTheWin, true)]
    [InlineData(ClosedAt.InTheCutscene, true)]
    [InlineData(ClosedAt.UnderTheCredits, true)]
    [InlineData(ClosedAt.OnTheBoardAfterThem, false)]
    [InlineData(ClosedAt.AfterQuittingUnderThem, false)]
    public void TheEpiloguePlaysOnceWhereverTheGameWasClosed(ClosedAt closedAt, bool playsAgain)
    {
        var game = TestGame.Start("TwoGuests", campaign: CampaignLevel.Finale);
        game.Crowd.ForEach(guest => guest.Kill());
        game.RunUntil(() => GameController.Instance.IsWinGame);
        switch (closedAt)
        {
            case ClosedAt.AfterTheWin:
                Assert.Equal((Epilogue, CampaignLevel.Finale), (SaveFixtures.OnDisk().CurrentLevelNum, SaveFixtures.OnDisk().PlayedLevelNum));
                break;
            case ClosedAt.InTheCutscene:
                game.RunUntil(() => Scene.Name == SceneNames.Cutscene, withinSeconds: 30);
                game.RunSeconds(5);
                break;
            case ClosedAt.UnderTheCredits:
                RunIntoTheEpilogue(game);
                game.RunSeconds(20);
                break;
            case ClosedAt.OnTheBoardAfterThem:
                RunIntoTheEpilogue(game);
                game.WaitFor(() => Gui.BoardScrn, withinSeconds: 70);
                break;
            case ClosedAt.AfterQuittingUnderThem:
                RunIntoTheEpilogue(game);
                game.Type(Key.Escape);
                game.Tap("Quit", "Main Menu");
                game.WaitFor(() => Gui.BoardScrn);
                break;
        }

        var scoreOfTheFinale = SaveFixtures.OnDisk().FindLevelData(CampaignLevel.Finale).Score;
        Assert.True(scoreOfTheFinale > 0);
        game.ReleaseDataFolder();
        FreshProgram.Run(static (string dataFolder, bool playsAgain, int score) =>
        {
            var restarted = TestGame.Create(dataFolder: dataFolder);
            List<string> played = [];
            restarted.Stepped += () =>
            {
                var now = Scene.Name == SceneNames.Cutscene ? $"cutscene {EnterPointCutscene.Cutscene}"
                    : Playthrough.IsInLevel ? $"level {GameController.Instance.CurrentLevelNum}"
                    : null;
                if (now is not null && (played.Count == 0 || played[^1] != now))
                    played.Add(now);
            };
            Playthrough.Launch();
            if (playsAgain)
            {
                // The story's ending comes first, from its opening logo, and is skipped as any cutscene is.
                restarted.RunUntil(() => Scene.Name == SceneNames.Cutscene, withinSeconds: 30);
                Assert.True(Scene.Find("Logo")?.ActiveInHierarchy);
                restarted.RunSeconds(2);
                restarted.Type(Key.Escape);
                restarted.RunUntil(() => Playthrough.IsInLevel, withinSeconds: 30);
                Assert.True(Scene.Find("Credits/Background/Text")?.ActiveInHierarchy);
            }

            restarted.WaitFor(() => Gui.BoardScrn, withinSeconds: 70);
            Assert.Equal(playsAgain ? ["cutscene Underground", $"level {Epilogue}"] : [], played);
            Assert.Equal((CampaignLevel.First, CampaignLevel.First), (Save.CurrentLevelNum, Save.PlayedLevelNum));
            Assert.Equal(score, Save.FindLevelData(CampaignLevel.Finale).Score);
            int[] open = [.. Enumerable.Range(1, 12), 14];
            Assert.Equal(open, Slots.MenuButtons.Take(20).Index().Where(slot => slot.Item.Active).Select(slot => slot.Index + 1));
            Assert.True(EnterPointMainMenu.DeviceAchievementController.IsOpenCharacter(NpcStatusData.PlayerTypeE.Policeman));
        }, game.DataFolder, playsAgain, scoreOfTheFinale);

        FreshProgram.Run(static (string dataFolder) =>
        {
            var restarted = TestGame.Create(dataFolder: dataFolder);
            Playthrough.Launch();
            restarted.WaitFor(() => Gui.BoardScrn);
            Assert.False(GameController.Instance.LevelIsPlayable);
        }, game.DataFolder);
    }

    private static void RunIntoTheEpilogue(TestGame game)
    {
        game.RunUntil(() => Playthrough.IsInLevel && GameController.Instance.CurrentLevelNum == Epilogue, withinSeconds: 300);
        Assert.True(Scene.Find("Credits/Background/Text")?.ActiveInHierarchy);
    }

    [GameTheory]
    [InlineData(14)]
    [InlineData(Survival)]
    public void EachBonusLevelWonOpensTheNextOneOnly(int bonus)
    {
        var game = TestGame.Start("TwoGuests", campaign: bonus);
        game.Crowd.ForEach(guest => guest.Kill());
        game.RunUntil(() => Gui.WinScrn.IsShow, withinSeconds: 30);
        game.RunUntil(() =>
        {
            game.Devices.Keys[Key.Return] = !Gui.BoardScrn.IsShow && Time.Frame % 20 == 0;
            return Gui.BoardScrn.IsShow;
        }, withinSeconds: 30);

        Assert.Equal(bonus + 1, Slots.MenuButtons.Take(20).Index().Last(slot => slot.Item.Active).Index + 1);
        Assert.DoesNotContain(Slots.MenuButtons.Take(20).Skip(bonus + 1), slot => slot.Active);
    }

    // A player who stands still hears it wake, and then sees it come out through the house, well before it reaches him.
    [GameFact]
    public void SomethingInTheHouseWakesWithARoarAndHuntsDownAPlayerWhoStandsStill()
    {
        var game = TestGame.Start(campaign: Survival);
        var hunter = Assert.Single(game.Crowd, npc => npc.Status.IsCreature);
        var start = Vector2.Distance(hunter.Clip.Position.XY(), game.Player.Clip.Position.XY());
        Assert.True(start > 300, $"it starts only {start} away");
        var began = Time.Seconds;

        game.RunUntil(() => ObjectKit.IsHeard(Sounds.S_HUNTER_ROAR), withinSeconds: StillAliveSeconds);
        var roared = Time.Seconds;
        game.RunUntil(() => game.Player.Status.IsDead, withinSeconds: 60);
        Assert.True(Time.Seconds - began > StillAliveSeconds, $"dead {Time.Seconds - began} s in");
        Assert.True(Time.Seconds - roared > WarnedSeconds, $"dead {Time.Seconds - roared} s after the roar");
        Assert.False(hunter.Status.IsDead);
        Assert.Equal(0, GameController.Instance.Killed);
    }

    // Without a sound to go by, the red arrow at the edge of the view says where it is whenever it is out of sight, and only then.
    [GameFact]
    public void TheRedArrowPointsAtTheHunterWheneverItIsOutOfView()
    {
        var game = TestGame.Start(campaign: Survival);
        var hunter = Assert.Single(game.Crowd, npc => npc.Status.IsCreature);
        var (outOfView, inView, wasSeen) = (0, 0, (bool?)null);
        game.RunUntil(() =>
        {
            // The arrow follows the view of the frame before: a frame in which the hunter came or went is not judged.
            var isShown = Scene.Find("HunterArrow") is not null;
            var isSeen = TouchCamerasValue.PointInVisibleZone(hunter.Face.Owner.Position.XY(), 4);
            Assert.True(isShown != isSeen || wasSeen != isSeen, $"the arrow shows {isShown} with the hunter in view {isSeen}, {Time.Seconds} s in");
            wasSeen = isSeen;
            (outOfView, inView) = (outOfView + (isSeen ? 0 : 1), inView + (isSeen ? 1 : 0));
            return game.Player.Status.IsDead;
        }, withinSeconds: 60);
        Assert.True(outOfView > 0 && inView > 0, $"out of view {outOfView} frames, in view {inView}");

        hunter.Kill();
        game.RunSeconds(0.5f);
        Assert.Null(Scene.Find("HunterArrow"));
    }

    /// <summary>
    /// A player who does nothing but sprint away whenever it comes near, by the ways round the house and the windows that it
    /// cannot climb, lasts the whole morning, while one who stands is dead some 36 s in. On the way it loses him behind the
    /// walls, wanders the rooms for a while, and finds him again.
    /// </summary>
    [GameFact]
    public void APlayerWhoRunsFromTheHunterLastsTheMorningAndOneWhoStandsDoesNot()
    {
        const float StanderDiesWithinSeconds = 40, LostSeconds = 3;
        var stander = TestGame.Start(campaign: Survival);
        stander.RunUntil(() => stander.Player.Status.IsDead, withinSeconds: StanderDiesWithinSeconds);

        FreshProgram.Run(static (float lostSeconds) =>
        {
            var runner = TestGame.Start(campaign: Survival);
            var hunter = Assert.Single(runner.Crowd, npc => npc.Status.IsCreature);
            var (wandered, longest, foundAgain) = (0, 0, false);
            runner.Stepped += () =>
            {
                var isAfterHim = hunter.DynamicTarget == runner.Player.Clip;
                wandered = isAfterHim || hunter.DynamicTarget is null ? 0 : wandered + 1;
                foundAgain |= isAfterHim && longest >= lostSeconds * Time.FramesPerSecond;
                longest = Math.Max(longest, wandered);
            };
            Assert.True(runner.Attempt(BotKind.Timid, Survival), $"the runner was caught {Time.Seconds} s in");
            Assert.True(foundAgain, $"it went its own way for {longest / (float)Time.FramesPerSecond} s at the most, and came back for him: {foundAgain}");
        }, LostSeconds);
    }

    [GameFact]
    public void APlayerWhoKeepsClearOfTheHunterLastsTheMorning()
    {
        var game = TestGame.Start(seed: 11, campaign: Survival);
        var hunter = Assert.Single(game.Crowd, npc => npc.Status.IsCreature);
        var wasHunted = false;
        game.Stepped += () => wasHunted |= hunter.DynamicTarget == game.Player.Clip;

        Assert.True(game.Attempt(BotKind.Careful, Survival));
        Assert.False(game.Player.Status.IsDead);
        Assert.True(wasHunted);
    }
}
