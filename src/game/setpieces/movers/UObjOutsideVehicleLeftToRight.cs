namespace Quillmoot.Game.SetPieces;

/// <summary>A car that passes rightwards every few minutes.</summary>
public sealed class UObjOutsideVehicleLeftToRight() : PassingMoverBase(direction: 1);
