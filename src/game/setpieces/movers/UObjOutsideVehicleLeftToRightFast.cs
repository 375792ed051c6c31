namespace Quillmoot.Game.SetPieces;

/// <summary>A car that the party bus overtakes: it drives rightwards, so it falls behind to the left.</summary>
public sealed class UObjOutsideVehicleLeftToRightFast() : PassingMoverBase(direction: -1)
{
    protected override (int Least, int Below) IntervalSteps => (300, 3000);

    protected override int PassSeconds() => Rng.Range(4, 6);
}
