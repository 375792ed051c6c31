namespace Quillmoot.Game.SetPieces;

/// <summary>The stage light whose first swing is anticlockwise.</summary>
public sealed class SpotLightRightAi() : SpotLightBase(firstTurnDegrees: 90, swingsPerPace: 6);
