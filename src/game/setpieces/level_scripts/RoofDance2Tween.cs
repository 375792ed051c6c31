namespace Quillmoot.Game.SetPieces;

/// <summary>A place in the roof's second, shorter dance line.</summary>
public sealed class RoofDance2Tween()
    : DanceLineTween(TargetTweenController.TargetTweenTypeE.RoofDance2, firstDelaySeconds: 0.5f, lapSeconds: 15);
