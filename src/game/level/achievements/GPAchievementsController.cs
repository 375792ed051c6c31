/*
 * Adds to DeviceAchievements what is particular to Google Play Games: definitions registered up
 * front, sign-out, and native step counts. The base constructor runs first and builds the lookup
 * from GoogleId; then this one registers the catalogue. Progress reported while signed out is
 * dropped, not queued.
 */
using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Reports achievements to Google Play Games.</summary>
public sealed class GPAchievementsController : DeviceAchievements
{
    public GPAchievementsController()
        : base(Service, entry => entry.GoogleId)
    {
        Log.Info("[Google] InitDictionary");
        Service.Register(AchievementCatalog.All.Select(entry => new AchievementDefinition(entry.GoogleId, entry.Title, entry.Steps)));
    }

    private static IGameServices Service => Application.Service<IGameServices>();

    public override void Init(Action? onSignedIn = null)
    {
        Log.Info("[Google] Init");
        // The base returns silently when sign-in has already begun or the device is offline, so
        // comparing before and after shows whether this call started it.
        var wasInit = IsInit;
        base.Init(onSignedIn);
        if (IsInit && !wasInit)
            GlobalScreenDebugger.Log("[Google] SetInitStatus true");
    }

    public override void LogOut(Action? onSignedOut = null)
    {
        Log.Info("[Google] LogOut");
        Service.SignOut();
        onSignedOut?.Invoke();
    }

    public override void ProcessAchievement(SteamStatsAndAchievements.EClientGameState type, double progress)
    {
        if (Service.IsSignedIn)
            base.ProcessAchievement(type, progress);
    }

    public override void ProcessAchievementIncremental(SteamStatsAndAchievements.EClientGameState type, int progress)
    {
        // The steps go out as they are; no percentage is worked out, unlike for Apple's service.
        if (Service.IsSignedIn && GetAchievementId(type) is { } id)
            Service.IncrementAchievement(id, progress);
    }

    protected override void OnSignInResult(bool succeeded) =>
        Log.Info(succeeded ? "[Google] Authenticate SUCCESS" : "[Google] Authenticate FAILED REASON UNKNOWN");
}
