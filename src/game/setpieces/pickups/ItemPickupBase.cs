/*
 * Use trades the pickup for the item the player holds: it marks the new item in the save data,
 * queues the drop of the old one, adds the new one to the inventory and starts a picture flying
 * towards its slot there. A subclass chooses the flight's ease and, in Load, puts the pictures on
 * the carrier with AddPicture. SpawnedItem has to be set before Use, because the save data, the
 * inventory, the picture and the target slot are all looked up by it.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>An item lying about. The player swaps it for the one he holds, and its picture flies to the inventory.</summary>
public abstract class ItemPickupBase : UObjectBase
{
    private const float FlightSeconds = 1.5f;
    private const int DropDelaySteps = 10;
    private const string MerchantsGoodsName = "InvisibleItemSpawner";

    private static readonly Vector2 TakeOffOffset = new(0, 7);

    protected abstract Ease FlightEase { get; }

    public override void Init(SceneObject root)
    {
        base.Init(root);
        ShowOnly(Normal);
        StatusBarText = "Get item";
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        if (!ItemSpawner || Player is not { } player)
            return;

        SaveGameController.Instance.GetSaveGameData()?.OpenItem(SpawnedItem);
        // The held item is looked up before AddItem, so the search cannot come upon the new one.
        DropHeldItem(player);
        GameController.Instance.FindItemController?.Show(SpawnedItem);
        player.Inventory.AddItem(SpawnedItem);
        MoveTo();
        if (Owner.Name == MerchantsGoodsName)
            NpcController.TakeItemFromMerchant();
    }

    /// <summary>Fills the carrier with the item's picture.</summary>
    protected abstract void Load(SceneObject carrier);

    protected void AddPicture(SceneObject carrier, Vector3 place)
    {
        if (GOManager.LoadFromResources($"Items/{SpawnedItem}", carrier) is not { } picture)
            return;

        picture.LocalPosition = place;
        if (picture.Child("Normal")?.Get<Sprite>() is { } sprite)
            (sprite.Scale, sprite.Color) = (Vector2.One, Color.White);
    }

    private void DropHeldItem(NpcBase player)
    {
        // Takes the first item whose CheckUseCount passes; when there is none, nothing is dropped
        // and the player simply gains the new item.
        if (player.Inventory.GetInventoryList().Find(item => item.CheckUseCount()) is not { } held)
            return;

        TaskManager.Pause(DropDelaySteps);
        TaskManager.AddInstantTask(() => player.Ai.DropItemSpawner(held.Tid));
    }

    private void MoveTo()
    {
        var inventory = GameController.Instance.ScreenInventory;
        var carrier = new SceneObject("FlyingItem", GameController.Instance.GuiContainer)
        {
            Position = new Vector3(TouchCamerasValue.CorrectGuiPosition(Owner.Position.XY() + TakeOffOffset), 0),
        };
        Load(carrier);
        Tween.Move(carrier, inventory.GetGlobalPosition(SpawnedItem), FlightSeconds).Eased(FlightEase).OnComplete(ShowItemInventory);

        // The slot is filled only when the flight ends, and the carrier goes with it, or the
        // picture would stay on the GUI.
        void ShowItemInventory()
        {
            inventory.ShowItem(SpawnedItem);
            TouchGuiController.Instance?.ShowHideItem();
            carrier.Destroy();
        }
    }
}
