using System.Net.Sockets;
using System.Text;

namespace Quillmoot.Game.Audience;

/// <summary>One TCP connection that carries lines of UTF-8. One thread talks on it; any thread may close it.</summary>
public sealed class ChatConnection : IDisposable
{
    public const int MaxLineBytes = 4096;

    private const int SendTimeoutMilliseconds = 10_000;

    // How often a wait for the server looks whether another thread has closed the connection.
    private static readonly TimeSpan CloseCheck = TimeSpan.FromMilliseconds(200);

    // Not a TcpClient, which drops its socket when it is closed, under the hands of a thread that is still connecting.
    private readonly Socket _socket = new(SocketType.Stream, ProtocolType.Tcp) { SendTimeout = SendTimeoutMilliseconds };
    private readonly byte[] _line = new byte[MaxLineBytes];
    private readonly byte[] _received = new byte[MaxLineBytes];
    private int _receivedStart;
    private int _receivedEnd;
    private Stream _output = Stream.Null;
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
            return _isOpened = true;
        }
        catch (Exception error) when (IsLoss(error) || error is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Waits for the next line, passing over any that is too long. None at the end of the stream.</summary>
    /// <exception cref="TimeoutException">Nothing at all came within <paramref name="within"/>.</exception>
    public string? ReadLine(TimeSpan within)
    {
        var length = 0;
        while (!_isClosed && ReadByte(within) is >= 0 and var next)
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

    private int ReadByte(TimeSpan within)
    {
        if (_receivedStart == _receivedEnd)
        {
            for (var waited = TimeSpan.Zero; !_socket.Poll(CloseCheck, SelectMode.SelectRead); waited += CloseCheck)
            {
                if (_isClosed)
                    return -1;
                if (waited >= within)
                    throw new TimeoutException($"The server said nothing for {within.TotalSeconds:0.#} s.");
            }

            (_receivedStart, _receivedEnd) = (0, _socket.Receive(_received));
            if (_receivedEnd == 0)
                return -1;
        }

        return _received[_receivedStart++];
    }

    public void WriteLine(string line, string end = "\n") => _output.Write(Encoding.UTF8.GetBytes(line + end));

    public void Dispose()
    {
        _isClosed = true;
        _socket.Dispose();
    }
}
