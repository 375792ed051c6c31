using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quillmoot.Engine.Hosting;

/// <summary>An HTTP download that runs in the background and always ends. Poll <see cref="IsDone"/>.</summary>
public sealed class WebDownload
{
    private const int MaxBytes = 16 << 20;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient { Timeout = TimeSpan.FromSeconds(30), MaxResponseContentBufferSize = MaxBytes });

    private readonly Task _work;

    private WebDownload(string url, bool isFile)
    {
        Url = url;
        _work = isFile ? Task.Run(ReadFile) : Task.Run(Fetch);
    }

    public string Url { get; }
    public bool IsDone => _work.IsCompleted;

    /// <summary>Why it failed; none when it did not.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebDownload Start(string url) => new(url, isFile: false);

    /// <summary>Reads a file of this machine in the same way. <see cref="Start"/> never does, whatever address it is given.</summary>
    public static WebDownload FromFile(string path) => new(path, isFile: true);

    /// <summary>The download as a centred picture; none when it is not one.</summary>
    public SpriteImage? ToImage() =>
        World.Current.Host.DecodeImage(Bytes) is { } bitmap
            ? new SpriteImage(Url, bitmap, new Vector2(bitmap.Width, bitmap.Height) / 2)
            : null;

    internal static bool TryParse(string url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    private void ReadFile()
    {
        try
        {
            Bytes = ForeignFile.ReadAll(Url, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Error = e.Message;
        }
    }

    private async Task Fetch()
    {
        try
        {
            if (TryParse(Url, out var address))
                Bytes = await Client.Value.GetByteArrayAsync(address);
            else
                Error = $"Not a web address: \"{Url}\"";
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or UriFormatException)
        {
            Error = e.Message;
        }
    }
}
