namespace Quillmoot.Game.SetPieces;

/// <summary>A car that passes leftwards every few minutes.</summary>
public sealed class UObjOutsideVehicleRightToLeft() : PassingMoverBase(direction: -1);
