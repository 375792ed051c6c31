namespace Quillmoot.Game.FrontEnd;

/// <summary>One unseen button that skips the splash pages.</summary>
public sealed class SplashScreenMenu() : MenuContext("SplashScreenMenu")
{
    protected override void CreateButtons()
    {
        ForwardButton = AddButton("", () => Gui.SplashScrn.SkipSplashScreen());
        ForwardButton.Visible = false;
    }

    protected override void OnShow() => TakeFocus();
}
