namespace Quillmoot.Game.Core;

/// <summary>Sets up <see cref="Config"/> for a phone build, and sends an outdated build to its store.</summary>
public sealed class ConfigDefines
{
    private const string DeviceIdSetting = "Config.DeviceId";

    private bool _isOutdated;

    public static ConfigDefines Instance { get; } = new();

    public void Init()
    {
        if (!Settings.Has(DeviceIdSetting))
            Settings.Set(DeviceIdSetting, Guid.NewGuid().ToString("N"));

        Config.IsLocal = false;
        Config.Platform = Config.PlatformType.Android;
        Config.DeviceId = Settings.GetString(DeviceIdSetting, "");
    }

    public void CheckMinAssemblyVersion() => _isOutdated = Config.AssemblyVersion < Config.MinAssemblyVersion;

    /// <summary>True when there is no update to wait for.</summary>
    public bool WaitAssemblyVersion() => !_isOutdated;

    public void GotoStoreFromUpdate()
    {
        var page = Config.Store switch
        {
            Config.StoreType.IOS => Config.GamePageIos,
            Config.StoreType.GooglePlay => Config.GamePageGoogleplay,
            Config.StoreType.Amazon => Config.GamePageAmazon,
            Config.StoreType.WebB => Config.GamePageWeb,
            _ => "",
        };
        if (page.Length > 0)
            Application.OpenWebPage(page);
    }
}
