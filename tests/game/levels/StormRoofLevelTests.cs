/*
 * Sets off the storm roof's events and checks what they bring and where: sharks, a dance line,
 * carnival dancers, police and lightning. Events are fired through their trigger actions or by
 * using an object, and each wait has a limit in game seconds, so an event that never comes fails
 * the test. StartUnguarded shields the player but leaves the special guests in.
 */
using static Quillmoot.Game.Level.AreaManager.Areas;
using static Quillmoot.Game.Level.TriggerActions;
using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

public sealed class StormRoofLevelTests
{
    private const int StormRoof = 9;

    [GameFact]
    public void TheTornadoCrossesTheRoofAndDropsItsSharksIntoTheMarquee()
    {
        var game = StartUnguarded();
        // A function and not a stored list, because sharks are added while the game runs and each
        // look must see the new ones.
        List<UObjStormShark> Sharks() => [.. UObjectsController.UObjectsList.OfType<UObjStormShark>()];

        GetActionByType(RunTornado)();
        game.RunUntil(() => Sharks().Count > 0, withinSeconds: 45);
        game.RunUntil(() => Sharks().Count >= 12, withinSeconds: 25);

        // One shark in the marquee is enough; the others may land elsewhere.
        Assert.Contains(Sharks(), shark => AreaManager.GetObjectArea(shark.Owner.Position) == Roof_Dancefloor);
    }

    [GameFact]
    public void TheDrumsLeadAcongaOutIntoTheRainRoundTheHelipad()
    {
        var game = StartUnguarded();

        game.UseFrom(new(200, 112));
        game.RunSeconds(1);
        // The dancers are fixed one second after the drums, so it must be one of these who reaches
        // the helipad.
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
        // A vehicle is recognised here only by having let somebody out, so the carnival has to be
        // called before the police.
        game.RunUntil(() => vehicles.Any(vehicle => vehicle.NpcSpawnedNpcList.Count > 0), withinSeconds: 30);
        var carnival = vehicles.First(vehicle => vehicle.NpcSpawnedNpcList.Count > 0).NpcSpawnedNpcList.ToList();
        game.RunUntil(() => carnival.Exists(dancer => dancer.GetArea() == Roof_Dancefloor), withinSeconds: 40);

        GetActionByType(RunSWAT)();
        game.RunUntil(() => NpcController.All.Any(npc => npc.Status.NpcAiType == NpcAiController.NpcAiTypeE.SWAT), withinSeconds: 40);
        // Checked as soon as the first of them exists, so he must appear on the helipad itself and
        // not walk there later.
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
        // The first flash must end before the next wait, or that same strike would be counted
        // twice.
        game.RunUntil(() => !flash.Playing, withinSeconds: 2);
        game.RunUntil(() => flash.IsPlaying("Strike"), withinSeconds: 20);
    }

    private static TestGame StartUnguarded()
    {
        var game = TestGame.Start(campaign: StormRoof);
        game.Player.Status.IsKillable = false;
        game.RunSeconds(3);
        return game;
    }
}
