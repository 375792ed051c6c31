/*
 * Plays a horse's trip as clips: it walks in, Dismount plays the rider getting off and only then
 * releases the crew, and the way back is walked with the sprite mirrored.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A cop on a horse, which trots back the way it came.</summary>
public sealed class MountedPoliceAi : NpcVehicleBaseAi
{
    private const float TrotSeconds = 3;

    private Animator Horse => field ??= Owner.Require<Animator>();

    protected override void Approach()
    {
        Trot(turnedBack: false);
        MoveTo(GetArrivalPoint(), TrotSeconds, Ease.OutSine, Dismount);
    }

    protected override void Depart()
    {
        Trot(turnedBack: true);
        MoveTo(GetLeavePoint(), TrotSeconds, Ease.InSine, () =>
        {
            Horse.Stop();
            Reset();
        });
    }

    private void Trot(bool turnedBack)
    {
        Owner.Require<Sprite>().FlipX = turnedBack;
        Horse.Play("Walk");
    }

    private void Dismount()
    {
        Horse.Play("StandWithPolisman");
        Horse.OnCompleted = () =>
        {
            // Cleared before the next clip starts, so that the end of "Stand" cannot release the
            // crew a second time.
            Horse.OnCompleted = null;
            Horse.Play("Stand");
            ParkAndRelease();
        };
    }
}
