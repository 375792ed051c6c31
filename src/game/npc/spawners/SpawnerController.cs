/*
 * Keeps lists of the spawners and joints found under the level's spawner container and fires them.
 * Init must run first, since it finds the container that the refresh methods search.
 * LaunchAllAutoSpawn then starts the level, LaunchCustomSpawner fires by name during play, and
 * Destruct empties the lists.
 */
namespace Quillmoot.Game.Npc;

/// <summary>The level's spawners: fires those marked for the start, and named ones on request.</summary>
public static class SpawnerController
{
    private static readonly List<SpawnerNpc> NpcSpawners = [];
    private static readonly List<SpawnerObject> ObjectSpawners = [];
    private static readonly List<SpawnerNpcVehicle> VehicleSpawners = [];
    private static readonly List<SpawnerJoint> Joints = [];
    private static SceneObject? _container;

    public static void Init()
    {
        _container = Scene.Find("AssetRoot")?.Child("Level/Spawners");
        RefreshSpawnList();
        RefreshSpawnJointList();
    }

    public static void RefreshSpawnList()
    {
        Refill(NpcSpawners);
        Refill(ObjectSpawners);
        Refill(VehicleSpawners);
    }

    public static void RefreshSpawnJointList()
    {
        Refill(Joints);
        // Joints under other joints are reached here and again through their parent; Init replaces
        // its lists instead of adding to them, so the members are not doubled.
        Joints.ForEach(joint => joint.Init());
    }

    /// <summary>
    /// Spawners below a joint are in these lists as well, so one that only its joint should fire
    /// needs RespawnOnAwake off. The lists are read as they are walked, and refilling one during
    /// its loop would throw.
    /// </summary>
    public static void LaunchAllAutoSpawn()
    {
        foreach (var spawner in ObjectSpawners.Where(spawner => spawner.RespawnOnAwake))
            spawner.ActivateSpawnCycle(spawner.Owner.Name);
        foreach (var spawner in NpcSpawners.Where(spawner => spawner.RespawnOnAwake))
            spawner.ActivateSpawn();
        foreach (var joint in Joints.Where(joint => joint.SpawnOnAwake))
            joint.ActivateSpawn();
        // Vehicle spawners have no flag for the start, so every listed one makes its vehicle here.
        foreach (var spawner in VehicleSpawners)
            spawner.CreateNpcVehicle();
    }

    /// <summary>Fires every spawner whose object has exactly this name. Joints cannot be fired by name.</summary>
    public static void LaunchCustomSpawner(string label)
    {
        foreach (var spawner in Named(NpcSpawners, label))
            spawner.ActivateSpawn();
        foreach (var spawner in Named(ObjectSpawners, label))
            spawner.ActivateSpawnCycle("");
        foreach (var spawner in Named(VehicleSpawners, label))
            spawner.CreateNpcVehicle();
    }

    public static void Destruct()
    {
        // The spawners are told to clean up while the lists still hold them; clearing first would
        // leave nothing to call.
        ObjectSpawners.ForEach(spawner => spawner.Destruct());
        Joints.ForEach(joint => joint.Destruct());
        VehicleSpawners.ForEach(spawner => spawner.Destruct());
        NpcSpawners.Clear();
        ObjectSpawners.Clear();
        VehicleSpawners.Clear();
        Joints.Clear();
    }

    /// <summary>Makes what follows repeat with the run seed: the same seed gives the same party.</summary>
    internal static void Reseed() => Rng.Seed(GameController.Instance.CurrentGameSeed);

    /// <summary>
    /// The match is case-sensitive. It returns a new list, so the shared one may be refilled while
    /// the named spawners fire.
    /// </summary>
    private static List<T> Named<T>(List<T> spawners, string label) where T : Component =>
        spawners.FindAll(spawner => spawner.Owner.Name == label);

    private static void Refill<T>(List<T> spawners) where T : Component
    {
        spawners.Clear();
        // Inactive spawners are left out, so one that is switched on later is found only after
        // another refresh. Without a container the list ends up empty.
        spawners.AddRange(_container?.GetAllInChildren<T>(includeInactive: false) ?? []);
    }
}
