namespace Quillmoot.Game.SceneObjects;

/// <summary>An advertising screen that the player rigs.</summary>
public sealed class UObjBillboardAi : BillboardTrap;
