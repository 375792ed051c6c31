namespace Quillmoot.Engine.Storage;

public enum LogLevel
{
    Info,

    /// <summary>Something outside the game went wrong, and was dealt with.</summary>
    Warning,

    /// <summary>A fault in the game or its content.</summary>
    Error,
}
