namespace Quillmoot.Game.Tests;

/// <summary>
/// Whether every word on the screen can be read: each visible text lies wholly on its camera's screen, and no picture is
/// drawn over it.
/// </summary>
public static class Legibility
{
    /// <param name="which">Only these texts; every one if none.</param>
    public static List<string> Problems(Func<TextMesh, bool>? which = null)
    {
        var cameras = Scene.FindComponents<Camera>().Where(camera => camera.Owner.ActiveInHierarchy).ToList();
        var drawables = Scene.FindComponents<Drawable>().Where(drawable => drawable.Owner.ActiveInHierarchy && drawable.Color.A > 0).ToList();
        List<string> problems = [];
        foreach (var text in drawables.OfType<TextMesh>().Where(text => text.Text.Trim().Length > 0 && (which is null || which(text))))
        {
            if (cameras.Find(camera => camera.Sees(text.Owner)) is not { } camera)
                continue;

            // A text of the level may lie beyond the part that the camera shows; one on the screen itself may not.
            var place = text.Bounds;
            var whole = camera.ViewRect.Contains(place.Min) && camera.ViewRect.Contains(place.Max);
            if (!whole && text.Owner.View != SceneObject.DefaultView)
                problems.Add($"'{text.Text}' runs off the screen: {place} on {camera.ViewRect}");
            if (!whole)
                continue;

            // Over it: what its camera draws after it, or what a later camera draws at the same place of the screen.
            foreach (var other in drawables.Where(other => other != text && other is not ParticleSystem && !IsShadowOf(other, text) && !IsBubbleOverPoints(other, text)))
            {
                var otherCamera = cameras.Find(candidate => candidate.Sees(other.Owner));
                if (otherCamera is null || !Drawn(otherCamera, other, camera, text))
                    continue;

                // A veil over the whole screen tints every word alike and hides none; added light only brightens.
                var overArea = otherCamera.WorldToScreen(other.Bounds);
                if (other.Blend == BlendMode.Additive || (overArea.Contains(Vector2.Zero) && overArea.Contains(Screen.Size)))
                    continue;

                var over = overArea.Intersect(camera.WorldToScreen(place));
                if (over.Width >= 1 && over.Height >= 1)
                    problems.Add($"'{text.Text}' at {place} lies under {other.Owner.Name} ({other.GetType().Name}) at {other.Bounds}");
            }
        }

        return problems;
    }

    // A text of the level moves under the screen's own pictures as the camera follows the player, so only a text of the
    // screen itself is held to what a later camera draws.
    private static bool Drawn(Camera overCamera, Drawable over, Camera underCamera, Drawable under) =>
        overCamera == underCamera
            ? DrawOrder(over).CompareTo(DrawOrder(under)) > 0
            : overCamera.Order > underCamera.Order && under.Owner.View != SceneObject.DefaultView;

    // As a camera sorts: by order, then from the deepest to the nearest. Of two at one depth either may come first.
    private static (int, float) DrawOrder(Drawable drawable) => (drawable.SortOrder, -drawable.Owner.Position.Z);

    // The points rise over the player for a second, and pass behind a neighbour's words on the way: the words come first.
    private static bool IsBubbleOverPoints(Drawable other, TextMesh text) =>
        other.Owner.Parent?.Get<DialogController>() is not null && IsPoints(text);

    /// <summary>The points that rise over the player keep clear of the signs over people and things: the keys to press, the marks.</summary>
    public static List<string> PointsOverPrompts()
    {
        var points = Scene.FindComponents<TextMesh>()
            .Where(text => text.Owner.ActiveInHierarchy && text.Color.A > 0 && IsPoints(text) && text.Text.Trim().Length > 0)
            .ToList();
        if (points.Count == 0)
            return [];

        // The two slots over each person, and the signs over each thing.
        var anchors = NpcController.All.SelectMany(npc => new[] { npc.Comps.SignAncor.Child("UpperSign"), npc.Comps.SignAncor.Child("LowerSign") })
            .Concat(UObjectsController.UObjectsList.Where(obj => obj.IsAlive() && obj.SignAnchor != obj.Owner).Select(obj => obj.SignAnchor))
            .OfType<SceneObject>()
            .Where(anchor => anchor.ActiveInHierarchy);
        var prompts = anchors.SelectMany(anchor => anchor.GetAllInChildren<Drawable>())
            .Where(sign => sign is not ParticleSystem && sign.IsActive && sign.Color.A > 0 && sign.Blend != BlendMode.Additive && sign.Bounds is { Width: > 0, Height: > 0 })
            .ToList();
        return [.. from text in points
                   from sign in prompts
                   where text.Bounds.Intersect(sign.Bounds) is { Width: > 0.5f, Height: > 0.5f }
                   select $"'{text.Text.Replace('\n', ' ')}' lies on the sign {sign.Owner.Path}"];
    }

    /// <summary>The words of the points that rise over the player.</summary>
    public static bool IsPoints(TextMesh text) => text.Owner.Parent?.Get<PlayerPoints>() is not null;

    // A label's shadow copy, or the text itself drawn twice for its outline.
    private static bool IsShadowOf(Drawable other, TextMesh text) => other is TextMesh { } copy && copy.Text == text.Text;
}
