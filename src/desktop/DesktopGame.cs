using System.Diagnostics;
using Quillmoot.Game.Level;
using Quillmoot.Media;
using static SDL.SDL3;

namespace Quillmoot.Desktop;

/// <summary>The game in a window, on the real clock.</summary>
public static class DesktopGame
{
    /// <param name="developerLevel">Starts the developer scene with that level.</param>
    public static void Run(string? dataFolder, LevelManager.Levels? developerLevel)
    {
        var folder = ContentFolder.Find() ?? throw new StartupException("The folder \"content\" is missing.");
        var content = new ContentLibrary().AddFolder(folder).AddMediaLoaders();
        using var window = new GameWindow();
        using var host = new DesktopHost(window, dataFolder) { IsDeveloper = developerLevel is not null };
        using var world = GameSession.CreateWorld(host, content);
        using var speaker = Speaker.Open(world.Mixer);
        using var devices = new InputDevices(window);
        if (developerLevel is null)
            Scene.Load(GameSession.FirstScene);
        else
            GameSession.LoadDeveloperScene(developerLevel.Value);

        var pacer = new FramePacer();
        var picture = new DrawList();
        var last = Stopwatch.GetTimestamp();
        while (!host.QuitAsked && devices.Poll())
        {
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (frames == 0)
            {
                SDL_DelayNS((ulong)(pacer.SecondsToNextFrame * SDL_NS_PER_SECOND));
                continue;
            }

            for (var i = 0; i < frames && !host.QuitAsked; i++)
                world.Step(devices.Snapshot);
            window.WantsText = world.WantsText;
            world.Draw(picture);
            window.Show(picture);
        }
    }
}
