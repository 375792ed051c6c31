namespace Quillmoot.Game.SceneObjects;

/// <summary>On a template's root: what the object is, so that a spawner need name only the template.</summary>
public sealed class UObjKind : Component
{
    /// <summary>The class that works the object.</summary>
    [MainField]
    public UObjectBase.ObjectAiTypeE? Kind { get; set; }

    /// <summary>The item the player must hold to use it.</summary>
    public ItemTemplate.ItemTidE RequiredItem { get; set; }

    /// <summary>The item that it gives.</summary>
    public ItemTemplate.ItemTidE SpawnedItem { get; set; }
}
