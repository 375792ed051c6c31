namespace Quillmoot.Game.Npc;

/// <summary>Fires the spawners and joints directly under it: all of them, or one of each kind chosen by the run seed.</summary>
public class SpawnerJoint : Component
{
    public enum SpwanTypeE { EveryChild, OneRandom }

    private List<SpawnerNpc> _npcSpawners = [];
    private List<SpawnerObject> _objectSpawners = [];
    private List<SpawnerJoint> _joints = [];
    private bool _isInited;

    /// <summary>Whether it fires every spawner under it, or one of each kind by the run seed.</summary>
    public SpwanTypeE SpawnType { get; set; }

    /// <summary>Whether it fires when the level starts.</summary>
    public bool SpawnOnAwake { get; set; }

    public void Init()
    {
        _npcSpawners = Members<SpawnerNpc>();
        _objectSpawners = Members<SpawnerObject>();
        _joints = Members<SpawnerJoint>();
        _joints.ForEach(joint => joint.Init());
        _isInited = true;
    }

    public void ActivateSpawn()
    {
        if (!_isInited)
            Init();

        SpawnerController.Reseed();
        Choose(_npcSpawners).ForEach(spawner => spawner.ActivateSpawn());
        Choose(_objectSpawners).ForEach(spawner => spawner.ActivateSpawnCycle(""));
        Choose(_joints).ForEach(joint => joint.ActivateSpawn());
    }

    public void Destruct()
    {
        _npcSpawners.Clear();
        _objectSpawners.Clear();
        _joints.Clear();
    }

    protected virtual List<T> Members<T>() where T : Component =>
        [.. Owner.Children.Where(child => child.ActiveInHierarchy).Select(child => child.Get<T>()).OfType<T>().Where(member => member.Enabled)];

    private List<T> Choose<T>(List<T> members) =>
        SpawnType == SpwanTypeE.OneRandom && members.Count > 0 ? [members[Rng.Range(0, members.Count)]] : members;
}
