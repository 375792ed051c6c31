/*
 * Shows, hides and places the character's optional effects and picks its screams. Most methods
 * pass straight to a part held by NpcComps and do nothing when that part is missing. The sight
 * line alone keeps state: ShowVisionRayToTarget sets the target and restarts the count,
 * UpdateRayVisionTarget stretches the ray from the late update, and HideVisionRay ends it.
 */
namespace Quillmoot.Game.Npc;

public sealed partial class NpcBase
{
    private const int VisionRayFrames = 30;
    private const float VisionRayAimHeight = 25;
    private const float RoadTraceDepth = 0.05f;
    private const float SilentWitnessShare = 0.2f;
    private const float FirstScreamAbove = 0.6f;

    private SceneObject? _visionRayTarget;
    private int _visionRayFrames;

    public void SetHighLight(bool state) => Comps.Highlight?.SetActive(state);

    public void ActivateWinStar(bool state) => Comps.WinStar?.SetActive(state);

    public void ShowNpcSpot() => Comps.NpcSpot?.Owner.SetActive(true);

    public void HideNpcSpot() => Comps.NpcSpot?.Owner.SetActive(false);

    public void UpdateTouchSigns() => _signs.DrawRunBar();

    /// <summary>Draws a line to what this character has just noticed, for half a second.</summary>
    public void ShowVisionRayToTarget(SceneObject? target)
    {
        if (target is null)
            return;

        // Restarting the count gives a new target its full time even if an earlier ray is still
        // showing.
        _visionRayFrames = 0;
        _visionRayTarget = target;
        Comps.RayToDeadBody?.Owner.SetActive(true);
    }

    public void CreateBloodTrace()
    {
        if (Comps.BloodSpotEm is not { } pool)
            return;

        // Right.X carries the facing: at 1 the pool lands 10 to 15 units to the left, at -1 as far
        // to the right.
        pool.Owner.LocalPosition = pool.Owner.LocalPosition with { X = Rng.Range(-15f, -10f) * Clip.Right.X };
        pool.Play();
    }

    public void StartBloodSpillCounter() => Comps.BloodSpillEm?.Play();

    public void StopBloodSpillCounter() => Comps.BloodSpillEm?.Stop();

    public void StartBloodSmashEmmiter() => Comps.BloodSmashEm?.Play();

    public void StartSawSmokeEmmiter(bool state) => SwitchEmitter(Comps.SawSmokeEm, state);

    public void StartSawFlaresEmmiter(bool state)
    {
        // The sparks are put on the proper side before they start, since the character may have
        // turned while they were off.
        FlipChainSawEmmiters(Status.IsFlipped);
        SwitchEmitter(Comps.SawFlaresEm, state);
    }

    /// <summary>The saw is dragged behind, so its sparks change sides with the facing.</summary>
    public void FlipChainSawEmmiters(bool flipped)
    {
        // The sparks exist only after NpcComps.InitSaw, so turning a character without a saw ends
        // here.
        if (Comps.SawFlaresEm?.Owner is not { } sparks)
            return;

        sparks.LocalPosition = sparks.LocalPosition with { X = flipped ? 18 : -20 };
        sparks.Mirrored = flipped;
    }

    public void ShowVerticalRoadBloodTraceAndHideBody() => LeaveRoadTrace(NpcCompsFarm.Instance.BoodtraceVertical);

    public void ShowHorizontalRoadBloodTraceAndHideBody() => LeaveRoadTrace(NpcCompsFarm.Instance.BoodtraceHorizontal);

    /// <summary>
    /// One roll decides: 0.1 gives silence, 0.7 the first scream and 0.4 the other. With an even
    /// roll from 0 to 1 that is 20, 40 and 40 percent.
    /// </summary>
    public SoundEntry GetWitnessScream() => Rng.Value switch
    {
        < SilentWitnessShare => Sounds.S_EMPTY,
        > FirstScreamAbove => ByGender(Sounds.S_WOMAN_SCREAM_1, Sounds.S_MAN_SCREAM_11),
        _ => ByGender(Sounds.S_WOMAN_SCREAM_3, Sounds.S_MAN_SCREAM_15),
    };

    public SoundEntry GetVictimScream() => ByGender(Sounds.S_WOMAN_SCREAM_5, Sounds.S_MAN_SCREAM_2);

    public SoundEntry GetBurningVictimScream() => ByGender(Sounds.S_BURNING_WOMAN, Sounds.S_BURNING_MAN);

    public SoundEntry GetFallingVictimScream() => ByGender(Sounds.S_WOMAN_FALL, Sounds.S_MAN_FALL);

    private SoundEntry ByGender(SoundEntry female, SoundEntry male) => Status.Gender switch
    {
        NpcStatusData.GenderE.Female => female,
        NpcStatusData.GenderE.Male => male,
        _ => Sounds.S_EMPTY,
    };

    private static void SwitchEmitter(ParticleSystem? emitter, bool on)
    {
        // Asking for the state it is already in does nothing, so repeated calls do not restart the
        // effect.
        if (emitter is null || emitter.IsPlaying == on)
            return;

        if (on)
            emitter.Play();
        else
            emitter.Stop();
    }

    private void LeaveRoadTrace(Template? template)
    {
        // The body is hidden even when there is no trace to show in its place.
        Ai.HideBody();
        if (template?.Instantiate() is not { } trace)
            return;

        trace.SetParent(Clip, zeroLocal: true);
        trace.LocalPosition = new Vector3(0, 0, RoadTraceDepth);
    }

    private void UpdateRayVisionTarget()
    {
        if (_visionRayTarget is null)
            return;

        // The ray lasts 30 updates and goes on the 31st, or as soon as the target is gone.
        // UpdateFaceAngle calls this only for an uncarried character with a fixed angle, so the
        // count stands still otherwise.
        if (!_visionRayTarget.IsAlive() || ++_visionRayFrames > VisionRayFrames)
        {
            HideVisionRay();
        }
        else if (Comps.RayToDeadBody is { } ray)
        {
            // The ray runs from the sign anchor to a point 25 above the target's position. With
            // the anchor at (0, 0) and the target at (30, 15) it aims at (30, 40) and is 50 long.
            var from = Comps.SignAncor.Position.XY();
            var to = _visionRayTarget.Position.XY() + new Vector2(0, VisionRayAimHeight);
            ray.Size = new Vector2(Vector2.Distance(from, to), 1);
            ray.Owner.Rotation = GOManager.FaceObject(from, to);
        }
    }

    private void HideVisionRay()
    {
        _visionRayTarget = null;
        Comps.RayToDeadBody?.Owner.SetActive(false);
    }
}
