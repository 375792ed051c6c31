namespace Quillmoot.Game.SetPieces;

/// <summary>A place in the roof's conga.</summary>
public sealed class RoofKongaTween()
    : DanceLineTween(TargetTweenController.TargetTweenTypeE.RoofKonga, firstDelaySeconds: 1, lapSeconds: 42);
