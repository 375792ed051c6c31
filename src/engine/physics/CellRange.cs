namespace Quillmoot.Engine.Collisions;

/// <summary>A block of the index's cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top);
