/*
 * Makes buttons on the first four objects of a row and lays out all ButtonCount objects.
 * InitChilds measures the spacing that UpdateMenu later uses, OnShow adds the buttons and places
 * the row, and OnHide destructs and clears them, so the next show starts again at Button0.
 */
namespace Quillmoot.Game.Ui;

/// <summary>The older title screen: a centred row of buttons, of which only "New game" leads anywhere. It logs each of its steps.</summary>
public sealed class TitleScreedBckp() : ScreenComponent("Gui/TitleScreen")
{
    private const int ButtonCount = 7;

    private readonly List<GestureButton> _buttons = [];
    private float _buttonWidth;

    public override void Init(int zIndex = 0)
    {
        Log.Info("MainInterface::PreInit");
        base.Init(zIndex);
    }

    public override void OnCompleteShow() => Log.Info("MainInterface::OnCompleteShow");

    protected override void InitChilds()
    {
        Log.Info("MainInterface::InitChilds");
        // The step is the distance between the first two objects, rounded up: X values of 10 and
        // 130.5 give 121. If either object is missing, it is 0.
        _buttonWidth = MathF.Ceiling(MathF.Abs(ButtonObject(1)?.Position.X - ButtonObject(0)?.Position.X ?? 0));
    }

    protected override void DestructChilds() => Log.Info("MainInterface::DestructChilds");

    protected override void OnShow()
    {
        Log.Info("MainInterface::OnShow");
        AddButton("Continue", () => Log.Info("clic 2"));
        AddButton("New game", Hide);
        AddButton("Options", () => Log.Info("clic 3"));
        AddButton("Quit", null);
        UpdateMenu();
    }

    protected override void OnHide()
    {
        Log.Info("MainInterface::OnHide");
        _buttons.ForEach(button => button.Destruct());
        _buttons.Clear();
    }

    private void AddButton(string labelKey, Action? onClick)
    {
        // The count so far picks the object, so the order of calls decides the places: "Continue"
        // gets Button0, "New game" Button1.
        var button = new GestureButton(ButtonObject(_buttons.Count), onClick) { Style = LabelStyle.Desktop };
        button.Label.Text = Lang.Upper(labelKey);
        _buttons.Add(button);
    }

    private void UpdateMenu()
    {
        Log.Info("MainInterface::UpdateMenu");
        for (var i = 0; i < ButtonCount; i++)
        {
            ButtonObject(i)?.SetActive(true);
            GOManager.SetX(ButtonObject(i), _buttonWidth * i, true);
        }

        // Moves the row left by half its width, rounded up: a step of 121 gives 847 / 2 = 423.5,
        // so X becomes -424.
        GOManager.SetX(Child("MainMenu/Buttons"), -MathF.Ceiling(_buttonWidth * ButtonCount / 2), true);
    }

    private SceneObject? ButtonObject(int index) => Child($"MainMenu/Buttons/Button{index}");
}
