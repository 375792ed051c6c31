/*
 * Looks up the SteamController object once, on start, and keeps its reporter; the property stays
 * null if the client is not running or the object or component is missing.
 */
using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Finds the scene's Steam reporter when the client is running.</summary>
public sealed class SteamScript : Component
{
    public SteamStatsAndAchievements? SteamStatsAndAchievements { get; private set; }

    protected override void OnStart()
    {
        var isRunning = Application.Service<IUserStats>().IsRunning;
        Log.Info($"Steam is initialised: {isRunning}");
        if (isRunning)
            SteamStatsAndAchievements = Scene.Find("SteamController")?.Get<SteamStatsAndAchievements>();
    }
}
