using System.Net.Sockets;
using System.Text;

namespace Quillmoot.Game.Tests;

/// <summary>The far end of a chat connection: a viewer, or a server that the test speaks for.</summary>
public sealed class ChatPeer(TcpClient client) : IDisposable
{
    private readonly StreamReader _reader = new(client.GetStream()) { BaseStream = { ReadTimeout = 60_000 } };

    /// <summary>The next caller, with the game standing still.</summary>
    public static ChatPeer Accept(TcpListener listener)
    {
        TestGame.Await(listener.Pending);
        return new ChatPeer(listener.AcceptTcpClient());
    }

    public void Say(params string[] lines) => Write(Encoding.UTF8.GetBytes(string.Concat(lines.Select(line => line + "\r\n"))));

    public void Write(byte[] bytes) => client.GetStream().Write(bytes);

    /// <summary>None when the other side has hung up, politely or not.</summary>
    public string? Hear()
    {
        try
        {
            return _reader.ReadLine();
        }
        catch (IOException error) when (error.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            return null;
        }
    }

    public string[] Hear(int lines) => [.. Enumerable.Range(0, lines).Select(_ => Hear() ?? "")];

    /// <summary>Reads up to the first line that holds the text.</summary>
    public void HearUntil(string text)
    {
        while (!(Hear() ?? throw new EndOfStreamException($"Never heard: {text}")).Contains(text))
        {
        }
    }

    public void Dispose() => client.Dispose();
}
