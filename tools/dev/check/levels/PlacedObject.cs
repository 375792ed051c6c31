using static Quillmoot.Game.SceneObjects.UObjectBase;

namespace Quillmoot.Dev.Check;

/// <summary>An object's dormant template, seen where a level's spawner will put it.</summary>
public sealed record PlacedObject(string Name, SpawnerObject Spawner, SceneObject Template)
{
    public ObjectAiTypeE? Kind => Spawner.AiType ?? Template.Get<UObjKind>()?.Kind;

    public ItemTemplate.ItemTidE Requires => Either(Spawner.RequiredItem, Template.Get<UObjKind>()?.RequiredItem);

    public ItemTemplate.ItemTidE Gives => Either(Spawner.SpawnedItem, Template.Get<UObjKind>()?.SpawnedItem);

    public Rect? UseZone =>
        Template is { Layer: Layers.UseZone } && Kind != ObjectAiTypeE.TutorialArrow && Template.Get<Collider>() is { } zone
            ? InLevel(zone.Bounds)
            : null;

    /// <summary>The two ends of a window or a pool's ladder; empty for anything else.</summary>
    public Vector2[] Passage =>
        [.. new[] { "Point1", "Point2" }.Select(name => Template.Child(name)).OfType<SceneObject>().Select(PointOf)];

    public bool IsDoor =>
        Kind is ObjectAiTypeE.DoorWithCollider or ObjectAiTypeE.DoorWithColiderLocked or ObjectAiTypeE.DestructableBarrier;

    /// <summary>Whether the two are choices of one joint, and so never meet.</summary>
    public bool Excludes(PlacedObject other) =>
        Spawner.Owner.Parent == other.Spawner.Owner.Parent
        && Spawner.Owner.Parent?.Get<SpawnerJoint>()?.SpawnType == SpawnerJoint.SpwanTypeE.OneRandom;

    public Rect InLevel(Rect inTemplate) => inTemplate.Transform(ToLevel);

    /// <summary>From the template's space to the level's.</summary>
    public Matrix3x2 ToLevel =>
        Matrix3x2.CreateTranslation(-Template.Position.XY())
        * Matrix3x2.CreateScale(Spawner.IsFlipped ? -1 : 1, 1)
        * Matrix3x2.CreateTranslation(Spawner.Owner.Position.XY());

    public override string ToString() => $"{Name} at {LevelContents.Describe(Spawner.Owner.Position.XY())}";

    private static ItemTemplate.ItemTidE Either(ItemTemplate.ItemTidE own, ItemTemplate.ItemTidE? usual) =>
        own != default ? own : usual ?? default;

    private Vector2 PointOf(SceneObject part) => InLevel(Rect.FromCenter(part.Position.XY(), Vector2.Zero)).Center;
}
