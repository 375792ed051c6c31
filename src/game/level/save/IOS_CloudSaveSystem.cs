namespace Quillmoot.Game.Level;

/// <summary>Apple devices have no cloud copy.</summary>
public sealed class IOS_CloudSaveSystem : GPG_CloudSaveSystem
{
    public override void LoadFromCloud()
    {
    }

    public override void SaveToCloud()
    {
    }
}
