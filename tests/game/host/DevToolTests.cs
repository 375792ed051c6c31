using System.Diagnostics;
using System.Text.Json;

namespace Quillmoot.Game.Tests;

public sealed class DevToolTests
{
    [Theory]
    [InlineData("play --fast", "--fast")]
    [InlineData("play --data-dir ", "empty")]
    [InlineData("play --frames 5 --shot 9:late.png", "frame 9")]
    [InlineData("play --script nowhere.txt", "--script takes a file to read, and there is no file 'nowhere.txt'")]
    [InlineData("play --script /proc", "--script takes a file, and '/proc' is a folder")]
    [InlineData("play --wav /proc/x.wav", "--wav cannot write '/proc/x.wav'")]
    [InlineData("play --shot 5:/nowhere/x.png", "--shot writes '/nowhere/x.png', but there is no folder '/nowhere'")]
    [InlineData("play --data-dir /proc/nope", "--data-dir cannot make the folder '/proc/nope'")]
    [InlineData("play --data-dir /proc/version", "--data-dir takes a folder, and '/proc/version' is a file")]
    [InlineData("sheet Props", "--out")]
    [InlineData("bench --level 21", "level 21")]
    [InlineData("play --level abc", "or the name of either (such as Lvl01); there is no level abc.")]
    [InlineData("bench --level x", "--level takes a whole number, not 'x'")]
    [InlineData("play --level 1 --bot clever", "--bot takes Careful, Reckless, Idle or Monkey, not 'clever'")]
    [InlineData("play --level 1 --character Bob", "--character takes Common, Policeman, Ninja, Girl or Woodman, not 'Bob'")]
    [InlineData("play --level 1 --character 2", "not '2'")]
    [InlineData("play --cutscene Nope", "--cutscene takes Intro, FirstMurder,")]
    [InlineData("play --level 99", "a campaign number, 0 to 20, or the id of a level that the campaign does not play, 31 or 500 to 508")]
    [InlineData("play --language xx", "--language takes en, ru, de, ro, es, fr, uk or ja, not 'xx'")]
    [InlineData("sheet Props --only Nope --out a.png", "nothing under 'Props' has 'Nope' in its path or name")]
    [InlineData("sheet Npc --out x.jpg", "--out is written as PNG, so its name ends in .png, not 'x.jpg'")]
    [InlineData("play --shot 5:x.bmp", "ends in .png, not 'x.bmp'")]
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
