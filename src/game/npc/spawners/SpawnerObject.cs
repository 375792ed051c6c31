namespace Quillmoot.Game.Npc;

/// <summary>Makes scene objects from the templates under "Objects/".</summary>
public sealed class SpawnerObject : SpawnerBase
{
    /// <summary>The spawner's label, kept in its record.</summary>
    public string Name { get; set; } = "SampleObject";

    /// <summary>None for the kind that the template names itself.</summary>
    public UObjectBase.ObjectAiTypeE? AiType { get; set; }

    /// <summary>The item the player must hold to use the object.</summary>
    public ItemTemplate.ItemTidE RequiredItem { get; set; }

    /// <summary>The item that the object gives.</summary>
    public ItemTemplate.ItemTidE SpawnedItem { get; set; }

    /// <summary>How many it makes in all, over its whole life; 0 is no limit.</summary>
    public int SpawnLimit { get; set; }

    /// <summary>The rotation, in degrees.</summary>
    public int ObjAngle { get; set; }

    /// <summary>Whether the object is mirrored, and so fires, falls or kicks the other way.</summary>
    public bool IsFlipped { get; set; }

    /// <summary>Whether the object is sorted among the people by its feet.</summary>
    public bool DynamicZ { get; set; }

    /// <summary>The object's depth, when it is not sorted by its feet.</summary>
    public float StaticZCoord { get; set; }

    /// <summary>Hundredths of a unit added to the object's depth, to put it behind or before its neighbours.</summary>
    public int Depth { get; set; }

    /// <summary>The range of <see cref="Depth"/>, kept in the spawner's record.</summary>
    public Vector2 DepthLimits { get; set; } = new(-50, 50);

    /// <summary>How a construction is put together from its parts.</summary>
    public UObjectContructorData ConstructorData { get; set; } = new();

    /// <summary>Returns the objects that could be made.</summary>
    public List<UObjectBase> ActivateSpawnCycle(string tag) =>
        [.. Attempts(SpawnLimit).Select(index => CreateSceneObject(Pathes[index], tag)).OfType<UObjectBase>()];

    public void CreateConstruction(UObjectBase uobj) => ConstructorController.ApplyData(uobj.Owner, ConstructorData);

    public void Destruct() => Owner.Destroy();

    private UObjectBase? CreateSceneObject(string path, string tag)
    {
        var (at, layout) = (DrawPosition(), Owner.Get<ObjectLayout>());
        var made = UObjectsController.CreateUObj(at.X, at.Y, path, AiType, RequiredItem, SpawnedItem, DynamicZ, StaticZCoord, layout, tag);
        if (made is null)
            return null;

        if (UObjectsController.IsTypeStatic(made.AiType))
            CreateConstruction(made);
        else if (IsFlipped)
            made.FlipX();

        made.SpawnerData = SpawnerConverterController.ConvertSpawnerObject(this);
        if (layout is null && Depth != 0)
            made.SetZDepthMod(Depth, StaticZCoord);

        return made;
    }
}
