namespace Quillmoot.Game.Level;

/// <summary>Whether an item has ever been found.</summary>
public sealed class SaveGameItemData(ItemTemplate.ItemTidE itemTid, bool isOpen = false)
{
    public ItemTemplate.ItemTidE ItemTid => itemTid;

    public bool IsOpen { get; private set; } = isOpen;

    public void OpenItem() => IsOpen = true;
}
