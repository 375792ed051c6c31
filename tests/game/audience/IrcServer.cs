using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Quillmoot.Game.Tests;

/// <summary>A real ngircd on loopback, for one test.</summary>
public sealed class IrcServer : IDisposable
{
    public const string Program = "ngircd";

    // Below the ports that systems hand out, so that no other test's socket takes it and no caller ends up talking to itself.
    private const int FirstPort = 20_000;
    private const int PortCount = 10_000;

    private readonly string _config;
    private readonly string _password;
    private readonly Process _process;

    public IrcServer(string folder, string password)
    {
        (_config, _password) = (Path.Combine(folder, "ngircd.conf"), password);
        _process = Start();
    }

    public int Port { get; } = FreePort();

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

    private static int FreePort()
    {
        var taken = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Select(listener => listener.Port);
        return Enumerable.Range(FirstPort, PortCount).Except(taken).Shuffle().First();
    }

    // Its patience is long because a viewer answers no pings while a slow machine plays the level.
    private Process Start()
    {
        File.WriteAllText(_config, $"""
            [Global]
            Name = chat.test
            Info = test
            Listen = 127.0.0.1
            Ports = {Port}
            Password = {_password}
            MotdPhrase = hello
            [Limits]
            MaxPenaltyTime = 0
            PingTimeout = 3600
            PongTimeout = 3600
            [Options]
            DNS = no
            Ident = no
            PAM = no
            """);
        var start = new ProcessStartInfo(SystemTools.Find(Program)!, ["--nodaemon", "--config", _config]) { RedirectStandardOutput = true };
        var process = Process.Start(start)!;
        process.BeginOutputReadLine();
        return process;
    }

    private ChatPeer? TryConnect()
    {
        Assert.False(_process.HasExited, $"{Program} has ended");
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
