/*
 * Moves bodies about: lifting, carrying, setting down, hiding, bagging and nudging them. A carried
 * body and its carrier point at each other through CarryingNpc and CarriedBody; Shoulder ties both
 * links, LetGoOf cuts only the body's side, and DropCarriedBody or StandDownBodyAndRestoreSpeed
 * clears the carrier's. The player's actions take control away first, start a clip, and do the
 * real work in its event or completion callback, which also gives control back. Cops and medics
 * use PickBodyAct, which shoulders the body at once.
 */
using Clips = Quillmoot.Game.Npc.NpcBase.AnimationTypeE;

namespace Quillmoot.Game.NpcBehaviour;

public partial class NpcBaseAi
{
    private const float PutDownHeight = 2;
    private const float NudgeSeconds = 0.5f;
    private const float FinalShiftDistance = 10;
    private const float FinalShiftSeconds = 0.6f;

    private static readonly Vector3 OnTheShoulders = new(0, 10, 0.001f);

    /// <summary>
    /// Static characters and accident victims are not slid along the ground by MoveBody or
    /// ShiftFinalPosition.
    /// </summary>
    private bool StaysPut => Npc.Status.IsStatic || Npc.Status.KilledWithAccident;

    /// <summary>A cop or a medic lifts a body, which counts as arrested from then on.</summary>
    public void PickBodyAct(Action action, NpcBase? body)
    {
        Npc.AddLog("PickBody");
        if (body is not null)
        {
            // The colliders go off before the lift, so the body stops blocking sight lines and
            // movement while it is carried.
            NpcController.SetCollidersActive(body, false);
            body.Status.IsArrested = true;
            Shoulder(body);
            body.LaunchAnimation(Clips.PickingBody, onCompleted: () =>
            {
                // The body may have been let go while the clip ran; the shoulder offset would then
                // be applied against another parent and misplace it.
                if (body.Status.CarryingNpc == Npc)
                    body.Clip.LocalPosition = OnTheShoulders;
                // Once the arrested player has been lifted, a per-frame reader of raw input is
                // started so that a restart can be asked for.
                if (body.Status.IsPlayer)
                    FrameCreator.AddNormal(GameController.Instance.ReadRawInputToRestart);
            });
            // Drops a completion callback left from the carrier's earlier clip, which could
            // otherwise still fire during the lift.
            Npc.Animator.OnCompleted = null;
        }

        // Runs straight away, also when there is no body, and does not wait for the lifting clip
        // to end.
        action();
    }

    /// <summary>
    /// The body is shouldered only when the player's clip completes, so an interrupted clip leaves
    /// it on the ground.
    /// </summary>
    public void PickBodyActByPlayer(NpcBase bodyNpc)
    {
        TakeControlAway();
        if (bodyNpc.AlternativeAnimation.ActiveAlternativeAnimation)
            bodyNpc.AlternativeAnimation.SwitchAnimationToType(AlternativeAnimation.AnimationTypeE.Default);

        Npc.LaunchAnimation(Clips.PickSomebody, onEvent: () => bodyNpc.LaunchAnimation(Clips.PickingBody), onCompleted: () =>
        {
            // Checked again at the end of the clip, because the body's state can change meanwhile.
            // Control comes back whether or not the lift succeeds.
            if (bodyNpc.Is(NpcStatusDataController.StatusE.CanBePickedByPlayer))
                Carry(bodyNpc);

            NpcController.GiveControlBack();
        });
        Sounds.S_TAKE_BODY.PlayAt(bodyNpc.Clip);
    }

    /// <summary>
    /// With no body nothing happens and act is not called. Otherwise act runs at the clip's event,
    /// after the body has been dropped and control returned.
    /// </summary>
    public void LieDownBodyAndRestoreSpeed(NpcBase? carriedBody, Action? act = null)
    {
        if (carriedBody is null)
            return;

        BendDown(DropCarriedBody, act);
        DescendCarriedBodyAnimation();
        Sounds.S_PUT_BODY.PlayAt(carriedBody.Clip);
    }

    /// <summary>
    /// Works like LieDownBodyAndRestoreSpeed, but the body disappears when it reaches the ground.
    /// </summary>
    public void LieDownBodyAndHide(NpcBase? carriedBody, Action? act = null)
    {
        if (carriedBody is null)
            return;

        BendDown(Stow, act);
        UObjectsController.ShowHideBodyTraps(false);
        carriedBody.UpdateZcoords = true;
        // Marked as covered at the start rather than at the clip's event, so the status already
        // holds while the player is still bending down.
        carriedBody.Status.IsCovered = true;
        DescendCarriedBodyAnimation();

        void Stow()
        {
            HideCarriedBody(carriedBody);
            AchievementController.Instance.ProcessAchievement(SteamStatsAndAchievements.EClientGameState.HideBody);
        }
    }

    /// <summary>Sets the body down at once, for the trap that the player is working to strike.</summary>
    public void StandDownBodyAndRestoreSpeed(NpcBase? carriedBody, Action? act = null)
    {
        if (carriedBody is null)
            return;

        // No release step is passed, because the body is taken off the shoulders right below
        // instead of at the clip's event.
        BendDown(null, act);
        StandBodyOnGround();
        // Replaces the Stand pose that StandBodyOnGround has just started, so this must stay after
        // it.
        carriedBody.LaunchAnimation(Clips.Dead);
        Sounds.S_PUT_BODY.PlayAt(carriedBody.Clip);
        // StandBodyOnGround leaves this link in place; without clearing it the player would still
        // count as carrying.
        Npc.Status.CarriedBody = null;
    }

    public void DescendCarriedBodyAnimation() => Npc.Status.CarriedBody?.LaunchAnimation(Clips.LowerBody);

    /// <summary>
    /// Leaves CarriedBody set, so a caller that is done with the body should use DropCarriedBody.
    /// The special effect is refreshed only if there was a body to put down.
    /// </summary>
    public void PutBodyOnGround()
    {
        if (Unshoulder(Clips.LowerBody))
            Npc.UpdateSpecEffect();
    }

    public void StandBodyOnGround() => Unshoulder(Clips.Stand);

    public void DropCarriedBody()
    {
        PutBodyOnGround();
        Npc.Status.CarriedBody = null;
    }

    public void HideCarriedBody(NpcBase npc)
    {
        Npc.AddLog("DropBody:", npc.Clip.Name);
        DropCarriedBody();
        // Called on the body's own AI, so it is the body that vanishes and not its carrier.
        npc.Ai.HideNpc();
    }

    /// <summary>Takes this character out of sight and out of reach, while its record lives on.</summary>
    public void HideNpc()
    {
        NpcController.SetCollidersActive(Npc, false);
        Npc.Clip.SetActive(false);
    }

    /// <summary>Puts this body in a bag.</summary>
    public void CoverBody(Action? act = null)
    {
        Npc.Status.IsCovered = true;
        NpcController.SetCollidersActive(Npc, false);
        // Characters without a bag clip take the Dead pose, while the covered status is set either
        // way.
        Npc.LaunchAnimation(Npc.HasClip(Clips.CoverWithBag) ? Clips.CoverWithBag : Clips.Dead);
        act?.Invoke();
    }

    /// <summary>Takes the nearest reported body off the level's list, so that no colleague goes to the same one.</summary>
    public void TargetSelfToNextBody()
    {
        Npc.AddLog("TargetSelfToNextBody: ");
        var bodies = GameController.Instance.BodiesToInvestigateList;
        var nearest = bodies
            .Where(body => !body.IsDestructed && body.Is(NpcStatusDataController.StatusE.ReportedButNotCovered))
            .MinBy(body => Vector3.Distance(body.Clip.Position, Npc.Clip.Position));
        if (nearest is null)
        {
            // MinBy gives null when no body qualifies, and the old path target is then cleared.
            Npc.SetPathTarget(null);
        }
        else
        {
            // Removal is what reserves the body: a colleague who searches next no longer finds it
            // in the list.
            bodies.Remove(nearest);
            NpcController.SetNpcTarget(Npc, nearest.Clip, ignoreBusy: false, ignoreLocked: true, AreaManager.Areas.All, maskRadius: 0);
        }

        Npc.AddLog("foundBody: ", nearest?.NameCache);
    }

    /// <summary>
    /// Hides this character's own picture and colliders, and marks whatever it was carrying as
    /// covered.
    /// </summary>
    public void HideBody()
    {
        NpcController.SetCollidersActive(Npc, false);
        Npc.Status.CarriedBody?.Status.IsCovered = true;
        Npc.Face.Owner.SetActive(false);
    }

    /// <summary>
    /// A static character, or one without a Dying clip, is hidden at once; the others are hidden
    /// when the clip ends.
    /// </summary>
    public void FallAndHideBody()
    {
        if (Npc.Status.IsStatic || !Npc.HasClip(Clips.Dying))
            HideBody();
        else
            Npc.LaunchAnimation(Clips.Dying, onCompleted: HideBody);
    }

    public void MoveBody()
    {
        if (!StaysPut)
            Tween.Move(Owner, Owner.Position + new Vector3(Rng.Range(-5, 5), Rng.Range(-5, 5), 0), NudgeSeconds).Eased(Ease.InExpo);
    }

    /// <summary>
    /// The callback runs after the slide and is skipped altogether for a body that stays put, so
    /// nothing essential may depend on it.
    /// </summary>
    public void ShiftFinalPosition(Action<NpcBaseAi> act)
    {
        if (StaysPut)
            return;

        Npc.LaunchAnimation(Clips.Walk);
        // The step follows the facing: from x = 100 a flipped character ends at 90, an unflipped
        // one at 110.
        var step = new Vector3(Npc.Status.IsFlipped ? -FinalShiftDistance : FinalShiftDistance, 0, 0);
        Tween.Move(Owner, Owner.Position + step, FinalShiftSeconds).OnComplete(() => act(this));
    }

    /// <summary>
    /// The jump to the target point happens at the clip's event, followed by triggerAction; act
    /// waits for the end of the clip.
    /// </summary>
    public void SqueezeToPoint(float x, float y, Action? act = null, Action? triggerAction = null)
    {
        GameController.Instance.PlayerCanControll = false;
        Npc.LaunchAnimation(Clips.Squeeze, onEvent: PassThrough, onCompleted: () =>
        {
            act?.Invoke();
            // Control stays off if the game was won or lost during the squeeze, which is why the
            // outcome is read here and not at the start.
            NpcController.CanPlayerControll(!GameController.Instance.IsOutcomeDecided);
        });

        void PassThrough()
        {
            Owner.Position = new Vector3(x, y, 0);
            triggerAction?.Invoke();
        }
    }

    /// <summary>Frees a carried body where it is, and its carrier of the weight.</summary>
    internal void LetGoOf(NpcBase body)
    {
        // Only the body's side of the link is cut here; the carrier's CarriedBody is left for the
        // caller to clear.
        body.Status.CarryingNpc = null;
        body.UpdateZcoords = true;
        body.StopBloodSpillCounter();
        body.Clip.SetParent(GameController.Instance.NpcContainer);
        StatusEffectController.RemoveInTurn(Npc, StatusEffectData.EffectTidE.Overweighten);
    }

    private static void TakeControlAway()
    {
        GameController.Instance.PlayerCanControll = false;
        TouchController.TouchEnabled = false;
        TouchHandler.HaveTouch = false;
    }

    /// <summary>The player stoops with his load; at the lowest point the body leaves his hands and he may move again.</summary>
    private void BendDown(Action? release, Action? then)
    {
        TakeControlAway();
        StatusEffectController.RemoveInTurn(Npc, StatusEffectData.EffectTidE.Overweighten);
        Npc.Animator.Stop(); // The clip may still be running from the last time, with its event already behind it.
        Npc.LaunchAnimation(Clips.PickSomebody, onEvent: () =>
        {
            // The body leaves first, then control returns, then the follow-up runs, so the
            // follow-up finds the hands empty and the player free.
            release?.Invoke();
            NpcController.GiveControlBack();
            then?.Invoke();
        });
    }

    private void Carry(NpcBase body)
    {
        body.ResetSignPosition();
        body.ShiftRayCastCenter(Vector3.Zero);
        StatusEffectController.AddUnique(Npc, StatusEffectData.EffectTidE.Overweighten);
        Shoulder(body);
        // Must follow Shoulder, which zeroes the local position when it changes the parent.
        body.Clip.LocalPosition = OnTheShoulders;
        if (body.Status.IsDead)
            body.StartBloodSpillCounter();

        UObjectsController.ShowHideBodyTraps(true);
    }

    private void Shoulder(NpcBase body)
    {
        TargetController.ReleaseTarget(body, body.CurrentTarget);
        body.Clip.SetParent(Npc.Face.Owner, zeroLocal: true);
        // The body's depth is not updated by itself while it hangs on the carrier; LetGoOf
        // switches this on again.
        body.UpdateZcoords = false;
        body.Status.CarryingNpc = Npc;
        Npc.Status.CarriedBody = body;
    }

    /// <summary>
    /// Returns false when nothing is carried. The place is worked out before LetGoOf changes the
    /// parent, since the local Z is measured from the carrier: a carrier at (100, 50) with the body
    /// at local Z 0.001 puts it at (100, 52), 0.001 beyond the carrier's own Z.
    /// </summary>
    private bool Unshoulder(Clips pose)
    {
        if (Npc.Status.CarriedBody is not { } body)
            return false;

        // The carrier may have turned since the last late step set his picture upright.
        body.Clip.Position = Npc.Clip.Position + new Vector3(0, PutDownHeight, body.Clip.LocalPosition.Z);
        body.LaunchAnimation(pose);
        LetGoOf(body);
        return true;
    }
}
