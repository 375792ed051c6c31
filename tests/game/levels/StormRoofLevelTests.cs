using static Quillmoot.Game.Cutscene.CutsceneController;
using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.Level.TriggerActions;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;
using static Quillmoot.Game.Tests.CutsceneStage;

namespace Quillmoot.Game.Tests;

public sealed class StormRoofLevelTests
{
    private const int StormRoof = 9;

    [GameFact]
    public void TheTornadoCrossesTheRoofAndDropsItsSharksIntoTheMarquee()
    {
        var game = StartUnguarded();
        List<UObjStormShark> Sharks() => [.. UObjectsController.UObjectsList.OfType<UObjStormShark>()];

        GetActionByType(RunTornado)();
        game.RunUntil(() => Sharks().Count > 0, withinSeconds: 45);
        game.RunUntil(() => Sharks().Count >= 12, withinSeconds: 25);

        Assert.Contains(Sharks(), shark => AreaManager.GetObjectArea(shark.Owner.Position) == Roof_Dancefloor);
    }

    [GameFact]
    public void TheDrumsLeadAcongaOutIntoTheRainRoundTheHelipad()
    {
        var game = StartUnguarded();

        UseFrom(game, new(200, 112));
        game.RunSeconds(1);
        var dancers = game.Crowd.FindAll(npc => npc.TreeName() == "DanceLineBeh");
        Assert.InRange(dancers.Count, 5, 10);

        game.RunUntil(() => dancers.Exists(npc => npc.GetArea() == Roof_Helicopter), withinSeconds: 40);
    }

    [GameFact]
    public void TheCarnivalComesUpInTheLiftAndTheSwatDropInByHelicopter()
    {
        var game = StartUnguarded();
        var vehicles = NpcVehicleController.Instance.Vehicles;

        GetActionByType(RunCarnaval)();
        game.RunUntil(() => vehicles.Any(vehicle => vehicle.NpcSpawnedNpcList.Count > 0), withinSeconds: 30);
        var carnival = vehicles.First(vehicle => vehicle.NpcSpawnedNpcList.Count > 0).NpcSpawnedNpcList.ToList();
        game.RunUntil(() => carnival.Exists(dancer => dancer.GetArea() == Roof_Dancefloor), withinSeconds: 40);

        GetActionByType(RunSWAT)();
        game.RunUntil(() => NpcController.All.Any(npc => npc.Status.NpcAiType == NpcAiController.NpcAiTypeE.SWAT), withinSeconds: 40);
        Assert.Contains(NpcController.All, npc => npc.Status.NpcAiType == NpcAiController.NpcAiTypeE.SWAT && npc.GetArea() == Roof_Helicopter);
    }

    [GameFact]
    public void RainFallsOverTheWholeRoofAndLightningStrikesNowAndThen()
    {
        var game = StartUnguarded();
        var rain = Scene.Find("Rain/Drops")!.Require<ParticleSystem>();
        var flash = UObjectsController.UObjectsList.OfType<UObjAnimatedObjectRandomTime>().Single().Normal!.Require<Animator>();

        Assert.True(rain.IsPlaying);
        game.RunUntil(() => flash.IsPlaying("Strike"), withinSeconds: 20);
        game.RunUntil(() => !flash.Playing, withinSeconds: 2);
        game.RunUntil(() => flash.IsPlaying("Strike"), withinSeconds: 20);
    }

    [GameTheory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    public void TheCutsceneAfterTheStormEndsWithItsBarAndEachSubtitleFitsOnTwoLines(string language)
    {
        var game = TestGame.Create(language: language);
        var (oneLine, tallest) = (float.MaxValue, 0f);

        game.LaunchCutscene(CutscenesEn.Halloween);
        var (start, seconds) = (Time.Seconds, CutsceneEntry.Of(CutscenesEn.Halloween).Seconds);
        game.RunSeconds(0.6f);
        var text = Find("CameraCinematic/Cinematic/Text").Require<TextMesh>();
        game.RunUntil(() =>
        {
            if (text.Text.Length > 0)
                (oneLine, tallest) = (Math.Min(oneLine, text.TextSize.Y), Math.Max(tallest, text.TextSize.Y));
            return IsFinished;
        }, withinSeconds: seconds + 2);

        Assert.Equal(0.6 + seconds, Time.Seconds - start, 1.0);
        Assert.InRange(tallest, oneLine, 2 * oneLine + 2);
    }

    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: StormRoof);
        game.Player.Status.IsKillable = false;
        game.RunSeconds(3);
        return game;
    }

    private static void UseFrom(TestGame game, Vector2 point)
    {
        TestGame.Place(game.Player, point);
        game.Run(30);
        game.Press(Key.Space);
    }
}
