namespace Quillmoot.Game.BoardWorkshop;

/// <summary>The picture of an item, in the middle of an object's <see cref="ClipArea"/>.</summary>
/// <remarks>It waits on a queue of its own, so a picture that is slow or never comes holds up nothing else.</remarks>
public sealed class WorkshopPreview(SceneObject parent)
{
    private const float UsualScale = 0.5f;
    private const float Depth = -0.2f;

    private readonly TaskExecutor _tasks = new();
    private SceneObject? _loader;

    public Sprite? WebImage => _loader.IsAlive() ? _loader.Child("WebImage")?.Get<Sprite>() : null;

    public bool IsPreviewLoaded => WebImage is not null;

    /// <param name="onShown">Runs when the picture is in place, or there is none to wait for; not after a failed download.</param>
    public void LoadPreviewImage(WorkshopItem item, Action? onShown = null)
    {
        ClearPreview();
        _tasks.AddInstantTask(() => _loader = WebImageLoader.Load(parent, item.ItemPrewiewPath));
        _tasks.AddTask(() =>
        {
            SetWebImage();
            return IsPreviewLoaded || !_loader.IsAlive();
        });
        _tasks.AddInstantTask(() =>
        {
            if (_loader is null || _loader.IsAlive())
                onShown?.Invoke();
        });
    }

    public void ClearPreview()
    {
        _tasks.Destruct();
        _loader?.Destroy();
        _loader = null;
    }

    private void SetWebImage()
    {
        if (WebImage is not { Image: { } image } sprite)
            return;

        var room = parent.Require<ClipArea>().Area.Size / image.Size;
        sprite.Anchor = Anchor.MiddleCenter;
        sprite.Owner.LocalScale = new Vector2(Math.Min(UsualScale, Math.Min(room.X, room.Y)));
        sprite.Owner.LocalPosition = new Vector3(0, 0, Depth);
    }
}
