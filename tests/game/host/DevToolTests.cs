using System.Diagnostics;
using System.Text.Json;

namespace Quillmoot.Game.Tests;

public sealed class DevToolTests
{
    [Theory]
    [InlineData("play --fast", "--fast")]
    [InlineData("play --data-dir ", "empty")]
    [InlineData("play --frames 5 --shot 9:late.png", "frame 9")]
    [InlineData("play --script nowhere.txt", "nowhere.txt")]
    [InlineData("sheet Props", "--out")]
    [InlineData("bench --level 21", "level 21")]
    public void ABadCommandSaysWhyInOneLineAndEndsWithJson(string arguments, string reason)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillmoot.Dev.dll"), .. arguments.Split(' ')])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var tool = Process.Start(start)!;
        var (report, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
        tool.WaitForExit();

        Assert.Equal(1, tool.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains(reason, JsonElement.Parse(report).GetProperty("error").GetString());
    }
}
