namespace Quillmoot.Game.SceneObjects;

/// <summary>On a template's root: what the object is, so that a spawner need name only the template.</summary>
public sealed class UObjKind : Component
{
    [MainField]
    public UObjectBase.ObjectAiTypeE? Kind { get; set; }

    public ItemTemplate.ItemTidE RequiredItem { get; set; }
    public ItemTemplate.ItemTidE SpawnedItem { get; set; }
}
