using System.Diagnostics;
using Quillmoot.Game.Level;
using Quillmoot.Media;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>The game in a window, on the real clock.</summary>
public static class DesktopGame
{
    public const string FirstPictureNote = "The window is open";
    public const string FirstSceneNote = "The first scene is shown";

    private const string Logo = "Gui/Art/Logo/Logo";

    /// <summary>Where the game's own loading screen has the logo, in screen pixels.</summary>
    private static readonly Vector2 LogoCenter = new(640, 408);

    /// <param name="developerLevel">Starts the developer scene with that level.</param>
    public static void Run(string? dataFolder, LevelManager.Levels? developerLevel)
    {
        var folder = ContentFolder.Find() ?? throw new StartupException("The folder \"content\" is missing.");

        // Before anything is written: a second copy on the same folder would undo the first one's progress.
        using var hold = HoldDataFolder(DesktopHost.FolderFor(dataFolder));
        var content = new ContentLibrary().AddFolder(folder).AddMediaLoaders();
        var logo = Task.Run(() => LogoPicture(content));
        using var window = new GameWindow();
        using var host = new DesktopHost(window, dataFolder) { IsDeveloper = developerLevel is not null };
        // A new window holds whatever the system left in it until it is first drawn. Painting the logo the first time
        // costs more than all the rest of the start, so the window is cleared to the loading screen's black meanwhile.
        window.Show(new DrawList());
        host.WriteLog(LogLevel.Info, FirstPictureNote);
        WarmUp.Start(content);
        window.Show(logo.Result);

        using var world = GameSession.CreateWorld(host, content);
        using var speaker = Speaker.Open(world.Mixer);
        using var devices = new InputDevices(window);
        if (developerLevel is { } level)
            GameSession.LoadDeveloperScene(level);
        else
            Scene.Load(GameSession.FirstScene);

        var picture = new DrawList();
        RunFrames(1);
        Log.Info(FirstSceneNote);

        var pacer = new FramePacer();
        var last = Stopwatch.GetTimestamp();
        while (!host.QuitAsked && devices.Poll())
        {
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (frames > 0)
                RunFrames(frames);
            else
                SDL_DelayNS((ulong)(pacer.SecondsToNextFrame * SDL_NS_PER_SECOND));
        }

        void RunFrames(int frames)
        {
            for (var i = 0; i < frames && !host.QuitAsked; i++)
                world.Step(devices.Snapshot);
            window.WantsText = world.WantsText;
            world.Draw(picture);
            window.Show(picture);
        }
    }

    private static DataFolderLock HoldDataFolder(string folder)
    {
        // A game that could keep nothing would be played for nothing: a mistyped folder is said before anything is played.
        if (ForeignFile.IsThere(folder) && !Directory.Exists(folder))
        {
            var what = File.Exists(folder) ? "a file" : new FileInfo(folder).LinkTarget is not null ? "a link that leads to nothing" : "not a folder";
            throw new StartupException($"The data folder {folder} is {what}. Move it away, or give --data-dir a folder.");
        }

        try
        {
            return DataFolderLock.Take(folder);
        }
        catch (IOException e) when (e is DataFolderHeldException or LockFileUnusableException)
        {
            throw new StartupException(e.Message);
        }
    }

    private static DrawList LogoPicture(ContentLibrary content)
    {
        try
        {
            return content.Load<SpriteImage>(Logo) is { } logo
                ? DrawList.Of(logo.Bitmap, Rect.FromCenter(LogoCenter, 2 * logo.Size))
                : new DrawList();
        }
        catch (ContentException)
        {
            // The game loads the same picture in a moment, and logs what is wrong with it.
            return new DrawList();
        }
    }
}
