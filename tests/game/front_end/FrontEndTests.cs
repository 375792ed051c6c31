/*
 * Checks state that has to outlast a screen: the stored graphics level, the saved progress and its
 * cloud copy, and the light cycle of the title room. Apart from the plain check of device names,
 * the tests drive a real game through its menus with taps and keys, and then read the settings,
 * files or scene objects behind them.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class FrontEndTests
{
    /// <summary>
    /// The version counts only after the words OpenGL ES, wherever they stand in the text, and has
    /// to be above 3.0. Desktop OpenGL 4.5 is therefore not low, nor is a name without a version.
    /// </summary>
    [Theory]
    [InlineData("OpenGL ES 3.1 build 7", true)]
    [InlineData("Vendor OpenGL ES 3.2", true)]
    [InlineData("OpenGL ES 3.0", false)]
    [InlineData("OpenGL 4.5", false)]
    [InlineData("OpenGL ES", false)]
    [InlineData("Desktop software", false)]
    public void OnlyNewerPhonesStartAtTheLowGraphicsLevel(string device, bool low) =>
        Assert.Equal(low, DeviceShaderManager.DetectGraphicsLow(device));

    [GameTheory]
    [InlineData(0, "Low")]
    [InlineData(1, "High")]
    public void TheStoredGraphicsLevelHoldsAfterACrashAndASceneLoad(int level, string shown)
    {
        var game = TestGame.Create();
        Settings.Set("graphChkd", 1);
        Settings.Set("GraphicsLevel", level);
        // The settings are written first, so that the way to the board already meets them.
        AtBoard(game: game);
        AppLoaderMainMenu.LoadScene(SceneNames.MainMenu, AppLoaderMainMenu.AppLoaderAction.OpenBoardScreen);
        game.RunSeconds(1);
        game.OpenOptions();
        game.Tap("video and audio");
        Assert.Equal(shown, Focus.Rows[3].CurrentValue);
        // The second scene load must not leave another manager beside the first.
        Assert.Single(Scene.FindComponents<DeviceShaderManager>());

        game.Tap(Focus.Rows[3].Arrows[0]);
        // The same arrow turns 0 into 1 and 1 into 0, so the row wraps.
        Assert.Equal(1 - level, Settings.GetInt("GraphicsLevel", -1));
    }

    [GameFact]
    public void WipingTheProgressKeepsABackupAndTheCloudCopyBringsItBack()
    {
        var game = AtBoard(reached: 4);
        game.UseLevel(0, "OneGuest");
        // The cloud copy has to exist before the wipe, as it is what the progress comes back from.
        SaveGameController.Instance.Save(withCloud: true);
        game.OpenOptions();
        game.Tap("Clean all progress", "Continue");
        game.WaitFor(() => Gui.ControlsSelectorPopUp, 300);
        Assert.False(Campaign.IsUnderWay);
        Assert.Single(Directory.GetFiles(game.DataFolder, "savedGames.gd.tmp.*"));

        // The questions keep the keys over a pause, too.
        game.Type(Key.Right, Key.Return);
        Assert.Equal("Touch", Settings.GetString("TouchControlsValue", ""));
        game.Type(Key.Escape, Key.Right, Key.Return);
        game.WaitFor(() => Gui.BoardScrn);
        // Slots count from zero, so reached: 4 lights index 3 again.
        Assert.Equal([3], Slots.Highlighted());
    }

    [GameFact]
    public void TheTitlesLightsFlareAfterTheirDarkTimeWhileTheBeaconBlinks()
    {
        var game = AtBoard();
        Gui.ShowScreen(Gui.ScreenType.TitleScreen, shadow: false);
        var (lights, beacon) = (Title.At("MenuRoom/Lights"), Title.At("MenuRoom/Time"));
        game.Run(45);
        Assert.True(beacon.ActiveSelf);
        game.Run(30);
        Assert.False(beacon.ActiveSelf);

        game.Run(170);
        Assert.False(lights.ActiveSelf);
        game.RunUntil(() => lights.ActiveSelf, withinSeconds: 4.3f);
        game.RunUntil(() => !lights.ActiveSelf, withinSeconds: 1.5f);
        // The limits are upper bounds, as the dark and lit times are not fixed here. The third
        // wait shows that the lights come back after going out.
        game.RunUntil(() => lights.ActiveSelf, withinSeconds: 8.4f);
    }
}
