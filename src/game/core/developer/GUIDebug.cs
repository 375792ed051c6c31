/*
 * Log gathers lines and CountLog gathers tallies in static collections, and each then rewrites
 * both labels through Show. Both call Init first, which looks the labels up once and keeps them.
 * Destruct empties the collections and drops the labels, so that the next call looks them up
 * again.
 */
namespace Quillmoot.Game.Core;

/// <summary>Writes a log, and a tally of repeated lines, on the labels of the "FpsGUI" overlay.</summary>
public static class GUIDebug
{
    private const int MostLines = 25;
    private const int LinesKept = 20;

    private static readonly List<string> Lines = [];
    private static readonly Dictionary<string, uint> Repeats = [];
    private static (WidgetTextLabel Log, WidgetTextLabel Tally)? _labels;

    public static void Init()
    {
        if (_labels is not null)
            return;

        _labels = (new WidgetTextLabel(Scene.Find("FpsGUI/GUIDebug")), new WidgetTextLabel(Scene.Find("FpsGUI/GUIDebug_Update")));
        Show();
    }

    public static void Log(string line)
    {
        Init();
        Lines.Add(line);
        // The 26th line removes the oldest 6 and leaves 20, so trimming comes once in six lines.
        if (Lines.Count > MostLines)
            Lines.RemoveRange(0, Lines.Count - LinesKept);
        Show();
    }

    public static void CountLog(string line)
    {
        Init();
        // The first sighting is stored as 0, so a line seen three times reads 2.
        if (!Repeats.TryAdd(line, 0))
            Repeats[line]++;
        Show();
    }

    public static void Clear()
    {
        Lines.Clear();
        Repeats.Clear();
        Show();
    }

    public static void Destruct()
    {
        Clear();
        _labels = null;
    }

    private static void Show()
    {
        _labels?.Log.SetText(string.Concat(Lines.Select(line => line + "\n")));
        _labels?.Tally.SetText(string.Concat(Repeats.Select(line => $"{line.Key}: {line.Value}\n")));
    }
}
