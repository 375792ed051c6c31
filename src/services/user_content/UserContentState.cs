namespace Quillmoot.Services;

/// <summary>What this machine has of an item.</summary>
[Flags]
public enum UserContentState { None = 0, Subscribed = 1, Installed = 4, NeedsUpdate = 8 }
