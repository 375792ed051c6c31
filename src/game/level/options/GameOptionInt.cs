namespace Quillmoot.Game.Level;

/// <summary>An option that is a whole number. A stored number outside its range is replaced as it is read.</summary>
public sealed class GameOptionInt(string key, int defaultValue, int min = int.MinValue, int max = int.MaxValue) : IGameOption
{
    public int Value { get; set; } = defaultValue;

    public void Load()
    {
        var stored = Settings.GetInt(key, Value);
        if (stored >= min && stored <= max)
            Value = stored;
        else
            Log.Warning($"GameOptionToggle Error {key} is {stored}, outside {min} to {max}");
    }

    public void Save() => Settings.Set(key, Value);

    /// <summary>Text that is not a number changes nothing.</summary>
    public void SetValue(string text)
    {
        if (int.TryParse(text, out var number))
            Value = number;
    }
}
