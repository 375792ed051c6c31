namespace Quillmoot.Game.SetPieces;

/// <summary>The fire engine.</summary>
public sealed class FireTruckAi : NpcVehicleBaseAi;
