namespace Quillmoot.Engine.Tests;

/// <summary>Collections of every shape that content can fill.</summary>
public sealed class Shelf : Component
{
    public List<int> Sizes { get; set; } = [];
    public IReadOnlyList<string> Labels { get; set; } = [];
    public HashSet<string> Tags { get; set; } = [];
}
