/*
 * Init arms a repeating timer that calls Use, and Use slides the object 1000 units in the given
 * direction, then puts it back where it started. Objects on the ground also get a second repeating
 * timer that crushes people near the effect point.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>Traffic: it rests off the level, and crosses it at an interval drawn once.</summary>
public abstract class PassingMoverBase(int direction) : MoverBase
{
    private const float BumperRadius = 10;

    private Vector3 _defaultPosition;

    protected virtual (int Least, int Below) IntervalSteps => (3600, 18000);

    protected virtual bool IsOnTheGround => true;

    public override void Init(SceneObject root)
    {
        base.Init(root);
        AddTimer(Rng.Range(IntervalSteps.Least, IntervalSteps.Below), Use, oneShot: false);
        if (IsOnTheGround)
        {
            root.Child("Wheels")?.SetActive(true);
            AddTimer(RoadKillSteps, () => Crush(GetRaycastPosition(), BumperRadius), oneShot: false);
        }

        Deactivate();
    }

    public override void Use()
    {
        // The drive is relative, so without the reset each crossing would start where the last one
        // ended.
        _defaultPosition = Owner.Position;
        Drive(new Vector2(LaneLength * direction, 0), PassSeconds()).OnComplete(ResetPosition);
    }

    protected virtual int PassSeconds() => 5;

    private void ResetPosition() => Owner.Position = _defaultPosition;
}
