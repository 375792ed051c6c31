/*
 * Holds the table of set pieces and plays it, one family on one stage. The theory picks a family
 * by name, and for each case the template is put on the stage and handed to its outcome, a method
 * from another part of this class or a lambda in the table. The second test compares the table,
 * together with the trap cases, with the registered object classes, so a new kind fails there
 * until a case covers it. Template names are used twice, to play a piece and to find its kind.
 */
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Game.Tests;

/// <summary>Each set piece's real template, put on the stage and played to its outcome.</summary>
public sealed partial class EverySetPieceTests
{
    /// <summary>
    /// Offset from the piece's origin, 10 units below it, where a user or a guest stands in many of
    /// the cases.
    /// </summary>
    private static readonly Vector2 InFront = new(0, -10);

    /// <summary>
    /// The table is built anew on each read, so delegates bound to a case's numbers are not shared
    /// between reads. The keys must match the theory's inline data, since an unknown family throws
    /// on lookup. A template may appear in several rows, such as Movers/Car, which is played once
    /// as it is and once flipped with user and victim mirrored.
    /// </summary>
    private static Dictionary<string, Case[]> Families => new()
    {
        ["movers"] =
        [
            new("Movers/Car", KillsInItsLane(user: new(20, -12), victim: new(-90, 0))),
            new("Movers/Car", KillsInItsLane(user: new(-20, -12), victim: new(90, 0)), Flipped: true),
            new("Movers/CarDown", KillsInItsLane(user: new(24, 20), victim: new(0, -80))),
            new("Movers/Mower", KillsInItsLane(user: new(18, 0), victim: new(-90, 0))),
            new("Movers/Camper", KillsInItsLane(user: new(20, -12), victim: new(-90, 0))),
            new("Movers/ShowCar", KillsInItsLane(user: new(-20, -12), victim: new(160, -20))),
            new("Movers/Bull", KillsInItsLane(user: new(-30, 0), victim: new(90, 0))),
            new("Movers/Bull", KillsInItsLane(user: new(30, 0), victim: new(-90, 0)), Flipped: true),
            new("Movers/LampOil", KillsInItsLane(user: new(-28, 0), victim: new(5, 0))),
            new("Movers/Saw", KillsInItsLane(user: InFront, victim: new(90, 0))),
            new("Movers/Saw", KillsInItsLane(user: InFront, victim: new(-90, 0)), Flipped: true),
            new("Movers/Robot", KillsInItsLane(user: new(0, 10), victim: new(0, -60))),
            new("Movers/PassingRight", PassesAndReturns(victimX: 200, kills: true)),
            new("Movers/PassingLeft", PassesAndReturns(victimX: -200, kills: true)),
            new("Movers/Overtaken", PassesAndReturns(victimX: -200, kills: true)),
            new("Ambient/Blimp", PassesAndReturns(victimX: -200, kills: false)),
            new("Movers/Bow", BreaksOnlyForACar(shows: "Active")),
            new("Movers/Pane", BreaksOnlyForACar(shows: "InProgress")),
            new("Doors/Gate", BreaksOnlyForACar(shows: "Used")),
            new("Movers/CarDown", RamsEachObjectOnceButNothingThatActsOnThePlayer),
            new("Movers/Camper", OnlyStunsThePlayerAndEarnsAnAchievementWithItsFifteenthVictim),
            new("Movers/Joust", TramplesItsLaneAndSometimesUnhorsesTheKnight),
            new("Movers/Tank", RollsInOnceShellsOnlyZombiesAndFallsToThree),
            new("Doors/Barrier", HoldsUntilThreeZombiesPress),
        ],
        ["doors"] =
        [
            new("Doors/Door", OpensForTheLivingUnlessLocked),
            new("Doors/Double", OpensForTheLivingUnlessLocked),
            new("Doors/Side", OpensForTheLivingUnlessLocked),
            new("Doors/Bus", OpensForTheLivingUnlessLocked),
            new("Doors/Garage", FreesTheWayOnceItHasRolledUp),
            new("Doors/Window", CarriesThePlayerAcrossAndAfterARestBack),
            new("Doors/SideWindow", CarriesThePlayerAcrossAndAfterARestBack),
            new("Doors/PoolLadder", CarriesThePlayerAcrossAndAfterARestBack),
            new("Doors/PoolPipe", CarriesThePlayerAcrossAndAfterARestBack),
            new("Doors/Window", BringsAHandymanWhenUsedToShakeOffACop),
            new("Doors/PoolPipe", BringsAHandymanWhenUsedToShakeOffACop),
            new("Doors/Escalator", CarriesOnlyThoseWhoStandOnIt),
            new("Construction/Wall", BlocksSightAndIsNeverOffered),
            new("Construction/Floor", IsLaidUnderfootAtItsSpawnersSize),
        ],
        ["props"] =
        [
            new("Newspaper", StaysUpUntilAKeyboardPlayerWalksOff),
            new("Telephone", MakesOneCall),
            new("BedCover", PaysOnceForABodyBesideIt),
            new("Motorcycles", BringTheBikersRunning),
            new("FrightenFire", ScaresThoseNearItUntilItBurnsOut),
            new("PizzaTrap", CallsTheGuestsIntoItsRoom),
            new("ShowerStrings", PlayWhileThePlayerIsNear),
            new("Blood", LiesAWhileAndFadesAway),
            new("HoneyBarrel", BringsABear),
            new("Konga", SendsTheGuestsDancing),
            new("Tutorial/KillArrow", ShowsWhileThePlayerIsNear),
            new("ItemSpawnerBaton", GivesItsItemAndRecordsItAsFound),
            new("Pickups/Random", SwapsTheHeldItemWithOrWithoutATouchGui),
            new("Ambient/Scanner", SweepsRightAndBack),
            new("Ambient/SpotLightLeft", Swings(toDegrees: -45)),
            new("Ambient/SpotLightRight", Swings(toDegrees: 45)),
            new("Ambient/Hologram", AdvertisesGoesDarkAndComesBack),
            new("Ambient/Waves", DriftPastAgainAndAgain),
            new("Ambient/Fish", JumpsNowAndThen),
            new("Ambient/BusRoad", (_, _) => Assert.NotNull(Scene.Find("Roadline" + Template.CopySuffix))),
            new("Ambient/Campfire", (_, decor) => Assert.False(decor.CanBeUsed())),
            new("YachtWindowLights", FlashGroupByGroup),
            new("EmptyTrap", (stage, _) => stage.Game.RunUntil(() => stage.Player.Status.IsMassacreMode, 5)),
        ],
    };

    /// <summary>
    /// The cases of a family follow one another on the same stage, so an outcome that changes
    /// global state has to put it back for the next.
    /// </summary>
    [GameTheory(Long = true)]
    [InlineData("movers")]
    [InlineData("doors")]
    [InlineData("props")]
    public void ASetPiecePlaysToItsOutcome(string family)
    {
        // Only the woodman takes up the saw.
        var stage = new ObjectStage(family == "props" ? NpcStatusData.PlayerTypeE.Woodman : NpcStatusData.PlayerTypeE.Common);
        // Putting the piece inside the lambda means that it is created when its turn comes, not
        // together with the whole family.
        stage.PlayAll(Families[family], piece => piece.Outcome(stage, ObjectStage.Put(piece.Template, flipped: piece.Flipped)));
    }

    [GameFact]
    public void EveryKindOfObjectHasItsCase()
    {
        TestGame.Create();
        // A trap case may state its kind itself; where it does not, the kind is read from its
        // template.
        var traps = EveryTrapTests.Families.Values.SelectMany(cases => cases).Select(trap => trap.Kind ?? KindOf(trap.Template));
        var pieces = Families.Values.SelectMany(cases => cases).Select(piece => KindOf(piece.Template));
        // These two kinds have no row in this table and are excused here; the tornado, for one, is
        // set off in LevelScriptTests.
        Kind?[] withTestsOfTheirOwn = [Kind.Tornado, Kind.HideBody];
        // The difference runs one way: a registered class without a case fails, while a case too
        // many or a kind covered twice does not. The keys are cast to nullable to match KindOf,
        // whose null for a template that can't be loaded or has no kind excuses nothing.
        Assert.Empty(UObjectsController.Classes.Keys.Cast<Kind?>().Except([.. traps, .. pieces, .. withTestsOfTheirOwn]));

        // The kind sits on a component, so the template has to be instantiated to read it; a
        // dormant copy is enough for that.
        static Kind? KindOf(string template) => Resources.Load<Template>($"Objects/{template}")?.InstantiateDormant().Get<UObjKind>()?.Kind;
    }

    /// <summary>
    /// Joins a template with the play expected of it. Flipped is passed on when the piece is put,
    /// and defaults to false so that most rows can leave it out.
    /// </summary>
    private sealed record Case(string Template, Action<ObjectStage, UObjectBase> Outcome, bool Flipped = false)
    {
        /// <summary>
        /// Names a case by template and method, for example "Telephone MakesOneCall". Flipped is
        /// not part of the text, so the two Movers/Car rows read alike.
        /// </summary>
        public override string ToString() => $"{Template} {Outcome.Method.Name}";
    }
}
