namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    private const string TouchControls = "Gui/TouchGUI";

    // How much of someone who stands on a cell shows above it.
    private const float PersonHeight = 24;

    private static bool IsSeenZoomedIn(int number) => LevelManager.CompareToStatus(number, LevelManager.LevelStatusE.ZoomFactor2x);

    /// <summary>
    /// A level seen at double zoom is seen through a camera held at its middle, so wherever the player can go must be in that
    /// view, and no one standing there may be hidden under the touch controls.
    /// </summary>
    private static void CheckFraming(Inspection inspection, LevelContents level, NavGrid grid, Vector2 start)
    {
        const float Zoom = 2;
        var size = TouchCamerasValue.GameNative / Zoom;
        var view = Rect.FromCenter(TouchCamerasValue.GameNative / 2, size);
        var controls = inspection.Templates.GetValueOrDefault(TouchControls)?.GetAllInChildren<TouchButton>(includeInactive: true)
            .Where(button => button.Size != Vector2.Zero)
            .Select(button => Rect.FromCenter(button.Owner.LocalPosition.XY(), button.Size)).ToList() ?? [];
        inspection.Require(controls.Count > 0, TouchControls, "it has no buttons");

        var floor = new Reach(grid, start, Obstacles(level, atWorst: false), []).Cells;
        var outside = floor.Where(cell => !view.Contains(cell) || !view.Contains(cell + new Vector2(0, PersonHeight))).ToList();
        level.Require(outside.Count == 0, $"the held camera does not show the floor at {string.Join(", ", outside.Take(3).Select(LevelContents.Describe))}");

        Vector2 OnScreen(Vector2 point) => (point - view.Min) * Zoom;
        var hidden = floor.Where(cell => controls.Exists(button =>
            button.Contains(OnScreen(cell)) || button.Contains(OnScreen(cell + new Vector2(0, PersonHeight))))).ToList();
        level.Require(hidden.Count == 0, $"the touch controls hide whoever stands at {string.Join(", ", hidden.Take(3).Select(LevelContents.Describe))}");
    }
}
