/*
 * Builds widgets, screens and sprite wrappers directly in a started game and checks what they
 * report to their callbacks or change in the scene. Two of the tests share the template
 * Gui/OlderWidgets: one instantiates it for its button and check box, the other lays it over the
 * paths of three screens. Each test starts its own game, but the steps inside a test depend on the
 * state left by those before.
 */
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class OlderWidgetTests
{
    [GameFact]
    public void ButtonsAndCheckBoxesAnswerTaps()
    {
        var game = AtBoard();
        var clip = Resources.Load<Template>("Gui/OlderWidgets")!.Instantiate(Gui.ScreenContainer);
        List<object?> heard = [];
        Buttons.Init();
        Buttons.Add(clip.Child("Button"), _ => heard.Add("replaced"));
        // Made on the clip that already has a listener, this button takes its place: the tap is
        // heard as "data" and "replaced" is not heard at all.
        var button = new ScreenTypeButton(clip.RequireChild("Button"), "data", heard.Add, "Label");
        var radio = new CheckBox(clip.Child("Box"), "Title", value: 7);
        radio.RadioChanged += value => heard.Add(value);

        game.Tap(clip.Child("Button/Bg"));
        button.SetActive(false);
        game.Tap(clip.Child("Button/Bg"));
        game.Tap(clip.Child("Box"));
        Assert.True(clip.RequireChild("Box/Flag").ActiveSelf);
        // The box stands for 7, so checking it against 8 clears it, and without raising
        // RadioChanged: the list still ends with the 7 from the tap.
        radio.CheckValue(8);

        Assert.Equal(["data", 7], heard);
        Assert.False(radio.IsCheck);
    }

    [GameFact]
    public void TheOlderScreensWorkOnTheirTemplates()
    {
        var game = AtBoard();
        // The overlays must be in place before the screens below are initialised, as their parts
        // are then looked up in this one template.
        foreach (var path in (string[])["Gui/TitleScreen", "Gui/Screen/BackgroundScreen", "Gui/Screen/OptionsScreen"])
            game.World.Overlays[path] = "Gui/OlderWidgets";

        var title = new TitleScreedBckp();
        title.Init();
        title.Show();
        Assert.Equal(-140, title.At("MainMenu/Buttons").LocalPosition.X);
        game.Tap(title.At("MainMenu/Buttons/Button1"));
        Assert.False(title.IsShow);

        var options = new OptionsScreen();
        options.Init();
        options.Show();
        Assert.Equal("Reset game", options.TextAt("Content/BasePanel/ResetButton/Label"));

        var (frame, backs) = (new BackgroundScreen(), 0);
        frame.Init(10);
        frame.Show(showBg: false);
        frame.SetBackAction(() => backs++);
        frame.BackButtonListener(null);
        // The second call finds no action left to run, so the count stays at 1.
        frame.BackButtonListener(null);
        Assert.Equal((1, false), (backs, frame.At("Content").ActiveSelf));
    }

    [GameFact]
    public void PiecesThatNoScreenUsesStillWork()
    {
        var game = AtBoard();
        var thread = Gui.BoardScrn.At("PinsContainer/Pin2clipped");
        var clipped = new TKClippedSprite(thread);
        clipped.SetPersentX(0.25f);
        Assert.Equal(new Rect(0, 0, 0.25f, 1), thread.Require<ClippedSprite>().ClipRect);
        clipped.Destruct();
        // After Destruct the wrapper no longer acts on the sprite: the clip is whole again, with
        // neither the 0.25 from before nor this 0.5.
        clipped.SetPersentY(0.5f);
        Assert.Equal(Rect.Unit, thread.Require<ClippedSprite>().ClipRect);

        var tiles = new SceneObject("Tiles").Add<TiledSprite>();
        tiles.Size = new Vector2(10, 20);
        var tiled = new TKTiledSprite(tiles.Owner);
        tiled.SetWidth(99);
        // Scale works from the size the sprite had when it was wrapped, not from the width just
        // set: 10 by 20 becomes 20 by 60, where 99 would have given 198. The size must therefore
        // be set before wrapping.
        tiled.Scale(2, 3);
        Assert.Equal(new Vector2(20, 60), tiles.Size);
        Assert.False(new TKSlicedSprite(tiles.Owner).IsInit);

        var picture = ImageLoader.LoadImage("Gui/Art/Board/Pin", "Pin", cashe: true)!;
        Assert.Null(ImageLoader.LoadImage("Gui/Art/Board/Nothing", "", cashe: true));
        // The list holds the failed path alone, which also shows that the Pin picture was found.
        Assert.Equal(["Gui/Art/Board/Nothing"], game.TakeMissing());
        var panel = new ScreenPanel();
        panel.Init(picture);
        Assert.False(picture.ActiveSelf);
        panel.Show();
        Assert.True(picture.ActiveSelf && panel.CanUpdateView);

        Gui.SplashScrn.ShowSplash(0);
        game.RunSeconds(1);
        Gui.SplashScrn.HideSplash(0);
        // Hiding takes time: the splash is still active right after the call and gone a second
        // later.
        Assert.True(Gui.SplashScrn.At("Splash0").ActiveSelf);
        game.RunSeconds(1);
        Assert.False(Gui.SplashScrn.At("Splash0").ActiveSelf);

        var languages = new LanguageSubmenu();
        languages.Init(Title.VideoAudioOptionsMenu.MenuButtons[0]);
        languages.NextValue();
        game.WaitFor(() => Title);
        Assert.Equal("ru", GameOptionsController.Instance.Language);
    }

    [GameFact]
    public void TheTextEntryReportsOnce()
    {
        var game = AtBoard();
        List<string> entered = [];
        KeyboardInput.Show("Qu", entered.Add);
        game.Devices.TypedText = "illx";
        game.Run();
        // The typed text makes "Quillx", Backspace drops the x and Return reports the rest. Hide
        // then closes the entry without a second report.
        game.Type(Key.Backspace, Key.Return);
        KeyboardInput.Hide();
        Assert.Equal(["Quill"], entered);
    }
}
