namespace Quillmoot.Game.Ui;

/// <summary>Shows one status word, such as "LOADING", over the current screen.</summary>
public sealed class ConsoleScreen() : ScreenComponent("Gui/Screen/ConsoleScreen")
{
    private const string LabelPath = "Camera/MainScreen/ConsoleCodeLabel";

    public void ShowConsole(string consoleText)
    {
        SetText(LabelPath, Lang.Upper(consoleText));
        Show();
    }

    public void HideAndReturn()
    {
        SetText(LabelPath, "");
        Hide();
    }
}
