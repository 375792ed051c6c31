namespace Quillmoot.Game.FrontEnd;

/// <summary>Shows the controls of the scheme in force, as a page of the options or beside the pause menu.</summary>
public sealed class ControlsMenu() : MenuContext("ControlsMenu")
{
    private static readonly (string Object, string Key)[] _actionLabels =
    [
        ("SprintLabel", "sprint"), ("DanceLabel", "dance"), ("UseLabel", "use trap"), ("UseItemLabel", "use item"),
        ("PickBodyLabel", "pick body"), ("KillLabel", "kill"), ("MoveLabel", "move"), ("ListenLabel", "listen"),
    ];

    protected override LabelStyle Style => TouchController.TouchMobileMode
        ? new(Gui.GuiTextUltraGreen, Gui.GuiTextBlue, Gui.GuiPupUpBlueShadow, Gui.GuiTextDarkBlue)
        : LabelStyle.Desktop;

    /// <summary>Labels a legend whose texts are named after actions, and not after keys.</summary>
    public static void Translate(SceneObject legend)
    {
        foreach (var (name, key) in _actionLabels)
            legend.Child(name)?.Get<TextMesh>()?.Text = Lang.Upper(key);
    }

    protected override void CreateButtons()
    {
        ControlsLegend.LocalizeTitles(Root);
        BackButton = AddButton("Back", () => SwitchTo(Gui.TitleScrn.Options));
    }

    protected override void OnShow()
    {
        foreach (var scheme in Enum.GetValues<TouchController.TouchControllerType>())
            Child(scheme.ToString())?.SetActive(scheme == TouchController.ControllType);
        Child("Menu")?.SetActive(!Gui.GamePauseScrn.IsShow);
        TakeFocus();
        DeselectButtons();
    }
}
