using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class MorningAfterLevelTests
{
    private const int Epilogue = 13;
    private const int Survival = 19;
    private const float StillAliveSeconds = 30, WarnedSeconds = 10;

    [GameFact]
    public void TheEpilogueWonEarlyKeepsItsRollAndThenOffersEveryLevelButItself()
    {
        var game = TestGame.Start(campaign: Epilogue);
        Assert.Equal(4, game.Crowd.Count);
        game.RunSeconds(2);
        Assert.All(game.Crowd, sleeper => Assert.True(sleeper.Status.IsDrunkSleep));
        Assert.DoesNotContain(UObjectsController.UObjectsList, thing => thing is UObjTelephoneAi);

        var root = GameController.Instance.AssetRoot;
        game.Crowd.ForEach(sleeper => sleeper.Kill());
        game.RunSeconds(20);
        Assert.True(GameController.Instance.IsWinGame);
        Assert.Equal(CampaignLevel.First, SaveFixtures.OnDisk().CurrentLevelNum);
        Assert.True(root.IsAlive());
        Assert.True(Scene.Find("Credits/Background/Text")?.ActiveInHierarchy);
        Assert.False(Gui.WinScrn.IsShow);

        game.WaitFor(() => Gui.BoardScrn, withinSeconds: 40);
        int[] open = [.. Enumerable.Range(1, 12), 14];
        Assert.Equal(open, Slots.MenuButtons.Take(20).Index().Where(slot => slot.Item.Active).Select(slot => slot.Index + 1));
        Assert.Equal([13], Slots.Highlighted());
    }

    [GameFact]
    public void AGameClosedBeforeTheMorningAfterEndedStartsAgainInIt()
    {
        var game = TestGame.Create();
        for (var level = 1; level <= CampaignLevel.FirstBonus; level++)
            Save.CompleteLevel(level);
        Save.CurrentLevelNum = Epilogue;
        SaveGameController.Instance.Save();

        Playthrough.Launch();
        game.RunUntil(() => Playthrough.IsInLevel, withinSeconds: 30);
        Assert.Equal(Epilogue, GameController.Instance.CurrentLevelNum);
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

    [GameFact]
    public void APlayerWhoKeepsClearOfTheHunterLastsTheMorning()
    {
        var game = TestGame.Start(seed: 11, campaign: Survival);
        var hunter = Assert.Single(game.Crowd, npc => npc.Status.IsCreature);

        Assert.True(game.Attempt(BotKind.Careful, Survival));
        Assert.False(game.Player.Status.IsDead);
        Assert.Equal(game.Player.Clip, hunter.DynamicTarget);
    }
}
