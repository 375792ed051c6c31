/*
 * Plays out how bystanders respond to a crime or an arrest: attacking, fleeing, or pointing at the
 * suspect. Most reactions are queued as delayed tasks, so the state at the time of the request may
 * no longer hold; each such task that switches behaviour asks CanTakeDelayedSwitch again before it
 * acts. StartPointingTask halts the normal logic, and StopPointing brings it back once the arrest
 * target is gone or arrested.
 */
using StatusE = Quillmoot.Game.Npc.NpcStatusDataController.StatusE;

namespace Quillmoot.Game.NpcBehaviour;

public partial class NpcBaseAi
{
    private const float MobRadius = 40;
    private const int MinMobSize = 3;
    private const int MaxMobSize = 6;
    private const int FramesBetweenAttackers = 15;

    public static void DelayedAggression(NpcBase srcNpc, NpcBase targetNpc, int cnt) =>
        FrameCreator.AddDelayedTask(cnt, "AggressiveWitness", () =>
        {
            if (!srcNpc.Ai.CanTakeDelayedSwitch)
                return;

            BehaviourController.LoadAndRunTree(srcNpc.Ai, BehaviourController.TreeBehE.AggressiveWitness);
            srcNpc.Ai.SetTreeNpc("Target", targetNpc);
        });

    /// <summary>Bystanders turn on a killer, but only when there are enough of them to feel brave.</summary>
    public void LaunchAggressionToNpc(NpcBase? targetNpc)
    {
        if (targetNpc is not { IsDestructed: false })
            return;

        // The first six matches in list order are taken, not the six nearest. Fewer than three and
        // nobody attacks.
        var mob = NpcController.All
            .Where(other => other != targetNpc && other != Npc && NpcController.Distance(other.Clip, targetNpc.Clip) < MobRadius)
            .Where(other => other.Is(StatusE.CanBeFoundAsKiller) && other.Is(StatusE.CanAggressionToNpc))
            .Take(MaxMobSize)
            .ToList();
        if (mob.Count < MinMobSize)
            return;

        var delay = 0;
        // A random draw decides who joins, so a mob of three may send fewer. The delay grows only
        // for those drawn: three attackers start after 15, 30 and 45 frames.
        foreach (var bystander in mob.Where(_ => Rng.Range(1, 4) >= 2))
            DelayedAggression(bystander, targetNpc, delay += FramesBetweenAttackers);
    }

    /// <summary>
    /// The random wait keeps a crowd that saw the same thing from bolting in one frame.
    /// </summary>
    public void RunAwayWithScream() => FrameCreator.AddDelayedTask(Rng.Range(1, 100), "RunAwayWithScream", Flee);

    public void StartPointingTask(NpcBase npc)
    {
        Npc.AddLog("StartPointingTask");
        StopNpcLogic();
        PointToTarget(npc);
        Npc.LaunchAnimation(NpcBase.AnimationTypeE.PointFinger);
        FrameCreator.AddDelayedTask(Rng.Range(5, 10), "StartPointingTask", CheckIfStopPointing);
    }

    public void CheckIfStopPointing()
    {
        Npc.AddLog("CheckIfStopPointing");
        // True when there is no arrest target or it is already arrested. While it is still at
        // large nothing is scheduled, and the pointing goes on.
        if (GameController.Instance.PoliceArrestNpc is not { Status.IsArrested: false })
            FrameCreator.AddDelayedTask(Rng.Range(1, 30), "DefaultForAllBeh", StopPointing);
    }

    public void PointToTarget(NpcBase? target)
    {
        // With no target, or a destroyed one, the character keeps facing the way it did.
        if (target is { IsDestructed: false })
            Npc.Clip.Rotation = GOManager.FaceObject(Npc.Clip.Position.XY(), target.Clip.Position.XY());
    }

    private void Flee()
    {
        if (!CanTakeDelayedSwitch)
            return;

        BehaviourController.LoadAndRunTree(this, BehaviourController.TreeBehE.RunAwayFromCrimeBeh);
        Scream();
    }

    private void StopPointing()
    {
        if (!CanTakeDelayedSwitch)
            return;

        // The pointing logic and its target are released before the default behaviour starts, so
        // the two don't run together.
        StopAllChains(releaseTarget: true);
        LaunchDefaultForAllBeh();
    }
}
