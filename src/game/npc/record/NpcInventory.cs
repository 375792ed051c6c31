/*
 * Keeps the one item a character may hold and passes requests to use it on to the item. AddItem
 * replaces whatever was there and rebuilds the screen strip to match. The queries and use methods
 * read the list through Held, which ignores the item's state, or Usable, which also wants it
 * unused, unlocked and within its use count.
 */
namespace Quillmoot.Game.Npc;

/// <summary>What a character holds: one item at most, mirrored in the inventory strip.</summary>
public sealed class NpcInventory(NpcBase npc)
{
    private readonly List<ItemTemplate> _items = [];

    /// <summary>
    /// Hands out the live list, so a change the caller makes to it changes what Held sees.
    /// </summary>
    public List<ItemTemplate> GetInventoryList() => _items;

    public void AddItem(ItemTemplate.ItemTidE tid)
    {
        // Must come before the new item is added: Held reads only index 0, so an older item left
        // there would hide the new one.
        Clear();
        var item = new ItemTemplate(npc);
        item.Create(tid);
        _items.Add(item);

        var strip = GameController.Instance.ScreenInventory;
        strip.RemoveAllItems();
        strip.AddItemToScreenInventory(tid);
    }

    public void AddItemAndShow(ItemTemplate.ItemTidE tid)
    {
        AddItem(tid);
        GameController.Instance.ScreenInventory.ShowItem(tid);
    }

    public void Clear()
    {
        foreach (var item in _items)
            item.Destruct();

        _items.Clear();
    }

    public bool ItemExists(ItemTemplate.ItemTidE tid) => Held?.Tid == tid;

    /// <summary>
    /// With no usable item the left side is null, which equals no tid, so the answer is false.
    /// </summary>
    public bool AvailableItem(ItemTemplate.ItemTidE tid) => Usable?.Tid == tid;

    public bool HaveAnyAvaibleItem() => Usable is not null;

    public void UseItem(ItemTemplate.ItemTidE tid)
    {
        if (Held is { IsUsed: false, IsLocked: false } item && item.Tid == tid)
            item.Use();
    }

    public void UseWeaponItem()
    {
        if (Usable is { IsWeapon: true } item)
            item.Use();
    }

    public void UseUserItem()
    {
        if (Usable is { IsNpcEffect: true } item)
            item.Use();
    }

    public void DestroyItem(ItemTemplate.ItemTidE tid)
    {
        if (ItemExists(tid))
            Held?.Destruct();
    }

    private ItemTemplate? Held => _items.Count > 0 ? _items[0] : null;

    private ItemTemplate? Usable => Held is { IsUsed: false, IsLocked: false } item && item.CheckUseCount() ? item : null;
}
