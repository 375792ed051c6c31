namespace Quillmoot.Game.Core;

/// <summary>Marks the object that holds a scene's configuration.</summary>
public sealed class ConfigManipulator : Component;
