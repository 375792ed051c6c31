namespace Quillmoot.Game.Core;

/// <summary>Lists the depths of the level's walls, and of its first NPCs, on its own label.</summary>
public sealed class ZIndexController : Component
{
    private const int MostNpcs = 20;

    private List<SceneObject>? _listed;

    protected override void OnLate()
    {
        if (_listed is null && Scene.Find("AssetRoot/Level/Walls") is { } walls)
            _listed = [.. walls.Children, .. GOManager.GetAllChilds(Scene.Find("AssetRoot/Level/NpcContainer")).Take(MostNpcs)];

        Owner.Get<TextMesh>()?.Text = string.Concat((_listed ?? []).Select(obj => $"{obj.Name}: {obj.Position.Z}\n"));
    }
}
