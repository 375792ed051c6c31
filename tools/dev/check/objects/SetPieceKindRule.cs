/*
 * Maps kinds of scene object to the needs of their templates, for the inherited Check to look up
 * and run on each template. An entry chains calls on the ObjectTemplate, each of which reports its
 * own failure and hands the same template on, so one unmet need does not hide the next. Needs
 * shared by several kinds stand in the helpers below the table. A kind without an entry here
 * passes this rule unchecked.
 */
using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>What movers, doors, passages, pickups and ambient props need of their templates.</summary>
public sealed class SetPieceKindRule : ObjectKindRule
{
    /// <summary>
    /// Entries are set by index, so a kind written twice keeps only the later entry, without an
    /// error. A helper that returns the template has to be wrapped in a lambda, because a method
    /// group with a result does not convert to an Action; the void helpers can be named directly.
    /// </summary>
    protected override IReadOnlyDictionary<Kind, Action<ObjectTemplate>> Needs { get; } = new Dictionary<Kind, Action<ObjectTemplate>>
    {
        [Kind.CarHorisontal] = Motor,
        [Kind.LawnMower] = Motor,
        [Kind.VegasSportsCar] = Motor,
        [Kind.CarVertical] = t => t.Usable().Hidden("ParticlesEmitter", "InProgress").Parts("InProgress:"),
        [Kind.HippyBus] = t => WindsUp(t),
        [Kind.Bull] = t => WindsUp(t).Parts("Normal:!", "Used:"),
        [Kind.SawTrap2] = t => WindsUp(t).Hidden("Saw"),
        [Kind.LampOil] = t => t.Usable().Hidden("Active", "Used").Parts("Active:*"),
        [Kind.RobotTrap] = t => t.Usable().Hidden("Active"),
        [Kind.Tank] = t => t.Parts("Normal/Head:OnWatch!", "Normal/TankFire:Fire!", "DestructionAnchor")
            .Waits("Normal/TankFire").Hidden("Used"),
        [Kind.Knight] = t => t.Parts("Sheep:Run", "Sheep:Stand", "Sheep/InstAnchor", "Horse/InstAnchor")
            .Parts("Sheep/Knight:Run", "Sheep/Knight:Fall!", "Sheep/Knight:LanceUp!"),
        [Kind.VegasSportsCarBow] = t => t.Hidden("Active"),
        [Kind.VegasWindow] = t => t.Hidden("Active", "InProgress"),
        [Kind.OutsideVehicleLeftToRight] = Unattended,
        [Kind.OutsideVehicleRightToLeft] = Unattended,
        [Kind.OutsideVehicleLeftToRightFast] = Unattended,
        [Kind.UObjOutsideFlyRightToLeft] = Unattended,

        [Kind.DoorsNormal] = t => t.Unattended().Parts("Normal", "Used"),
        [Kind.DoorBus] = t => t.Unattended().Parts("Normal"),
        [Kind.DoorWithCollider] = t => t.Usable().Blocks("Collider").Parts("InProgress:!"),
        [Kind.DoorWithColiderLocked] = t => t.Blocks("Collider").Parts("InProgress:!"),
        [Kind.DestructableBarrier] = t => t.Blocks("Normal/Collider").Parts("DestructionAnchor").Hidden("Used"),
        [Kind.Window] = Passage,
        [Kind.SwimmingPoolEnter] = Passage,
        [Kind.SwimmingPoolPipeEnter] = Passage,
        [Kind.Escalator] = Unattended,

        [Kind.ItemRandomSpawner] = Usable,
        [Kind.Telephone] = Usable,
        [Kind.Newspaper] = Usable,
        [Kind.RunRoofKonga] = Usable,
        [Kind.Motorcycle] = t => t.Usable().Hidden("Used"),
        [Kind.BarrelBear] = t => t.Usable().Hidden("Active", "Active/Emitter").Parts("Active:!").Has<SpawnerNpc>("Active/Spawner"),
        [Kind.TutorialArrow] = t => t.Parts("Active/TextMesh", "Active/TouchHelper", "Active/VirtualHelper", "InfoSign/UObjSign:"),

        [Kind.ConstructionFloor] = t => t.Require(t.Root.Get<Sprite>() is not null, "its root needs the sprite that a spawner shapes"),
        [Kind.ConstructionWall] = t => t.Require(t.Root.Get<BoxCollider>() is not null, "its root needs a box collider"),
        [Kind.AnimatedObjectRandomTime] = t => t.Parts("Normal:!").Waits("Normal"),
        [Kind.Hologram] = t => t.Unattended().Parts("Normal:Show!", "Normal:Hide!"),
        [Kind.SpotLightLeft] = SpotLight,
        [Kind.SpotLightRight] = SpotLight,
        [Kind.Water] = Unattended,
        [Kind.YachtWindowsLights] = t => t.Parts("Windows", "Crack"),
    };

    /// <summary>
    /// Drops the returned template, so that the table can name the need without a lambda.
    /// </summary>
    private static void Usable(ObjectTemplate t) => t.Usable();

    private static void Unattended(ObjectTemplate t) => t.Unattended();

    /// <summary>
    /// Hidden asks two things of the emitter: that it exists and that it starts inactive.
    /// CarVertical spells out the same needs in its own entry, so a change here does not reach it.
    /// </summary>
    private static void Motor(ObjectTemplate t) => t.Usable().Hidden("ParticlesEmitter");

    /// <summary>
    /// Returns the template so that an entry can add to it: Bull goes on to ask for clips on Normal
    /// and Used, and SawTrap2 for a hidden Saw.
    /// </summary>
    private static ObjectTemplate WindsUp(ObjectTemplate t) => t.Usable().Hidden("Active", "Used").Parts("Active:!");

    /// <summary>
    /// Both ends must be there under these exact names; where they lie is not checked.
    /// </summary>
    private static void Passage(ObjectTemplate t) => t.Usable().Parts("Point1", "Point2");

    private static void SpotLight(ObjectTemplate t) => t.Unattended().Parts("Normal/Spot");
}
