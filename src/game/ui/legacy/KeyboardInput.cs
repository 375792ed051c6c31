namespace Quillmoot.Game.Ui;

/// <summary>Takes one text from the keyboard: typing adds to it, Backspace shortens it and Return ends the entry.</summary>
public static class KeyboardInput
{
    private static Action<string>? _onComplete;
    private static string _initial = "";
    private static string _typed = "";

    public static void Show(string text, Action<string> onComplete)
    {
        if (_onComplete is not null)
            return;

        _onComplete = onComplete;
        _initial = _typed = text;
        FrameCreator.AddFixed(OnUpdate);
    }

    /// <summary>Gives the entry up, which reports the text it started with.</summary>
    public static void Hide() => Report(_initial);

    private static void OnUpdate()
    {
        _typed += Input.TypedText;
        if (Input.WasPressed(Key.Backspace) && _typed.Length > 0)
            _typed = _typed[..^1];
        if (Input.WasPressed(Key.Return))
            Report(_typed);
    }

    private static void Report(string text)
    {
        var onComplete = _onComplete;
        _onComplete = null;
        FrameCreator.RemoveFixed(OnUpdate);
        onComplete?.Invoke(text);
    }
}
