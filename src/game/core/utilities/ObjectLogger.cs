namespace Quillmoot.Game.Core;

/// <summary>An NPC's diary, kept only while the developer scene asks for one.</summary>
public sealed class ObjectLogger : Component
{
    public List<string> DebugList { get; } = [];

    public void AddLog(string line)
    {
        if (EnterPoint.LogNpc)
            DebugList.Add($"{line} Time:{Time.Frame}");
    }

    public int GetLogCount() => DebugList.Count;

    public void ClearLog() => DebugList.Clear();
}
