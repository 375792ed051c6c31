/*
 * Drives the fade, the screen switches, the error window and the web image loader through a
 * running test game. The tests start from AtBoard, then call Gui directly or press and tap as a
 * player would. They step the game by hand with Run, WaitFor or RunAwaiting, because a fade or a
 * load ends only some steps after the call that began it.
 */
using System.Net;
using System.Net.Sockets;
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class ScreenSwitchTests
{
    [GameFact]
    public void TheFadeRunsItsActionsOnTheirStepsAndDropsARequestWhileItShows()
    {
        var game = AtBoard();
        (bool Title, int? LoadedAt, int Midpoint, int End)[] fades = [(false, null, 13, 31), (true, null, 29, 59), (true, 40, 29, 70)];
        // Steps count from the request. With a title the end comes 30 steps after the midpoint, 29
        // to 59, but loading can hold it back: ready at 40, it ends at 70.
        foreach (var (title, loadedAt, midpoint, end) in fades)
        {
            var start = Time.Frame;
            List<int> steps = [];
            void Note() => steps.Add(Time.Frame - start);
            Gui.Shadow.ShowAndHide(Note, Note, title, loadedAt is null ? null : () => Time.Frame - start >= loadedAt);
            game.Run(5);
            // This request comes five steps into the fade and is dropped; if it ran, Note would
            // add further entries to steps.
            Gui.Shadow.ShowAndHide(Note, Note);
            game.Run(120);
            Assert.Equal([midpoint, end], steps);
        }
    }

    [GameFact]
    public void GoingBackReturnsToTheScreensThatWereKept()
    {
        var game = AtBoard();
        var hides = 0;
        Gui.ShowScreen(Gui.ScreenType.BlackScreen, shadow: false);
        Gui.BlackScrn.AddOnHideAction(() => hides++);
        // onlyHideCurrent keeps the black screen to go back to and leaves its hide action unrun,
        // whereas closeCurrent below takes the console off the way back.
        Gui.ShowScreen(Gui.ScreenType.ConsoleScreen, shadow: false, onlyHideCurrent: true);
        Gui.ShowScreen(Gui.ScreenType.TitleScreen, shadow: false, closeCurrent: true);
        Gui.ShowScreen(Gui.ScreenType.None, shadow: false);
        Assert.Equal((Gui.ScreenType.TitleScreen, 0), (Gui.CurrentScreenType, hides));

        Gui.BackScreen(shadow: false);
        Assert.True(Gui.BlackScrn.IsShow && !Title.IsShow);

        Buttons.Init();
        game.Press(Key.Escape);
        game.WaitFor(() => Gui.BoardScrn);
        Assert.Equal(1, hides);
    }

    [GameFact]
    public void TheErrorWindowAlwaysLeavesAScreenThatAnswers()
    {
        var game = AtBoard();
        Gui.Shadow.ShowServerShadow();
        Gui.ConsoleScreen.ShowConsole("LOADING");
        game.Run(20);
        Gui.ErrorWindow.ShowError("first", goToMain: true);
        // The second error replaces both the text and the goToMain of the first, so Return leads
        // to the board and not to the title.
        Gui.ErrorWindow.ShowError("Timeout", goToMain: false);
        Assert.Equal("Timeout", Gui.ErrorWindow.TextAt("Camera/MainScreen/Background/ErrorCodeLabel"));

        // The key goes to the window alone, and not to the flyer beneath it.
        game.Type(Key.Return);
        game.WaitFor(() => Gui.BoardScrn);
        Assert.False(Gui.ConsoleScreen.IsShow);
        Assert.Same(Slots, Focus);

        game.OpenOptions();
        Gui.ErrorWindow.ShowError("Timeout", goToMain: true);
        game.Tap(Gui.ErrorWindow.At("Camera/MainScreen/Background/OKButton"));
        Assert.True(Title.IsShow && !Gui.BoardScrn.IsShow && !Title.Options.IsShow);
        game.Tap("play");
        game.WaitFor(() => Gui.BoardScrn);
    }

    [GameFact]
    public void AWebImageAppearsUnderItsParentAndAFailedOneIsReported()
    {
        var game = AtBoard();
        var file = Path.Combine(game.DataFolder, "preview.png");
        game.Shot(file);
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var parent = new SceneObject("Preview");

        WebImageLoader.Load(parent, $"http://{server.LocalEndpoint}/preview.png");
        using var client = server.AcceptSocket();
        client.Receive(new byte[4096]);
        client.Send([.. "HTTP/1.0 200 OK\r\n\r\n"u8, .. File.ReadAllBytes(file)]);
        // The reply states no length, so the end of the image is known only by the sending side
        // closing.
        client.Shutdown(SocketShutdown.Send);
        game.RunAwaiting(() => parent.Child("ImageLoader/WebImage") is not null);
        Assert.Equal(Screen.Size, parent.GetInChildren<Sprite>()!.Bounds.Size);

        WebImageLoader.Load(parent, "no address");
        game.RunAwaiting(() => Gui.ErrorWindow.IsShow);
        game.Run();
        Assert.Single(parent.Children);
    }
}
