using Quillmoot.Media.FloorPlans;

namespace Quillmoot.Dev.Check;

public sealed partial class LevelRule
{
    private const string Hud = "Gui/Hud";

    /// <summary>The plates of the HUD that stay over the level as it is played: the points, the kills and the combo.</summary>
    private static readonly string[] HudPanels = ["GuiScore/bg", "GuiScore/KillsContainer", "ComboMult"];

    /// <summary>The time left, over a level played against the clock.</summary>
    private const string TimePanel = "Countdown";

    private static readonly string[] TimedLevels =
        [.. Enum.GetValues<LevelManager.Levels>().Where(LevelManager.IsTimed).Select(LevelManager.GetTemplatePath)];

    /// <summary>
    /// The touch buttons that the code places itself: the use button floats over its object, and the item's shows only once the
    /// player holds one, which nobody does as a level opens.
    /// </summary>
    private static readonly string[] PlacedByCode = ["UseMoveable", "UseItem"];

    /// <summary>
    /// A level opens on the whole of it, and closes in on the player; in both views a word painted in it is read whole, clear of
    /// the screen's edges, of the touch buttons and of the HUD's plates. Both lie in the HUD's 640 x 360 units, which every
    /// screen size the game offers shows whole.
    /// </summary>
    private static void CheckOpeningView(Inspection inspection, LevelContents level, Vector2 start, bool isHeld)
    {
        if (LevelFile.Open(inspection.Content, level.Path) is not { } file)
            return;

        var overlays = Overlays(inspection, isTimed: TimedLevels.Contains(level.Path));
        var closeUp = TouchCamerasValue.GameNative / 2 / PlayZoom;
        List<(string Name, float Zoom, Rect View)> views =
            [("the opening view of the whole level", 1, Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative))];

        // The player steps in anywhere within his spawner's area around the start, and the camera closes in on him there.
        var (player, ground) = (level.Player!, TouchCamerasValue.GameNative);
        foreach (var x in new[] { -1, 0, 1 })
        {
            foreach (var y in new[] { -1, 0, 1 })
            {
                var at = isHeld ? ground / 2 : Vector2.Clamp(start + new Vector2(x, y) * player.SpawnArea, closeUp, ground - closeUp);
                views.Add(("the view that closes in on the player", PlayZoom, Rect.FromCenter(at, closeUp * 2)));
            }
        }

        var signs = file.Signs
            .GroupBy(sign => (sign.Words, X: sign.Area.X / ShadowGap * ShadowGap, Y: sign.Area.Y / ShadowGap * ShadowGap))
            .Select(sign => (sign.Key.Words, sign.Key.X, sign.Key.Y,
                Area: sign.Select(part => InLevel(part.Area)).Aggregate((all, part) => all.Union(part))));
        foreach (var (name, zoom, view) in views)
        {
            foreach (var (words, x, y, area) in signs.Where(sign => sign.Area.Overlaps(view)))
            {
                var screen = Rect.FromCorners((area.Min - view.Min) * zoom, (area.Max - view.Min) * zoom);
                var whole = Rect.FromCorners(Vector2.Zero, TouchCamerasValue.GameNative);
                level.Require(
                    whole.Contains(screen.Min) && whole.Contains(screen.Max),
                    $"the sign \"{words}\" near {x} {y} is cut by the edge of {name}");
                foreach (var (over, rect) in overlays.Where(overlay => overlay.Area.Overlaps(screen)))
                    level.Require(false, $"the sign \"{words}\" near {x} {y} lies under {over} in {name}");
            }
        }
    }

    private const float PlayZoom = 2;

    /// <summary>An area of the level's picture (y down) in the level (y up).</summary>
    private static Rect InLevel(Media.Painter.Area area) =>
        Rect.FromCorners(new Vector2(area.X, FloorPlan.Height - area.Bottom), new Vector2(area.Right, FloorPlan.Height - area.Y));

    /// <summary>
    /// What the touch buttons and the HUD's plates draw over the level while it is played, in HUD units: each button as large as
    /// it answers to or draws, with its key's cap, and each plate with all that it draws.
    /// </summary>
    private static List<(string Name, Rect Area)> Overlays(Inspection inspection, bool isTimed)
    {
        static Rect? Drawn(SceneObject part, Rect? around = null) =>
            part.GetAllInChildren<Drawable>(includeInactive: true).Where(drawn => drawn.Bounds is { Width: > 0, Height: > 0 })
                .Select(drawn => drawn.Bounds).Aggregate(around, (all, next) => all?.Union(next) ?? next);

        List<(string, Rect)> overlays = [];
        var buttons = inspection.Templates.GetValueOrDefault(TouchControls)?.GetAllInChildren<TouchButton>(includeInactive: true)
            .Where(button => button.Size != Vector2.Zero && !PlacedByCode.Contains(button.Owner.Name)) ?? [];
        foreach (var button in buttons)
        {
            // The menu button's word is written beside it as the level starts.
            if (button.Owner.Name == "Menu")
                TouchGuiController.LabelMenuButton(button.Owner);
            overlays.Add(($"the touch button {button.Owner.Name}", Drawn(button.Owner, Rect.FromCenter(button.Owner.Position.XY(), button.Size))!.Value));
        }

        var hud = inspection.Templates.GetValueOrDefault(Hud);
        foreach (var panel in isTimed ? [.. HudPanels, TimePanel] : HudPanels)
        {
            var area = hud?.Child(panel) is { } part ? Drawn(part) : null;
            inspection.Require(area is not null, Hud, $"{panel} draws nothing");
            if (area is { } drawn)
                overlays.Add(($"the HUD's {panel.Split('/')[^1]}", drawn));
        }

        return overlays;
    }
}
