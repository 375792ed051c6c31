/*
 * Offers the whole shared language table, with the two entries past "jp" that LanguagesMenu leaves
 * out, and opens with no button selected, as suits touch.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The language list of touch mode.</summary>
public sealed class LanguagesMobileMenu() : LanguageList("LanguagesMobileMenu")
{
    protected override LabelStyle Style => LabelStyle.Touch;

    protected override void CreateButtons()
    {
        InitMenuName("language");
        foreach (var (name, code) in Languages)
            AddTouchButton(name, () => SelectLanguage(code));
        BackButton = AddTouchButton("Back", () => SwitchTo(Gui.TitleScrn.OptionsMenuMobile));
    }

    protected override void OnShow()
    {
        TakeFocus();
        DeselectButtons();
    }
}
