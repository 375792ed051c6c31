using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>An instance of a template in a level: a node, a spawner or anything else.</summary>
/// <param name="Container">The path below the level's root of the object that holds it.</param>
/// <param name="Options">The template's arguments, and settings of its components.</param>
internal sealed record Placement(
    SourceLocation Location, string Container, string Name, string Template, int X, int Y, List<(string Key, Value Value)> Options)
{
    public List<Placement> Children { get; } = [];
}
