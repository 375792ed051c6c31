/*
 * Takes destination nodes out of service when an object's used look covers them, and sends NPCs
 * away from them. LockBlockedNodes gathers the nodes, locks them, asks for a new path scan and
 * then redirects the NPCs. The blocked nodes stay listed until DestroyAllUObject clears them.
 */
namespace Quillmoot.Game.SceneObjects;

public static partial class UObjectsController
{
    private static readonly List<TargetMono> _blockedNodes = [];

    public static void LockBlockedNodes(UObjectBase blocker)
    {
        var nodes = blocker.GetNodesAround();
        blocker.Used?.SetActive(true);
        foreach (var box in blocker.Used?.GetAll<BoxCollider>() ?? [])
        {
            foreach (var node in nodes.Where(node => box.Bounds.Contains(node.Owner.Position.XY())))
            {
                _blockedNodes.Add(node);
                node.Masked(true);
                node.Locked = true;
            }
        }

        TargetController.NeedRescanAstar();
        ChangePathIfNodeBlocked();
    }

    /// <summary>
    /// Measures in the XY plane only, and a node exactly at the radius is left out.
    /// </summary>
    public static List<TargetMono> GetNodesInRange(UObjectBase center, float radius)
    {
        var point = center.GetRaycastPosition().XY();
        return [.. TargetController.GetAllTargets().Where(node => Vector2.Distance(node.Owner.Position.XY(), point) < radius)];
    }

    /// <summary>Sends elsewhere whoever stands at a blocked node or is on the way to one.</summary>
    public static void ChangePathIfNodeBlocked()
    {
        // The list also holds nodes blocked by earlier calls.
        foreach (var node in _blockedNodes)
        {
            if (node.CurrentNpc is { Status.IsDead: false } npc)
                npc.Ai.LaunchDefaultBeh();
        }
    }
}
