/*
 * Log and Clear are static and work on the text mesh that OnEnable stores and OnDisable drops, so
 * a line logged while there is none is lost.
 */
namespace Quillmoot.Game.Core;

/// <summary>Shows the latest log lines on its own text mesh, while it is enabled.</summary>
public sealed class DebugConsole : Component
{
    private const int MostLines = 30;

    private static readonly List<string> Lines = [];
    private static TextMesh? _text;

    public static void Log(string line)
    {
        if (_text is null)
            return;

        Lines.Add(line);
        if (Lines.Count > MostLines)
            Lines.RemoveAt(0);
        _text.Text = string.Concat(Lines.Select(shown => shown + "\n"));
    }

    public static void Clear()
    {
        if (_text is null)
            return;

        Lines.Clear();
        _text.Text = "";
    }

    protected override void OnStart()
    {
        // Lines is left as it is, so whatever it holds shows again at the next Log.
        _text?.Text = "";
        Owner.Position = Owner.Position with { X = 0, Y = 300 };
    }

    protected override void OnEnable() => _text = Owner.Get<TextMesh>();

    protected override void OnDisable() => _text = null;
}
