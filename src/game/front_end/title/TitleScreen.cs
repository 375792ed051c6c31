/*
 * Creates the front-end pages once, gives them their depths in InitChilds, and picks the touch or
 * desktop variant by the current mode whenever Options or TitleMenu is read. Showing the screen
 * shows the title menu, which takes the focus only when the showing is complete. ShowOptions notes
 * which menu had the input and HideOptions gives it back, so the options can be opened from
 * another screen as well. ClosePages works on the same Pages list that InitChilds goes through.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>The title scene, and the owner of every front-end page and pop-up, which show over other screens too.</summary>
public sealed class TitleScreen() : ScreenComponent("Gui/Screen/TitleScreen", 200)
{
    private readonly InfoSignsController _signs = new(back: true, select: true, change: false);
    /// <summary>
    /// The menu that had the input when the options were opened; null until the first opening.
    /// </summary>
    private MenuContext? _optionsOpener;

    public TitleScreenMenu TitleScreenMenu { get; } = new();
    public TitleScreenMobileMenu TitleScreenMobileMenu { get; } = new();
    public OptionsMenu OptionsMenu { get; } = new();
    public OptionsMenuMobile OptionsMenuMobile { get; } = new();
    public VideoAndAudioMenu VideoAudioOptionsMenu { get; } = new();
    public VideoAndAudioMenuMobile VideoAudioOptionsMenuMobile { get; } = new();
    public ControlsMenu ControlsMenu { get; } = new();
    public ControlsMenuMobile ControlsMenuMobile { get; } = new();
    public CreditsMenu CreditsMenu { get; } = new();
    public AchievementsMenu AchievementsMenu { get; } = new();
    public CutscenesMenu CutsceneMenu { get; } = new();
    public LanguagesMenu LanguagesMenu { get; } = new();
    public LanguagesMobileMenu LanguagesMobileMenu { get; } = new();
    public GooglePlayMenu GooglePlayMenu { get; } = new();
    public RewriteSaveGamePopUp RewriteSaveGamePopUp { get; } = new();
    public TitleScreenQuitPopUp QuitPopUp { get; } = new();
    public TwitchConfigPopUp TwitchConfigPopup { get; } = new();
    public ChangeLanguagePopUp ChangeLanguagePopUp { get; } = new();

    /// <summary>The options page of the current mode, to which every other page goes back.</summary>
    public MenuContext Options => IsTouchMode ? OptionsMenuMobile : OptionsMenu;

    public MenuContext TitleMenu => IsTouchMode ? TitleScreenMobileMenu : TitleScreenMenu;

    private static bool IsTouchMode => TouchController.TouchMobileMode;

    private SceneObject? OptionsBackground => Child(IsTouchMode ? "BgContainerMobile" : "BgContainer");

    // Every page and pop-up with its depth; the pop-ups bring their own.
    private (ScreenComponent Page, int Depth)[] Pages =>
    [
        (OptionsMenu, 90), (OptionsMenuMobile, 90), (GooglePlayMenu, 90),
        (VideoAudioOptionsMenu, 80), (VideoAudioOptionsMenuMobile, 80), (LanguagesMenu, 80), (LanguagesMobileMenu, 80),
        (ControlsMenu, 60), (ControlsMenuMobile, 60),
        (CreditsMenu, 80), (AchievementsMenu, 80), (CutsceneMenu, 80),
        (RewriteSaveGamePopUp, 0), (QuitPopUp, 0), (TwitchConfigPopup, 0), (ChangeLanguagePopUp, 0),
    ];

    public void PlatformCorection() => Child("MenuRoom")?.SetActive(true);

    public void FocusTitleMenu() => TitleMenu.TakeFocus();

    public override void OnCompleteShow() => FocusTitleMenu();

    /// <summary>Opens the options over whatever screen is showing.</summary>
    public void ShowOptions()
    {
        // Noted only on a fresh opening. A repeated call while the options are showing would
        // otherwise risk taking the options page itself for its opener.
        if (!Options.IsShow)
            _optionsOpener = MenuInputManager.Instance.Menu;

        OptionsBackground?.SetActive(true);
        new ShadowedLabel(OptionsBackground).Text = Lang.Upper("options");
        Options.Show();
        Options.TakeFocus();
        if (!IsTouchMode)
            Options.SelectFirstActive();
    }

    /// <summary>
    /// Focus returns to the opener if that is still showing, for example a menu of another screen,
    /// and otherwise to the title menu. The page is hidden before the focus moves.
    /// </summary>
    public void HideOptions()
    {
        OptionsBackground?.SetActive(false);
        Options.Hide();
        Options.DeselectButtons();
        (_optionsOpener is { IsShow: true } ? _optionsOpener : TitleMenu).TakeFocus();
    }

    /// <summary>Puts away every page and pop-up that is open.</summary>
    public void ClosePages()
    {
        // The two title menus are not in Pages and so stay as they are; OnHide deals with them.
        OptionsBackground?.SetActive(false);
        foreach (var (page, _) in Pages)
            page.Hide();
    }

    protected override void InitChilds()
    {
        // Both title menus are initialised whatever the mode, and then the one that the mode does
        // not use is disabled.
        TitleScreenMenu.Init(100);
        TitleScreenMobileMenu.Init(300);
        (IsTouchMode ? (MenuContext)TitleScreenMenu : TitleScreenMobileMenu).DisableMenuForMobile();
        _signs.InitInside(Root);
        MenuInputManager.Instance.Init();
        // A new page needs an entry in Pages besides its property, or it is neither initialised
        // here nor put away by ClosePages.
        foreach (var (page, depth) in Pages)
            page.Init(depth);
    }

    protected override void OnShow()
    {
        // Only shows and selects; the input focus follows in OnCompleteShow.
        TitleMenu.Show();
        TitleMenu.SelectFirstActive();
        if (!IsTouchMode)
            _signs.Show();
    }

    /// <summary>
    /// Hides both menus, so it need not know which mode the screen was shown in. Options pages are
    /// left alone, since they may show over other screens.
    /// </summary>
    protected override void OnHide()
    {
        TitleScreenMobileMenu.Hide();
        TitleScreenMenu.Hide();
    }
}
