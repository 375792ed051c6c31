namespace Quillmoot.Game.Npc;

/// <summary>What character and object spawners share: passes over a list of templates, scattered over a box.</summary>
public abstract class SpawnerBase : Component
{
    private int _attempts;

    /// <summary>The templates, one of each made in every pass.</summary>
    public List<string> Pathes { get; set; } = [];

    /// <summary>How many passes over the templates each firing makes.</summary>
    public int SpawnCycles { get; set; } = 1;

    /// <summary>Half the size, in units, of the box around the spawner in which things appear.</summary>
    public Vector2 SpawnArea { get; set; } = new(10, 10);

    /// <summary>Fires when the level starts.</summary>
    public bool RespawnOnAwake { get; set; } = true;

    /// <summary>The index of each template to make in one firing. A cap above 0 counts attempts over the spawner's whole life.</summary>
    protected IEnumerable<int> Attempts(int cap)
    {
        for (var cycle = 0; cycle < SpawnCycles; cycle++)
        {
            for (var index = 0; index < Pathes.Count && (cap <= 0 || _attempts < cap); index++, _attempts++)
                yield return index;
        }
    }

    protected Vector2 DrawPosition() =>
        Owner.Position.XY() + new Vector2(Rng.Range(-SpawnArea.X, SpawnArea.X), Rng.Range(-SpawnArea.Y, SpawnArea.Y));
}
