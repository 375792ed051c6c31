/*
 * Takes a character from alive to corpse and from corpse to gone. Kill stops its behaviour, plays
 * the death and leaves the record in place as a body; Destruct later removes the record with
 * everything hung on it. A body that can disintegrate joins the two by itself, through a delayed
 * task that ends in NpcController.DestructNpc. Both paths leave the win counter, which the
 * AffectedOnCounter flag limits to one decrement.
 */
using Achievement = Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;

namespace Quillmoot.Game.Npc;

public sealed partial class NpcBase
{
    private const int DeadMessageDelayFrames = 60;
    private const int CopKillEscapePoints = 200;
    private const int MinDisintegrateDelayFrames = 200;
    private const int MaxDisintegrateDelayFrames = 349;
    private const int BurstToVanishSteps = 10;
    private const int VanishToRemovalSteps = 30;
    private const float DisintegrationBurstY = -30;

    private TaskExecutor? _disintegration;

    public void Kill()
    {
        if (!this.Is(NpcStatusDataController.StatusE.CanBeKilled))
            return;

        AddLog("NpcBase::Kill");
        Ai.StopAllChains(releaseTarget: false);
        BehaviourController.StopBehavior(Ai.BehaviourTree);
        Sounds.S_NPCHIT.Play();
        AchievementController.Instance.ProcessAchievement(Achievement.KillWithoutAlarm);
        // A drunk sleeper keeps its target here; Destruct releases it if the target still names
        // this character.
        if (!Status.IsDrunkSleep)
            TargetController.ReleaseTarget(this, CurrentTarget);

        NpcController.RemoveFromSpecList(this);
        // This call, the witness block below and PlayDeath read IsStuned or IsCallingCops, which
        // BecomeCorpse clears, so they have to stay ahead of it.
        ReportKillAchievements();
        if (Ai.IsMerchant())
            Ai.RemoveInvisibleItemSpawner();

        // The call was never made, so the next passer-by may still report what this witness saw.
        if (Status.IsCallingCops)
        {
            foreach (var body in Status.SpotedBodyList)
                body.Status.IsReportedToCops = false;
        }

        PlayDeath();
        LeaveWinCounter();
        if (Status.IsPlayer)
            OnPlayerKilled();

        BecomeCorpse();
        if (Status.IsCop)
            OnCopKilled();

        NpcController.RemoveNpcFromSearchBodies(this);
        // The wait is drawn anew for each body, so characters killed together do not all burst in
        // the same frame. Destruct cancels the task if the body is removed sooner.
        if (Status.IsDisintigratable)
            FrameCreator.AddDelayedTask(Rng.Range(MinDisintegrateDelayFrames, MaxDisintegrateDelayFrames + 1), "Disintegrate", Disintegrate);

        HideVisionRay();
        SetHighLight(false);
        Comps.SwimmingPoolWater?.SetActive(false);
        DialogController.Destruct();
    }

    /// <summary>Takes the character out of the count that decides the win, once, whether it died, left or was arrested.</summary>
    public void LeaveWinCounter()
    {
        if (!Params.AffectedOnCounter)
            return;

        Params.AffectedOnCounter = false;
        NpcController.ChangeNpcCounter(-1);
    }

    /// <summary>Tears the record down; only <see cref="NpcController"/> calls it.</summary>
    public void Destruct()
    {
        // The flag goes up before the teardown starts, so a second call, even one made from within
        // it, returns here.
        if (IsDestructed)
            return;

        IsDestructed = true;
        NpcController.RemoveNpcFromAlive(this);
        NpcController.RemoveNpcFromSearchBodies(this);
        NpcController.RemoveFromSpecList(this);
        FrameCreator.RemoveLateUpdate(UpdateFaceAngle);
        FrameCreator.RemoveDelayedTask(Disintegrate);
        FrameCreator.RemoveDelayedTask(ShowDeadMessage);
        _disintegration?.Destruct();
        LeaveWinCounter();

        // Characters and objects hanging below the face, inactive ones included, go through their
        // own controllers while the scene object still exists.
        foreach (var nested in Face.Owner.GetAllInChildren<NpcBaseAi>(includeInactive: true))
            NpcController.DestructNpc(nested.Npc);
        foreach (var held in Face.Owner.GetAllInChildren<UObjectBase>(includeInactive: true))
            UObjectsController.DestructUObject(held);

        // A dead cop's case was closed when he died; the medics who take him away must not close a colleague's.
        if (Status is { IsCop: true, IsDead: false })
            OnCopGone();
        // The delayed message was cancelled above, so a dead player who is removed gets it at
        // once.
        if (Status.IsPlayer && Status.IsDead)
            ShowDeadMessage();
        if (Status.IsPlayer && Status.IsArrested)
            GameController.Instance.ShowMessage(GameController.ShowMessageE.Busted);

        Status.CarriedBody = null;
        // Released only while the target still names this character, so one that has since passed
        // to somebody else keeps its new holder.
        if (CurrentTarget?.CurrentNpc == this)
            TargetController.ReleaseTarget(this, CurrentTarget);

        Ai.Destruct();
        Inventory.Clear();
        _points.Destruct();
        DialogController.Destruct();
        // Destroyed last, because the steps above still reach the face and other parts through it.
        Clip.Destroy();
    }

    private void ReportKillAchievements()
    {
        if (Status.IsStuned)
            AchievementController.Instance.ProcessAchievement(Achievement.KillStuned);
        if (Status.IsCallingCops)
            AchievementController.Instance.ProcessAchievement(Achievement.KillCallingCop);
        if (Clip.Name.Contains("Thief", StringComparison.Ordinal))
            AchievementController.Instance.ProcessAchievement(Achievement.KillVegasThieves);
    }

    /// <summary>
    /// A stunned or drunk victim already lies down and skips the Dying clip. Others play it and
    /// reach LieDead when it completes; without that clip, Dead is launched directly and no blood
    /// trace is made.
    /// </summary>
    private void PlayDeath()
    {
        if (Status.IsStuned || Status.IsDrunkSleep)
            LieDead();
        else if (HasClip(AnimationTypeE.Dying))
            LaunchAnimation(AnimationTypeE.Dying, onCompleted: LieDead);
        else
            LaunchAnimation(AnimationTypeE.Dead);
    }

    private void LieDead()
    {
        LaunchAnimation(AnimationTypeE.Dead);
        if (!Status.IsStatic && !AlternativeAnimation.ActiveAlternativeAnimation)
            CreateBloodTrace();
    }

    /// <summary>
    /// Sets IsDead and clears the flags of a living character's doings. IsPlayer and IsCop are left
    /// as they are, because Kill and Destruct still test them afterwards.
    /// </summary>
    private void BecomeCorpse()
    {
        StatusEffectsList.Clear();
        _rayCastShift = Vector3.Zero;
        Follower.Enabled = false;
        Comps.SeekerScript.Enabled = false;
        Status.CanSearchBodies = false;
        Status.IsDead = true;
        Status.IsStunable = false;
        Status.IsStuned = false;
        Status.IsCallingCops = false;
        Status.IsHandcuffs = false;
        Status.IsAlerted = false;
        Status.IsMassacreMode = false;
    }

    private void OnPlayerKilled()
    {
        // Leaves 60 frames of the death to be seen before the message; Destruct cancels the wait
        // and shows it directly.
        FrameCreator.AddDelayedTask(DeadMessageDelayFrames, "Dead", ShowDeadMessage);
        GameController.Instance.PlayerCanControll = false;
        TouchController.TouchEnabled = false;
        KillerTargetController.ResetPoint();
        GameController.Instance.ActivateRedFlash();
        AchievementController.Instance.ProcessAchievement(Achievement.Die);
    }

    private void OnCopKilled()
    {
        var game = GameController.Instance;
        game.AddScoreEscape(CopKillEscapePoints, Lang.Transl("Escape"));
        TriggerController.Instance.ProcessTriggerListener(LevelEvent.KillCop);
        AchievementController.Instance.ProcessAchievement(Achievement.EscapeFromCop);

        var player = NpcController.GetPlayer();
        // CarriedBody is whom this cop carries, while CarryingNpc is who carries the player. Both
        // are read before DropCarriedBody below lets go of the body.
        if (player is not null && Status.CarriedBody == player)
            ShowDeadMessage();
        else if (player is { Status: { IsArrested: true, CarryingNpc: null } })
            game.ShowMessage(GameController.ShowMessageE.Busted); // Nobody is left to carry him off, and an arrested player cannot win.

        Ai.DropCarriedBody();

        // The case is closed only when nobody is still calling the cops and no other cop is found;
        // the wanted character then loses the handcuffs too.
        if (game.PoliceArrestNpc is { } wanted && !NpcController.IsSomeoneCallingCops() && NpcController.GetCop() is null)
        {
            wanted.Status.IsHandcuffs = false;
            game.PoliceArrestNpc = null;
        }

        // Only a living, conscious player who had lost control gets it back here.
        if (player is { Status: { IsDead: false, IsStuned: false } } && !game.PlayerCanControll)
        {
            KillerTargetController.ResetPoint();
            NpcController.GiveControlBack();
        }
    }

    /// <summary>
    /// Handles a cop who leaves the level alive. If the player was wanted, the chase difficulty
    /// goes up, and a Ninja is also struck from the bodies to investigate. A wanted character who
    /// is not the player goes straight to the reset at the end.
    /// </summary>
    private static void OnCopGone()
    {
        var game = GameController.Instance;
        if (game.PoliceArrestNpc is { Status.IsPlayer: true } player)
        {
            // A colleague has him cornered, and with nobody wanted would neither arrest him nor let him go.
            if (!game.PlayerCanControll && NpcController.GetCop() is not null)
                return;
            NpcController.IncreaseCopChaseDifficulty();
            if (player.Status.PlayerType == NpcStatusData.PlayerTypeE.Ninja)
            {
                game.BodiesToInvestigateList.Remove(player);
                player.Status.IsReportedToCops = false;
            }
        }

        game.NullPoliceArrestNpc();
    }

    // An instance method, so that one record's teardown cancels its own pending message and no other.
    private void ShowDeadMessage()
    {
        AddLog("Dead");
        GameController.Instance.ShowMessage(GameController.ShowMessageE.Dead);
    }

    /// <summary>
    /// The burst comes first, the face disappears after a pause of 10 steps and the record is
    /// destructed after 30 more, 40 steps of pauses in all. The executor is kept in a field so that
    /// Destruct can stop a sequence under way.
    /// </summary>
    private void Disintegrate()
    {
        _disintegration = new TaskExecutor();
        _disintegration.AddInstantTask(BurstAtTheFeet);
        _disintegration.Pause(BurstToVanishSteps);
        _disintegration.AddInstantTask(() => Face.Enabled = false);
        _disintegration.Pause(VanishToRemovalSteps);
        _disintegration.AddInstantTask(() => NpcController.DestructNpc(this));
    }

    private void BurstAtTheFeet()
    {
        // Without an emitter only the burst is missing; the rest of the sequence still removes the
        // body.
        if (Comps.BloodSmashEm is not { } burst)
            return;

        // The emitter hangs from the sign anchor over the head, so a negative local Y brings it
        // down to about the feet, which NpcComps puts at -32. X and Z stay as they were.
        burst.Owner.LocalPosition = burst.Owner.LocalPosition with { Y = DisintegrationBurstY };
        burst.Play();
    }
}
