namespace Quillmoot.Game.FrontEnd;

/// <summary>The screen under which a level runs. Showing it builds the level.</summary>
public sealed class GameScreen : ScreenComponent
{
    public GameScreen()
        : base("Gui/Screen/GameScreen", 80) => IsCompleteLoadContent = false;

    /// <summary>The level is built, so the loading title may go.</summary>
    public void LevelIsInit() => IsCompleteLoadContent = true;

    protected override void OnShow()
    {
        MenuInputManager.Instance.SetMenuContext(null);
        AppLoaderMainMenu.StartGame();
    }
}
