namespace Quillmoot.Game.SetPieces;

/// <summary>A pickup that holds the item its creator named.</summary>
public sealed class UObjItemSpawnerAi : ItemPickupBase
{
    protected override Tween Fly(SceneObject carrier, ScreenInventory inventory)
    {
        AddPicture(carrier, new Vector3(0, 0, 0.0001f));
        carrier.Position = TouchCamerasValue.CorrectGuiPosition(carrier.Position);
        TouchGuiController.Instance?.HideItem();
        return Tween.Move(carrier, inventory.GetTouchGuiPosition(SpawnedItem), FlightSeconds).Eased(Ease.InQuad);
    }
}
