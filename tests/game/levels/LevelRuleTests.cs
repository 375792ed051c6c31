using Quillmoot.Dev.Check;

namespace Quillmoot.Game.Tests;

public sealed class LevelRuleTests
{
    [GameFact]
    public void EachMistakeInALevelIsFound()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/Botched", [CampaignLevel.First]);

        string[] expected =
        [
            "Botched.level.yaml:2: there is no room 'House_Attic'",
            "Dance at 140 32 lies in no room",
            "nobody can walk to Dance at 140 32",
            "the player starts inside something solid",
            "its 2 guests need more nodes than 2",
            "the Policeman cannot reach Guests at 140 16",
            "the player cannot reach Hiding/Chest at 144 24",
            "the use zones of Traps/Oven at 50 20 and Traps/Punch at 76 20",
            "Traps/Punch at 76 20 needs DrugsTrap",
            "Fish at 60 36 would never come to life outside UObjectsContainer: place it with 'object'",
            "it needs a vehicle that brings a Cop",
            "it needs a telephone",
            "RunBearKiller needs a Bear vehicle with a Creature crew BearKill",
            "RunRoomFire needs an object of the kind RoomFire",
            "RunSecurity needs a Post node for its crew to work at",
            "its 2 guests are not between 35 and 55",
            "its 2 traps are fewer than 6",
            "its traps are of 2 kinds, fewer than 4",
            "no trap in it is left to the run seed",
            "its 1 hiding places are fewer than 2",
            "it has no item to pick up",
            "it has no shortcut",
            "it has no newspaper",
            "its witnesses have 0 phones to run to, fewer than 2",
        ];
        Assert.All(expected, mistake => Assert.Contains(inspection.Problems, problem => problem.Contains(mistake)));
        Assert.DoesNotContain(inspection.Problems, problem => problem.Contains("Stand at") || problem.Contains("reach Traps"));
    }

    // Each mistake about something placed is reported at the line of the level file that placed it, as the file is opened.
    [GameFact]
    public void AMistakeAboutSomethingPlacedIsAtTheLineThatPlacedIt()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/Botched", [CampaignLevel.First]);
        new LevelLinesRule().Check(inspection);
        new PlacedObjectsRule().Check(inspection);

        string[] expected =
        [
            "content/Levels/Botched.level.yaml:12: nobody can walk to Dance at 140 32",
            "content/Levels/Botched.level.yaml:14: the player cannot reach Hiding/Chest at 144 24",
            "content/Levels/Botched.level.yaml:15: Fish at 60 36 would never come to life",
            "content/Levels/Botched.level.yaml:16: there is no object 'Traps/Ovn'",
            "content/Levels/Botched.level.yaml: its 2 guests are not between",
        ];
        var opened = inspection.Problems.Select(inspection.AsOpened).ToList();
        Assert.All(expected, mistake => Assert.Contains(opened, problem => problem.StartsWith(mistake, StringComparison.Ordinal)));
    }

    // Several mistakes in one level are each found at their line, none hiding another; and the game plays the level without the
    // lines at fault (which it logs as it first builds the level: LevelFileTests).
    [GameFact]
    public void EachMistakenLineIsFoundAtItsLineAndTheLevelPlaysWithoutIt()
    {
        var game = TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        new LevelLinesRule().Check(inspection);
        new PlanPlacementRule().Check(inspection);
        new PlacedObjectsRule().Check(inspection);

        string[] expected =
        [
            "Levels/Misprints.level.yaml:10: there is no node kind 'Drnk'; did you mean Drink?",
            "Levels/Misprints.level.yaml:6: 'forty' is not a number",
            "Levels/Misprints.level.yaml:7: there is no object 'Traps/Ovenn'; did you mean Traps/Oven?",
            "Levels/Misprints.level.yaml:8: Props/Yard/Gnome stands inside a wall",
            "Levels/Misprints.level.yaml:9: there is no picture 'Gnomee' in 'Props/Yard'; did you mean Gnome?",
        ];
        var found = inspection.Problems.Where(problem => problem.StartsWith("Levels/Misprints", StringComparison.Ordinal)).ToList();
        Assert.True(expected.Length == found.Count, string.Join("\n", found));
        Assert.All(expected.Zip(found), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));

        game.Enter("Misprints");
        Assert.Single(NpcController.GetNpcList(), npc => !npc.Status.IsPlayer);
        Assert.Single(Scene.FindComponents<TargetMono>(), node => node.BehTree?.Path == "BehaviorScripts/Activities/Stand");
        Assert.Empty(game.TakeMissing());
    }

    // A word under the top of a wall, furniture, an object, the player's marker, a guard's post or a spawn point is hidden, and so is one that
    // the opening views put under a HUD plate or cut at the screen's edge, one that a later picture on the ground covers, one wider than its
    // poster and one on a poster that runs off the place; one on furniture in front of an object, in the open, or laid over its own
    // shadow is not.
    [GameFact]
    public void AWordPaintedWhereSomethingStandsOverItIsFound()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/Signposts", []);

        string[] expected =
        [
            "\"CAPPED\" near 20 0 is cut by the edge of the view that closes in on the player",
            "\"CAPPED\" near 20 0 lies under the HUD's bg in the opening view of the whole level",
            "\"CAPPED\" near 20 2 lies under the top of a wall",
            "\"OVEN\" near 100 68 lies under Traps/Oven at 110 84",
            "\"START\" near 188 52 lies under the player at his start 200 90 (its Arrow",
            "\"POSTED\" near 292 40 lies under the track node Post at 310 54",
            "\"ARRIVALS\" near 348 40 lies under the spawn point Bouncer at 366 54",
            "\"BEHIND\" near 240 100 lies under the furniture at 250 114",
            "\"TOOWIDE\" near 420 71 is wider than the picture it is on",
            "\"HIDDEN\" near 484 71 is painted over by",
            "\"OFFSIDE\" near 541 -2 is on a picture that runs",
        ];
        var signs = inspection.Problems.Where(problem => problem.Contains("the sign")).ToList();
        Assert.All(expected, mistake => Assert.True(signs.Exists(problem => problem.Contains(mistake)), string.Join("\n", signs)));
        Assert.DoesNotContain(signs, problem => problem.Contains("FRONT") || problem.Contains("CLEAR") || problem.Contains("GLOW"));
    }

    // The tank rolls in from beside the plan and stays where the player starts.
    [GameFact]
    public void AMoverThatComesToRestOnThePlayersStartIsFound()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        StartRule.Check(inspection, "Levels/Signposts");
        StartRule.Check(inspection, "Levels/Botched");

        var found = Assert.Single(inspection.Problems, problem => problem.Contains("stands over the player's start"));
        Assert.Contains("Levels/Signposts.level.yaml:35: Movers/Tank at 550 94 stands over the player's start at 200 90 when it is at 200 94", found);
    }

    [GameTheory]
    [InlineData("OpenField", false, "it has nobody to kill", "workshop base")]
    [InlineData("OpenField", true, "its 0 guests need more nodes than 0", "nobody to kill")]
    [InlineData("TwoGuests", true, "it is a workshop base, but 2 spawners bring guests to it", "nobody to kill")]
    public void AWorkshopBaseMustBeEmptyOfGuestsButNotOfNodes(string fixture, bool isWorkshopBase, string found, string notFound)
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, $"Levels/{fixture}", [], isWorkshopBase);

        Assert.Contains(inspection.Problems, problem => problem.Contains(found));
        Assert.DoesNotContain(inspection.Problems, problem => problem.Contains(notFound));
    }

    [GameFact]
    public void APerformerBeyondAPoolLadderIsOutOfTheReachOfTheOneWhoUsesOnlyWindows()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/PoolSide", [CampaignLevel.First]);

        Assert.Contains(inspection.Problems, problem => problem.Contains("the Policeman cannot reach Performer at 120 44"));
        Assert.DoesNotContain(inspection.Problems, problem => problem.Contains("walk to") || problem.Contains("player cannot reach"));
    }

    // The camera stops at the top of the map: the player, who is 28 tall, may stand no nearer it than that, and only the
    // one cell that comes a row nearer is found.
    [GameFact]
    public void FloorNearerTheTopThanThePlayerIsTallIsFound()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/UnderTheTop", [CampaignLevel.First]);

        var found = Assert.Single(inspection.Problems, problem => problem.Contains("nearer the top than the player is tall"));
        Assert.Contains("the floor at 12 28 lies", found);
    }

    [GameFact]
    public void ADanceLineThatTurnsBeyondAWallIsFoundAndOneOnTheFloorIsNot()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/StrayConga", [CampaignLevel.First]);

        Assert.Single(inspection.Problems, problem => problem.Contains("a dance line's path turns where nobody can walk"));
        Assert.Contains(inspection.Problems, problem => problem.Contains("at 124 306"));
    }

    [GameFact]
    public void ADanceFloorThatRunsThroughAWallIsFoundAndOneOnTheFloorIsNot()
    {
        TestGame.Create();
        var inspection = new Inspection(TestContent.Library);

        LevelRule.Check(inspection, "Levels/StrayDanceFloor", [CampaignLevel.First]);

        var stray = Assert.Single(inspection.Problems, problem => problem.Contains("boxes beyond its room"));
        Assert.Contains("the dance floor at 170 76", stray);
    }
}
