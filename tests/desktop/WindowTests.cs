/*
 * Plays the game in a real window and judges it by the pixels on the display. Each test launches a
 * RealWindow, polls until the picture shows the awaited answer, then closes the game and wants
 * exit code 0 and a log without errors. A scene of the test's own has to be written before Launch.
 */
namespace Quillmoot.Desktop.Tests;

public sealed class WindowTests
{
    private static readonly uint Green = new Color(0, 1, 0).ToPixel();
    private static readonly uint Red = new Color(1, 0, 0).ToPixel();

    [WindowFact]
    public void RealClicksAndKeysReachTheSceneAndItsAnswerIsDrawn()
    {
        using var window = new RealWindow();
        File.WriteAllText(Path.Combine(window.ContentCopy, "Scenes/MainMenu.yaml"), """
            children:
              Camera: { Camera: {} }
              Switch:
                position: [100, 300]
                BoxCollider: 40
                WidgetToggle: { mark: Lamp }
                children:
                  Lamp: { TriangleMesh: { vertices: [[-20, -20], [20, -20], [0, 20]], triangles: [0, 1, 2], color: "#00ff00" } }
              Field: { position: [400, 100], BoxCollider: 100, WidgetInput: { placeholder: "." }, WidgetLabel: { color: "#ff0000" } }
            """);
        window.Launch();
        int RedPixels() => window.Picture().Pixels.Count(pixel => pixel == Red);
        window.WaitUntil(() => RedPixels() > 0);
        // The lamp must start dark, or the green awaited below would not prove that the click lit
        // it.
        Assert.DoesNotContain(Green, window.Picture().Pixels);

        // The window is twice the picture's size and counts y downwards, so the Switch at (100,
        // 300) is at pixel (200, 720 - 600) = (200, 120).
        window.Click(200, 120);
        window.WaitUntil(() => window.Picture()[200, 120] == Green);

        window.Click(800, 520);
        // Typing waits until the field has answered the click with more red, since keys sent
        // earlier could be lost.
        window.WaitUntil(() => RedPixels() > 16);
        window.Xdotool("type", "mmmmmmmm");
        window.WaitUntil(() => RedPixels() > 300);

        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error", window.Log);
    }

    [WindowFact]
    public void TheDeveloperSceneBuildsTheLevelThatWasAskedFor()
    {
        using var window = new RealWindow();
        window.Launch("--scene", "test2", "--level", "Lvl01");

        // The house has most of the palette; the logo before it has a handful of colours.
        window.WaitUntil(() => window.Picture().Pixels.Distinct().Count() > 50);
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error", window.Log);
    }
}
