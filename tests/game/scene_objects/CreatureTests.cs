/*
 * Follows creatures whose state builds up over a longer time than a single use: a horse that
 * tires, an eye that grows hungry and a tornado that sheds sharks. ObjectStage, imported
 * statically, supplies Put, Stand and Looks, and an instance of it provides the guests and the
 * running game. The checks depend on time, so their order and the waits between them matter.
 */
using static Quillmoot.Game.Tests.ObjectStage;

namespace Quillmoot.Game.Tests;

public sealed class CreatureTests
{
    /// <summary>
    /// These two offsets from the horse are also written out in its row in EveryTrapTests, so they
    /// should be changed together.
    /// </summary>
    private static readonly Vector2 HorsesHead = new(18, -10);
    private static readonly Vector2 HorsesHeels = new(-28, 0);

    [GameFact]
    public void TheHorseCountsOnlyKicksThatLandAndRestsAfterThree()
    {
        const double OneKickPercent = 2;
        var stage = new ObjectStage();
        var horse = Put("Traps/Horse");
        // The callback runs after the horse is used but before the kick has had its second and a
        // half, which lets a test pull the guest out of the way.
        void Kick(Action<NpcBase>? meanwhile = null)
        {
            var guest = stage.Guest(HorsesHeels);
            stage.Use(horse, HorsesHead);
            meanwhile?.Invoke(guest);
            stage.Game.RunSeconds(1.5f);
        }

        Kick();
        Kick(guest => Stand(guest, new Vector2(-200, 0)));
        stage.Hear("I need a victim");
        // One kick landed and one missed, so the progress must be that of a single kick, 2
        // percent, and not 4.
        Assert.Equal(OneKickPercent, stage.PercentOf(SteamStatsAndAchievements.EClientGameState.KillWithHorse));

        Kick();
        Assert.True(horse.CanBeUsed());
        Kick();
        // The fourth kick is the third that landed. The horse lies down for it and must still be
        // down 295 seconds later.
        stage.Game.RunSeconds(295);
        Assert.Equal((false, "Down"), (horse.CanBeUsed(), horse.Normal?.Get<Animator>()?.ClipName));
        stage.Game.RunUntil(horse.CanBeUsed);
    }

    [GameFact]
    public void AHungryEyeLashesOutUntilItIsFullAndAFedOneKeepsStill()
    {
        const int HungerToAttackSteps = 3500;
        var stage = new ObjectStage();
        var tentacle = new Vector2(-150, 0);
        var eye = Put("Traps/Eye");
        Put("Traps/Tentacle", tentacle);
        // Ten guests, 8 units apart, stand round the tentacle and not round the eye, since it is
        // there that the eye's hunger strikes.
        List<NpcBase> crowd = [.. Enumerable.Range(0, 10).Select(i => stage.Guest(tentacle + new Vector2(i * 8 - 40, -20)))];
        stage.Guest(new Vector2(5, -30));
        stage.Use(eye, new Vector2(0, -30));
        // The eye has just been fed one guest, so even 200 steps past the hunger limit the crowd
        // must be unharmed.
        stage.Game.Run(HungerToAttackSteps + 200);
        Assert.DoesNotContain(crowd, guest => guest.Status.IsDead);

        stage.Game.RunUntil(() => crowd.All(guest => guest.Status.IsDead), withinSeconds: 50);
        stage.Game.RunSeconds(1);
        // Stands in the middle of the ground where the crowd died, so surviving ten seconds there
        // means that the eye is full.
        var latecomer = stage.Guest(tentacle + new Vector2(0, -20));
        stage.Game.RunSeconds(10);
        Assert.False(latecomer.Status.IsDead);
    }

    [GameFact]
    public void TheTornadoDropsSharksOverTheLevelAndBlowsOver()
    {
        var stage = new ObjectStage();
        stage.WalkAway();
        var tornado = Put("Traps/Tornado", new Vector2(-220, 0));
        stage.Game.RunUntil(() => Looks(tornado) == "Active", withinSeconds: 34);
        stage.Game.RunUntil(() => Looks(tornado) == "", withinSeconds: 21);
        // The last sharks may still be falling when the tornado is gone, and these seconds let
        // them reach their final clip. They stay in the object list, which is why they can be
        // counted afterwards.
        stage.Game.RunSeconds(8);

        List<UObjStormShark> sharks = [.. UObjectsController.UObjectsList.OfType<UObjStormShark>()];
        Assert.InRange(sharks.Count, 12, 14);
        Assert.All(sharks, shark => Assert.Equal("Dead", shark.Normal?.Get<Animator>()?.ClipName));
        Assert.Equal(-400, tornado.Owner.Position.X, 0.1f);
    }
}
