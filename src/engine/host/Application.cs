namespace Quillmoot.Engine.Hosting;

/// <summary>The program around the game.</summary>
public static class Application
{
    public const int TargetFrameRate = Time.FramesPerSecond;

    public static string DataFolder => Host.DataFolder;

    /// <summary>The data folder of the world on this thread; none where no world runs on it, as in a test of one service.</summary>
    public static string? DataFolderOrNone => World.CurrentOrNone?.Host.DataFolder;

    /// <inheritdoc cref="IHost.IsDeveloper"/>
    public static bool IsDeveloper => Host.IsDeveloper;

    /// <inheritdoc cref="IHost.SystemLanguage"/>
    public static string SystemLanguage => Host.SystemLanguage;

    /// <inheritdoc cref="IHost.LogFile"/>
    public static string? LogFile => Host.LogFile;

    public static string GraphicsDevice => Host.GraphicsDevice;
    public static bool IsOnline => Host.IsOnline;

    public static bool CursorVisible
    {
        get => Host.CursorVisible;
        set => Host.CursorVisible = value;
    }

    /// <inheritdoc cref="IHost.KeepsScreenAwake"/>
    public static bool KeepsScreenAwake
    {
        get => Host.KeepsScreenAwake;
        set => Host.KeepsScreenAwake = value;
    }

    private static IHost Host => World.Current.Host;

    public static void Quit() => Host.Quit();

    /// <summary>Opens an http or https address in the system's browser; anything else is logged and left.</summary>
    public static void OpenWebPage(string url)
    {
        if (WebDownload.TryParse(url, out var address))
            Host.OpenWebPage(address);
        else
            Log.Warning($"Not a web address: \"{url}\"");
    }

    public static T Service<T>() where T : class =>
        World.Current.Services.GetValueOrDefault(typeof(T)) as T
            ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");
}
