/*
 * Lets a character notice bodies and killers and decide what to do about them. SearchBody fills
 * the character's spotted list; a cop inspects each body, while others go through OnSpotedBody,
 * which picks a suspect with SearchKiller and then flees, reports or accuses. The suspect is kept
 * in SpotedKiller and the bodies in SpotedBodyList, both of which CallCopAct reads when the phone
 * call is through. Whether police are already involved decides between running to report and
 * phoning.
 */
using Achievement = Quillmoot.Game.Level.SteamStatsAndAchievements.EClientGameState;
using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.NpcBehaviour;

public partial class NpcBaseAi
{
    private const float SuspectDistanceFromBody = 35;
    private const int WitnessSuspicion = 30;

    /// <summary>
    /// A cop present, a car on its way or a call under way each suffice, so a second witness
    /// doesn't phone as well.
    /// </summary>
    private static bool PoliceAreInvolved =>
        NpcController.GetCop() is not null || NpcVehicleController.Instance.CheckIfPoliceIsOnTheWay() || NpcController.IsSomeoneCallingCops();

    /// <summary>The witness scan: looks for bodies, and for the Ninja, whose outfit gives him away.</summary>
    public void SearchBody()
    {
        // Somebody under arrest could make no call, and would only stand up on the cop's shoulders.
        if (!Npc.Is(StatusE.CanSearchBodies) || Npc.Status.IsArrested)
            return;

        var bodies = Npc.Status.SpotedBodyList;
        // The list belongs to the status and is reused, so each scan throws away the finds of the
        // one before.
        bodies.Clear();
        foreach (var body in NpcController.GetNearbyNpcList(Npc, Npc.Params.GetSpotBodiesRadius(), StatusE.CanBeFoundAsBody))
        {
            // Bodies under investigation are passed over, and so is one carried by a player who
            // may carry undetected, as the policeman may.
            if (body.Status is { UnderInvestigation: false, CarryingNpc: not { Status: { IsPlayer: true, CanCarryBodyUndetected: true } } })
                AddSpotedBody(body);
        }

        if (Npc.Status.IsCop)
        {
            foreach (var body in bodies)
                InspectBody(body);
        }
        else if (!Npc.Status.IsPlayer)
        {
            OnSpotedBody(bodies);
        }

        // Comes on top of the body search and needs no body: an ordinary character who finds the
        // visible Ninja nearby reacts to him.
        if (!Npc.Status.IsSpecial
            && NpcController.GetPlayer() is { Status: { PlayerType: NpcStatusData.PlayerTypeE.Ninja, Invisible: false } } ninja
            && NpcController.GetNearbyNpcList(Npc, Npc.Params.GetSpotBodiesRadius(), StatusE.CanBeFoundAsKiller).Contains(ninja))
        {
            ReactionOnKiller(ninja);
        }
    }

    public void AddSpotedBody(NpcBase body) => Npc.Status.SpotedBodyList.Add(body);

    public void OnSpotedBody(List<NpcBase> bodiesList)
    {
        // Only the first body that can be investigated is acted on; with none, the character's
        // behaviour is not interrupted.
        if (NpcStatusDataController.GetFirstWithStatus(bodiesList, StatusE.CanBeInvetigated) is not { } body)
            return;

        AchievementController.Instance.ResetAchievement(Achievement.KillWithoutAlarm);
        AchievementController.Instance.ProcessAchievement(Achievement.CompleteLevelWithoutAlarm, -1);
        StopNpcLogic();
        Npc.LaunchAnimation(NpcBase.AnimationTypeE.Stand);
        Scream();
        // A body already reported only scares this witness off; no suspect is sought and no second
        // report made.
        if (body.Status.IsReportedToCops)
        {
            RunAwayWithScream();
            return;
        }

        var killer = SearchKiller(body);
        Npc.ShowVisionRayToTarget(body.Face.Owner);
        if (killer is null)
            ReportBody(body);
        else
            ReactionOnKiller(killer);

        // Set after the reaction, so that later witnesses take the short way out above.
        body.Status.IsReportedToCops = true;
    }

    /// <summary>Whom this witness blames: the player if he is in sight near the body, or else whoever stands closest to it.</summary>
    public NpcBase? SearchKiller(NpcBase body)
    {
        // An accident has no culprit, unless someone is carrying the victim, which makes it
        // suspicious again.
        if (body.Status is { KilledWithAccident: true, CarryingNpc: null })
            return Npc.Status.SpotedKiller = null;

        var scene = body.GetReyCastPosition().XY();
        var around = NpcController.GetNpcsAround(scene, Npc.Params.GetSpotKillerRadius()).FindAll(other => other != Npc);
        float DistanceToBody(NpcBase other) => Vector2.Distance(other.GetReyCastPosition().XY(), scene);

        // The other characters' colliders are off for this look, so the player can't hide behind a
        // crowd. He is blamed wherever he stands within the spotting radius.
        var player = InSight(around, seeThrough: other => !other.Status.IsPlayer)
            .Find(other => other.Status.IsPlayer && other.Is(StatusE.CanBeArrested));
        // Without the player, only those who can't be arrested are looked through, and a suspect
        // must stand under 35 from the body: at distances of 20 and 30 the one at 20 is blamed.
        var killer = player ?? InSight(around, seeThrough: other => !other.Is(StatusE.CanBeArrested))
            .Where(other => other.Is(StatusE.CanBeFoundAsKiller) && DistanceToBody(other) < SuspectDistanceFromBody)
            .MinBy(DistanceToBody);
        if (killer is not null)
            Npc.AddLog(player is null ? "SearchKiller killer near body" : "SearchKiller just player found");

        return Npc.Status.SpotedKiller = killer;
    }

    public void ReactionOnKiller(NpcBase? killerNpc)
    {
        // Special characters, such as cops, doctors and security, don't accuse anybody this way.
        if (killerNpc is null || Npc.Status.IsSpecial)
            return;

        NpcController.ChangeSuspicionVal(Npc, WitnessSuspicion);
        Npc.Status.SpotedKiller = killerNpc;
        Npc.ShowVisionRayToTarget(killerNpc.Face.Owner);
        LaunchAggressionToNpc(killerNpc);
        if (PoliceAreInvolved)
            RunToReportKillerForCop(killerNpc);
        else
            StartCallPoliceBeh();
    }

    public void RunToReportKillerForCop(NpcBase targetNpc)
    {
        BehaviourController.LoadAndRunTree(this, BehaviourController.TreeBehE.RuntoReportForCop);
        SetTreeNpc("Killer", targetNpc);
    }

    public void StartCallPoliceBeh()
    {
        BehaviourController.LoadAndRunTree(this, BehaviourController.TreeBehE.CallCopsBeh);
        Npc.AddLog("StartCallPoliceBeh");
    }

    private void ReportBody(NpcBase body)
    {
        // With police involved the body goes straight on the investigation list; otherwise it
        // waits in SpotedBodyList until the call is through.
        if (PoliceAreInvolved)
        {
            NpcController.PlayCharDialog(Npc, NpcController.NpcStartMessage);
            GameController.Instance.AddInvestigationBody(body);
            RunAwayWithScream();
        }
        else
        {
            StartCallPoliceBeh();
        }

        NpcController.ChangeSuspicionVal(Npc, WitnessSuspicion);
    }

    private void InspectBody(NpcBase body)
    {
        // Only the player makes the cop give chase, and the body is then not put up for
        // investigation. Another suspect is recorded by SearchKiller but not pursued here.
        if (SearchKiller(body) is { Status.IsPlayer: true } player)
        {
            NpcController.ChangeCopCurrTarget(player);
            Npc.ShowVisionRayToTarget(player.Face.Owner);
            return;
        }

        if (!body.Status.IsReportedToCops)
            Npc.ShowVisionRayToTarget(body.Face.Owner);

        GameController.Instance.AddInvestigationBody(body);
    }

    /// <summary>Those of a group whom this character can see while the others, by their colliders, are out of the way.</summary>
    private List<NpcBase> InSight(List<NpcBase> group, Predicate<NpcBase> seeThrough)
    {
        var ignored = group.FindAll(seeThrough);
        ignored.ForEach(other => NpcController.SetCollidersActive(other, false));
        // FindAll finishes the sight checks before the next line turns the colliders on; a lazy
        // query would look too late, with the ignored ones in the way again.
        var seen = group.FindAll(other => !other.Status.Invisible && NpcController.CanSee(Npc.GetReyCastPosition(), other));
        ignored.ForEach(other => NpcController.SetCollidersActive(other, true));
        return seen;
    }

    private void Scream() => Npc.GetWitnessScream().Play();
}
