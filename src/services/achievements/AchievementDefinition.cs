namespace Quillmoot.Services;

/// <summary>An achievement as it is registered with a service.</summary>
/// <param name="Steps">How many increments complete it.</param>
public sealed record AchievementDefinition(string Id, string Title, int Steps);
