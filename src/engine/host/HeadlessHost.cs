/*
 * Answers a world's host calls from plain properties, so a game runs without a window and its
 * caller can read afterwards what it asked for. Log lines and images go to two optional delegates;
 * without them, lines are dropped and no image decodes.
 */
namespace Quillmoot.Engine.Hosting;

/// <summary>A host with no window. What would reach outside the program is only recorded.</summary>
public sealed class HeadlessHost(string dataFolder) : IHost
{
    public string DataFolder { get; } = dataFolder;
    /// <summary>
    /// World seeds its shared generator from this date, so the fixed default repeats the same
    /// random sequence.
    /// </summary>
    public DateTime StartDate { get; init; } = new(2026, 1, 1);
    public bool IsDeveloper { get; init; }
    public string SystemLanguage { get; init; } = "en";
    public string GraphicsDevice { get; init; } = "Desktop software";
    public bool IsOnline { get; set; } = true;
    public bool KeepsScreenAwake { get; set; }
    public bool CursorVisible { get; set; } = true;
    public DisplayMode Mode { get; set; } = DisplayMode.Default;
    public IReadOnlyList<DisplayMode> Modes => DisplayMode.Usual;
    public Func<byte[], Bitmap?>? ImageDecoder { get; init; }
    public Action<LogLevel, string>? LogWriter { get; init; }
    public bool QuitAsked { get; private set; }
    public List<Uri> OpenedPages { get; } = [];

    public void WriteLog(LogLevel level, string message) => LogWriter?.Invoke(level, message);

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    /// <summary>
    /// Only raises a flag, which stays up; whoever steps the world has to look at it.
    /// </summary>
    public void Quit() => QuitAsked = true;

    public Bitmap? DecodeImage(byte[] bytes) => ImageDecoder?.Invoke(bytes);
}
