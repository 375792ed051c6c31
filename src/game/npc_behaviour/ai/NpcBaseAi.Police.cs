/*
 * Carries an arrest from the witness's phone call to the cop's blow. CallCopAct turns the
 * witness's findings into investigations and sends for a police car if no cop is present. Once the
 * cop has caught up, PrepareForArrestNpcAct freezes the target, ArrestAttack strikes, and
 * ArrestNpcProcess puts the arrested state on the record. The steps share one target,
 * PoliceArrestNpc on the game controller, which can be null or change between them, so each reads
 * it afresh.
 */
namespace Quillmoot.Game.NpcBehaviour;

public partial class NpcBaseAi
{
    private const float ArrestSideOffset = 20;
    private const float ArrestClearance = 20;
    private const int BodiesOneCopHandles = 3;

    private static NpcBase? ArrestTarget => GameController.Instance.PoliceArrestNpc;

    /// <summary>The spot beside a point, left for choice, that is clear of walls and furniture.</summary>
    public static Vector3 TargetOffsetPlacement(Vector3 point)
    {
        // For a point at x = 100 this tries 80, then 120; if obstacles lie within the clearance of
        // both, the point itself is returned.
        foreach (var side in (ReadOnlySpan<float>)[-ArrestSideOffset, ArrestSideOffset])
        {
            var spot = point with { X = point.X + side };
            if (Physics.OverlapCircle(spot.XY(), ArrestClearance, LayerMasks.Obstacles).Count == 0)
                return spot;
        }

        return point;
    }

    public static void ArrestNpcProcess(NpcBase? npc)
    {
        if (npc is null)
            return;

        npc.Status.IsHandcuffs = false;
        npc.Status.IsAlerted = false;
        npc.Status.IsCallingCops = false;
        npc.Status.IsArrested = true;
        // Callbacks still waiting on a clip could give control back or start new actions after the
        // arrest.
        npc.ClearAnimationCallbacks();

        // While the cop walked up, the player may have come round from a stun and a guest may have been scared into a run.
        if (npc.Status.IsPlayer)
            TakeControlAway();
        else
            npc.Ai.StopNpcLogic();

        npc.LeaveWinCounter();
    }

    public static void PlayArrestTargetAnimationAct() => ArrestTarget?.LaunchAnimation(NpcBase.AnimationTypeE.PickedLoop);

    /// <summary>The witness's call is through.</summary>
    public void CallCopAct()
    {
        var game = GameController.Instance;
        var status = Npc.Status;
        status.IsCallingCops = false;
        status.CanSearchBodies = true;
        Sounds.S_PHONE.Play();
        // The witness's bodies are handed over before the police are sent for, because
        // SendForPolice searches the investigation list again.
        foreach (var body in status.SpotedBodyList)
            game.AddInvestigationBody(body);

        status.SpotedBodyList.Clear();
        // With no cop in the level the target is set first, so that it is known before the car
        // brings one.
        if (NpcController.GetCop() is null)
        {
            NpcController.ChangeCopCurrTarget(status.SpotedKiller);
            SendForPolice();
        }
        else if (status.SpotedKiller != ArrestTarget)
        {
            NpcController.ChangeCopCurrTarget(status.SpotedKiller);
            status.SpotedKiller = null;
        }
    }

    public void ChangeCopCurrTargetToSelf() => NpcController.ChangeCopCurrTarget(Npc);

    /// <summary>The cop has caught up: the target freezes, and the cop is given the spot beside it.</summary>
    public void PrepareForArrestNpcAct()
    {
        Npc.AddLog("PrepareForArrestNpcAct");
        if (ArrestTarget is not { } target)
            return;

        // The cop walks right up to a static target; for others he gets a free spot beside them.
        var spot = target.Status.IsStatic ? target.Clip.Position : TargetOffsetPlacement(target.GetReyCastPosition());
        NpcController.SetNpcTarget(Npc, spot.XY());
        if (!target.Status.IsPlayer)
        {
            target.Ai.StopNpcLogic();
            target.Ai.LaunchDefaultAnimation();
        }
        else if (!GameController.Instance.IsWinGame)
        {
            CornerPlayer(target);
        }
    }

    public void ArrestAttack(Action action)
    {
        var target = ArrestTarget;
        PointToTarget(target);
        // A missing or stunned target needs no blow: the arrest is settled at once and the cop's
        // next action follows without a clip.
        if (target is null || target.Status.IsStuned)
        {
            ArrestNpcProcess(target);
            action();
            return;
        }

        // The arrest takes effect at the clip's event, when the blow lands, while action waits for
        // the clip's end.
        Npc.LaunchAnimation(NpcBase.AnimationTypeE.Arrest, onEvent: () => StrikeDown(target), onCompleted: action);
    }

    public void DriveAwayInCarAct() => NpcController.DestructNpc(Npc);

    public void CalmDownAct() => Npc.AddLog("CalmDown");

    public void LaunchDefaultAnimation()
    {
        // Static characters and the player keep the animation they have.
        if (!Npc.Status.IsStatic && !Npc.Status.IsPlayer)
            Npc.LaunchAnimation(NpcBase.AnimationTypeE.Dance);
    }

    private static void SendForPolice()
    {
        var game = GameController.Instance;
        game.ReSearchInvestigationList();
        // The car stays until the characters it brought are gone; if no car could be sent, there
        // is no condition to set.
        NpcVehicleController.Instance.DriveInNpcVehicleSub(NpcVehicleBaseAi.VehicleAiSubTypeE.Police, [NpcAiController.NpcAiTypeE.Cop], "")
            ?.SetDriveOutCondition(NpcVehicleBaseAi.DriveOutConditionE.OnAllSpawnedNpcNull, 0);
        // Three reported, uncovered bodies are left to the cop; the fourth brings the ambulance
        // check.
        if (NpcController.All.Count(npc => npc.Is(NpcStatusDataController.StatusE.ReportedButNotCovered)) > BodiesOneCopHandles)
            game.CheckAmbulance();
    }

    private static void CornerPlayer(NpcBase player)
    {
        GameController.Instance.PointEveryoneToKiller();
        NpcController.SpotAllNpc();
        TakeControlAway();
        player.ClearAnimationCallbacks(); // A pick-up under way would hand the controls back when it ends.
        player.Params.ChangeExhaustedCharge(NpcParamsData.FullCharge);
        KillerTargetController.ResetPoint();
        if (TouchController.TouchMobileMode)
            player.Ai.BehaviourTree.Stop();

        player.SetHighLight(false);
        if (!player.Status.IsStuned)
            player.LaunchAnimation(NpcBase.AnimationTypeE.Stand);

        // Last, after the callbacks are cleared, so that no clip event of an unfinished drop
        // handles the same body again.
        player.Ai.DropCarriedBody();
    }

    private static void StrikeDown(NpcBase target)
    {
        // A trap may have taken the last guest while the baton was in the air.
        if (target.Status.IsPlayer && GameController.Instance.IsWinGame)
            return;

        target.LaunchAnimation(target.HasClip(NpcBase.AnimationTypeE.Dying) ? NpcBase.AnimationTypeE.Dying : NpcBase.AnimationTypeE.Dead);
        if (target.Status.IsPlayer)
        {
            GameController.Instance.ActivateRedFlash();
            target.HideNpcSpot();
            KillerTargetController.ResetPoint();
            TouchCameraController.UnzoomCamera();
        }

        Sounds.S_NPCHIT.Play();
        // Runs after the fall has started; its clearing of callbacks therefore also covers the
        // fall clip.
        ArrestNpcProcess(target);
    }
}
