namespace Quillmoot.Game.Cutscene;

/// <summary>Types the subtitles. The component only forwards its fixed step.</summary>
public sealed class CutsceneTextController : Component
{
    private static TKText? _text;
    private static string _message = "";
    private static int _rearmSteps;
    private static int _holdSteps;
    private static int _phaseLength;
    private static int _count;
    private static bool _isTyping;

    public static bool IsShown { get; private set; }

    public static void Init(SceneObject cinematic)
    {
        _text = new TKText(cinematic.Child("Text"), roundCoords: false);
        SetText("");
    }

    /// <param name="perChar">Every typing step is repeated so many steps later, which speeds up a long message.</param>
    /// <param name="phrasePause">The steps from the end of the typing phase until the message is cleared.</param>
    /// <param name="phace">The typing steps; what is not typed by then shows at once. With 0 the message never ends.</param>
    public static void ShowMessage(string mess, int perChar, int phrasePause, int phace)
    {
        (_message, _rearmSteps, _holdSteps, _phaseLength) = (mess, perChar, phrasePause, phace);
        (IsShown, _isTyping, _count) = (false, true, 0);
        _text?.GetTextMesh()?.Scale = new Vector2(mess.Length switch
        {
            >= 200 => 1,
            >= 190 => 1.1f,
            >= 180 => 1.2f,
            >= 165 => 1.3f,
            _ => 1.5f,
        });
    }

    /// <summary>One typing step.</summary>
    public static void ShowMessage()
    {
        if (_text is null || _count > _phaseLength)
            return;

        SetText(_count == _phaseLength ? _message : _message[..Math.Min(_count, _message.Length)]);
        var endsPhase = ++_count == _phaseLength;
        CutsceneController.Pause(_rearmSteps, ShowMessage);
        if (endsPhase)
            CutsceneController.Pause(_holdSteps, MessageShown);
    }

    public static void MessageShown()
    {
        (_message, _count, _isTyping, IsShown) = ("", 0, false, true);
        SetText("");
    }

    public static void Destruct()
    {
        MessageShown();
        (IsShown, _text) = (false, null);
    }

    protected override void OnFixedStep()
    {
        if (_isTyping)
            ShowMessage();
    }

    private static void SetText(string text) => _text?.SetText(text, roundCoords: false);
}
