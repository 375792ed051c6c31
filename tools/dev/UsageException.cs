namespace Quillmoot.Dev;

/// <summary>The command was asked for something that makes no sense; the message is for whoever typed it.</summary>
public sealed class UsageException(string message) : Exception(message);
