namespace Quillmoot.Game.SetPieces;

/// <summary>The patrol car and the special agents' car.</summary>
public sealed class PoliceVehicleCarAi : NpcVehicleBaseAi;
