/*
 * The menu mirrors IsSignedIn: ShowSignInState sets the first button's label and shows or hides
 * the achievements button. It runs whenever the menu is shown, and again as the callback of
 * signing in or out.
 */
namespace Quillmoot.Game.FrontEnd;

/// <summary>Signs in to and out of the platform's game services, and opens their achievements list.</summary>
public sealed class GooglePlayMenu() : MenuContext("GooglePlayMenu")
{
    protected override LabelStyle Style => LabelStyle.Touch;

    private static IGameServices Services => Application.Service<IGameServices>();

    protected override void CreateButtons()
    {
        InitMenuName(@" Google \nPlay");
        AddTouchButton("log in", LoginLogout);
        AddTouchButton("Achievements", () => Services.ShowAchievements());
        BackButton = AddTouchButton("back", () => SwitchTo(Gui.TitleScrn.OptionsMenuMobile));
    }

    protected override void OnShow()
    {
        ShowSignInState();
        TakeFocus();
        DeselectButtons();
    }

    private void ShowSignInState()
    {
        var signedIn = Services.IsSignedIn;
        // The indexes follow the order in CreateButtons: 0 is the log in button, 1 the
        // achievements. A button added ahead of them would shift both.
        MenuButtons[0].Label.Text = Lang.Upper(signedIn ? "log out" : "log in");
        MenuButtons[1].Visible = signedIn;
        MenuButtons[1].SetVisible(signedIn);
    }

    private void LoginLogout()
    {
        Log.Info("[Google] LoginLogout");
        Log.Info($"[Google] Login : {Services.IsSignedIn}");
        var achievements = EnterPointMainMenu.DeviceAchievementController;
        if (Services.IsSignedIn)
        {
            achievements.LogOut(ShowSignInState);
            return;
        }

        if (!achievements.IsInit)
            achievements.Init();
        // The callback's result is ignored because the state is read afresh; after a failed
        // attempt the label still says "log in".
        Services.SignIn(_ => ShowSignInState());
    }
}
