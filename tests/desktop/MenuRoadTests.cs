namespace Quillmoot.Desktop.Tests;

/// <summary>The way through the menus by mouse, in the real window. Points are those of the screens' templates.</summary>
/// <remarks>Every step waits for what the screen or the log shows, and what it repeats meanwhile is harmless, so any speed will do.</remarks>
public sealed class MenuRoadTests : IDisposable
{
    private const int SweepPixels = 31;

    private static readonly Color Pink = Color.FromBytes(0xff, 0x83, 0xc6);
    private static readonly Color Red = Color.FromBytes(0xee, 0x44, 0x48);
    private static readonly Color Gold = Color.FromBytes(0xff, 0xc8, 0x3c);
    private static readonly Color Newsprint = Color.FromBytes(0xdf, 0xcb, 0xb6);

    private readonly RealWindow _window = new();

    public void Dispose() => _window.Dispose();

    [WindowFact]
    public void FromAnEmptyFolderToTheResults()
    {
        UseSmallLevelsAndNoCutscenes();
        _window.Launch();
        Choose(-101, -8, width: 190, Pink); // Virtual
        Win(level: 0);

        Choose(-172, -68, width: 236, Red, meanwhile: () => Click(306, 142)); // Options, behind the level's menu button
        Choose(-172, -146, width: 236, Pink); // Back
        Choose(-172, -118, width: 236, Red); // Quit
        Choose(0, -30, width: 108, Pink); // Main menu

        Choose(-262, 148, width: 80, Pink); // The options
        Choose(-172, -10, width: 236, Pink); // Language
        Choose(-232, -10, width: 116, Pink); // Deutsch
        Choose(62, -40, width: 108, Pink); // Save

        Hover(262, 148, width: 80, Pink); // Quit: the new board answers
        Choose(-258, 72, width: 86, Gold); // The first flyer
        Choose(-196, 18, width: 92, Pink); // The Calligrapher
        Choose(0, -100, width: 160, Gold); // Play
        Win(level: 1);

        _window.WaitUntil(() => Shows(-284, 150, Newsprint));
        Assert.DoesNotContain("Error", _window.Log);
    }

    private static (int X, int Y) Pixel(int x, int y) => (Screen.Width / 2 + 2 * x, Screen.Height / 2 - 2 * y);

    private void UseSmallLevelsAndNoCutscenes()
    {
        void Write(string path, string text) => File.WriteAllText(Path.Combine(_window.ContentCopy, path), text);
        var fixtures = Path.Combine(ContentFolder.Find()!, "../tests/game/fixtures/Levels");
        Write("Levels/OpenField.level.yaml", File.ReadAllText(Path.Combine(fixtures, "OpenField.level.yaml")));
        foreach (var level in (string[])["LevelTutorial", "Level1"])
            Write($"Levels/{level}.level.yaml", File.ReadAllText(Path.Combine(fixtures, "OneGuest.level.yaml")));
        Write("Scenes/cutscene.yaml", "inherits: Scenes/MainMenu");
    }

    // The guest stands within reach, so the attack button is all it takes.
    private void Win(int level) => _window.WaitUntil(() =>
    {
        Click(291, -147);
        return _window.Log.Contains($"GameController::WinGame {level}");
    });

    private void Choose(int x, int y, int width, Color rim, Action? meanwhile = null)
    {
        Hover(x, y, width, rim, meanwhile);
        Click(x, y);
    }

    // A button that lights its rim under the pointer is on screen, with nothing over it.
    private void Hover(int x, int y, int width, Color rim, Action? meanwhile = null)
    {
        var (left, top) = Pixel(x, y);
        var moves = 0;
        _window.WaitUntil(() =>
        {
            if (Shows(x + width / 2 - 2, y, rim))
                return true;

            // Only a moving pointer lights a button, and a slow frame would miss a move there and straight back.
            meanwhile?.Invoke();
            _window.Xdotool("mousemove", $"{left + ++moves % SweepPixels}", $"{top}");
            return false;
        }, $"the button at {x}, {y} lights up");
    }

    private void Click(int x, int y) => _window.Click(Pixel(x, y).X, Pixel(x, y).Y);

    private bool Shows(int x, int y, Color color) => _window.Picture()[Pixel(x, y).X, Pixel(x, y).Y] == color.ToPixel();
}
