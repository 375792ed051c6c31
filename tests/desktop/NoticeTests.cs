namespace Quillmoot.Desktop.Tests;

/// <summary>
/// A start that cannot go on says why in a box on the display, for a player who started the game from an icon and sees no
/// console, as well as on the console; the game ends once he has closed the box.
/// </summary>
public sealed class NoticeTests
{
    [WindowFact]
    public void ASecondCopyOnAHeldFolderSaysSoInABox()
    {
        using var window = new RealWindow();
        using (DataFolderLock.Take(window.DataFolder))
            AssertRefusedInABox(window, $"Another copy of the game is using {window.DataFolder}.");
    }

    [WindowFact]
    public void ADataFolderThatIsAFileIsRefusedInABoxAndKept()
    {
        using var window = new RealWindow();
        File.WriteAllText(window.DataFolder, "someone's");
        AssertRefusedInABox(window, $"--data-dir takes a folder, and '{window.DataFolder}' is a file.");
        Assert.Equal("someone's", File.ReadAllText(window.DataFolder));
    }

    private static void AssertRefusedInABox(RealWindow window, string reason)
    {
        // What comes up under the game's name is the box: a refused start never makes the game's window.
        window.Launch();
        window.WaitUntil(() => window.Complaint.Contains(reason));
        window.WaitUntil(() => window.Picture().Pixels.Distinct().Count() > 2);

        // The box is whole on the screen: a long line would run off both edges.
        var picture = window.Picture();
        Assert.Single(Enumerable.Range(0, picture.Height).SelectMany(y => (uint[])[picture[0, y], picture[picture.Width - 1, y]]).Distinct());
        window.Xdotool("key", "Return");

        Assert.Equal(2, window.WaitForExit());
        Assert.StartsWith("quillmoot: ", Assert.Single(window.Complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
