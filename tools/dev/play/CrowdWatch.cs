namespace Quillmoot.Dev.Play;

/// <summary>Watches the crowd from outside, once a frame: who gets through to the police, and who is stuck.</summary>
public sealed class CrowdWatch
{
    private const int StuckFrames = 15 * Time.FramesPerSecond;
    private const float HeadwayDistance = 8;

    private readonly Dictionary<NpcBase, (Vector2 Position, long Frame)> _lastHeadway = [];
    private readonly Dictionary<NpcBase, TreeCopy?> _callers = [];

    /// <summary>Calls that went through. A caller who is killed, floored or distracted makes none.</summary>
    public int PoliceCalls { get; private set; }

    /// <summary>Everybody who has at some time wanted to move for 15 s and has not.</summary>
    public HashSet<NpcBase> Stuck { get; } = [];

    public void Observe()
    {
        for (var i = 0; i < NpcController.All.Count; i++)
        {
            ObserveWalk(NpcController.All[i]);
            ObserveCall(NpcController.All[i]);
        }
    }

    private void ObserveWalk(NpcBase npc)
    {
        var here = npc.Clip.Position.XY();
        var wantsToMove = npc.Follower.Target is not null && Time.Scale > 0;
        if (!wantsToMove || !_lastHeadway.TryGetValue(npc, out var last) || Vector2.Distance(here, last.Position) > HeadwayDistance)
            _lastHeadway[npc] = (here, Time.Frame);
        else if (Time.Frame - last.Frame >= StuckFrames)
            Stuck.Add(npc);
    }

    private void ObserveCall(NpcBase npc)
    {
        var runner = npc.Ai.BehaviourTree;
        if (npc.Status.IsCallingCops)
            _callers[npc] = runner.Tree;
        else if (_callers.Remove(npc, out var tree) && tree == runner.Tree && runner.IsRunning)
            PoliceCalls++;
    }
}
