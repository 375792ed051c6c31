namespace Quillmoot.Game.Level;

/// <summary>An option bound to one stored setting. It holds its default until it is loaded.</summary>
public interface IGameOption
{
    /// <summary>Takes the stored value, if there is a usable one.</summary>
    void Load();

    void Save();
}
