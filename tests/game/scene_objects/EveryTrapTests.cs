/*
 * Puts a large table of traps through one and the same play, in which a trap takes its victim,
 * spares the others, pays and comes to rest. Families holds the table, grouped by the way the
 * traps work, and a row states what is expected of one trap together with whatever sets it apart
 * from the common course. The theory runs once for each family and hands its rows to
 * ObjectStage.PlayAll, which is given TrapCase.Play as the step. The helpers at the end serve rows
 * that need a push of their own before anything happens.
 */
using static Quillmoot.Game.Tests.TrapCase.Fate;
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Game.Tests;

/// <summary>
/// A new trap normally needs just a row in the fitting family. Code is called for only when the
/// trap does not start in a way that the table can express, and then it goes into the row's Start.
/// </summary>
public sealed class EveryTrapTests
{
    /// <summary>
    /// Shared by rows of the timed family as the point of the strike, a little below the trap's own
    /// position.
    /// </summary>
    private static readonly Vector2 InFront = new(0, -6);
    /// <summary>
    /// The side from which the gate and the sea shark are used; it stands here because the two rows
    /// must agree on nothing but this offset.
    /// </summary>
    private static readonly Vector2 FromTheLeft = new(-14, 0);

    /// <summary>
    /// Built anew at each access, so no test can leave a changed row to another. Properties that a
    /// row does not set keep the defaults of TrapCase, which is why traps that go off without being
    /// used say UsedFrom = null outright. A path may occur twice to show two outcomes: the
    /// remote-controlled bomb kills a victim 26 units away and merely stuns one at 40. Likewise
    /// SmokeTrap is played a second time under another Kind. Start receives the trap itself, as the
    /// tentacle's row shows by casting it and calling Activate.
    /// </summary>
    public static Dictionary<string, TrapCase[]> Families => new()
    {
        ["timed"] =
        [
            new("Traps/Oven", 40, Dead, 23, "Used") { Fuse = 360, StrikesAt = InFront },
            new("Traps/Speaker", 40, Dead, 23, "Used") { Fuse = 360, StrikesAt = InFront },
            new("Traps/LeakingGasTank", 40, Dead, 23, "Used") { UsedFrom = null, Fuse = 20, StrikesAt = InFront },
            new("Traps/Bus", 80, Dead, 23, "Used") { Fuse = 360, StrikesAt = InFront, VictimOffset = new(70, -20) },
            new("Traps/Hydrant", 20, Dead, 23, "Used") { Fuse = 360, SettleSeconds = 8 },
            new("Traps/Extinguisher", 25, Stunned, 0, "Used") { Fuse = 360, VictimOffset = new(20, 0) },
            new("Traps/Bookshelf", 15, Dead, 23, "Used") { Fuse = 360, StrikesAt = new(0, -12), VictimOffset = new(10, 0) },
            new("Traps/TikiBar", 60, Dead, 23, "Used") { Fuse = 360, StrikesAt = new(0, -4), VictimOffset = new(45, 0) },
            new("Traps/Billboard", 40, Dead, 23, "Used") { Fuse = 200, StrikesAt = InFront },
            new("Traps/FaultyBillboard", 40, Dead, 23, "Used") { UsedFrom = null, Fuse = 200, StrikesAt = InFront },
            new("Traps/Hatch", 16, Vanished, 23, "Used") { Ambush = true },
            new("Traps/StageRig", 25, Dead, 0, "Used") { UsedFrom = new(-40, 0), Fuse = 200 },
            new("StunningBomb", 100, Stunned, 0, "Used") { UsedFrom = null, Fuse = 360, VictimOffset = new(90, 0) },
            new("BombWithRemoteControllTrap", 50, Dead, 30, "Used") { UsedFrom = null, Fuse = 360, VictimOffset = new(26, 0) },
            new("BombWithRemoteControllTrap", 50, Stunned, 0, "Used") { UsedFrom = null, Fuse = 360, VictimOffset = new(40, 0) },
            new("Traps/BearTrap", 15, Vanished, 23, "Used") { Ambush = true },
            new("Traps/SetBearTrap", 15, Vanished, 23, "Used") { UsedFrom = null, Reusable = true },
            new("Traps/ZombieTrap", 15, Vanished, 23, "Normal") { Ambush = true, Reusable = true, Start = _ => InfectVictim() },
        ],
        ["throw-in"] =
        [
            new("Traps/Saw", 0, Vanished, 23, "Used") { Presses = 2, Reusable = true },
            new("Traps/RoofGap", 0, Vanished, 23, "Normal") { Reusable = true },
            new("Traps/RoofFan", 0, Vanished, 23, "Used") { UsedFrom = new(0, -14), VictimOffset = new(5, -14) },
            new("Traps/Swamp", 0, Vanished, 23, "Normal") { UsedFrom = new(0, -20), VictimOffset = new(5, -20), Reusable = true },
            new("Traps/RailGap", 0, Vanished, 23, "") { Reusable = true },
            new("Traps/FireBarrel", 0, Vanished, 23, "Used"),
            new("Traps/Campfire", 0, Vanished, 23, "Used"),
            new("Traps/ToxicBarrel", 0, Vanished, 23, "Normal") { Reusable = true },
            new("Traps/Barbecue", 0, Vanished, 23, "Used"),
            new("Traps/Tent", 0, Vanished, 23, "Used"),
            new("Traps/Eye", 0, Vanished, 23, "Normal") { UsedFrom = new(0, -30), VictimOffset = new(5, -30), Reusable = true },
        ],
        ["strike"] =
        [
            new("Traps/Cabinet", 25, Vanished, 23, "Used"),
            new("Traps/Fridge", 25, Vanished, 23, "Used"),
            new("Traps/Well", 15, Vanished, 23, "Normal") { SettleSeconds = 11, Reusable = true },
            new("Traps/Shotgun", 25, Dead, 23, "Used") { UsedFrom = new(18, 0), StrikesAt = new(48, 0) },
            new("Traps/ConfettiCannon", 25, Dead, 23, "Used") { StrikesAt = new(48, 0) },
            new("Traps/Chandelier", 25, Dead, 23, "Used") { StrikesAt = new(44, 0) },
            new("Traps/Piano", 25, Dead, 23, "Used") { StrikesAt = new(48, 0) },
            new("Traps/Tree", 65, Dead, 23, "Used") { StrikesAt = new(45, 0), VictimOffset = new(60, 0) },
            new("Traps/FuseBox", 25, Dead, 23, "Used") { StrikesAt = new(-20, -15) },
            new("Traps/Logs", 32, Vanished, 23, "Used") { UsedFrom = new(-20, 0), StrikesAt = new(42, 0) },
            new("Traps/Toilet", 25, Vanished, 23, "Used") { StrikesAt = new(18, 0) },
            new("Traps/Tower", 40, Vanished, 23, "Used") { StrikesAt = new(62, 0) },
            new("Traps/Wire", 20, Dead, 23, "Normal") { UsedFrom = new(10, 0), StrikesAt = new(22, 0), Reusable = true },
            new("Traps/Horse", 25, Dead, 23, "Normal") { UsedFrom = new(18, -10), StrikesAt = new(-28, 0), Reusable = true },
            new("Traps/Knight", 25, Dead, 23, "Normal") { UsedFrom = new(-20, -8), StrikesAt = new(24, 0), Reusable = true },
            new("Traps/Gate", 15, Dead, 23, "Normal") { UsedFrom = FromTheLeft, Reusable = true },
            new("Traps/IronMaiden", 8, Dead, 23, "Used") { UsedFrom = new(16, -8) },
        ],
        ["lingering"] =
        [
            new("SmokeTrap", 60, Blinded, 0, "") { UsedFrom = null, VictimOffset = new(55, 0) },
            new("SmokeTrap", 150, Blinded, 0, "") { Kind = Kind.NinjaSmokeGrenade, UsedFrom = null, Fuse = 100, VictimOffset = new(20, 20) },
            new("YachtSmokeBig", 35, Blinded, 0, "") { UsedFrom = null, VictimOffset = new(55, 0), Start = Kindle, Heard = false },
            new("AcidSmokeTrap", 65, Dead, 0, "") { UsedFrom = null, Fuse = 410, VictimOffset = new(60, 0), SettleSeconds = 10 },
            new("InvisibleItemSpawner", 20, Poisoned, 0, "") { Kind = Kind.PoisonInjection, UsedFrom = null, Fuse = 10, Heard = false, Seen = false },
            new("Traps/SteamPipe", 15, Dead, 23, "Normal+Used") { StrikesAt = new(34, 0) },
            new("Traps/LongSteamPipe", 15, Dead, 23, "Normal+Used") { StrikesAt = new(60, 0) },
            new("Traps/Punch", 40, Poisoned, 0, "Used") { Fuse = 300, SettleSeconds = 62 },
            new("Traps/RoomFire", 60, Vanished, 0, "Used") { Fuse = 360, VictimOffset = new(55, 0), SettleSeconds = 32 },
            new("Traps/NeonFloor", 70, Vanished, 23, "Used") { UsedFrom = new(18, 0), StrikesAt = new(92, 0) },
            new("Traps/Television", 15, Dead, 23, "Normal") { StrikesAt = new(0, -12), SettleSeconds = 17 },
            new("Traps/Tractor", 60, Blinded, 0, "Normal+Active") { Fuse = 1, VictimOffset = new(55, 0) },
            new("Traps/Tentacle", 50, Dead, 23, "Normal") { UsedFrom = null, Start = trap => ((UObjTentacleAi)trap).Activate() },
            new("Traps/StormShark", 25, Vanished, 0, "Normal") { UsedFrom = null, Fuse = 60, SettleSeconds = 10 },
            new("Traps/SeaShark", 10, Vanished, 0, "") { UsedFrom = FromTheLeft },
            new("Traps/Panda", 25, Vanished, 23, "Normal") { SettleSeconds = 18, Reusable = true },
        ],
    };

    /// <summary>
    /// The names must match the keys of Families exactly, since an unknown one throws at the
    /// lookup. A family added to the table is not played until it has a line here. Names are passed
    /// instead of the rows because attribute arguments must be constants, which a TrapCase cannot
    /// be.
    /// </summary>
    [GameTheory]
    [InlineData("timed")]
    [InlineData("throw-in")]
    [InlineData("strike")]
    [InlineData("lingering")]
    public void ATrapTakesItsVictimSparesTheRestPaysAndSettles(string family)
    {
        // The rows of one family share this stage and its game, while another family gets a new
        // one. A row can therefore meet the same game that the rows before it were played in, so
        // the order within a family is part of the test.
        var stage = new ObjectStage();
        // PlayAll is handed the rows and the step to carry out for one of them; the lambda ties
        // that step to the stage made above.
        stage.PlayAll(Families[family], trap => trap.Play(stage));
    }

    /// <summary>
    /// Sets off the smoke of the YachtSmokeBig row, which has no use position to start it from. The
    /// cast throws for an object of another class, so this helper fits no other kind of smoke.
    /// </summary>
    private static void Kindle(UObjectBase smoke) => ((UObjYachtSmoke)smoke).ActivateTrap();

    // The victim is made first, and the bystander after him.
    private static void InfectVictim() => NpcController.All[^2].Status.IsZombie = true;
}
