using Kind = Quillmoot.Game.SceneObjects.UObjectBase.ObjectAiTypeE;

namespace Quillmoot.Dev.Check;

/// <summary>Movers, doors, pickups and level scripts find the parts and clips that they ask for by name.</summary>
public sealed class SetPieceRule : IContentRule
{
    private static readonly string[] Passage = ["Point1", "Point2"];
    private static readonly string[] OneTimeDoor = ["Collider", "InProgress:!"];
    private static readonly string[] AutomaticDoor = ["Normal"];

    private static readonly Dictionary<Kind, string[]> Parts = new()
    {
        [Kind.CarVertical] = ["InProgress:"],
        [Kind.HippyBus] = ["Active:!", "Used"],
        [Kind.Bull] = ["Normal:", "Active:!", "Used:"],
        [Kind.SawTrap2] = ["Active:!", "Saw"],
        [Kind.LampOil] = ["Active:*"],
        [Kind.Knight] =
            ["Sheep:Run", "Sheep:Stand", "Sheep/Knight:Run", "Sheep/Knight:Fall!", "Sheep/Knight:LanceUp!", "Sheep/InstAnchor", "Horse/InstAnchor"],
        [Kind.Tank] = ["Normal/Head:OnWatch!", "Normal/TankFire:Fire", "DestructionAnchor", "Used"],
        [Kind.VegasSportsCarBow] = ["Active"],
        [Kind.VegasWindow] = ["Active", "InProgress"],
        [Kind.DoorsNormal] = AutomaticDoor,
        [Kind.DoorBus] = AutomaticDoor,
        [Kind.DoorWithCollider] = OneTimeDoor,
        [Kind.DoorWithColiderLocked] = OneTimeDoor,
        [Kind.DestructableBarrier] = ["Normal/Collider", "DestructionAnchor"],
        [Kind.Window] = Passage,
        [Kind.SwimmingPoolEnter] = Passage,
        [Kind.SwimmingPoolPipeEnter] = Passage,
        [Kind.BarrelBear] = ["Active:!", "Active/Emitter", "Active/Spawner"],
        [Kind.AnimatedObjectRandomTime] = ["Normal:!"],
        [Kind.Hologram] = ["Normal:Show!", "Normal:Hide!"],
        [Kind.SpotLightLeft] = ["Normal/Spot"],
        [Kind.SpotLightRight] = ["Normal/Spot"],
        [Kind.YachtWindowsLights] = ["Windows", "Crack"],
        [Kind.TutorialArrow] = ["Active/TextMesh", "Active/TouchHelper", "Active/VirtualHelper", "InfoSign/UObjSign:"],
    };

    public void Check(Inspection inspection)
    {
        foreach (var template in ObjectTemplate.All(inspection))
            template.Parts(Parts.GetValueOrDefault(template.Kind, []));
        foreach (var (path, yacht) in inspection.Components<SinkingController>())
            TemplateParts.Require(inspection, path, yacht.Owner, ["Stage0", "Stage1", "Stage2"]);
        foreach (var (path, floor) in inspection.Components<VegasDfController>())
            CheckFloor(inspection, path, floor, "VegasDancefloor", Enum.GetNames<VegasDfController.VegasDancefloor>().Select(clip => $"Normal:{clip}!"));
        foreach (var (path, floor) in inspection.Components<NeonDfController>())
            CheckFloor(inspection, path, floor, "Dancefloor", Enumerable.Range(0, 49).Select(i => $"Box{i / 7}_{i % 7}"));

        // Whatever the player can be given, he drops when he takes something else.
        foreach (var (path, spawner) in inspection.Components<SpawnerObject>().Where(found => found.Component.SpawnedItem != default))
        {
            var dropped = $"Objects/ItemSpawner{spawner.SpawnedItem}";
            inspection.Require(inspection.Templates.ContainsKey(dropped), path, $"it gives an item that has no {dropped}");
        }
    }

    private static void CheckFloor(Inspection inspection, string path, Component controller, string name, IEnumerable<string> parts)
    {
        var floor = controller.Owner;
        TemplateParts.Require(inspection, path, floor, parts);
        inspection.Require(floor.Parent is null || (floor.Name == name && floor.Parent.Parent?.Name == "UObjectsContainer"),
            path, $"its dance floor stays dark unless it is UObjectsContainer/StaticZ/{name}");
    }
}
