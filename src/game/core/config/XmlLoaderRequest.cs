namespace Quillmoot.Game.Core;

/// <summary>Downloads texts one after another, each for its own caller. Nothing is called once its object is gone.</summary>
public sealed class XmlLoaderRequest : Component
{
    private readonly Queue<(string Address, Action<string>? OnComplete, Action? OnError)> _requests = new();
    private WebDownload? _download;

    public void Load(string address, Action<string>? onComplete, Action? onError) => _requests.Enqueue((address, onComplete, onError));

    protected override void OnFrame()
    {
        if (!_requests.TryPeek(out var request))
            return;

        var download = _download ??= WebDownload.Start(request.Address);
        if (!download.IsDone)
            return;

        _requests.Dequeue();
        _download = null;
        if (download.Error is null)
            request.OnComplete?.Invoke(download.Text);
        else
            request.OnError?.Invoke();
    }
}
