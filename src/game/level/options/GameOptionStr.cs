/*
 * Keeps one text setting in memory; Load offers the held value as fallback and checks nothing.
 */
namespace Quillmoot.Game.Level;

/// <summary>An option that is a text.</summary>
public sealed class GameOptionStr(string key, string defaultValue) : IGameOption
{
    public string Value { get; set; } = defaultValue;

    public void Load() => Value = Settings.GetString(key, Value);

    public void Save() => Settings.Set(key, Value);
}
