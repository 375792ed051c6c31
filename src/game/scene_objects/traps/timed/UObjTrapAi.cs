namespace Quillmoot.Game.SceneObjects;

/// <summary>A bear trap that the player sets, good for one catch.</summary>
public sealed class UObjTrapAi : BearTrap;
