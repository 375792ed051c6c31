namespace Quillmoot.Game.Level;

/// <summary>The player's options. A change lives in memory until they are all written back.</summary>
public sealed partial class GameOptionsController
{
    private const string SystemLanguage = "platform";
    private const int FullVolume = 100;

    private readonly GameOptionInt _musicVolume = new("musicVolume", FullVolume, 0, FullVolume);
    private readonly GameOptionInt _soundVolume = new("soundVolume", FullVolume, 0, FullVolume);
    private readonly GameOptionInt _voiceoverVolume = new("voiceoverVolume", FullVolume, 0, FullVolume);
    private readonly GameOptionStr _language = new("language", SystemLanguage);
    private bool _isLoaded;

    private GameOptionsController()
    {
    }

    /// <summary>The codes of the first four languages. The option itself is a text, and takes all ten.</summary>
    public enum LanguageE { en, ru, de, ro }

    public static GameOptionsController Instance { get; } = new();

    /// <summary>The system's languages that the game speaks, by the system's code, with the game's code for each; any other is English.</summary>
    public static IReadOnlyDictionary<string, string> SystemLanguages { get; } = new Dictionary<string, string>
    {
        ["en"] = "en",
        ["ru"] = "ru",
        ["de"] = "de",
        ["ro"] = "ro",
        ["es"] = "es",
        ["fr"] = "fr",
        ["uk"] = "ua",
        ["ja"] = "jp",
    };

    /// <summary>The code of the chosen language or, until one is chosen, of the system's.</summary>
    public string Language
    {
        get => _language.Value != SystemLanguage ? _language.Value : SystemLanguages.GetValueOrDefault(Application.SystemLanguage, "en");
        set => _language.Value = value;
    }

    private IGameOption[] StoredOptions =>
    [
        _width, _height, _musicVolume, _soundVolume, _voiceoverVolume, _fullscreen, _language,
        _twitch, _twitchOauth, _twitchNickName, _twitchChat, _voteSeconds, _pauseSeconds,
    ];

    /// <summary>Loads the options, once a run, and opens the stored screen mode. Afterwards every key exists.</summary>
    public void LoadGameOptions()
    {
        if (_isLoaded)
            return;

        TakeScreenSize(Screen.Mode);
        Array.ForEach(StoredOptions, option => option.Load());
        IsTwitchPositionTopEnable = true;
        _isLoaded = true;
        UpdateScreenOptions();
    }

    /// <summary>Writes every option. Before they are loaded this does nothing, as it would write defaults over them.</summary>
    public void SaveGameOptions()
    {
        if (_isLoaded)
            Array.ForEach(StoredOptions, option => option.Save());
    }

    public void UpdateGameOptions() => SaveGameOptions();

    public void UpdateAudioOptions()
    {
        SaveGameOptions();
        ChangeAudioSetting();
    }

    public void ChangeAudioSetting() => AudioController.Instance.ChangeAudioVolume();

    public float GetMusicVolume() => _musicVolume.Value;

    public float GetSoundVolume() => _soundVolume.Value;

    public float GetVoiceoverVolume() => _voiceoverVolume.Value;

    public void SetMusicVolume(string percent) => _musicVolume.SetValue(percent);

    public void SetSoundVolume(string percent) => _soundVolume.SetValue(percent);

    public void SetVoiceoverVolume(string percent) => _voiceoverVolume.SetValue(percent);

    private static (int First, int Second)? ParsePair(string text, char separator) =>
        text.Split(separator) is [var first, var second] && int.TryParse(first, out var a) && int.TryParse(second, out var b)
            ? (a, b)
            : null;
}
