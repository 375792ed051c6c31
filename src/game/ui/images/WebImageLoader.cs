namespace Quillmoot.Game.Ui;

/// <summary>Downloads a picture and shows it under an object, as "ImageLoader/WebImage".</summary>
public static class WebImageLoader
{
    /// <summary>The loader's object, which is destroyed when the download fails. None when there is nothing to load.</summary>
    public static SceneObject? Load(SceneObject? parent, string? path)
    {
        if (parent is null || string.IsNullOrEmpty(path))
            return null;

        var loader = new SceneObject("ImageLoader", parent);
        loader.Add<WebLoadRequest>().Load(path);
        return loader;
    }
}
