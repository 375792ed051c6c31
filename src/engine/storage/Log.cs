namespace Quillmoot.Engine.Storage;

/// <summary>The log of the running world. Also safe on the threads that the game starts.</summary>
public static class Log
{
    public static void Info(string message) => World.CurrentLog?.Write(LogLevel.Info, message);

    /// <inheritdoc cref="LogLevel.Warning"/>
    public static void Warning(string message) => World.CurrentLog?.Write(LogLevel.Warning, message);

    /// <summary>A fault in the game or its content. One that repeats is written once.</summary>
    public static void Error(string message) => World.CurrentLog?.Write(LogLevel.Error, message);
}
