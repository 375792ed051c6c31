namespace Quillmoot.Game.SetPieces;

/// <summary>A pickup that holds the item its creator named.</summary>
public sealed class UObjItemSpawnerAi : ItemPickupBase
{
    protected override Ease FlightEase => Ease.InQuad;

    protected override void Load(SceneObject carrier)
    {
        AddPicture(carrier, new Vector3(0, 0, 0.0001f));
        TouchGuiController.Instance?.HideItem();
    }
}
