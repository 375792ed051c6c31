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

    /// <summary>The code loads the people's marker by name, so a content folder without it plays on without the marker.</summary>
    [Fact]
    public void PlayFailsWhenTheGameAskedForSomethingMissing()
    {
        var checkout = Directory.CreateTempSubdirectory("quillmoot-");
        try
        {
            var content = Path.Combine(checkout.FullName, "content");
            foreach (var file in Directory.EnumerateFiles(TestContent.GameContent, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(content, Path.GetRelativePath(TestContent.GameContent, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            File.Delete(Path.Combine(content, "Stuff", "NpcSpot.yaml"));
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quillmoot.Dev.dll"), "play", "--level", "1", "--frames", "120"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = checkout.FullName,
            };
            using var tool = Process.Start(start)!;
            var (report, complaint) = (tool.StandardOutput.ReadToEnd(), tool.StandardError.ReadToEnd());
            tool.WaitForExit();

            Assert.Equal(1, tool.ExitCode);
            Assert.Contains("Stuff/NpcSpot", complaint);
            Assert.Equal(["Stuff/NpcSpot"], JsonElement.Parse(report.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1])
                .GetProperty("missing").EnumerateArray().Select(path => path.GetString()));
        }
        finally
        {
            checkout.Delete(recursive: true);
        }
    }
}
