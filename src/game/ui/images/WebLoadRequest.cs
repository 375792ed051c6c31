namespace Quillmoot.Game.Ui;

/// <summary>Waits for one picture while its object is active; the wait and the picture go with the object.</summary>
public sealed class WebLoadRequest : Component
{
    private WebDownload? _download;

    /// <param name="path">A web address, or the full path of a file.</param>
    public void Load(string path) => _download = Path.IsPathFullyQualified(path) ? WebDownload.FromFile(path) : WebDownload.Start(path);

    protected override void OnFrame()
    {
        if (_download is not { IsDone: true } download)
            return;

        _download = null;
        if (download.Error is null && download.ToImage() is { } image)
        {
            ImageLoader.CreateSprite(image, "WebImage", Owner);
            return;
        }

        Gui.ErrorWindow.ShowError("Check Internet connection please", goToMain: true);
        Owner.Destroy();
    }
}
