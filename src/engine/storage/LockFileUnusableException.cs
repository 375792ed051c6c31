namespace Quillmoot.Engine.Storage;

/// <summary>
/// The data folder's lock file is there and cannot be opened, so whether another copy of the game holds the folder cannot be
/// told. The message is one line, for the player.
/// </summary>
public sealed class LockFileUnusableException(string lockFile, Exception cause) : IOException(
    $"{lockFile} cannot be opened by this user, so it cannot be told whether another copy of the game is using its folder. If none is, delete that file.",
    cause);
