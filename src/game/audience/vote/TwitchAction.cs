namespace Quillmoot.Game.Audience;

/// <summary>An event that the audience can vote for, and the level event that its win sends.</summary>
public sealed record TwitchAction(string Name, string TriggerType, string TriggerValue);
