using static Quillmoot.Game.Level.AreaManager.Areas;
using AiType = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Tests;

public sealed class MansionLevelTests
{
    private const int Mansion = 10;
    private const int MansionLater = 20;

    [GameFact]
    public void LeftHungryTheEyeLashesOutWithTentaclesAcrossTheHouseAtWhoeverStraysIntoTheirReach()
    {
        var game = StartUnguarded(Mansion);
        var tentacles = UObjectsController.UObjectsList.OfType<UObjTentacleAi>().ToList();
        var rooms = tentacles.Select(tentacle => AreaManager.GetObjectArea(tentacle.Owner.Position)).Distinct().ToList();
        bool Lashing() => tentacles.Any(tentacle => tentacle.Owner.RequireChild("Normal").Require<Animator>().Playing);

        // Once a minute the eye asks to be fed; unfed, it threatens, and after its ultimatum the tentacles strike in turn.
        // Nobody's post lies within their reach, so the first lashes find nobody: the party does not feed the eye by itself.
        game.RunUntil(Lashing, withinSeconds: 90);
        Assert.DoesNotContain(game.Crowd, npc => npc.Status.IsDead);

        // Unfed, the lashes go on, and a guest who strays into a tentacle's reach is taken.
        var tentacle = tentacles[0];
        var stray = game.Crowd.First(npc => npc.Status.NpcAiType == AiType.Normal);
        game.RunUntil(() =>
        {
            stray.Clip.Position = new Vector3(tentacle.Owner.Position.XY(), stray.Clip.Position.Z);
            return stray.Status.IsDead;
        }, withinSeconds: 30);

        Assert.Equal(4, tentacles.Count);
        Assert.Superset(new HashSet<AreaManager.Areas> { Halloween_TortureRoom, Halloween_Outside, Halloween_Library }, rooms.ToHashSet());
    }

    // An unfed eye sends for the carnival each minute. At the party that is a troupe of four; in the small hours only a pair is left,
    // or the house fills faster than anyone can empty it.
    [GameTheory]
    [InlineData(Mansion, 4)]
    [InlineData(MansionLater, 2)]
    public void EachMinuteTheUnfedEyeGoesWithoutTheCarnivalSendsMoreDancersToTheParty(int level, int troupe)
    {
        var game = StartUnguarded(level);
        List<NpcBase> Dancers() => [.. game.Crowd.Where(npc => npc.SpawnedSource?.Name == "Carnaval")];

        game.RunUntil(() => Dancers().Count > 0, withinSeconds: 90);
        game.RunSeconds(2);
        Assert.Equal(troupe, Dancers().Count);

        game.RunUntil(() => Dancers().Count > troupe, withinSeconds: 70);
        game.RunSeconds(2);
        Assert.Equal(2 * troupe, Dancers().Count);
    }

    [GameFact]
    public void TheVoteThatNamesTheButcherBringsTheAliensDownOnTheLawn()
    {
        var game = StartUnguarded(Mansion);

        Assert.True(TriggerController.Instance.ProcessTriggerListener(LevelEvent.Twitch, "run_butcher"));
        game.RunUntil(() => NpcController.All.Any(npc => npc.Status.NpcAiType == AiType.Alien), withinSeconds: 40);

        Assert.DoesNotContain(NpcController.All, npc => npc.Status.NpcAiType == AiType.Butcher);
        Assert.Contains(NpcController.All, npc => npc.Status.NpcAiType == AiType.Alien && npc.GetArea() == Halloween_Outside);
    }

    [GameFact]
    public void LaterThatNightNobodyAnswersTheVoteAndThereIsNoTelephoneToCall()
    {
        var game = StartUnguarded(MansionLater);

        Assert.DoesNotContain(UObjectsController.UObjectsList, thing => thing.Owner.Name.Contains("Telephone"));
        Assert.False(TriggerController.Instance.ProcessTriggerListener(LevelEvent.UsePhone));
        Assert.False(TriggerController.Instance.ProcessTriggerListener(LevelEvent.Twitch, "run_butcher"));
        Assert.InRange(game.Crowd.Count(npc => npc.Status.NpcAiType == AiType.Normal), 35, 55);
    }

    private static TestGame StartUnguarded(int level)
    {
        var game = TestGame.Start(campaign: level);
        game.Player.Status.IsKillable = false;
        game.RunSeconds(3);
        return game;
    }
}
