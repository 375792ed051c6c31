/*
 * Offers the head of the shared language table; a click hides the page and asks for confirmation
 * first.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The language list outside touch mode.</summary>
public sealed class LanguagesMenu() : LanguageList("LanguagesMenu")
{
    /// <summary>
    /// Cuts the table after "jp", so "Pt-Br" and "Zh-Cn" are left out; reordering Languages changes
    /// what shows here.
    /// </summary>
    private const int LanguageCount = 8;

    protected override void CreateButtons()
    {
        foreach (var (name, code) in Languages[..LanguageCount])
            AddButton(name, () => SelectLanguage(code));
        BackButton = AddButton("Back", () => SwitchTo(Gui.TitleScrn.OptionsMenu));
    }

    protected override void OnShow()
    {
        Log.Info("LanguagesMenu::OnShow");
        TakeFocus();
        SelectFirstActive();
    }
}
