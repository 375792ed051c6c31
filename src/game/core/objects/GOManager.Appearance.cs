namespace Quillmoot.Game.Core;

public static partial class GOManager
{
    private static readonly Vector3 NothingFound = new(0, 0, -1);

    /// <summary>Sets the alpha of every sprite of the tree.</summary>
    public static void SetAlpha(SceneObject? obj, float alpha)
    {
        if (obj is null)
            return;

        SpriteManager.SetAlpha(obj.Get<Sprite>(), Math.Clamp(alpha, 0, 1));
        for (var i = 0; i < obj.Children.Count; i++)
            SetAlpha(obj.Children[i], alpha);
    }

    /// <summary>The size of what the object itself draws.</summary>
    public static Vector2 GetSizeObj(SceneObject obj) => obj.Get<Drawable>()?.Bounds.Size ?? Vector2.Zero;

    /// <summary>The box around all that the tree draws, and the world's origin.</summary>
    public static Rect GetBounds(SceneObject obj) => default(Rect).Union(DrawnBounds(obj, useNotActive: true) ?? default);

    /// <summary>The lowest corner of all that the tree draws; z is -1 when it draws nothing.</summary>
    public static Vector3 GetMinPositionPoint(SceneObject? obj, bool useNotActive) =>
        DrawnBounds(obj, useNotActive) is { } bounds ? new Vector3(bounds.Min, 0) : NothingFound;

    /// <summary>The highest corner of all that the tree draws; z is -1 when it draws nothing.</summary>
    public static Vector3 GetMaxPositionPoint(SceneObject? obj, bool useNotActive) =>
        DrawnBounds(obj, useNotActive) is { } bounds ? new Vector3(bounds.Max, 0) : NothingFound;

    public static Vector2 GetSize(SceneObject? obj, bool useNotActive) => DrawnBounds(obj, useNotActive)?.Size ?? Vector2.Zero;

    private static Rect? DrawnBounds(SceneObject? obj, bool useNotActive)
    {
        if (obj is null || !(useNotActive || obj.ActiveInHierarchy))
            return null;

        var bounds = obj.Get<Drawable>()?.Bounds;
        foreach (var child in obj.Children)
        {
            if (DrawnBounds(child, useNotActive) is { } part)
                bounds = bounds?.Union(part) ?? part;
        }

        return bounds;
    }
}
