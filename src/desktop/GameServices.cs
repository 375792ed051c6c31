using Quillmoot.Services;

namespace Quillmoot.Desktop;

/// <summary>Chooses what stands behind each of the outside services.</summary>
public static class GameServices
{
    private const string WorkshopFolderSetting = "workshop_folder";
    private const string WorkshopPreviewSetting = "workshop_preview_url";

    /// <param name="isolated">Set for tests and tools, which must touch nothing outside the data folder.</param>
    public static void Register(World world, bool isolated)
    {
        world.Services[typeof(IKeyboardLights)] = new LocalKeyboardLights();
        world.Services[typeof(IStoragePermissions)] = new LocalStoragePermissions();

        var folder = Path.Combine(world.Host.DataFolder, "services");
        var callbacks = new ServiceCallbacks();
        var gameServices = new LocalGameServices(folder, callbacks, Log.Warning, world.Host.OpenWebPage);
        world.Services[typeof(ServiceCallbacks)] = callbacks;
        world.Services[typeof(IGameServices)] = gameServices;
        world.Services[typeof(ISavedGames)] = new LocalSavedGames(Path.Combine(folder, "cloud"), gameServices, callbacks, Log.Warning);
        world.Services[typeof(ISocialService)] = new LocalSocialService(Path.Combine(folder, "social.json"), callbacks, Log.Warning);
        world.Services[typeof(IUserStats)] = new LocalUserStats(Path.Combine(folder, "statistics.json"), callbacks, Log.Warning);
        world.Services[typeof(IUserContent)] = new LocalUserContent(
            Settings.GetString(WorkshopFolderSetting, Path.Combine(folder, "workshop")),
            Path.Combine(folder, "library"), callbacks, Log.Warning)
        {
            PreviewSite = Settings.GetString(WorkshopPreviewSetting, ""),
        };
        world.Services[typeof(IAnalytics)] = new LocalAnalytics(Path.Combine(folder, "analytics.jsonl"), Log.Warning);
        world.Services[typeof(ICredentialStore)] = isolated
            ? new MemoryCredentialStore()
            : new SystemCredentialStore(folder, "Quillmoot", Log.Warning);
    }
}
