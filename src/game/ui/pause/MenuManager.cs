/*
 * Runs a pause window by polling keys and pad every frame, while its buttons handle the pointer
 * themselves. Enabling the object sets the time scale to 0; Continue, Restart and Exit each set it
 * back to 1.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The small pause window of a scene without screens. It stops time whenever its object becomes active.</summary>
public sealed class MenuManager : Component
{
    private Button[] _buttons = [];
    private ScoreGui? _score;
    /// <summary>
    /// An index into _buttons, not a Menu value: Exit is 3 here but 10 in the enum.
    /// </summary>
    private int _selectedNum;
    /// <summary>
    /// Makes a held stick move one step only: a move clears it, and the stick must read 0 before it
    /// can move the selection again.
    /// </summary>
    private bool _stickMayMove = true;

    /// <summary>The entries, named as their objects are.</summary>
    public enum Menu { Continue = 1, Restart = 2, Sound = 3, Exit = 10 }

    protected override void OnCreate()
    {
        var sound = Bind(Menu.Sound, OnSoundOff);
        sound.ChangeOnClick("sound-off", "sound-on");
        _buttons = [Bind(Menu.Continue, OnContinue), Bind(Menu.Restart, OnRestart), sound, Bind(Menu.Exit, OnExit)];
        _score = Owner.Child("score_number")?.Get<ScoreGui>();
        _score?.Init();
    }

    protected override void OnEnable()
    {
        Time.Scale = 0;
        _score?.UpdateScore();
    }

    protected override void OnFrame()
    {
        // A button deselects itself when the pointer leaves it, which can leave none selected; the
        // highlight then returns to the entry at _selectedNum.
        if (!Array.Exists(_buttons, static button => button.IsSelected))
            _buttons[_selectedNum].Select(true);

        var stick = Input.Pad?.LeftStick.Y ?? 0;
        if (Input.WasPressed(Key.Down) || (stick < 0 && _stickMayMove))
            Move(1);
        else if (Input.WasPressed(Key.Up) || (stick > 0 && _stickMayMove))
            Move(-1);
        else if (stick == 0)
            _stickMayMove = true;

        if (Input.WasPressed(Key.Return) || Input.WasPressed(Key.Space) || Input.WasPressed(Key.E) || Input.WasPressed(PadButton.Action1))
            _buttons[_selectedNum].Release();
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(PadButton.Action2) || Input.WasPressed(PadButton.Menu))
            OnContinue();
    }

    private static void OnRestart()
    {
        GameController.Instance.ReloadLevel(randomizeSeed: false);
        Time.Scale = 1;
    }

    private static void OnSoundOff()
    {
        Log.Info("Sound");
        GameController.SwitchMute();
    }

    private static void OnExit()
    {
        Log.Info("OnExit");
        Time.Scale = 1;
        Application.Quit();
    }

    private Button Bind(Menu entry, Action action)
    {
        // The child is looked up by the enum member's name, so renaming a member means renaming
        // its object too.
        var button = Owner.RequireChild(entry.ToString()).Require<Button>();
        // Runs on a pointer release and also when OnFrame calls Release for a confirm key, so both
        // share one action.
        button.ActOnMouseUp = action;
        return button;
    }

    private void Move(int step)
    {
        _stickMayMove = false;
        // Adding the length keeps the index from going negative: with four buttons, up from 0
        // gives (0 - 1 + 4) % 4 = 3, and down from 3 gives 0.
        _selectedNum = (_selectedNum + step + _buttons.Length) % _buttons.Length;
        for (var i = 0; i < _buttons.Length; i++)
            _buttons[i].Select(i == _selectedNum);
    }

    private void OnContinue()
    {
        GameController.Instance.Paused = false;
        KillerTouchGui.MenuPressed = false;
        Owner.SetActive(false);
        Time.Scale = 1;
    }
}
