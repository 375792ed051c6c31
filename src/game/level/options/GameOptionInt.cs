namespace Quillmoot.Game.Level;

/// <summary>An option that is a whole number.</summary>
public sealed class GameOptionInt(string key, int defaultValue) : IGameOption
{
    public int Value { get; set; } = defaultValue;

    public void Load() => Value = Settings.GetInt(key, Value);

    public void Save() => Settings.Set(key, Value);

    /// <summary>Text that is not a number changes nothing.</summary>
    public void SetValue(string text)
    {
        if (int.TryParse(text, out var number))
            Value = number;
    }
}
