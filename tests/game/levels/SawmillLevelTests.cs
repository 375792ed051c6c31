using static Quillmoot.Game.Level.TriggerActions.TrigerActionType;

namespace Quillmoot.Game.Tests;

/// <summary>The sawmill's festival and the camp that borrows its clearing.</summary>
public sealed class SawmillLevelTests
{
    private const int Sawmill = 8, Camp = 16;

    [GameFact]
    public void TheWaterTowerComesDownOnEveryoneAtTheFootOfTheJetty()
    {
        var game = StartUnguarded(Sawmill);
        var foot = new Vector2(482, 190);
        var anglers = Hold(game, [foot, foot + new Vector2(-14, 6), foot + new Vector2(16, -4)]);

        game.UseFrom(new(420, 190));
        game.RunSeconds(4);

        Assert.All(anglers, angler => Assert.True(angler.Status.IsDead));
    }

    [GameFact]
    public void TheCamperRunsDownWhoeverLoitersInTheCarPark()
    {
        var game = StartUnguarded(Camp);
        var loiterers = Hold(game, [new(270, 72), new(210, 70), new(140, 72)]);

        game.UseFrom(new(320, 70));
        game.RunSeconds(12);

        Assert.All(loiterers, loiterer => Assert.True(loiterer.Status.IsDead));
    }

    // The camper heads left whichever way it faces, and a player who knows that starts it when the lane is full.
    [GameFact]
    public void ACarefulPlayerStartsTheCamperWhenItsLaneIsFull()
    {
        var game = StartUnguarded(Camp);
        var camper = UObjectsController.GetUObjFromListByType(UObjectBase.ObjectAiTypeE.HippyBus)!;
        game.SendIn(BotKind.Careful, Camp);
        TestGame.Place(game.Player, new(330, 66));
        Hold(game, [new(270, 72), new(240, 70), new(210, 72)]);

        game.RunUntil(() => !camper.CanUse, withinSeconds: 10);
    }

    [GameFact]
    public void SpiltHoneyBringsTheBearOutOfTheWoods()
    {
        var game = StartUnguarded(Camp);
        Assert.False(HasArrived("Bear"));

        game.UseFrom(new(520, 263));

        game.RunUntil(() => HasArrived("Bear"), withinSeconds: 10);
    }

    // The telephone sends no value, so only the guest who orders can bring what the two valued outcomes send.
    // The seeds are two whose draw is that outcome.
    [GameTheory]
    [InlineData(2, RunPizzaMan, "PizzaMan")]
    [InlineData(4, RunBearKiller, "Bear")]
    public void TheGuestWhoOrdersBringsWhatTheTelephoneCannot(int seed, TriggerActions.TrigerActionType outcome, string arrival)
    {
        var game = TestGame.Start(seed: seed, campaign: Camp);
        Assert.Equal(outcome, PhoneOutcome());

        Assert.False(TriggerController.Instance.ProcessTriggerListener("use_phone"));
        game.RunUntil(() => HasArrived(arrival), withinSeconds: 120);
    }

    private static bool HasArrived(string template) =>
        NpcController.All.Any(npc => npc.Clip.Name.StartsWith(template + Template.CopySuffix, StringComparison.Ordinal));

    private static TriggerActions.TrigerActionType PhoneOutcome() =>
        TriggerController.Instance.TriggerListenerList.Single(listener => listener.TriggerType == "use_phone").ActionType;

    private static TestGame StartUnguarded(int level)
    {
        var game = TestGame.Start(campaign: level);
        game.Crowd.FindAll(npc => npc.Status.IsSpecial).ForEach(NpcController.DestructNpc);
        game.RunSeconds(2);
        return game;
    }

    /// <summary>Stands a guest on each point and keeps them there.</summary>
    private static List<NpcBase> Hold(TestGame game, Vector2[] points)
    {
        var guests = game.Crowd.Where(npc => !npc.Status.IsSpecial).Take(points.Length).ToList();
        foreach (var (guest, point) in guests.Zip(points))
        {
            guest.Ai.StopAllChains(releaseTarget: true);
            TestGame.Place(guest, point);
        }
        return guests;
    }
}
