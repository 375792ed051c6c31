namespace Quillmoot.Engine.Sprites;

/// <summary>The widths, in pixels, of the four edges of a nine-slice picture.</summary>
public readonly record struct SliceBorder(int Left, int Top, int Right, int Bottom);
