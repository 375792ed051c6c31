/*
 * Chains the flight through move callbacks: Approach leads to Land, which parks and releases the
 * crew, and Depart climbs back to the arrival point before FlyOff leaves and resets. Tilts are
 * relative turns, so each one builds on the last.
 */
namespace Quillmoot.Game.SetPieces;

/// <summary>A helicopter: it flies in nose down, levels out and sinks to the route's first extra point.</summary>
public sealed class PoliceVehicleHelicopterAi : NpcVehicleBaseAi
{
    private const float TiltDegrees = 8;
    private const float LandingSeconds = 1.5f;

    protected override bool CanRoadKill => false;

    protected override void Approach()
    {
        Owner.Rotation += TiltDegrees;
        // The last crew type in the list picks the livery; an empty list leaves the animator as it
        // is.
        if (SpawmNpcTypesList is [.., var last])
            Owner.Get<Animator>()?.Play(LiveryOf(last));
        MoveTo(GetArrivalPoint(), seconds: 3, Ease.OutSine, Land);
        Sounds.S_HELICOPTER.PlayAt(Owner, loop: true);
    }

    protected override void Depart()
    {
        Tween.RotateLocal(Owner, TiltDegrees, 1).Relative();
        MoveTo(GetArrivalPoint(), LandingSeconds, Ease.OutSine, FlyOff);
    }

    private static string LiveryOf(NpcAiController.NpcAiTypeE crew) => crew switch
    {
        NpcAiController.NpcAiTypeE.Doctor => "AmbulanceCopter",
        NpcAiController.NpcAiTypeE.SWAT or NpcAiController.NpcAiTypeE.Biker => "TransportCopter",
        _ => "PoliceCopter",
    };

    private void Land()
    {
        Tween.RotateLocal(Owner, -TiltDegrees, 0.5f).Relative();
        MoveTo(GetAdditionalPoint(1), LandingSeconds, Ease.OutSine, ParkAndRelease);
    }

    private void FlyOff() => MoveTo(GetLeavePoint(), seconds: 1, Ease.InBack, () =>
    {
        // Depart leaves the nose 8 degrees down. Without this, the next Approach would add 8 more
        // and fly in at 16.
        Owner.LocalRotation = 0;
        Reset();
        Sounds.S_HELICOPTER.Stop();
    });
}
