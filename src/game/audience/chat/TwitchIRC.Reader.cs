/*
 * Runs one chat connection from login to loss. IRCProcedure opens it and hands it to Listen, which
 * logs in and passes each line to Answer until the stream ends, falls silent or is closed by Stop.
 * Answer replies to pings, joins the channel after the welcome and sends queued commands, while
 * HandOver leaves chat for OnFrame. The two threads share _commandQueue and _chatMsgs, each under
 * its own lock, and _chatMsgs' lock also covers _twitchCommand.
 */
namespace Quillmoot.Game.Audience;

// Everything here runs on the reader's thread.
public sealed partial class TwitchIRC
{
    private const string MessageMark = "PRIVMSG #";
    private const string TextMark = " :";
    private const string Welcome = "001";

    private void IRCProcedure(ChatConnection connection, Login login)
    {
        using (connection)
        {
            Log.Info("IRCProcedure");
            Log.Info("IRCProcedure start connect");
            if (!connection.TryOpen(login.Server, login.Port))
                Log.Info("Catch no connection");

            // Read once, so that the log and the branch agree even if Stop closes the connection
            // in between.
            var isConnected = connection.IsConnected;
            Log.Info($"IRCProcedure connect={isConnected}");
            Log.Info(isConnected ? "connect succesfull" : "Failed to connect!");
            if (isConnected)
                Listen(connection, login);
        }
    }

    private void Listen(ChatConnection connection, Login login)
    {
        try
        {
            connection.WriteLine($"PASS {login.Token}");
            connection.WriteLine($"NICK {login.NickName}");

            // A standard IRC server sends no welcome without this.
            connection.WriteLine($"USER {login.NickName} 0 * :{login.NickName}");
            while (ReadLine(connection, login) is { } line)
                Answer(connection, login, line);
        }
        catch (Exception error) when (ChatConnection.IsLoss(error))
        {
            // A close by Stop can end up here too: using a disposed socket throws
            // ObjectDisposedException, which is an InvalidOperationException.
            Log.Info("Chat connection closed");
        }
        catch (TimeoutException error)
        {
            Log.Info($"Chat connection lost: {error.Message}");
        }
    }

    /// <summary>A server that keeps silent is pinged once; one that still says nothing is gone.</summary>
    private string? ReadLine(ChatConnection connection, Login login)
    {
        try
        {
            return connection.ReadLine(TimeSpan.FromSeconds(SilenceBeforePingSeconds));
        }
        catch (TimeoutException)
        {
            connection.WriteLine($"PING :{login.NickName}");
            // Any line counts as a sign of life, not just a PONG, and is handled as usual. A
            // second timeout goes up to Listen and ends the connection.
            return connection.ReadLine(TimeSpan.FromSeconds(PingAnswerSeconds));
        }
    }

    private void Answer(ChatConnection connection, Login login, string line)
    {
        if (line.StartsWith("PING ", StringComparison.Ordinal) && !ChatConnection.BreaksLine(line))
            connection.WriteLine(line.Replace("PING", "PONG"), "\r\n");
        // Pings carry no prefix and stop here, so only a line starting with a colon lets a queued
        // command out, one at a time.
        if (!line.StartsWith(':'))
            return;

        HandOver(login, line);

        // Written outside the lock: a server that has stopped reading must not hold up the game.
        string? queued;
        lock (_commandQueue)
            _commandQueue.TryDequeue(out queued);
        if (queued is not null)
            connection.WriteLine(queued);

        // The second word must be exactly 001, as in ":server 001 bob :Hi", so the same digits in
        // a chat text do not join again.
        if (line.Split(' ', 3) is [_, Welcome, ..])
            connection.WriteLine($"JOIN #{login.NickName}");
    }

    private void HandOver(Login login, string line)
    {
        var mark = line.IndexOf(MessageMark, StringComparison.Ordinal);
        var senderEnd = line.IndexOf('!');
        // For the name "bob" and ":amy!amy@host PRIVMSG #bob :hi", mark is 14 and the text starts
        // at 14 + 9 + 3 + 2 = 28, at "hi".
        var textStart = mark + MessageMark.Length + login.NickName.Length + TextMark.Length;
        if (mark < 0 || senderEnd < 0 || textStart > line.Length)
            return;

        var (sender, text) = (line[1..senderEnd], line[textStart..]);
        lock (_chatMsgs)
        {
            // Set before the check for a full list, so the newest text still counts as the command
            // when its chat line is dropped.
            _twitchCommand = text.Trim().ToLowerInvariant();
            if (_chatMsgs.Count == MaxQueuedLines)
                return;
            _chatMsgs.Add((login.Mask(sender), login.Mask(text)));
        }

        // Control characters go before masking, since one inside the token would keep Mask from
        // finding it.
        Log.Info(login.Mask(string.Concat($"{sender}: {text}".Where(letter => !char.IsControl(letter)))));
    }
}
