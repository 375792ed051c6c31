namespace Quillmoot.Desktop.Tests;

/// <summary>Alt+Enter under a real window manager, on a desktop of another shape than the picture.</summary>
public sealed class FullScreenTests
{
    private const int DesktopWidth = 1600;
    private const int DesktopHeight = 1000;

    private static readonly uint Blue = new Color(0, 0, 1).ToPixel();
    private static readonly uint Red = new Color(1, 0, 0).ToPixel();
    private static readonly uint Black = Color.Black.ToPixel();

    [WindowFact("openbox")]
    public void AltEnterFillsTheDesktopWithTheLetterboxedPictureAndGoesBackToTheWindow()
    {
        using var window = RealWindow.OnDesktop(DesktopWidth, DesktopHeight);
        // The real start-up runs, and the first scene after it is a blue picture with a red square in its top-left corner.
        File.WriteAllText(Path.Combine(window.ContentCopy, "Scenes/cutscene.yaml"), """
            children:
              Camera: { Camera: {} }
              Backdrop: { TriangleMesh: { vertices: [[0, 0], [640, 0], [640, 360], [0, 360]], triangles: [0, 1, 2, 0, 2, 3], color: "#0000ff" } }
              Mark: { TriangleMesh: { vertices: [[0, 320], [40, 320], [40, 360], [0, 360]], triangles: [0, 1, 2, 0, 2, 3], color: "#ff0000" } }
            """);
        window.Launch();
        window.WaitUntil(() => ShowsWindowed(window));

        window.Xdotool("key", "alt+Return");
        // 2.5 screen pixels to a picture pixel, and 50 rows of black above and below.
        window.WaitUntil(() =>
            window.WindowSize() == new Vector2(DesktopWidth, DesktopHeight) && Bounds(window.Picture(), Red) == new Rect(0, 50, 100, 100));
        var picture = window.Picture();
        Assert.Equal(new Rect(0, 50, 1600, 900), Bounds(picture, Blue, Red));
        Assert.Equal(default, Bounds(picture, pixel => pixel != Blue && pixel != Red && pixel != Black));

        window.Xdotool("key", "alt+Return");
        window.WaitUntil(() => ShowsWindowed(window));

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error", window.Log);
    }

    // A 1280 x 720 window that the picture fills at twice its size, wherever the manager has put it.
    private static bool ShowsWindowed(RealWindow window)
    {
        var picture = window.Picture();
        var area = Bounds(picture, Blue, Red);
        return window.WindowSize() == new Vector2(1280, 720) && area.Size == new Vector2(1280, 720)
            && Bounds(picture, Red) == area with { Width = 80, Height = 80 };
    }

    private static Rect Bounds(Bitmap picture, params uint[] colors) => Bounds(picture, colors.Contains);

    /// <summary>The smallest area that holds every pixel of the kind; empty when there is none.</summary>
    private static Rect Bounds(Bitmap picture, Func<uint, bool> kind)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (!kind(picture[x, y]))
                    continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return right < 0 ? default : new Rect(left, top, right - left + 1, bottom - top + 1);
    }
}
