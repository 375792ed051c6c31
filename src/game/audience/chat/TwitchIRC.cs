namespace Quillmoot.Game.Audience;

/// <summary>The chat client: a background reader logs in and listens, and once a frame the game takes what it has heard.</summary>
public sealed partial class TwitchIRC : Component
{
    public const string ServerSetting = "chat_server";
    public const string PortSetting = "chat_port";

    /// <summary>How many lines may wait in either direction; more are dropped.</summary>
    public const int MaxQueuedLines = 128;

    private const string DefaultServer = "irc.chat.twitch.tv";
    private const int DefaultPort = 6667;
    private const int MaxSentChars = 500;

    private readonly Queue<string> _commandQueue = new();
    private readonly List<(string Sender, string Text)> _chatMsgs = [];
    private string? _twitchCommand;
    private ChatConnection? _connection;

    public delegate void MsgEvent(string sender, string text);

    /// <summary>Raised on the main thread for every chat message.</summary>
    public event MsgEvent? MessageRecievedEvent;

    /// <summary>The user's name, which is also that of the channel.</summary>
    public string NickName { get; private set; } = "";

    /// <summary>How long the server may say nothing before it is asked whether it is there; Twitch pings every five minutes.</summary>
    public float SilenceBeforePingSeconds { get; set; } = 6 * 60;

    /// <summary>How long the server has to answer that, before the connection counts as lost.</summary>
    public float PingAnswerSeconds { get; set; } = 30;

    public bool IsConnected => _connection is { IsConnected: true };

    /// <summary>Drops the connection and, when the chat is switched on, makes a new one with the current options.</summary>
    public void Init()
    {
        Stop();
        var options = GameOptionsController.Instance;
        if (!options.IsTwitchEnable)
            return;

        var login = new Login(
            Settings.GetString(ServerSetting, DefaultServer),
            Settings.GetInt(PortSetting, DefaultPort),
            options.TwitchOauth.Trim().ToLowerInvariant(),
            options.TwitchNickName.Trim().ToLowerInvariant());
        if (ChatConnection.BreaksLine(login.Token + login.NickName))
        {
            Log.Warning("Chat login refused: the token or the user name holds a line break");
            return;
        }

        NickName = login.NickName;
        var connection = _connection = new ChatConnection();
        new Thread(() => IRCProcedure(connection, login)) { IsBackground = true, Name = "Chat reader" }.Start();
    }

    /// <inheritdoc cref="SendCommand"/>
    public bool SendMessage(string text) => SendCommand($"{MessageMark}{NickName} :{text}");

    /// <summary>Queues a line, which goes out after the next one from the server. False when it is refused.</summary>
    public bool SendCommand(string line)
    {
        lock (_commandQueue)
        {
            if (ChatConnection.BreaksLine(line) || line.Length > MaxSentChars || _commandQueue.Count == MaxQueuedLines)
                return false;

            _commandQueue.Enqueue(line);
            return true;
        }
    }

    protected override void OnFrame()
    {
        if (_connection is null)
            return;

        (string Sender, string Text)[] messages;
        string? command;
        lock (_chatMsgs)
        {
            messages = _chatMsgs.ToArray();
            _chatMsgs.Clear();
            (command, _twitchCommand) = (_twitchCommand, null);
        }

        foreach (var (sender, text) in messages)
            MessageRecievedEvent?.Invoke(sender, text);
        if (command is not null)
            TwitchInteractionController.Instance.AddCommand(command);
    }

    protected override void OnDisable() => Stop();

    protected override void OnQuit() => Stop();

    // Closing the connection is what ends its reader, so nobody waits for that.
    private void Stop()
    {
        _connection?.Dispose();
        _connection = null;
    }

    // Not a record, whose text would show the token.
    private sealed class Login(string server, int port, string token, string nickName)
    {
        public string Server => server;
        public int Port => port;
        public string Token => token;
        public string NickName => nickName;

        /// <summary>Hides the token in what somebody has said, with or without its "oauth:" in front.</summary>
        public string Mask(string text) =>
            token[(token.IndexOf(':') + 1)..] is [_, ..] secret ? text.Replace(secret, "***", StringComparison.OrdinalIgnoreCase) : text;
    }
}
