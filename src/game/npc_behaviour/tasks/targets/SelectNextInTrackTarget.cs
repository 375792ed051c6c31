/*
 * Hands out one patrol stop a run, resuming from CurrTrack and CurrNodeInTrack, which live on the
 * character and not on the task.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>Gives each character the next stop of its patrol: the nodes of a track in the level's order, track after track.</summary>
public sealed class SelectNextInTrackTarget : NpcResultTask
{
    protected override void ProcessNpc(NpcBase npc)
    {
        Outcome = false;
        for (; npc.CurrTrack < npc.TrackIdList.Count; npc.CurrTrack++, npc.CurrNodeInTrack = 0)
        {
            var track = npc.TrackIdList[npc.CurrTrack];
            // An index past the track's last node gives null, as does a track without nodes, and
            // the loop goes on to node 0 of the next track.
            if (TargetController.GetAllTargets().Where(node => node.TrackId == track).ElementAtOrDefault(npc.CurrNodeInTrack) is not { } stop)
                continue;

            TargetController.SetTargetNpc(stop, npc);
            npc.CurrNodeInTrack++;
            Outcome = true;
            return;
        }

        if (npc.OnCompleteTracks == WorkshopEditItemData.OnCompleteTracksE.Nothing)
            return;

        // The run that finds the patrol over still fails; the reset lets a later run begin at the
        // first track again.
        npc.CurrTrack = npc.CurrNodeInTrack = 0;
        if (npc.OnCompleteTracks == WorkshopEditItemData.OnCompleteTracksE.Default)
        {
            npc.Ai.SetDefaultBeh(BehaviourController.LoadTree(BehaviourController.TreeBehE.DefaultForAllBeh));
            npc.Ai.LaunchDefaultBeh();
        }
    }
}
