namespace Quillmoot.Game.SceneObjects;

/// <summary>Makes a level prop a scene object: a trap, a door, a passage, a pickup, a mover or a set piece.</summary>
public abstract partial class UObjectBase : Component
{
    /// <summary>The usual arming delay, in fixed steps.</summary>
    public const int StandartDelay = 360;

    /// <summary>Fixed steps between two scans of a repeating scan timer.</summary>
    public const int RefreshRateSearch = 10;

    private const int UnlimitedUses = 99999;

    private readonly StepTimers _timers = new();
    private int _limitCurr;

    /// <summary>The root of the object's template.</summary>
    public SceneObject Clip => Owner;

    public ObjectAiTypeE AiType { get; set; }

    /// <summary>A free label given at creation, as a rule the spawner's name.</summary>
    public string Tag { get; private set; } = "";

    public UObjectSpawnerData? SpawnerData { get; set; }

    public Sprite? Face { get; private set; }
    public BoxCollider? BoxcolliderComp { get; private set; }
    public SceneObject? Normal { get; private set; }
    public SceneObject? HighLight { get; protected set; }
    public SceneObject? Active { get; private set; }
    public SceneObject? Used { get; private set; }
    public SceneObject? TriggerPivot { get; private set; }
    protected SceneObject? InstAnchor { get; private set; }

    /// <summary>Use is allowed now. Every use clears it, also with uses left.</summary>
    public bool CanUse { get; set; }

    /// <summary>Used up, or made unusable by <see cref="Deactivate"/>.</summary>
    public bool IsUsed { get; set; }

    public bool IsLocked { get; private set; }
    public bool IsDoor { get; protected set; }
    public bool IsControlledRemotely { get; protected set; }

    /// <summary>Uses until the object is used up.</summary>
    protected int LimitUse { get; set; } = 1;

    /// <summary>A task queue that ends with the object.</summary>
    protected TaskExecutor TaskManager { get; } = new();

    protected SoundEntry UseActiveSound { get; set; } = Sounds.S_EMPTY;

    /// <summary>Binds the template's parts. The factory calls it before the object is named, placed or registered.</summary>
    public virtual void Init(SceneObject root)
    {
        TriggerPivot = root.Child("TriggerPivot");
        HighLight = root.Child("HighLight");
        Active = root.Child("Active");
        Normal = root.Child("Normal");
        Used = root.Child("Used");
        InstAnchor = root.Child("InstAnchor");
        Face = root.Get<Sprite>() ?? Normal?.Get<Sprite>();
        BoxcolliderComp = root.Get<BoxCollider>();
        CanUse = true;
        IsUsed = false;
        if (!UObjectsController.IsFurniture(AiType))
            InitSigns();
    }

    public virtual void Use()
    {
        if (++_limitCurr >= LimitUse)
            IsUsed = true;
        if (RequiredItem)
            Player?.Inventory.UseItem(RequiredItemTid);
        CanUse = false;
        HideHighLight();
    }

    public virtual void EventCustom(Action? action = null) => action?.Invoke();

    public virtual void AddTag(string tag) => Tag = tag;

    public bool CanBeUsed() => !IsUsed && !IsLocked && CanUse;

    /// <summary>Back to the idle look, unused and usable.</summary>
    public void Reset()
    {
        Normal?.SetActive(true);
        Used?.SetActive(false);
        Active?.SetActive(false);
        IsUsed = false;
        _limitCurr = 0;
        CanUse = true;
    }

    public void Reactivate() => IsUsed = false;

    public void Deactivate() => IsUsed = true;

    public void ChangeRequiredItem() => Reactivate();

    public void SetInfinityAmmount() => LimitUse = UnlimitedUses;

    public void SetLocked(bool locked)
    {
        IsLocked = locked;
        _lockedSign?.SetActive(locked);
    }

    /// <summary>Runs the action after so many fixed steps, once or again and again.</summary>
    public void AddTimer(int count, Action action, bool oneShot = true) => _timers.Add(count, action, oneShot);

    public void DeleteTimers() => _timers.Clear();

    /// <summary>Applies the template's own status text, weapon radius and sounds over those of the class.</summary>
    public void GetUObjAdditionalParams()
    {
        if (Owner.Get<UObjAdditionalParams>() is not { } overrides)
            return;
        SetStatusBarText(overrides.StatusBarText);
        SetWeaponRadius(overrides.WeaponRadius);
        SetWeaponSound(overrides.WeaponSound);
        SetUseActiveSound(overrides.UseActiveSound);
    }

    public virtual void SetStatusBarText(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
            StatusBarText = text;
    }

    public virtual void SetWeaponRadius(int radius)
    {
        if (radius > 0)
            Weapon.Radius = radius;
    }

    public virtual void SetWeaponSound(string? name) => Weapon.SoundString = FindSound(name) ?? Weapon.SoundString;

    public virtual void SetUseActiveSound(string? name) => UseActiveSound = FindSound(name) ?? UseActiveSound;

    public void PlayUseActiveSound() => UseActiveSound.Play();

    /// <summary>Ends the object. Harmless when it has ended already.</summary>
    public void Destruct()
    {
        OnFoundPlayerList.Clear();
        OnNoPlayerList.Clear();
        OnDeadNearbyList.Clear();
        OnNoDeadNearbyList.Clear();
        OnLiveNearbyList.Clear();
        OnNoLiveNearbyList.Clear();
        ObjectIdMask.Clear();
        DeleteTimers();
        UObjectsController.RemoveObjectToSearching(this);
        TaskManager.Destruct();
        _requiredItemPulse?.Destruct();
        _requiredItemPulse = null;
        Owner.Destroy();
    }

    protected override void OnFixedStep() => _timers.Process();

    protected override void OnDestroy() => Destruct();

    private SoundEntry? FindSound(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return null;
        var sound = Sounds.Find(name);
        if (sound is null)
            Log.Error($"{Owner.Name}: there is no sound entry named {name}{NearestName.Hint(name, Sounds.All.Keys)}");
        return sound;
    }

    private static void RunAll(List<Action> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i]();
    }
}
