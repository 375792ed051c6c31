using Clip = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;
using NpcAiTypeE = Quillmoot.Game.NpcBehaviour.NpcAiController.NpcAiTypeE;

namespace Quillmoot.Game.Npc;

/// <summary>The registry of the running level's characters, and the count of them that decides the win.</summary>
public static partial class NpcController
{
    private const float SpawnDepth = 90;

    private static readonly List<NpcBase> Npcs = [];
    private static readonly Dictionary<int, NpcBase> NpcsById = [];
    private static readonly List<NpcBase> AliveList = [];
    private static readonly List<NpcBase> SearchBodiesList = [];
    private static readonly Dictionary<string, Template?> TemplateCache = [];
    // A crowd stands, walks, talks and dances from its first second, so these clips of every look are made before the rest.
    private static readonly HashSet<string> FirstClips = [.. new[] { Clip.Stand, Clip.Walk, Clip.Talk, Clip.Dance }.Select(clip => $"{clip}")];

    private static readonly NpcAiTypeE[] SpecialTypes = [NpcAiTypeE.Cop, NpcAiTypeE.Doctor, NpcAiTypeE.SWAT, NpcAiTypeE.Handyman];
    private static readonly Dictionary<NpcAiTypeE, List<NpcBase>> SpecialLists =
        SpecialTypes.ToDictionary(type => type, _ => new List<NpcBase>());

    private static SceneObject? _npcContainer;
    private static NpcBase? _player;
    private static int _liveKillableCount;

    /// <summary>Everybody, in order of creation. To remove or create while walking it, use <see cref="GetNpcList"/>.</summary>
    public static IReadOnlyList<NpcBase> All => Npcs;

    /// <summary>What a witness says when the police are already there.</summary>
    public static string NpcStartMessage { get; private set; } = "";

    public static void Init()
    {
        BehaviourFarm.Init();
        SpriteSheet.LeadingClips = FirstClips;
        _npcContainer = Scene.Find("AssetRoot")?.Child("Level/NpcContainer");
        _liveKillableCount = 0;
        NpcStartMessage = Lang.Transl("Officer, you need to see this!");
        FrameCreator.AddFixed(SearchBodiesIterated);
        FrameCreator.AddFixed(UpdateClipObjects);
    }

    /// <summary>The template "Npc/" + key, loaded once for the run; none when it is missing.</summary>
    public static Template? AddToNpcCacheDict(string key)
    {
        if (!TemplateCache.TryGetValue(key, out var template))
            TemplateCache[key] = template = Resources.Load<Template>("Npc/" + key);

        return template;
    }

    public static NpcBase CreateNpc(Vector2 position, Template npObj, NpcAiTypeE npcAiType, TreeAsset? startBeh, TreeAsset? defaultBeh)
    {
        var npc = new NpcBase(npObj, npcAiType);
        npc.Clip.SetParent(_npcContainer);
        npc.Clip.LocalScale = Vector2.One;
        npc.Clip.Position = new Vector3(position, SpawnDepth);
        NpcAiController.UpdateAiToType(npc, npcAiType);
        npc.Ai.Init(npc);
        npc.Ai.SetupBehaviours(startBeh, defaultBeh);
        AddNpcToSearchBodies(npc);

        if (npc.Status is { IsKillable: true, IsPlayer: false, IsCreature: false, IsSpecial: false })
        {
            npc.Status.AggressiveToDance = Rng.Range(0, 2) == 1;
            ChangeNpcCounter(1);
            npc.Params.AffectedOnCounter = true;
        }

        AddToNpcTodict(npc);
        return npc;
    }

    public static void AddToNpcTodict(NpcBase newNpc)
    {
        if (NpcsById.TryAdd(newNpc.InstId, newNpc))
            Npcs.Add(newNpc);
    }

    public static NpcBase? GetNpcFromObject(SceneObject? npcObj) => npcObj is null ? null : NpcsById.GetValueOrDefault(npcObj.Id);

    public static int GetNpcCount() => Npcs.Count;

    public static List<NpcBase> GetNpcList() => [.. Npcs];

    public static int GetLiveKillableNpcCount() => _liveKillableCount;

    public static bool InArea(NpcBase npc, AreaManager.Areas area) => npc.GetArea() == area;

    public static void SetPlayer(NpcBase playerNpc) => _player = playerNpc;

    /// <summary>The player; between levels, the last one.</summary>
    public static NpcBase? GetPlayer() => _player;

    public static CharLogic? GetPlayerLogic() => _player?.Ai as CharLogic;

    public static int GetPlayerId() => _player is { IsDestructed: false } ? _player.InstId : 0;

    public static void CanPlayerControll(bool state)
    {
        if (GameController.Instance.PlayerCanControll == state)
            return;

        GameController.Instance.PlayerCanControll = state;
        if (state)
            _player?.ResetControllerToDefaultPos();
        else
            _player?.ResetControllerToZeroPos();
    }

    /// <summary>Ends whatever held the player, with touch input too, which a pick-up cut short has left off.</summary>
    public static void GiveControlBack()
    {
        if (GameController.Instance.IsOutcomeDecided)
            return;
        CanPlayerControll(true);
        TouchController.TouchEnabled = true;
    }

    public static void AddToSpecList(NpcBase npc)
    {
        if (GetSpecList(npc.Status.NpcAiType) is { } list && !list.Contains(npc))
            list.Add(npc);
    }

    /// <summary>The living cops, doctors, SWAT or handymen; none for any other type.</summary>
    public static List<NpcBase>? GetSpecList(NpcAiTypeE type) => SpecialLists.GetValueOrDefault(type);

    public static List<NpcBase> GetSpecList()
    {
        List<NpcBase> all = [];
        foreach (var type in SpecialTypes)
            all.AddRange(SpecialLists[type]);
        return all;
    }

    public static void RemoveFromSpecList(NpcBase npc) => GetSpecList(npc.Status.NpcAiType)?.Remove(npc);

    public static void AddNpcToAlive(NpcBase npc) => AliveList.Add(npc);

    public static void RemoveNpcFromAlive(NpcBase npc) => AliveList.Remove(npc);

    public static void AddNpcToSearchBodies(NpcBase npc) => SearchBodiesList.Add(npc);

    public static void RemoveNpcFromSearchBodies(NpcBase npc) => SearchBodiesList.Remove(npc);

    public static void ChangeNpcCounter(int value)
    {
        var game = GameController.Instance;
        if (game.GameMessageTriggered)
            return;

        _liveKillableCount += value;
        if (value < 0)
            game.AddKilled();
        else
            ScoreGui.IncreaseTotalNpcCountAndUpdateGui(value);

        game.MainScreenScore?.UpdateScore();
        if (_liveKillableCount <= 0 && !game.IsOutcomeDecided)
            game.WinGame();
    }

    public static void KillNpc(NpcBase? targetNpc) => targetNpc?.Kill();

    /// <summary>Removes a character from the level, with whoever it carries.</summary>
    public static void DestructNpc(NpcBase? npc)
    {
        if (npc is null || !NpcsById.Remove(npc.InstId))
            return;

        Npcs.Remove(npc);
        npc.Destruct();
    }

    public static void DestroyAllNpc()
    {
        foreach (var npc in GetNpcList())
            DestructNpc(npc);
    }

    public static void SetCollidersActive(NpcBase? npc, bool active)
    {
        npc?.Comps.CharController?.Enabled = active;
        npc?.Comps.BoxColliders?.Enabled = active;
    }

    /// <summary>Moves a character to the farther of the two teleport nodes.</summary>
    public static void TeleportNpc(NpcBaseAi ai)
    {
        if (TargetController.GetTargetByLabel("Teleport1") is not { } first
            || TargetController.GetTargetByLabel("Teleport2") is not { } second)
            return;

        var clip = ai.Npc.Clip;
        clip.Position = (Distance(clip, second.Owner) > Distance(clip, first.Owner) ? second : first).Owner.Position;
    }

    public static void TakeItemFromMerchant()
    {
        foreach (var npc in GetNpcList())
        {
            if (npc.Status is { IsDead: false, IsStatic: false, IsStuned: false } && npc.Ai.IsMerchant())
                BehaviourController.LoadAndRunTree(npc.Ai, BehaviourController.TreeBehE.ItemMerchantFinish);
        }
    }

    /// <summary>The distance between two objects on the floor.</summary>
    public static float Distance(SceneObject a, SceneObject b) => Vector2.Distance(a.Position.XY(), b.Position.XY());

    // Both walks go by index, because a scan or an effect may kill or remove somebody.
    private static void SearchBodiesIterated()
    {
        for (var i = 0; i < SearchBodiesList.Count; i++)
            SearchBodiesList[i].SearchBodyIterated();
    }

    private static void UpdateClipObjects()
    {
        for (var i = 0; i < AliveList.Count; i++)
            AliveList[i].UpdateClipObject();
    }
}
