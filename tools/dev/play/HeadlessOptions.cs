using System.Reflection;

namespace Quillmoot.Dev.Play;

public sealed record HeadlessOptions
{
    /// <summary>Fixes the date, from which the game draws its run seeds.</summary>
    public int Seed { get; init; }

    /// <summary>None for a fresh folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public string SystemLanguage { get; init; } = "en";

    /// <summary>Where else the components and tasks that content names may be found.</summary>
    public Assembly[] MoreCode { get; init; } = [];

    public Action<LogLevel, string>? LogWriter { get; init; }
}
