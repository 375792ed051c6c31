namespace Quillmoot.Desktop;

/// <summary>The game cannot start. The message is one line, for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
