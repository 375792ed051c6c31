namespace Quillmoot.Game.SetPieces;

/// <summary>The stage light whose first swing is clockwise.</summary>
public sealed class SpotLightLeftAi() : SpotLightBase(firstTurnDegrees: -90, swingsPerPace: 4);
