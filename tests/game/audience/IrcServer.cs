using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quillmoot.Game.Tests;

/// <summary>A real ngircd on loopback, for one test.</summary>
public sealed class IrcServer : IDisposable
{
    public const string Program = "ngircd";

    private readonly Process _process;
    private readonly string _password;

    public IrcServer(string folder, string password)
    {
        _password = password;
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var config = Path.Combine(folder, "ngircd.conf");
        File.WriteAllText(config, $"""
            [Global]
            Name = chat.test
            Info = test
            Listen = 127.0.0.1
            Ports = {Port}
            Password = {password}
            MotdPhrase = hello
            [Limits]
            MaxPenaltyTime = 0
            [Options]
            DNS = no
            Ident = no
            PAM = no
            """);
        var start = new ProcessStartInfo(SystemTools.Find(Program)!, ["--nodaemon", "--config", config]) { RedirectStandardOutput = true };
        _process = Process.Start(start)!;
        _process.BeginOutputReadLine();
    }

    public int Port { get; }

    /// <summary>Logs a viewer in, once the server listens, and takes them into a channel.</summary>
    public ChatPeer Join(string nick, string channel)
    {
        ChatPeer? viewer = null;
        TestGame.Await(() => (viewer = TryConnect()) is not null);
        viewer!.Say($"PASS {_password}", $"NICK {nick}", $"USER {nick} 0 * :{nick}");
        viewer.HearUntil(" 001 ");
        viewer.Say($"JOIN {channel}");
        viewer.HearUntil(" 366 ");
        return viewer;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private ChatPeer? TryConnect()
    {
        try
        {
            return new ChatPeer(new TcpClient("127.0.0.1", Port));
        }
        catch (SocketException)
        {
            return null;
        }
    }
}
