namespace Quillmoot.Dev.Check;

/// <summary>The yacht and the dance floors find the parts that they ask for by name, and every item given can be dropped.</summary>
public sealed class SetPieceRule : IContentRule
{
    private static readonly string[] VegasClips = Enum.GetNames<VegasDfController.VegasDancefloor>();

    public void Check(Inspection inspection)
    {
        foreach (var (path, yacht) in inspection.Components<SinkingController>())
            TemplateParts.Require(inspection, path, yacht.Owner, ["Stage0", "Stage1", "Stage2"]);
        foreach (var (path, floor) in inspection.Components<VegasDfController>())
            CheckFloor(inspection, path, floor, "VegasDancefloor", VegasClips.Select(clip => $"Normal:{clip}!"));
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
