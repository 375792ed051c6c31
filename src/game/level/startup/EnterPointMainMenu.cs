namespace Quillmoot.Game.Level;

/// <summary>The entry component of the main-menu scene: prepares the device, then hands over to the loader.</summary>
public sealed class EnterPointMainMenu : Component
{
    private const string InitStatusKey = "DeviceAchievementInit";

    private static readonly Dictionary<string, Localisator.LocalisationE> LanguagesByCode = new()
    {
        ["en"] = Localisator.LocalisationE.English,
        ["ru"] = Localisator.LocalisationE.Russian,
        ["de"] = Localisator.LocalisationE.Deuche,
        ["ro"] = Localisator.LocalisationE.Romanian,
        ["es"] = Localisator.LocalisationE.Spanish,
        ["fr"] = Localisator.LocalisationE.French,
        ["ua"] = Localisator.LocalisationE.Ukrainian,
        ["jp"] = Localisator.LocalisationE.Japanese,
        ["ptbr"] = Localisator.LocalisationE.PortugueseBrazilian,
        ["smch"] = Localisator.LocalisationE.SimpleChinese,
    };

    private static DeviceAchievements? _deviceAchievementController;

    public static bool LogNpc { get; set; }

    public static DeviceShaderManager? DeviceShaderManager { get; private set; }

    /// <summary>The achievement reporter; every start of the scene makes a new one.</summary>
    public static DeviceAchievements DeviceAchievementController => _deviceAchievementController ??= new GPAchievementsController();

    public Vector2 ScreenOverride { get; set; } = new(1280, 720);

    /// <summary>Whether the logical screen is <see cref="ScreenOverride"/> rather than the device's.</summary>
    public bool Override { get; set; } = true;

    /// <summary>The level that the game screen builds; <c>Random</c> stands for the save's current one.</summary>
    public LevelManager.Levels Level { get; set; }

    /// <summary>The language in use until the options have been read.</summary>
    public Localisator.LocalisationE Loclisation { get; set; }

    public bool TouchControll { get; private set; }

    /// <summary>Whether the game services have already been started in this run.</summary>
    public static bool GetInitStatus()
    {
        if (!Settings.Has(InitStatusKey))
            SetInitStatus(0);
        return Settings.GetInt(InitStatusKey, 0) == 1;
    }

    public static void SetInitStatus(int status) => Settings.Set(InitStatusKey, status);

    /// <summary>Switches to the language of an option code; an unknown code changes nothing.</summary>
    public void SetLanguage(string code)
    {
        if (LanguagesByCode.TryGetValue(code, out var language))
            Localisator.Localisation = Loclisation = language;
    }

    protected override void OnCreate()
    {
        GlobalScreenDebugger.Log(nameof(EnterPointMainMenu));
        InitDevice();
        InitAchievements();
        PrepareApplication();
        AppLoaderMainMenu.Init();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && GameController.Instance.LevelIsPlayable)
            KillerTouchGui.ButtonMenu();
    }

    private void InitDevice()
    {
        DeviceShaderManager = Scene.Find("DeviceShaderManager")?.Get<DeviceShaderManager>();
        TouchControll = true;
        TouchControlsValue.Init();
    }

    private static void InitAchievements()
    {
        _deviceAchievementController = new GPAchievementsController();
        if (GetInitStatus())
        {
            Log.Info("[Google] Init status was true");
            return;
        }

        Log.Info("[Google] Try init");
        _deviceAchievementController.Init();
    }

    private void PrepareApplication()
    {
        TouchController.TouchMobileMode = TouchControll;
        GUIDebug.Destruct();
        Time.Scale = 1;
        LogNpc &= Application.IsDeveloper;
        Localisator.Localisation = Loclisation;
    }
}
