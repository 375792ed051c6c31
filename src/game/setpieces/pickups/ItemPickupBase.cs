namespace Quillmoot.Game.SetPieces;

/// <summary>An item lying about. The player swaps it for the one he holds, and its picture flies to the inventory.</summary>
public abstract class ItemPickupBase : UObjectBase
{
    protected const float FlightSeconds = 1.5f;

    private const int DropDelaySteps = 10;
    private const string MerchantsGoodsName = "InvisibleItemSpawner";

    private static readonly Vector3 TakeOffOffset = new(0, 7, 0);

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Normal?.SetActive(true);
        HighLight?.SetActive(false);
        StatusBarText = "Get item";
    }

    public override void Use()
    {
        base.Use();
        Normal?.SetActive(false);
        if (!ItemSpawner || Player is not { } player)
            return;

        SaveGameController.Instance.GetSaveGameData()?.OpenItem(SpawnedItem);
        DropHeldItem(player);
        GameController.Instance.FindItemController?.Show(SpawnedItem);
        player.GetInventory().AddItem(SpawnedItem);
        MoveTo();
        if (Owner.Name == MerchantsGoodsName)
            NpcController.Instance.TakeItemFromMerchant();
    }

    /// <summary>Fills the carrier with the item's picture and starts it on its way.</summary>
    protected abstract Tween Fly(SceneObject carrier, ScreenInventory inventory);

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
        if (player.GetInventory().GetInventoryList().FirstOrDefault(item => item.CheckUseCount()) is not { } held)
            return;

        TaskManager.Pause(DropDelaySteps);
        TaskManager.AddInstantTask(() => player.Ai.DropItemSpawner(held.ItemTid));
    }

    private void MoveTo()
    {
        if (GameController.Instance.GetScreenInventory() is not { } inventory)
            return;

        var carrier = new SceneObject("FlyingItem", GameController.Instance.GuiContainer)
        {
            Position = (Owner.Position + TakeOffOffset) with { Z = 0 },
        };
        Fly(carrier, inventory).OnComplete(() =>
        {
            inventory.ShowItem(SpawnedItem);
            TouchGuiController.Instance?.ShowHideItem();
            carrier.Destroy();
        });
    }
}
