namespace Quillmoot.Game.Ui;

/// <summary>The older title screen: a centred row of buttons, of which only "New game" does anything.</summary>
public sealed class TitleScreedBckp() : ScreenComponent("Gui/TitleScreen")
{
    private const int ButtonCount = 7;

    private readonly List<GestureButton> _buttons = [];
    private float _buttonWidth;

    protected override void InitChilds() =>
        _buttonWidth = MathF.Ceiling(MathF.Abs(ButtonObject(1)?.Position.X - ButtonObject(0)?.Position.X ?? 0));

    protected override void OnShow()
    {
        (string Label, Action? OnClick)[] entries = [("Continue", null), ("New game", Hide), ("Options", null), ("Quit", null)];
        foreach (var (label, onClick) in entries)
        {
            _buttons.Add(new GestureButton(ButtonObject(_buttons.Count), onClick) { Style = LabelStyle.Desktop });
            _buttons[^1].Label.Text = Lang.Upper(label);
        }

        for (var i = 0; i < ButtonCount; i++)
        {
            ButtonObject(i)?.SetActive(true);
            GOManager.SetX(ButtonObject(i), _buttonWidth * i, true);
        }

        GOManager.SetX(Child("MainMenu/Buttons"), -MathF.Ceiling(_buttonWidth * ButtonCount / 2), true);
    }

    protected override void OnHide()
    {
        _buttons.ForEach(button => button.Destruct());
        _buttons.Clear();
    }

    private SceneObject? ButtonObject(int index) => Child($"MainMenu/Buttons/Button{index}");
}
