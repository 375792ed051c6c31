/*
 * Uses door clips in place of driving: the end of "Open" releases the crew, and the end of "Close"
 * resets the lift.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A lift: it stays where it is, and its doors open and close.</summary>
public sealed class PoliceVehicleLiftAi : NpcVehicleBaseAi
{
    /// <summary>
    /// Added in Approach and taken off in Depart, so the two must stay paired or the lift would
    /// creep in depth with each visit.
    /// </summary>
    private static readonly Vector3 Forward = new(0, 0, -0.002f);

    protected override bool CanRoadKill => false;

    protected override void Approach()
    {
        Owner.Position += Forward;
        SlideDoors("Open", ParkAndRelease);
    }

    protected override void Depart() => SlideDoors("Close", () =>
    {
        Owner.Position -= Forward;
        Reset();
    });

    private void SlideDoors(string clip, Action then)
    {
        var doors = Owner.Require<Animator>();
        doors.Play(clip);
        doors.OnCompleted = () =>
        {
            Sounds.S_LIFT_DOOR.PlayAt(Owner);
            then();
        };
    }
}
