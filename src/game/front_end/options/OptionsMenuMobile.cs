/*
 * Builds the touch hub of the options, where most buttons lead to another page but "Controls" is
 * itself a row that steps through the touch schemes in place. The button is bound to the row, and
 * its click advances the row with press feedback.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The options page of touch mode.</summary>
public sealed class OptionsMenuMobile() : MenuContext("OptionsMenuMobile")
{
    private const string PrivacyPolicySetting = "privacy_policy_url";

    private readonly ControlsMobileSubmenu _controllType = new();

    protected override LabelStyle Style => LabelStyle.Touch;

    protected override void CreateButtons()
    {
        var title = Gui.TitleScrn;
        InitMenuName("options");
        AddTouchButton("video and audio", () => SwitchTo(title.VideoAudioOptionsMenuMobile));
        BindRow(_controllType, AddButton("Controls", OnClickControls));
        AddTouchButton("Language", () => SwitchTo(title.LanguagesMobileMenu));
        AddTouchButton("Clean all progress", Campaign.StartNew);
        AddTouchButton("google play", () => SwitchTo(title.GooglePlayMenu));
        AddTouchButton("privacy policy", OpenPrivacyPolicy);
        BackButton = AddTouchButton("Back", title.HideOptions);
    }

    protected override void OnShow()
    {
        RefreshRows();
        TakeFocus();
        DeselectButtons();
    }

    /// <summary>
    /// Puts the note away with the page, so that it does not still stand there at the next opening.
    /// </summary>
    protected override void OnHide() => Child("PrivacyNote")?.SetActive(false);

    /// <summary>
    /// Index 1 is the "Controls" button, the second one added in CreateButtons; a button added
    /// ahead of it would draw the feedback to the wrong label.
    /// </summary>
    private void OnClickControls() => PressFeedback.Play(_controllType.NextValueControll, MenuButtons[1].Label.Objects);

    // Until a publisher sets the address of a policy, the page says in a line what there is to say.
    private void OpenPrivacyPolicy()
    {
        if (Settings.GetString(PrivacyPolicySetting, "") is { Length: > 0 } address)
            Application.OpenWebPage(address);
        else
            Child("PrivacyNote")?.SetActive(true);
    }
}
