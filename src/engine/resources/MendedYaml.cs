namespace Quillmoot.Engine.Content;

/// <summary>What a file holds less the entries that do not read, and the mistake of each entry left out.</summary>
public sealed record MendedYaml(ContentNode Root, IReadOnlyList<ContentException> LeftOut);
