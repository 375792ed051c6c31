/*
 * Runs the game's chat client against a scripted peer on a loopback socket, and also covers the
 * chat settings window, the example chat window and the ini storage. The socket tests keep one
 * order: listen on port 0, point the options at the port the system gave, call Init, then accept
 * the connection as the server side. The client's thread reads the lines, while its listeners are
 * checked after the game has run, so a test first waits for proof that the lines were read and
 * then runs the game.
 */
using System.Net;
using System.Net.Sockets;
using static Quillmoot.Game.Tests.Broadcast;
using static Quillmoot.Game.Tests.Menus;

namespace Quillmoot.Game.Tests;

public sealed class ChatTests
{
    [GameFact]
    public void TheClientSpeaksItsLinesAndSurvivesAHostileServer()
    {
        var game = TestGame.Create();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        UseChat(((IPEndPoint)listener.LocalEndpoint).Port);
        var chat = new SceneObject("Chat").Add<TwitchIRC>();
        List<(string, string)> heard = [];
        chat.MessageRecievedEvent += (sender, text) => heard.Add((sender, text));
        chat.Init();
        using var server = ChatPeer.Accept(listener);
        Assert.Equal([$"PASS {Token}", "NICK abc", "USER abc 0 * :abc"], server.Hear(3));

        // Each of these texts holds a character that ends or breaks an IRC line. SendMessage
        // answers false, and the exact list heard below shows that no part of them was sent.
        Assert.All(["a\r\nJOIN #other", "a\nb", "a\0"], text => Assert.False(chat.SendMessage(text)));
        chat.SendMessage("hello");
        // The order of the answers matters: the ping is answered first, the waiting "hello"
        // follows, and JOIN comes last because it is numeric 001 that brings it, not 002.
        server.Say("PING :one", ":host 002 abc", ":host 001 abc");
        Assert.Equal(["PONG :one", "PRIVMSG #abc :hello", "JOIN #abc"], server.Hear(3));

        // The bytes 0xff and 0xfe occur in no valid UTF-8, so the reader meets a line it cannot
        // decode and a zero byte at once.
        server.Write([0xff, 0xfe, 0, (byte)'\n']);
        // None of these lines may reach the listener, and the ping with a carriage return gets no
        // answer: CatchUp would hear that answer instead of its own.
        server.Say("", ":", ":nobody PRIVMSG #abc :no sender", ":v!h PRIVMSG #", "PING \rQUIT", $":v!h PRIVMSG #abc :{new string('x', 100_000)}");
        // Spaces around a text and letters beyond ASCII are kept. The token is masked in any case
        // of letters, while a text split by a bell character does not match and arrives as it was
        // sent.
        server.Say(":viewer!h PRIVMSG #abc :  #1 ", $":v!h PRIVMSG #abc :ёж {Token}", ":v!h PRIVMSG #abc :S3CRET s3\acret");
        CatchUp();
        Assert.Equal([("viewer", "  #1 "), ("v", "ёж oauth:***"), ("v", "*** s3\acret")], heard);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("s3cret", StringComparison.OrdinalIgnoreCase));

        heard.Clear();
        // All 20,000 lines arrive before the game runs, so the queue fills up to its limit and the
        // rest are dropped. The reader must still read on, or the ping in CatchUp would stay
        // unanswered.
        server.Say([.. Enumerable.Repeat(":v!h PRIVMSG #abc :spam", 20_000)]);
        CatchUp();
        Assert.Equal(TwitchIRC.MaxQueuedLines, heard.Count);

        // A name with a line break gets no connection, and the old one ends although its server says nothing.
        Options.TwitchNickName = "abc\r\nJOIN #other";
        chat.Init();
        Assert.Null(server.Hear());
        Assert.Equal((false, 1), (chat.IsConnected, game.TimesLogged("Chat login refused: the token or the user name holds a line break")));

        // A reader stopped at any point of connecting ends quietly: an exception on its thread would end the program.
        UseChat(((IPEndPoint)listener.LocalEndpoint).Port);
        const int Restarts = 50;
        for (var restart = 0; restart < Restarts; restart++)
        {
            chat.Init();
            // The pause grows from 0 to 9,800 spins, so that the next Init interrupts the reader
            // at a different point each time.
            Thread.SpinWait(restart * 200);
        }

        chat.Enabled = false;
        // Every attempt logs one of the two outcomes: the first connection and the 50 restarts
        // make 51. The refused login counts as neither.
        TestGame.Await(() => game.TimesLogged("connect succesfull") + game.TimesLogged("Failed to connect!") == 1 + Restarts);

        // Lines are read in order, so the answer to this ping proves that everything sent before
        // it has been read. Only then does the game run and hand the texts to the listener.
        void CatchUp()
        {
            server.Say("PING :done");
            Assert.Equal("PONG :done", server.Hear());
            game.Run();
        }
    }

    [GameFact]
    public void AServerThatFallsSilentIsPingedAndLostWhenItDoesNotAnswer()
    {
        TestGame.Create();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        UseChat(((IPEndPoint)listener.LocalEndpoint).Port);
        var chat = new SceneObject("Chat").Add(new TwitchIRC { SilenceBeforePingSeconds = 0.5f, PingAnswerSeconds = 1 });
        chat.Init();
        using var server = ChatPeer.Accept(listener);
        // Takes the three login lines off the stream, so that the next line heard is the ping.
        server.Hear(3);

        Assert.Equal("PING :abc", server.Hear());
        server.Say(":host PONG host :abc");
        Assert.Equal("PING :abc", server.Hear());
        // The second ping stays unanswered. After 0.3 of the allowed 1 second the connection must
        // still stand; the wait below then sees it end.
        Thread.Sleep(300);
        Assert.True(chat.IsConnected);

        TestGame.Await(() => !chat.IsConnected);
        Assert.Null(server.Hear());
    }

    [GameFact]
    public void TheSettingsWindowStoresOnSaveAndNeverShowsTheToken()
    {
        var game = AtDesktopTitle();
        Title.ShowOptions();
        var window = Title.TwitchConfigPopup;
        OptionsMenu.OnClickTwitchConfig();
        game.Tap(Widget("EnableToggle"));
        foreach (var _ in Enumerable.Range(0, 6))
            game.Tap(window.TwitchEventDurationMenu.Rows[0].Arrows[1]);
        game.Tap(window.Menu.Button("Cancel"));
        // The fallback is 0, so 180 is a stored value that the six cancelled taps left alone.
        Assert.Equal((false, 180, Title.Options), (Options.IsTwitchEnable, Settings.GetInt("twitch_vote_duration", 0), Focus));

        window.Show();
        game.Tap(Widget("AnnounceEventsToggle"));
        Fill("OAuthInput", Token);
        Fill("TwitchNameInput", "MyName");
        game.Tap(Widget("OAuthButton"));
        Assert.Single(game.Host.OpenedPages);
        Assert.DoesNotContain(window.Root!.GetAllInChildren<TextMesh>(),
            text => text.Text.Contains("s3cret", StringComparison.OrdinalIgnoreCase));
        game.Tap(window.Menu.Button("Save"));

        // EnableToggle was tapped before Cancel and not since. That it is still false shows that
        // the window forgot the cancelled tap when it was shown again.
        Assert.Equal((false, true, true), (Options.IsTwitchEnable, Options.IsTwitchChatEnable, Options.IsTwitchPositionTopEnable));
        Assert.Equal((Token, "MyName"), (Options.TwitchOauth, Settings.GetString("twitch_nickname", "")));
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Where(file => Path.GetFileName(file) != DataFolderLock.FileName);
        Assert.DoesNotContain(files, file => File.ReadAllText(file).Contains("s3cret"));

        SceneObject Widget(string name) => window.At($"{TwitchConfigPopUp.PanelPath}/{name}");

        // The tap comes first because the typed text goes to the field that has the input.
        void Fill(string name, string text)
        {
            game.Tap(Widget(name));
            game.Devices.TypedText = text;
            game.Run(2);
        }
    }

    [GameFact]
    public void TheExampleWindowKeepsTheLastLinesAndTrustsNoViewer()
    {
        var game = TestGame.Create();
        var root = Template.Parse("Chat", """
            TwitchIRC: {}
            TwitchChatExample: { inputField: Input, submitButton: Input, chatBox: Box }
            children: { Input: { WidgetInput: {}, WidgetButton: {} }, Box: {} }
            """).Instantiate();
        var (window, box) = (root.Require<TwitchChatExample>(), root.RequireChild("Box"));
        window.SubmitButton!.Click();
        Assert.Empty(box.Children);
        window.InputField!.Value = "mine";
        window.SubmitButton.Click();
        Assert.Equal((1, ""), (box.Children.Count, window.InputField.Value));

        Rng.Seed(5);
        // With "mine" this makes 102 lines. After the game has run 101 are left, and the oldest is
        // the one that went.
        foreach (var _ in Enumerable.Range(0, 101))
            window.OnChatMsgRecieved("bob", "^Cff0000ffred");
        // A fresh source with the same seed gives the same next value, so colouring the names drew
        // nothing from the game's shared random numbers.
        Assert.Equal(new RandomSource(5).Value, Rng.Value);
        game.Run();
        Assert.Equal(101, box.Children.Count);
        // The size equals that of a plain text with the same characters, so the viewer's colour
        // code is shown as text and not obeyed.
        Assert.Equal(new SceneObject("Plain").Add(new TextMesh { Text = "bob: ^Cff0000ffred" }).TextSize,
            box.Children[0].Require<TextMesh>().TextSize);
        Assert.Equal(TwitchChatExample.ColorFromUsername("anna"), TwitchChatExample.ColorFromUsername("alba"));
    }

    [GameFact]
    public void AnIniWriteChangesOneEntryAndKeepsTheRest()
    {
        TestGame.Create();
        Assert.Equal("", IniFile.IniReadValue("chat", "name"));
        File.WriteAllLines(IniFile.FilePath, ["; mine", "[Chat]", "Name = \"a=b\"", "[Vote]", "time=60"]);
        // Names match in any case of letters, the value starts after the first "=" and loses its
        // quotes, and a key is not looked for in another section.
        Assert.Equal(("a=b", ""), (IniFile.IniReadValue("chat", "name"), IniFile.IniReadValue("chat", "time")));

        IniFile.IniWriteValue("vote", "time", "90");
        IniFile.IniWriteValue("chat", "time", "1");
        IniFile.IniWriteValue("New", "key", "v");
        Assert.Throws<ArgumentException>(() => IniFile.IniWriteValue("chat", "name", "x\n[Vote]"));
        // A new key lands right under its section's heading and a new section at the end. The
        // refused value, which would have opened a section of its own, left no trace.
        Assert.Equal(["; mine", "[Chat]", "time=1", "Name = \"a=b\"", "[Vote]", "time=90", "[New]", "key=v"],
            File.ReadAllLines(IniFile.FilePath));
    }
}
