/*
 * Creates item spawners at this character's position and tells whether the character is a
 * merchant. The invisible spawner is kept on the game controller, so later calls, also from
 * another character, replace or remove that one shared reference.
 */
namespace Quillmoot.Game.NpcBehaviour;

public partial class NpcBaseAi
{
    private const string InvisibleSpawnerName = "InvisibleItemSpawner";

    /// <summary>
    /// Decided by the name of the running behaviour tree; with no tree the answer is false.
    /// </summary>
    public bool IsMerchant() => BehaviourTree.Tree?.Name == nameof(BehaviourController.TreeBehE.ItemMerchantStart);

    public void GenerateTrap() =>
        GameController.Instance.InvisibleItemSpawner = CreateItemSpawner("ItemSpawner", ItemTemplate.ItemTidE.Baton, InvisibleSpawnerName);

    public void GenerateInvisibleItemSpawner(ItemTemplate.ItemTidE tid) =>
        GameController.Instance.InvisibleItemSpawner = CreateItemSpawner(InvisibleSpawnerName, tid, InvisibleSpawnerName);

    public void RemoveInvisibleItemSpawner()
    {
        Npc.AddLog("RemoveInvisibleItemSpawner");
        // The reference may outlive the object, so it is checked for life before being destroyed.
        if (GameController.Instance.InvisibleItemSpawner is { } spawner && spawner.IsAlive())
            UObjectsController.DestructUObject(spawner);
    }

    /// <summary>
    /// The template name is built from the item's own name, and the spawner is not remembered.
    /// </summary>
    public void DropItemSpawner(ItemTemplate.ItemTidE tid) => CreateItemSpawner("ItemSpawner" + tid, tid, "DropItemSpawner");

    private UObjectBase? CreateItemSpawner(string template, ItemTemplate.ItemTidE item, string tag) => UObjectsController.CreateUObj(
        Owner.Position.X, Owner.Position.Y, template, UObjectBase.ObjectAiTypeE.ItemSpawner, spawnedItem: item, tag: tag);
}
