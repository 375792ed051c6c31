namespace Quillmoot.Game.FrontEnd;

/// <summary>A list of languages, each of which asks for confirmation.</summary>
public abstract class LanguageList(string templateName) : MenuContext(templateName)
{
    /// <summary>The text key of each language's name, and the code that the options store.</summary>
    protected static readonly (string Name, string Code)[] Languages =
    [
        ("en", "en"), ("ru", "ru"), ("de", "de"), ("ro", "ro"), ("es", "es"), ("fr", "fr"), ("ua", "ua"), ("jp", "jp"),
        ("Pt-Br", "ptbr"), ("Zh-Cn", "smch"),
    ];

    protected void SelectLanguage(string code)
    {
        Hide();
        Gui.TitleScrn.ChangeLanguagePopUp.Ask(code, onCancel: Show);
    }
}
