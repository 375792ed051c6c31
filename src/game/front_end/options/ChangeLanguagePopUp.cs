namespace Quillmoot.Game.FrontEnd;

/// <summary>Confirms a change of language, which loads the main-menu scene again.</summary>
public sealed class ChangeLanguagePopUp : PopUpWindow
{
    private (string Code, Action OnCancel)? _pending;

    public ChangeLanguagePopUp()
        : base("PopUpWindow", 80, "language", "confirm selected language") => Menu = new ConfirmLanguageMenu(OnClickCancel, Save);

    public override MenuContext Menu { get; }

    /// <summary>Stores the language and starts the scene anew, which reads its table.</summary>
    public static void Apply(string code, AppLoaderMainMenu.AppLoaderAction then)
    {
        GameOptionsController.Instance.Language = code;
        GameOptionsController.Instance.UpdateGameOptions();
        MenuInputManager.Instance.SetMenuContext(null);
        AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, then);
    }

    public void Ask(string code, Action onCancel)
    {
        _pending = (code, onCancel);
        Show();
    }

    private void OnClickCancel()
    {
        Hide();
        _pending?.OnCancel();
    }

    private void Save()
    {
        Hide();
        if (_pending is var (code, _))
            Apply(code, AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen);
    }
}
