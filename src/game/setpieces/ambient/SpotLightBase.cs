namespace Quillmoot.Game.SetPieces;

/// <summary>A stage light that swings to and fro, a few times slowly and a few times fast.</summary>
public abstract class SpotLightBase(float firstTurnDegrees, int swingsPerPace) : UObjectBase
{
    private const int PlaceSpotSteps = 10;
    private const float SlowSeconds = 3;
    private const float FastSeconds = 1;

    private int _swings;

    private SceneObject Beam => field ??= Owner.RequireChild("Normal");

    public override void Init(SceneObject root)
    {
        base.Init(root);
        Swing();
        AddTimer(PlaceSpotSteps, PlaceSpot, oneShot: false);
    }

    private void Swing()
    {
        var turn = _swings % 2 == 0 ? firstTurnDegrees : -firstTurnDegrees;
        var seconds = _swings / swingsPerPace % 2 == 0 ? SlowSeconds : FastSeconds;
        _swings++;
        Tween.RotateLocal(Beam, turn, seconds).Relative().OnComplete(Swing);
    }

    // The pool of light lies flat on the floor, and stretches as the beam leans.
    private void PlaceSpot()
    {
        var spot = Beam.RequireChild("Spot");
        spot.Rotation = 0;
        spot.LocalScale = new Vector2(0.003f * MathF.Abs(spot.Position.X - Beam.Position.X) + 0.5f, 1);
    }
}
