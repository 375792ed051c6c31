namespace Quillmoot.Game.Npc;

/// <summary>Makes scene objects from the templates under "Objects/".</summary>
public sealed class SpawnerObject : SpawnerBase
{
    public string Name { get; set; } = "SampleObject";

    /// <summary>None for the kind that the template names itself.</summary>
    public UObjectBase.ObjectAiTypeE? AiType { get; set; }

    public ItemTemplate.ItemTidE RequiredItem { get; set; }
    public ItemTemplate.ItemTidE SpawnedItem { get; set; }
    public int SpawnLimit { get; set; }
    public int ObjAngle { get; set; }
    public bool IsFlipped { get; set; }
    public bool DynamicZ { get; set; }
    public float StaticZCoord { get; set; }
    public int Depth { get; set; }
    public Vector2 DepthLimits { get; set; } = new(-50, 50);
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
