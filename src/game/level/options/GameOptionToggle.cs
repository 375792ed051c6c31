namespace Quillmoot.Game.Level;

/// <summary>An option that is stored as "on" or "off", and starts off.</summary>
public sealed class GameOptionToggle(string key) : IGameOption
{
    private const string On = "on";
    private const string Off = "off";

    public bool IsEnabled { get; set; }

    public string Text => IsEnabled ? On : Off;

    public void Load()
    {
        var stored = Settings.GetString(key, Text);
        if (!ParseValue(stored))
            Log.Warning($"GameOptionToggle Error {key} is \"{stored}\"");
    }

    public void Save() => Settings.Set(key, Text);

    /// <summary>Any text but "on" turns the option off. False when it was not "off" either.</summary>
    public bool ParseValue(string text)
    {
        IsEnabled = text == On;
        return text == Text;
    }
}
