namespace Quillmoot.Game.NpcBehaviour;

/// <summary>The handyman's work on the list of passages to be locked.</summary>
public sealed class RunNewUObjAction : NpcResultTask
{
    public enum ActionUobjE { SetClosableTeleportAsTarget = 1, LockFirstClosableTelport, IsClosableTeleportCntZero }

    /// <summary>What is done to the first passage that can be locked.</summary>
    [MainField]
    public ActionUobjE Act { get; set; } = ActionUobjE.LockFirstClosableTelport;

    protected override void ProcessNpc(NpcBase npc)
    {
        var passages = UObjectsController.GetTeleportsToLockList();
        Outcome = Act != ActionUobjE.IsClosableTeleportCntZero || passages.Count == 0;
        if (passages is not [var first, ..])
            return;

        if (Act == ActionUobjE.SetClosableTeleportAsTarget)
        {
            npc.SetDynamicTarget(first.Owner);
        }
        else if (Act == ActionUobjE.LockFirstClosableTelport)
        {
            first.SetLocked(true);
            passages.Remove(first);
        }
    }
}
