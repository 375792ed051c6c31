using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Quillmoot.Desktop.Tests;

/// <summary>
/// An installed copy of the game, running on a virtual X display that is exactly as large as its window, or on a larger
/// desktop with a window manager, which a request for full screen needs.
/// </summary>
public sealed class RealWindow : IDisposable
{
    // Only there so that a broken test ends.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillmoot-");
    private readonly Process _server;
    private readonly Process? _manager;
    private readonly string _display;
    private readonly System.Text.StringBuilder _complaint = new();
    private Process? _game;

    public RealWindow()
        : this(Screen.Width, Screen.Height, withManager: false)
    {
    }

    private RealWindow(int width, int height, bool withManager)
    {
        (Width, Height) = (width, height);
        CopyFiles(ContentFolder.Find()!, ContentCopy, SearchOption.AllDirectories);
        CopyFiles(AppContext.BaseDirectory, _folder.FullName, SearchOption.TopDirectoryOnly);
        Directory.CreateSymbolicLink(Path.Combine(_folder.FullName, "runtimes"), Path.Combine(AppContext.BaseDirectory, "runtimes"));

        string[] options =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.FullName, "-nocursor", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        _display = ":" + _server.StandardOutput.ReadLine();
        if (!withManager)
            return;

        // The manager runs its start-up command once it has taken over the display.
        _manager = Process.Start(new ProcessStartInfo("openbox", ["--sm-disable", "--startup", "echo ready"])
        {
            Environment = { ["DISPLAY"] = _display },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _manager.ErrorDataReceived += (_, _) => { };
        _manager.BeginErrorReadLine();
        string? line;
        do
            line = _manager.StandardOutput.ReadLine();
        while (line is not (null or "ready"));
        Assert.Equal("ready", line);

        // What it says later must not fill the pipe and stall it.
        _ = _manager.StandardOutput.ReadToEndAsync();
    }

    /// <summary>The size of the display.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>A display of the given size, with a window manager on it.</summary>
    public static RealWindow OnDesktop(int width, int height) => new(width, height, withManager: true);

    /// <summary>The copy's content, which a test may change before the launch.</summary>
    public string ContentCopy => Path.Combine(_folder.FullName, "content");

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    public string Log => File.Exists(LogFile) ? File.ReadAllText(LogFile) : "";

    private string LogFile => Path.Combine(DataFolder, DesktopHost.LogName);

    /// <summary>What the game has said on the console.</summary>
    public string Complaint
    {
        get
        {
            lock (_complaint)
                return _complaint.ToString();
        }
    }

    public void Launch(params string[] arguments)
    {
        _game = Start("dotnet", [Path.Combine(_folder.FullName, "Quillmoot.dll"), "--data-dir", DataFolder, .. arguments], readsErrors: true);
        _game.ErrorDataReceived += (_, line) =>
        {
            lock (_complaint)
                _complaint.Append(line.Data is null ? "" : line.Data + "\n");
        };
        _game.BeginErrorReadLine();

        // The display can show something before the game's window is up (a window manager paints its desktop), so it is
        // the window itself that is waited for: ours by name, and mapped, which focusing needs. Without a window manager
        // nothing hands out the keyboard.
        WaitUntil(() => TryXdotool("search", "--onlyvisible", "--name", $"^{GameWindow.Title}$", "windowfocus"));
    }

    /// <summary>Whether xdotool did what it was asked; it fails while the window that it looks for is not there.</summary>
    private bool TryXdotool(params string[] arguments)
    {
        using var xdotool = Start("xdotool", arguments, readsOutput: true);
        xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return xdotool.ExitCode == 0;
    }

    public string Xdotool(params string[] arguments)
    {
        using var xdotool = Start("xdotool", arguments, readsOutput: true);
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        Assert.Equal(0, xdotool.ExitCode);
        return output;
    }

    /// <summary>The size of the game's window, in pixels, as the X server has it.</summary>
    /// <remarks>The position that xdotool gives is off by the frame under a window manager, so only the picture tells that.</remarks>
    public Vector2 WindowSize()
    {
        var shell = Xdotool("search", "--name", GameWindow.Title, "getwindowgeometry", "--shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new Vector2(int.Parse(shell["WIDTH"], CultureInfo.InvariantCulture), int.Parse(shell["HEIGHT"], CultureInfo.InvariantCulture));
    }

    /// <summary>In pixels from the top-left corner.</summary>
    public void Click(int x, int y) => Xdotool("mousemove", $"{x}", $"{y}", "click", "1");

    /// <summary>What is on the display now.</summary>
    public Bitmap Picture()
    {
        // The server keeps its screen in a file: a header, a colour map, then blue, green, red and a spare byte for each pixel.
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var picture = new Bitmap(Width, Height);
        var pixels = file.AsSpan(file.Length - 4 * picture.Pixels.Length);
        for (var i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = BinaryPrimitives.ReadUInt32BigEndian(pixels[(4 * i)..]) >> 8 | 0xff000000;
        return picture;
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience && _game is { HasExited: false }, $"Never came true: {description}\n{Log}");
    }

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_game!.WaitForExit(Patience));
        return _game.ExitCode;
    }

    /// <summary>Ends the game as closing its window would, and returns its exit code.</summary>
    public int Close()
    {
        Process.Start("kill", ["-TERM", $"{_game!.Id}"]).WaitForExit();
        Assert.True(_game.WaitForExit(Patience));
        return _game.ExitCode;
    }

    public void Dispose()
    {
        _game?.Kill();
        _game?.WaitForExit();
        _manager?.Kill();
        _manager?.WaitForExit();
        Process.Start("kill", ["-TERM", $"{_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _folder.Delete(recursive: true);
    }

    private static void CopyFiles(string from, string to, SearchOption depth)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", depth))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private Process Start(string program, string[] arguments, bool readsOutput = false, bool readsErrors = false) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = _display, ["SDL_AUDIO_DRIVER"] = "dummy", ["LANG"] = "en_US.UTF-8" },
            RedirectStandardOutput = readsOutput,
            RedirectStandardError = readsErrors,
        })!;
}
