using NpcAiTypeE = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Npc;

/// <summary>Makes characters, the player included, from the templates under "Npc/".</summary>
public sealed class SpawnerNpc : SpawnerBase
{
    /// <summary>The spawner's label; labelling it names its object too.</summary>
    public string Name { get; set; } = "Spawner";

    /// <summary>What the characters are: guests, guards, police and so on.</summary>
    public NpcAiTypeE NpcAiType { get; set; } = NpcAiTypeE.Normal;

    /// <summary>How many it makes in all, over its whole life; 0 is no limit.</summary>
    public int MaxNpcCount { get; set; }

    /// <summary>Whether each character's face keeps its own rotation as the body turns.</summary>
    public bool ObjFixedAngle { get; set; } = true;

    /// <summary>Units added to the depth of each character's face; a standing character with none is placed by its feet.</summary>
    public float DepthMod { get; set; }

    /// <summary>The tree that each character begins with.</summary>
    public TreeAsset? StartBehaviour { get; set; }

    /// <summary>The tree that each character goes back to.</summary>
    public TreeAsset? DefaultBehaviour { get; set; }

    /// <summary>Patrol tracks to walk, in place of the two trees.</summary>
    public List<int> TrackIdList { get; set; } = [];

    /// <summary>What a patrol does at the end of its tracks.</summary>
    public WorkshopEditItemData.OnCompleteTracksE OnCompleteTracks { get; set; }

    /// <summary>The tree that those who walk tracks follow in place of the spawner's own; none without tracks.</summary>
    public string? PatrolTree => TrackIdList.Count == 0 ? null
        : NpcAiType is NpcAiTypeE.Security or NpcAiTypeE.SWAT or NpcAiTypeE.SpecialAgent ? "BehaviorScripts/SecurityTrackPatrul"
        : "BehaviorScripts/TrackDefault";
    public NpcSpawnerData SpawnerData { get; set; } = new();

    public void SetLabel(string label) => Owner.Name = Name = label;

    public List<NpcBase> ActivateSpawn()
    {
        SpawnerController.Reseed();
        return [.. Attempts(MaxNpcCount).Select(CreateNpc).OfType<NpcBase>()];
    }

    // Loaded now, so that nothing is loaded when a squad arrives in the middle of play.
    protected override void OnStart() => Pathes.ForEach(path => NpcController.AddToNpcCacheDict(path));

    private NpcBase? CreateNpc(int pathIndex)
    {
        if (NpcController.AddToNpcCacheDict(Pathes[pathIndex]) is not { } template)
            return null;

        if (PatrolTree is { } patrol)
            StartBehaviour = DefaultBehaviour = Resources.Load<TreeAsset>(patrol);

        var npc = NpcController.CreateNpc(DrawPosition(), template, NpcAiType, StartBehaviour, DefaultBehaviour);
        npc.TrackIdList = TrackIdList;
        npc.OnCompleteTracks = OnCompleteTracks;
        npc.SpawnedSource = Owner;
        npc.IsFixedAngle = ObjFixedAngle;
        npc.Clip.Name += pathIndex;

        // A performer's depth is never updated, so unless it is given it is found here, once.
        if (npc.Status.IsStatic && DepthMod == 0)
            GOManager.SetZ(npc.Clip, GOManager.FixZIndex(npc.Clip), false);
        npc.Face.Owner.LocalPosition += new Vector3(0, 0, DepthMod);
        return npc;
    }
}
