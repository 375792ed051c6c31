namespace Quillmoot.Game.Ui;

/// <summary>Downloads a picture and shows it under an object, as "ImageLoader/WebImage".</summary>
public static class WebImageLoader
{
    public static void Load(SceneObject? parent, string? path)
    {
        if (parent is null || string.IsNullOrEmpty(path))
            return;

        new SceneObject("ImageLoader", parent).Add<WebLoadRequest>().Load(path);
    }
}
