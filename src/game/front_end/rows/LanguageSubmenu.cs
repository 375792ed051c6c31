namespace Quillmoot.Game.FrontEnd;

/// <summary>A row of three languages that changes the language at once. The language lists have taken its place.</summary>
public sealed class LanguageSubmenu() : SubmenuContext("en", "ru", "de")
{
    protected override string StoredValue => GameOptionsController.Instance.Language;

    protected override void ApplyChanges(string value) => ChangeLanguagePopUp.Apply(value, AppLoaderMainMenu.AppLoaderAction.OpenTitleMenu);
}
