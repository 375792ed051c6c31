/*
 * Holds build-wide values that the rest of the program reads as static members. Constants are
 * fixed at compile time, the plain properties start from the defaults given here until other code
 * assigns them, and the keys, hosts and settings paths are read from Settings at each access. The
 * methods at the end derive their answers from Store alone.
 */
namespace Quillmoot.Game.Core;

/// <summary>Describes the build: its platform, store and version, its servers and its debug switches.</summary>
public static class Config
{
    public const bool RetinaDebug = false;
    public const bool IsReleaseVersion = false;
    public const int PriceResetSkills = 0;
    public const int Ffps = 60;
    public const int TimeRestoreEnergy = 96;
    public const int EnergyItemTid = 10007;
    public const int CompleteMissionReward = 10;
    public const int MaxWaitInitInAppPurchases = 25;

    /// <summary>
    /// Each path begins with a slash because it is appended directly to the server, which should
    /// therefore not end in one. SettingsPathAllowed keeps this order.
    /// </summary>
    private static readonly string[] SettingsFiles =
        ["/Zintarok_v2/xml_no/settings.xml", "/Zintarok_v2/xml_no/settings.xml", "/Zintarok_v2/xml/settings.xml"];

    /// <summary>
    /// NoDefine comes first and so has the value 0, which Platform holds until it is assigned.
    /// </summary>
    public enum PlatformType
    {
        NoDefine,
        iOs,
        Android,
        Standalone,
        Web,
    }

    /// <summary>
    /// The member names are data as well: GetStoreName turns them into text, so renaming one
    /// changes the name that callers receive.
    /// </summary>
    public enum StoreType
    {
        IOS,
        GooglePlay,
        Amazon,
        WebA,
        WebB,
    }

    // Keys and hosts are not built in: they come from the stored settings.
    public static string SecretKey => Settings.GetString("Config.SecretKey", "");
    /// <summary>
    /// Empty when nothing is stored, so a caller must be ready for that.
    /// </summary>
    public static string RandomValue => Settings.GetString("Config.RandomValue", "");
    public static string ForumPath => Settings.GetString("Config.ForumPath", "");

    /// <summary>Where the remote settings may be found; nowhere until a server is set.</summary>
    public static string[] SettingsPathAllowed =>
        Settings.GetString("Config.SettingsServer", "") is { Length: > 0 } server ? [.. SettingsFiles.Select(file => server + file)] : [];

    public static PlatformType Platform { get; set; }
    /// <summary>
    /// Set explicitly, since the enum's zero value would be IOS. Nothing here keeps Store and
    /// Platform in step; whoever sets one must see to the other.
    /// </summary>
    public static StoreType Store { get; set; } = StoreType.WebB;
    public static string DeviceId { get; set; } = "";
    public static string ApplicationId { get; set; } = "0";
    public static string Version { get; set; } = "-";
    public static string BundleVersion { get; set; } = "1";
    public static int AssemblyVersion { get; set; }
    public static int MinAssemblyVersion { get; set; }
    public static int DefaultSleepTimeout { get; set; }
    public static string TrailerVideo { get; set; } = "trailer.mp4";
    public static string LoadVideo { get; set; } = "load.mp4";

    public static bool IsLocal { get; set; } = true;
    public static bool GzipServerResponse { get; set; }
    public static bool RemoteStatistic { get; set; }
    /// <summary>
    /// These paths and servers stay empty until assigned, and SettingsPathAllowed does not draw on
    /// them.
    /// </summary>
    public static string SettingsPath { get; set; } = "";
    public static string RemoteSettingsPath { get; set; } = "";
    public static string BalancerPath { get; set; } = "";
    public static string FilePath { get; set; } = "";
    public static string TemplatesPath { get; set; } = "";
    public static string ApplicationServer { get; set; } = "";
    public static string ErrorLogServer { get; set; } = "";

    public static string RateUrlGooglePlay { get; set; } = "";
    public static string RateUrlAmazon { get; set; } = "";
    public static string RateWeb { get; set; } = "";
    public static string GamePageIos { get; set; } = "";
    public static string GamePageGoogleplay { get; set; } = "";
    public static string GamePageAmazon { get; set; } = "";
    public static string GamePageWeb { get; set; } = "";

    /// <summary>
    /// Logging and debug mode start on, while the switches that follow start off. None of them is
    /// tied to IsReleaseVersion, so each has to be set by itself.
    /// </summary>
    public static bool DebugMode { get; set; } = true;
    public static bool IsLogError { get; set; } = true;
    public static bool DebugHideDialog { get; set; }
    public static bool DebugRemotePath { get; set; }
    public static bool TraceTriggers { get; set; }
    public static bool CanResetGame { get; set; }
    public static bool OpenLevels { get; set; }
    public static bool OpenCharacters { get; set; }
    public static bool OpenHangar { get; set; }
    public static bool OpenFriends { get; set; }
    public static bool OpenTournament { get; set; }
    public static bool OpenAllMissions { get; set; }
    public static bool OpenBank { get; set; }
    public static bool OpenAdverts { get; set; }
    public static bool SkillsNoCooldown { get; set; }
    public static bool SkillsNoDamage { get; set; }
    public static int WorldOpenLaboratoryMission { get; set; }

    /// <summary>
    /// GooglePlay becomes GOOGLEPLAY, whatever the system's language. A value outside the enum
    /// comes out as its number.
    /// </summary>
    public static string GetStoreName(StoreType store) => store.ToString().ToUpperInvariant();

    public static string GetCurrentStoreName() => GetStoreName(Store);

    /// <summary>
    /// Judges by the store, not by Platform, so an Android build set to a web store counts as not
    /// mobile.
    /// </summary>
    public static bool IsMobileStore() => Store is StoreType.IOS or StoreType.GooglePlay or StoreType.Amazon;

    /// <summary>
    /// IOS and WebA have no rating address and give an empty string, as does a listed store whose
    /// property was never set. Callers should check for empty before opening the result.
    /// </summary>
    public static string GetRateUrl() => Store switch
    {
        StoreType.GooglePlay => RateUrlGooglePlay,
        StoreType.Amazon => RateUrlAmazon,
        StoreType.WebB => RateWeb,
        _ => "",
    };
}
