namespace Quillmoot.Game.Core;

/// <summary>Small changes to sprites and trees of sprites.</summary>
public static class SpriteManager
{
    /// <summary>Shows the named picture of the sprite's sheet, or else the default one; with neither, nothing changes.</summary>
    public static void SetSprite(Sprite? sprite, string name, string defaultName = "")
    {
        if (sprite?.Sheet is not { } sheet)
            return;

        if (sheet.HasImage(name))
            sprite.SetImage(name);
        else if (sheet.HasImage(defaultName))
            sprite.SetImage(defaultName);
    }

    public static void SetAlpha(Drawable? drawable, float alpha) => drawable?.Color = drawable.Color.WithAlpha(alpha);

    /// <summary>An object without a sprite ends the walk down its branch.</summary>
    public static void SetColor(SceneObject? obj, Color color, bool paintChilds)
    {
        if (obj?.Get<Sprite>() is not { } sprite)
            return;

        sprite.Color = color;
        for (var i = 0; paintChilds && i < obj.Children.Count; i++)
            SetColor(obj.Children[i], color, paintChilds: true);
    }

    public static void SetRenderLayer(SceneObject obj, int layer)
    {
        foreach (var sprite in obj.GetAllInChildren<Sprite>(includeInactive: true))
            sprite.SortOrder = layer;
    }

    /// <summary>Shows the first frame of a clip.</summary>
    public static void SetAnimationClip(Sprite sprite, string name)
    {
        var animator = sprite.Owner.Get<Animator>();
        animator?.Play(name);
        animator?.StopAndRewind();
    }

    /// <summary>Plays a clip from its start.</summary>
    public static void SetAnimationClip(Animator animator, string name)
    {
        animator.Stop();
        animator.Play(name);
    }

    /// <summary>Flattens a tree of sprites that will not change again: the object draws them all, and its children go.</summary>
    public static void BatchSprite(SceneObject obj, bool generateColliders)
    {
        var sprites = obj.Children.SelectMany(child => child.GetAllInChildren<Sprite>(includeInactive: true)).ToList();
        var children = GOManager.GetAllChilds(obj);
        var batch = new SceneObject("Batch", obj);
        foreach (var source in sprites)
        {
            var entry = new SceneObject(source.Owner.Name, batch) { LocalPosition = source.Owner.LocalPosition };
            var sprite = entry.Add<Sprite>();
            (sprite.Sheet, sprite.Image) = (source.Sheet, source.Image);
            if (!generateColliders)
                continue;

            var box = entry.Add<BoxCollider>();
            (box.Size, box.Center) = (sprite.LocalBounds.Size, sprite.LocalBounds.Center);
        }

        children.ForEach(child => child.Destroy());
    }
}
