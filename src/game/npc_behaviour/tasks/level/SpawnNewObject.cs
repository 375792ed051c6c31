namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Fires the level's spawners of the given names.</summary>
public sealed class SpawnNewObject : ActionTask
{
    [MainField]
    public List<string> SpawnerNameList { get; set; } = [];

    protected override void OnStart() => SpawnerNameList.ForEach(SpawnerController.LaunchCustomSpawner);
}
