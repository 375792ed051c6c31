namespace Quillmoot.Services;

/// <summary>What a phone lets the game do with its shared storage.</summary>
public interface IStoragePermissions
{
    bool CanRead { get; }
    bool CanWrite { get; }
}
