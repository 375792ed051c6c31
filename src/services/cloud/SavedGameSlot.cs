namespace Quillmoot.Services;

/// <summary>An opened slot in the cloud.</summary>
public sealed record SavedGameSlot(string Name);
