namespace Quillmoot.Game.Level;

/// <summary>An item in the player's hands: its uses left, its reload, and what using it does.</summary>
public partial class ItemTemplate(NpcBase npc)
{
    private const float VictimReach = 10;
    private const int RefusalSteps = 50;

    private readonly StepTimers _timers = new();
    private ItemDefinition _definition = new(ItemTidE.no, default);
    private StatusEffectData? _effect;
    private int _currentUse;

    public NpcBase Npc => npc;

    public ItemTidE Tid => _definition.Tid;

    public ItemFaceE Face => _definition.Face;

    /// <summary>The status bar's hint, translated and in capitals.</summary>
    public string StatusBarText { get; private set; } = "";

    /// <summary>Used up. The item stays in the inventory all the same.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>Reloading.</summary>
    public bool IsLocked { get; private set; }

    /// <summary>Has been used, and was not a strike that is over at once.</summary>
    public bool IsActive { get; private set; }

    public bool IsWeapon => _definition.Weapon is not null;

    /// <summary>True of every item in the table, even one whose effect is none.</summary>
    public bool IsNpcEffect => Tid != ItemTidE.no;

    private static ScreenInventory Strip => GameController.Instance.ScreenInventory;

    /// <summary>Makes this an item of a kind. A kind that is not in the table leaves it inert.</summary>
    public void Create(ItemTidE tid)
    {
        if (ItemTemplateList.Instance.GetItemByTid(tid) is not { } definition)
            return;

        _definition = definition;
        _effect = definition.Effect == StatusEffectData.EffectTidE.No ? null : new StatusEffectData(npc, definition.Effect);
        UpdateLangStatusBarText();
        FrameCreator.AddFixed(UpdateItemObject);
    }

    public virtual void Destruct()
    {
        FrameCreator.RemoveFixed(UpdateItemObject);
        _timers.Clear();
    }

    public void UpdateLangStatusBarText() => StatusBarText = Lang.Upper(_definition.Verb);

    public string GetItemTitle() => _definition.GetItemTitle();

    public bool CheckUseCount() => _currentUse < _definition.LimitUse;

    public bool ShowInStatusBar() => !IsUsed && !IsLocked && IsNpcEffect;

    public void Deactive() => IsActive = false;

    public void Expired() => (IsActive, IsUsed) = (false, IsUsed || !CheckUseCount());

    public void RemoveItemFromScreenInventory() => Strip.RemoveItem(Tid);

    /// <summary>Uses the item. False when it is used up, is reloading or has nobody to be used on.</summary>
    public bool Use()
    {
        if (IsUsed || IsLocked)
            return false;

        if (_definition.NeedVictimNearby && !IsVictimNearby())
        {
            npc.DialogController.ShowDialogTextAndRemoveOnTimer(Lang.Transl("I need a victim"), RefusalSteps);
            return false;
        }

        IsLocked = true;
        _currentUse++;
        IsActive = !IsWeapon;
        if (_effect is not null)
            StatusEffectController.AddUnique(npc, _effect);
        if (_definition.Weapon is { } weapon)
            Strike(weapon);

        IsUsed = !CheckUseCount();
        if (IsUsed)
            Strip.AnimateAndRemoveUseItem(Tid);
        else
            Strip.AnimateUseItem(Tid, OnCompleteUseAnimation);

        PutDownObject();
        StartReload();
        return true;
    }

    /// <summary>Whether anybody, in whatever state, is within arm's reach and not behind a wall.</summary>
    public bool IsVictimNearby()
    {
        var from = npc.GetReyCastPosition().XY();

        // A ray never meets the collider it starts in, but nothing stands between two who overlap.
        bool IsInSight(NpcBase victim, Collider body) => body.DistanceTo(from) <= 0
            || RaycastHelper.RaycastPingOneObject(from, victim.GetReyCastPosition().XY(), victim.Clip, LayerMasks.BodiesAndWalls);

        return Physics.OverlapCircle(from, VictimReach, LayerMasks.Bodies)
            .Any(body => NpcController.GetNpcFromObject(body.Owner) is { } victim && victim != npc && IsInSight(victim, body));
    }

    // The swing sounds the same whether it reaches anybody or not; the scream of one it kills, as at a stab, says that it struck.
    private void Strike(Weapon weapon)
    {
        DamageController.PlayDamageInPosition(npc.GetReyCastPosition().XY(), weapon, npc);
        if (weapon is { KilledCount: > 0, LastVictim: { Status.IsDead: true } victim })
            victim.GetVictimScream().Play();
    }

    private void UpdateItemObject() => _timers.Process();

    private void PutDownObject()
    {
        if (_definition.PutsDown is var (path, aiType, carries))
            UObjectsController.CreateUObj(npc.Clip.Position.X, npc.Clip.Position.Y, path, aiType, spawnedItem: carries, tag: path);
    }

    private void StartReload()
    {
        var steps = _definition.ReloadTime;
        if (steps == 0)
        {
            IsLocked = false;
            return;
        }

        var third = steps / 3;
        _timers.Add(third, Reloaded30);
        _timers.Add(2 * third, Reloaded60);
        _timers.Add(steps, Reloaded);
    }

    private void OnCompleteUseAnimation()
    {
        if (IsLocked)
            Strip.LockItem(Tid);
    }

    private void Reloaded30() => Strip.UpdateReloadBar(Tid, "Ready30");

    private void Reloaded60() => Strip.UpdateReloadBar(Tid, "Ready60");

    private void Reloaded()
    {
        IsLocked = false;
        Strip.UnlockItem(Tid);
        TouchGuiController.Instance?.ShowHideItem();
    }
}
