namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    private string _statusBarText = "USE";

    /// <summary>Set by the player's scan on the one object within his reach.</summary>
    public bool IsPlayerInRange { get; set; }

    /// <summary>A trigger object reacts to the player's presence, but is never highlighted and shows no status text.</summary>
    public bool IsTrigger { get; protected set; }

    public bool IsHighlighted { get; set; }
    public bool HideNormalInHighlight { get; set; }

    /// <summary>What the status bar offers while the object is in range. Set in English; read translated and in capitals.</summary>
    public string StatusBarText
    {
        get => _statusBarText;
        set => _statusBarText = Lang.Upper(value);
    }

    protected List<Action> OnFoundPlayerList { get; } = [];
    protected List<Action> OnNoPlayerList { get; } = [];
    protected Animator? AnimationHighLight { get; set; }
    protected Animator? AnimationNormal { get; set; }

    /// <summary>The highlight's animation and the normal one continue each other's frame.</summary>
    protected bool SyncAnimHighLight { get; set; } = true;

    /// <summary>The normal animation rests on its first frame while the object is highlighted.</summary>
    protected bool StopNormalAnim { get; set; }

    /// <summary>The highlight refresh, which the registry runs every frame.</summary>
    public virtual void SearchPlayerInRange()
    {
        var inRange = IsPlayerInRange;
        RunAll(inRange ? OnFoundPlayerList : OnNoPlayerList);
        if (IsTrigger)
            return;
        if (!inRange)
            HideHighLight();
        // The mark outlives a use until the player's next scan: the outline must not flash up again over a sprung trap.
        else if (CanBeUsed())
            ShowHighlight();
    }

    public void HighlightState(bool shown)
    {
        if (shown)
            ShowHighlight();
        else
            HideHighLight();
    }

    public void ShowHighlight()
    {
        if (IsHighlighted || HighLight is null)
            return;
        IsHighlighted = true;
        ShowRequiredItemSight();

        // The sign above says "use me"; while an item is missing, the item's own sight stands there alone.
        if (RequiredItemStatus())
            ShowUObjTypeSign();
        HighLight.SetActive(true);
        if (HideNormalInHighlight)
            Normal?.SetActive(false);
        if (SyncAnimHighLight && AnimationNormal is { Playing: true })
            AnimationHighLight?.PlayFromFrame(null, AnimationNormal.Frame);
        AnimationHighLight?.Play();
        if (StopNormalAnim)
            AnimationNormal?.StopAndRewind();
    }

    public void HideHighLight()
    {
        if (!IsHighlighted || HighLight is null)
            return;
        HideUseButtonSign();
        HideRequiredItemSight();
        HideHighLightScreenInventoryItem();
        HideUObjTypeSign();
        if (HideNormalInHighlight && !IsUsed)
            Normal?.SetActive(true);
        HighLight.SetActive(false);
        IsHighlighted = false;
        if (SyncAnimHighLight && AnimationHighLight is not null && AnimationNormal?.Clip is not null)
            AnimationNormal.PlayFromFrame(null, AnimationHighLight.Frame);
        AnimationNormal?.Play();
    }

    /// <summary>Offers the object to the player as a trap, under a status text and the target sign.</summary>
    protected void Offer(string statusText)
    {
        StatusBarText = statusText;
        SetUObjTypeAnimation(UObjTypeAnimationE.UObjTargetSign);
    }
}
