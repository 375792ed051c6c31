namespace Quillmoot.Game.Ui;

/// <summary>Reports a failed request over the current screen, with one OK button that the confirm and back keys press too.</summary>
public sealed class ErrorWindow() : ScreenComponent("Gui/Screen/ErrorWindow", 50)
{
    private const string PanelPath = "Camera/MainScreen/Background";

    private bool _goToMain;

    /// <param name="errorText">Shown as it is.</param>
    /// <param name="goToMain">OK leads to the title screen.</param>
    public void ShowError(string errorText, bool goToMain)
    {
        SetText($"{PanelPath}/ErrorCodeLabel", errorText);
        _goToMain = goToMain;
        Show();
    }

    public void OnClickOk() => HideAndReturn(_goToMain);

    public void HideAndReturn(bool goToMain)
    {
        Gui.Shadow.HideServerShadow();
        Gui.ConsoleScreen.Hide();

        // The screen beneath is put away only when another takes its place.
        if (goToMain)
        {
            Gui.TitleScrn.ClosePages();
            Gui.BoardScrn.Hide();
            Gui.ShowScreen(Gui.ScreenType.TitleScreen, shadow: false, closeCurrent: true);
            Gui.TitleScrn.FocusTitleMenu();
        }

        Hide();
    }

    protected override void InitChilds()
    {
        SetText($"{PanelPath}/ErrorLabel", Lang.Upper("error"));
        if (Child($"{PanelPath}/OKButton")?.Get<WidgetButton>() is { } ok)
            ok.Clicked += OnClickOk;
    }
}
