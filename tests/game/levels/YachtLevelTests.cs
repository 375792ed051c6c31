/*
 * Plays the yacht levels, campaign numbers 5 and 18, and checks when the sea comes in, whom it
 * kills and what can delay it. The sinking tests take the yacht from
 * SinkingController.Instance.Owner and tell its progress from children named Stage0, Stage1,
 * Stage2 and Warning1, Warning2, so those names must match the level's scene. PlaceAndWait puts a
 * guest at a deck point to probe it, while IsSinking judges a point by its area. Other tests cover
 * routes into the salon, the dawn level's clock and telephone, and the content check on trees that
 * call the stern's stage alone.
 */
using Quillmoot.Dev.Check;
using Quillmoot.Game.SetPieces;
using static Quillmoot.Game.Level.AreaManager.Areas;

namespace Quillmoot.Game.Tests;

public sealed class YachtLevelTests
{
    private const int Yacht = 5;
    private const int YachtAtDawn = 18;
    private const float ClockSeconds = 180;
    /// <summary>
    /// The warning must lead the death by this long: a player standing at the spot dies 10 to 12
    /// seconds after the warning child shows.
    /// </summary>
    private const float WarningSeconds = 10;

    // From the start of the level: past the hour of the stern, which follows the platform's by 80 s.
    private const int PoliceStayFrames = 180 * Time.FramesPerSecond;

    // A run whose telephone draw is one of the two that only the guest's own order brings.
    private const int Seed = 2;

    // Points on the deck, in the game's coordinates.
    private static readonly Vector2 OnThePlatform = new(50, 160);
    private static readonly Vector2 OnTheRightSideDeck = new(330, 76);
    private static readonly Vector2 InTheSalon = new(300, 170);
    private static readonly Vector2 OnTheLeftSideDeck = new(300, 286);
    private static readonly Vector2 DeepInTheStern = new(150, 150);

    [GameFact]
    public void TheSeaTakesThePlatformAndThenTheSternAndRightSideDrowningWhoeverStandsThere()
    {
        var game = TestGame.Start(campaign: Yacht);
        var yacht = SinkingController.Instance!.Owner;
        var start = Time.Seconds;
        // Asks for ActiveInHierarchy, so a stage under a hidden parent does not count as shown.
        bool Shown(int stage) => yacht.RequireChild("Stage" + stage).ActiveInHierarchy;

        game.RunUntil(() => Shown(1), withinSeconds: 95);
        Assert.InRange(Time.Seconds - start, 88, 95);
        Assert.True(PlaceAndWait(game, OnThePlatform).Status.IsDead);

        // The second step replaces the picture as well: Stage2 has to be on and Stage0 off at the
        // same moment. PlaceAndWait has already used two seconds by now, so the 85 seconds count
        // from after that.
        game.RunUntil(() => Shown(2) && !Shown(0), withinSeconds: 85);
        Assert.True(PlaceAndWait(game, OnTheRightSideDeck).Status.IsDead);
        // The salon is the counter-proof: a guest placed there in the same way survives, so the
        // deaths come from the place and not from the placing.
        Assert.False(PlaceAndWait(game, InTheSalon).Status.IsDead);
        Assert.Equal(Outcome.Running, game.Outcome);
    }

    // A player standing where the sea will come in sees the water lapping there, and hears the alarm, well before it takes him.
    [GameTheory]
    [InlineData(1, 50, 160)]
    [InlineData(2, 330, 76)]
    public void WhoeverStandsWhereTheSeaWillComeInIsWarnedBeforeItDoes(int stage, float x, float y)
    {
        var game = TestGame.Start(campaign: Yacht);
        var yacht = SinkingController.Instance!.Owner;
        TestGame.Place(game.Player, new Vector2(x, y));

        // A warning child that is missing reads as not yet shown, so the wait goes on until its
        // limit instead of throwing.
        game.RunUntil(() => yacht.Child("Warning" + stage)?.ActiveInHierarchy ?? false, withinSeconds: 180);
        var warned = Time.Seconds;
        Assert.False(game.Player.Status.IsDead);
        game.RunUntil(() => game.Player.Status.IsDead, withinSeconds: 30);
        Assert.InRange(Time.Seconds - warned, WarningSeconds, WarningSeconds + 2);
        Assert.True(yacht.RequireChild("Stage" + stage).ActiveInHierarchy);
    }

    // The alarm sounds again halfway to the sea, and the shout comes from one who stands where it will come in, not from the guest
    // beside the player who is only on his way there.
    [GameTheory]
    [InlineData(Yacht)]
    [InlineData(YachtAtDawn)]
    public void TheOneWhoShoutsThatTheSeaIsComingInStandsWhereItWill(int level)
    {
        var game = TestGame.Start(campaign: level);
        var yacht = SinkingController.Instance!.Owner;
        static bool Shouts(NpcBase npc) => npc.DialogController is { IsDialogVisible: true } bubble
            && bubble.Owner.GetAllInChildren<TextMesh>().Any(text => text.Text.Contains("COMING IN", StringComparison.Ordinal));

        game.RunUntil(() => yacht.Child("Warning1")?.ActiveInHierarchy ?? false, withinSeconds: ClockSeconds);
        TestGame.Place(game.Player, InTheSalon);
        // At least two living, killable guests are needed here, since the first two are taken by
        // index.
        var guests = NpcController.GetNpcList().Where(npc => npc.Status is { IsPlayer: false, IsKillable: true, IsDead: false }).ToList();
        var (aft, onHisWay) = (guests[0], guests[1]);
        var node = Scene.FindComponents<TargetMono>().FirstOrDefault(node => node.Location == Yacht_Tailgate);
        // The first shout has to fade before the second is awaited, or its old bubble would
        // satisfy the last wait.
        game.RunUntil(() => !guests.Exists(Shouts), withinSeconds: 10);
        // 10 / 2 - 1.5 gives 3.5 seconds, and the wait below adds up to 2, so the two together
        // span the halfway mark at 5. The guests are placed just before it, which leaves them
        // little time to wander off.
        game.RunSeconds(WarningSeconds / 2 - 1.5f);
        TestGame.Place(aft, OnThePlatform);
        TestGame.Place(onHisWay, InTheSalon + new Vector2(8, 0));
        if (node is not null)
            onHisWay.SetPathTarget(node);
        game.RunUntil(() => guests.Exists(Shouts), withinSeconds: 2);

        var shouter = Assert.Single(guests, Shouts);
        Assert.Equal(Yacht_Tailgate, shouter.GetArea());
    }

    [GameFact]
    public void PoliceWhoStayAboardPastTheSternsHourOnlyPutOffTheSinking()
    {
        var game = TestGame.Start(campaign: Yacht);
        var yacht = SinkingController.Instance!.Owner;
        var boat = NpcVehicleController.Instance.DriveInNpcVehicleSub(NpcVehicleBaseAi.VehicleAiSubTypeE.Police, [])!;
        // The boat is held by a timer of 180 seconds counted in frames, longer than the 95 seconds
        // within which the platform goes in an undisturbed run.
        boat.SetDriveOutCondition(NpcVehicleBaseAi.DriveOutConditionE.OnTimer, PoliceStayFrames);

        game.RunUntil(() => boat.VehiclePhase == NpcVehicleBaseAi.DrivePhaseE.DrivingOut, withinSeconds: 200);
        Assert.True(yacht.RequireChild("Stage0").ActiveSelf);
        // Once the boat drives out, the sinking must still run to its end, with Stage2 on and
        // Stage1 off.
        game.RunUntil(() => yacht.RequireChild("Stage2").ActiveSelf && !yacht.RequireChild("Stage1").ActiveSelf, withinSeconds: 120);
        Assert.True(PlaceAndWait(game, OnTheRightSideDeck).Status.IsDead);
    }

    [GameFact]
    public void TheCheckFindsATreeThatCallsTheSternAloneAndPassesTheYachtsOwn()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        new CrowdRule().Check(inspection);

        // Exactly one problem may mention the lone second stage. As that one names SternAlone, the
        // yacht's own tree must have passed.
        var calls = inspection.Problems.Where(problem => problem.Contains("the yacht's second stage alone")).ToList();
        Assert.Contains("SternAlone", Assert.Single(calls));
    }

    [GameFact]
    public void TheWayIntoTheSalonNeverCrossesTheRoomsThatSink()
    {
        TestGame.Start(campaign: Yacht);
        var grid = Scene.Find("Astar")!.Require<NavGrid>();
        List<Vector2> path = [];

        foreach (var from in (Vector2[])[OnTheLeftSideDeck, new(560, 160), new(450, 286)])
        {
            path.Clear();
            grid.FindPath(from, InTheSalon, exactEnd: true, path);
            // An empty path would pass the next assertion without proving anything, so a route
            // must exist first.
            Assert.NotEmpty(path);
            Assert.DoesNotContain(path, IsSinking);
        }
    }

    // The stern goes after the platform, so a careful player standing far into it when the platform goes gets out.
    [GameFact]
    public void ACarefulPlayerCaughtInTheSternWhenThePlatformSinksGetsOut()
    {
        var game = TestGame.Start(campaign: Yacht);
        game.SendIn(BotKind.Careful, Yacht);
        TestGame.Place(game.Player, DeepInTheStern);
        // Runs the first stage directly instead of waiting for the clock, so the bot starts from a
        // known place at a known moment.
        TriggerActions.Run(TriggerActions.TrigerActionType.YachtSinkingStageFirst);
        Assert.True(SinkingController.Instance!.HasBegun);

        game.RunUntil(() => !IsSinking(game.Player.Clip.Position.XY()), withinSeconds: 10);
    }

    [GameFact]
    public void AtDawnTheClockRunningOutLosesTheLevel()
    {
        var game = TestGame.Start(campaign: YachtAtDawn);
        game.Crowd.FindAll(npc => npc.Status.IsSpecial).ForEach(NpcController.DestructNpc);

        // 180 - 10 leaves the level running at 170 seconds; 12 more reach 182, just past the
        // limit.
        game.RunSeconds(ClockSeconds - 10);
        Assert.Equal(Outcome.Running, game.Outcome);

        game.RunSeconds(12);
        Assert.Equal(Outcome.Dead, game.Outcome);
        Assert.False(GameController.Instance.IsWinGame);
    }

    [GameFact]
    public void AtDawnTheGuestWhoOrdersBringsWhatTheTelephoneCannot()
    {
        var game = TestGame.Start(campaign: YachtAtDawn, seed: Seed);
        var phone = TriggerController.Instance.TriggerListenerList.Single(listener => listener.TriggerType == LevelEvent.UsePhone);
        Assert.NotEmpty(phone.TriggerValue);

        // Using the telephone by itself must leave the listener incomplete; it is the guest's
        // order that completes it during the wait below.
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.UsePhone);
        Assert.False(phone.IsComplete);

        game.RunUntil(() => phone.IsComplete, withinSeconds: 100);
        var crew = phone.ActionType == TriggerActions.TrigerActionType.RunKillerSoldier ? "Soldier" : "PizzaMan";
        game.RunUntil(() => NpcController.GetNpcListByNamePart(crew).Count > 0, withinSeconds: 30);
    }

    /// <summary>
    /// Goes by area and not by stage, so it holds for these three places even before the sea has
    /// come in.
    /// </summary>
    private static bool IsSinking(Vector2 point) =>
        AreaManager.GetObjectArea(new Vector3(point, 0)) is Yacht_Tailgate or Yacht_Stern or Yacht_RightBort;

    /// <summary>Puts a guest who is still alive at the point, and gives the sea two seconds.</summary>
    private static NpcBase PlaceAndWait(TestGame game, Vector2 point)
    {
        // A guest who drowned is skipped on the next call, so every probe that kills uses one up.
        // First throws when no ordinary guest is left alive.
        var guest = game.Crowd.First(npc => npc.Status is { IsSpecial: false, IsDead: false });
        TestGame.Place(guest, point);
        game.RunSeconds(2);
        return guest;
    }
}
