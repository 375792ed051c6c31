namespace Quillmoot.Game.Ui;

/// <summary>The registry of <see cref="SimpleButton"/>s, and the stack of the shown screens' escape actions.</summary>
public static class Buttons
{
    private static readonly List<SimpleButton> _buttons = [];
    private static readonly List<Action> _escapeStack = [];
    private static Action? _defaultEscape;

    /// <summary>Starts reading touches and the Escape key while no level is being played.</summary>
    public static void Init() => FrameCreator.AddGUI(EnterFrame);

    /// <summary>Makes a button on the object, in place of any it had.</summary>
    public static SimpleButton? Add(SceneObject? clip, Action<object?>? response, object? data = null)
    {
        if (clip is null)
            return null;

        Remove(clip);
        _buttons.Add(new SimpleButton(clip, response, data));
        return _buttons[^1];
    }

    public static void Remove(SceneObject? clip) => Remove(Find(clip));

    public static void Remove(SimpleButton? button)
    {
        if (button is not null && _buttons.Remove(button))
            button.Destruct();
    }

    public static void SetEnable(SceneObject? clip, bool value) => Find(clip)?.SetEnable(value);

    public static void SetVisible(SceneObject? clip, bool value) => Find(clip)?.SetVisible(value);

    public static void AddDefaultEscapeListener(Action action) => _defaultEscape = action;

    public static void AddEscapeListener(Action action) => _escapeStack.Add(action);

    public static void RemoveEscapeListener(Action action) => _escapeStack.RemoveAll(action.Equals);

    private static SimpleButton? Find(SceneObject? clip) => _buttons.Find(button => button.Clip == clip);

    private static void EnterFrame()
    {
        if (Input.WasPressed(Key.Return))
            Log.Info("1");
        if (Input.WasPressed(Key.Escape))
            (_escapeStack.LastOrDefault() ?? _defaultEscape)?.Invoke();
        if (Input.Touches is not [{ Phase: TouchPhase.Began or TouchPhase.Ended } touch, ..])
            return;

        var pointed = Gestures.GetTouchObject(touch.Position);

        // A copy, as a click may add and remove buttons.
        foreach (var button in _buttons.ToArray())
        {
            var isPointed = pointed is not null && button.Background == pointed;
            if (touch.Phase == TouchPhase.Ended && isPointed)
                button.ClickListener();
            else if (touch.Phase == TouchPhase.Ended)
                button.UpListener();
            else if (isPointed)
                button.DownListener();
        }
    }
}
