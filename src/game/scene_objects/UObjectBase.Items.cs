/*
 * Lets an object ask the player for an item or give one. SetRequiredItem loads the item's picture
 * as a hidden sign, and whether that sign exists decides RequiredItem and, through it, both status
 * checks. The highlight code shows and hides the sign.
 */
namespace Quillmoot.Game.SceneObjects;

public partial class UObjectBase
{
    private const int PulseSteps = 50;
    private const float PulseLowAlpha = 0.5f;

    private static readonly Vector3 BesideTypeSign = new(16, 7, 0);

    private SceneObject? _requiredItemSight;
    private Alpha? _requiredItemPulse;

    public bool RequiredItem => _requiredItemSight is not null;
    public ItemTemplate.ItemTidE RequiredItemTid { get; private set; }

    /// <summary>The item that an item-spawner object gives.</summary>
    public ItemTemplate.ItemTidE SpawnedItem { get; private set; }

    public bool ItemSpawner => SpawnedItem != ItemTemplate.ItemTidE.no;

    /// <summary>Makes the object need an item. An item without a picture under Items/ cannot be asked for.</summary>
    public void SetRequiredItem(ItemTemplate.ItemTidE kind)
    {
        if (kind == ItemTemplate.ItemTidE.no)
            return;
        RequiredItemTid = kind;
        _requiredItemSight = GOManager.LoadFromResources($"Items/{kind}", _signAnchor ?? Owner);
        _requiredItemSight?.LocalPosition = BesideTypeSign;
        _requiredItemSight?.SetActive(false);
    }

    /// <summary>
    /// ItemTidE.no is ignored, so passing it does not clear an item set earlier.
    /// </summary>
    public void SetSpawnedItem(ItemTemplate.ItemTidE kind)
    {
        if (kind != ItemTemplate.ItemTidE.no)
            SpawnedItem = kind;
    }

    /// <summary>
    /// True when nothing is required. Otherwise the inventory decides, and without a player the
    /// answer is false.
    /// </summary>
    public bool RequiredItemStatus() => !RequiredItem || PlayerHasAvailableItem();

    public bool RequiredRemotelyControlledItemStatus() => !RequiredItem || PlayerHasItem();

    public bool PlayerHasAvailableItem() => Player?.Inventory.AvailableItem(RequiredItemTid) ?? false;

    public bool PlayerHasItem() => Player?.Inventory.ItemExists(RequiredItemTid) ?? false;

    public void ShowRequiredItemSight()
    {
        _requiredItemSight?.SetActive(true);
        // The pulse is built at the first showing and kept, so later ones only switch the sign on
        // again.
        if (_requiredItemPulse is not null || _requiredItemSight?.Child("Required") is not { } marker)
            return;
        marker.SetActive(true);
        var pulse = _requiredItemPulse = new Alpha(marker);
        // Each fade starts the other when it ends: 50 steps down to 0.5, then 50 back up to 1,
        // over and over. Both callbacks must be set before the first Dim starts the chain.
        void Dim() => pulse.FadeOut(PulseLowAlpha, PulseSteps, 0);
        pulse.OnFadeIn = Dim;
        pulse.OnFadeOut = () => pulse.FadeIn(1, PulseSteps, false, 0);
        Dim();
    }

    public void HideRequiredItemSight() => _requiredItemSight?.SetActive(false);

    public void HideHighLightScreenInventoryItem()
    {
        if (RequiredItem)
            GameController.Instance.ScreenInventory?.HideHighLightItem(RequiredItemTid);
    }
}
