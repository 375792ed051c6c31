namespace Quillmoot.Dev.Play;

/// <summary>Watches the crowd from outside, once a frame: who gets through to the police, and who is stuck.</summary>
public sealed class CrowdWatch
{
    private const int StuckFrames = 15 * Time.FramesPerSecond;
    private const float HeadwayDistance = 8;

    // A person holds her whole scene alive, and a long run makes crowd after crowd: only so many of the stuck are kept.
    private const int MostStuckKept = 100;

    private readonly Dictionary<NpcBase, (Vector2 Position, long Frame)> _lastHeadway = [];
    private readonly Dictionary<NpcBase, TreeCopy?> _callers = [];
    private readonly HashSet<NpcBase> _present = [];
    private readonly HashSet<NpcBase> _countedStuck = [];

    /// <summary>Calls that went through. A caller who is killed, floored or distracted makes none.</summary>
    public int PoliceCalls { get; private set; }

    /// <summary>Everybody who has at some time wanted to move for 15 s and has not; after the first hundred, only counted.</summary>
    public HashSet<NpcBase> Stuck { get; } = [];

    public int StuckCount { get; private set; }

    /// <summary>What the watch holds of people, who are all in the crowd at the moment.</summary>
    public int Remembered => _lastHeadway.Count + _callers.Count + _countedStuck.Count;

    public void Observe()
    {
        _present.Clear();
        for (var i = 0; i < NpcController.All.Count; i++)
        {
            _present.Add(NpcController.All[i]);
            ObserveWalk(NpcController.All[i]);
            ObserveCall(NpcController.All[i]);
        }

        Forget(_lastHeadway);
        Forget(_callers);
        if (_countedStuck.Count > _present.Count)
            _countedStuck.IntersectWith(_present);
    }

    private void Forget<T>(Dictionary<NpcBase, T> memory)
    {
        if (memory.Count <= _present.Count)
            return;

        foreach (var npc in memory.Keys)
        {
            if (!_present.Contains(npc))
                memory.Remove(npc);
        }
    }

    private void ObserveWalk(NpcBase npc)
    {
        var here = npc.Clip.Position.XY();
        var wantsToMove = npc.Follower.Target is not null && Time.Scale > 0;
        if (!wantsToMove || !_lastHeadway.TryGetValue(npc, out var last) || Vector2.Distance(here, last.Position) > HeadwayDistance)
            _lastHeadway[npc] = (here, Time.Frame);
        else if (Time.Frame - last.Frame >= StuckFrames && _countedStuck.Add(npc))
        {
            StuckCount++;
            if (Stuck.Count < MostStuckKept)
                Stuck.Add(npc);
        }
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
