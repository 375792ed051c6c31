namespace Quillmoot.Game.SceneObjects;

/// <summary>On the level's decor container: puts the sprites under its "DynamicZ" in depth order when the level starts.</summary>
public sealed class ObjectController : Component
{
    /// <summary>The container's children that have a sprite, and of the others, their children that have one.</summary>
    public static List<SceneObject> GetAllObjects(SceneObject container) =>
        [.. container.Children.SelectMany(child => HasSprite(child) ? [child] : child.Children.Where(HasSprite))];

    public static void FixZindex(List<SceneObject> decor)
    {
        foreach (var piece in decor)
            piece.Position = piece.Position with { Z = piece.Get<ObjectLayout>()?.GetZFixed() ?? GOManager.FixZIndex(piece.Position.Y) };
    }

    protected override void OnStart()
    {
        if (Owner.Child("DynamicZ") is { } container)
            FixZindex(GetAllObjects(container));
    }

    private static bool HasSprite(SceneObject node) => node.Get<Sprite>() is not null;
}
