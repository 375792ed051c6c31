/*
 * Fills the world's service table, keyed by interface type, with implementations that mostly keep
 * their files in a "services" folder under the host's data folder. The callbacks and the game
 * services are made first, because later entries take them in their constructors. The isolated
 * flag decides a single entry, the credential store.
 */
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
        // One instance goes both to the services below and into the table, so code that looks it
        // up holds the same object that they were given.
        var callbacks = new ServiceCallbacks();
        var gameServices = new LocalGameServices(folder, callbacks, Log.Warning, world.Host.OpenWebPage);
        world.Services[typeof(ServiceCallbacks)] = callbacks;
        world.Services[typeof(IGameServices)] = gameServices;
        world.Services[typeof(ISavedGames)] = new LocalSavedGames(Path.Combine(folder, "cloud"), gameServices, callbacks, Log.Warning);
        world.Services[typeof(ISocialService)] = new LocalSocialService(Path.Combine(folder, "social.json"), callbacks, Log.Warning);
        world.Services[typeof(IUserStats)] = new LocalUserStats(Path.Combine(folder, "statistics.json"), callbacks, Log.Warning);
        world.Services[typeof(IUserContent)] = new LocalUserContent(
            FolderSetting(WorkshopFolderSetting, Path.Combine(folder, "workshop")),
            Path.Combine(folder, "library"), callbacks, Log.Warning)
        {
            PreviewSite = Settings.GetString(WorkshopPreviewSetting, ""),
        };
        world.Services[typeof(IAnalytics)] = new LocalAnalytics(Path.Combine(folder, "analytics.jsonl"), Log.Warning);
        world.Services[typeof(ICredentialStore)] = isolated
            ? new MemoryCredentialStore()
            : new SystemCredentialStore(folder, "Quillmoot", Log.Warning);
    }

    /// <summary>A stored folder, or the default with a warning when what is stored names none.</summary>
    private static string FolderSetting(string key, string fallback)
    {
        var stored = Settings.GetString(key, fallback);
        try
        {
            // GetFullPath is called for the exceptions it throws on a malformed path, as its
            // result is never null. The stored text is returned unchanged and need not exist:
            // "mods" stays the relative "mods", while a text of three spaces is refused.
            if (!string.IsNullOrWhiteSpace(stored) && !stored.Contains('\0') && Path.GetFullPath(stored) is not null)
                return stored;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            // Warned of below.
        }

        // Reached both when the test above fails and when GetFullPath throws.
        Log.Warning($"The setting {key} is \"{stored}\", which names no folder, so {fallback} is used.");
        return fallback;
    }
}
