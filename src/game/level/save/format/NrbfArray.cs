namespace Quillmoot.Game.Level;

/// <summary>An array of objects to write as MS-NRBF. Empty slots come last.</summary>
internal sealed record NrbfArray(string ElementTypeName, NrbfObject?[] Slots);
