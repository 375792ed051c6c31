namespace Quillmoot.Game.Level;

/// <summary>What the player is told of his save file, as texts of the language table; the content check finds each there.</summary>
public static class SaveNotices
{
    public const string Unreadable = "Your saved game could not be read";

    /// <summary>For a reason that the log holds.</summary>
    public const string NotSaved = "Your progress cannot be saved";

    /// <summary>For a reason that the system's words follow, when the log could not be written either.</summary>
    public const string NotSavedForThisReason = "Your progress cannot be saved, for this reason";

    public const string DiskFull = "Your progress cannot be saved: the disk is full";

    /// <summary>The folder follows.</summary>
    public const string FolderUnwritable = "Your progress cannot be saved: its folder may not be written to";
}
