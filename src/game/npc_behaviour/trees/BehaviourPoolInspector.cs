/*
 * Rewrites its list from the pool's Contents at each UpdateLog, which counts the stocked trees but
 * not the spare copies that Borrow sets aside.
 */
namespace Quillmoot.Game.NpcBehaviour;

/// <summary>A view of the tree pool for the debugger.</summary>
public sealed class BehaviourPoolInspector : Component
{
    public List<string> Log { get; } = [];
    public int Count { get; private set; }

    public void UpdateLog()
    {
        Count = BehaviourPool.Contents.Sum(entry => entry.Copies);
        Log.Clear();
        Log.AddRange(BehaviourPool.Contents.Select(entry => $"{entry.Name}: {entry.Copies}"));
        Log.Add($"  PoolSize: {Count}");
    }
}
