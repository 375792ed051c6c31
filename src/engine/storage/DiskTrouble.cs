namespace Quillmoot.Engine.Storage;

/// <summary>Why the file system refused a write, in the terms that tell a player what to do about it.</summary>
public enum DiskTrouble
{
    /// <summary>No room is left: on the disk, or in the user's share of it.</summary>
    Full,

    /// <summary>The folder, the file or the whole disk may not be written to.</summary>
    Unwritable,

    /// <summary>Anything else, which only the system's own words describe.</summary>
    Other,
}
