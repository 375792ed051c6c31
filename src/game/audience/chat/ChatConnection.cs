using System.Net.Sockets;
using System.Text;

namespace Quillmoot.Game.Audience;

/// <summary>One TCP connection that carries lines of UTF-8. One thread talks on it; any thread may close it.</summary>
public sealed class ChatConnection : IDisposable
{
    public const int MaxLineBytes = 4096;

    private const int SendTimeoutMilliseconds = 10_000;

    // Not a TcpClient, which drops its socket when it is closed, under the hands of a thread that is still connecting.
    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMilliseconds };
    private readonly byte[] _line = new byte[MaxLineBytes];
    private Stream _output = Stream.Null;
    private Stream _input = Stream.Null;
    private volatile bool _isOpened;
    private volatile bool _isClosed;

    public bool IsConnected => _isOpened && !_isClosed;

    /// <summary>Whether the text could end the line it is put in, and so start a command of its own.</summary>
    public static bool BreaksLine(string text) => text.AsSpan().ContainsAny('\r', '\n', '\0');

    /// <summary>Whether an exception is the network failing or the connection having been closed.</summary>
    public static bool IsLoss(Exception error) => error is IOException or SocketException or InvalidOperationException;

    public bool TryOpen(string host, int port)
    {
        try
        {
            _socket.Connect(host, port);
            _output = new NetworkStream(_socket);
            _input = new BufferedStream(_output);
            return _isOpened = true;
        }
        catch (Exception error) when (IsLoss(error) || error is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Waits for the next line, passing over any that is too long. None at the end of the stream.</summary>
    public string? ReadLine()
    {
        var length = 0;
        while (!_isClosed && _input.ReadByte() is >= 0 and var next)
        {
            if (next != '\n')
            {
                if (length < MaxLineBytes)
                    _line[length++] = (byte)next;
            }
            else if (length < MaxLineBytes)
            {
                return Encoding.UTF8.GetString(_line, 0, length).TrimEnd('\r');
            }
            else
            {
                length = 0;
            }
        }

        return null;
    }

    public void WriteLine(string line, string end = "\n") => _output.Write(Encoding.UTF8.GetBytes(line + end));

    public void Dispose()
    {
        _isClosed = true;
        _socket.Dispose();
    }
}
