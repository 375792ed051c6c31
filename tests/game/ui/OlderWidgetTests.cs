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
        var button = new ScreenTypeButton(clip.RequireChild("Button"), "data", heard.Add, "Label");
        var radio = new CheckBox(clip.Child("Box"), "Title", value: 7);
        radio.RadioChanged += value => heard.Add(value);

        game.Tap(clip.Child("Button/Bg"));
        button.SetActive(false);
        game.Tap(clip.Child("Button/Bg"));
        game.Tap(clip.Child("Box"));
        Assert.True(clip.RequireChild("Box/Flag").ActiveSelf);
        radio.CheckValue(8);

        Assert.Equal(["data", 7], heard);
        Assert.False(radio.IsCheck);
    }

    [GameFact]
    public void TheOlderScreensWorkOnTheirTemplates()
    {
        var game = AtBoard();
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
        frame.BackButtonListener(null);
        Assert.Equal((1, false), (backs, frame.At("Content").ActiveSelf));
    }

    [GameFact]
    public void TheTextEntryReportsOnce()
    {
        var game = AtBoard();
        List<string> entered = [];
        KeyboardInput.Show("Qu", entered.Add);
        game.Devices.TypedText = "illx";
        game.Run();
        game.Type(Key.Backspace, Key.Return);
        KeyboardInput.Hide();
        Assert.Equal(["Quill"], entered);
    }
}
