namespace Quillmoot.Game.Tests;

/// <summary>
/// Whether the player can be seen: nothing that the level draws in front of him but the people passing and added light
/// covers most of his body unfaded, and no sign of a scene object lies on his head; his whole picture is in view, and no
/// touch button along the screen's edges lies over it but faded to see through.
/// </summary>
public static class PlayerSight
{
    // The most that a button over him may show of itself.
    private const float SeeThroughAlpha = 0.25f;

    // In pixels: what a rounding may leave.
    private const float Slack = 1;

    /// <summary>What of the screen keeps the player from being seen whole.</summary>
    public static List<string> ScreenProblems()
    {
        List<string> problems = [];
        var cameras = Scene.FindComponents<Camera>().Where(camera => camera.Owner.ActiveInHierarchy).ToList();
        if (NpcController.GetPlayer() is not { Face: { IsActive: true, Bounds: { Height: > 0 } picture } face }
            || cameras.Find(camera => camera.Sees(face.Owner)) is not { } world)
        {
            return problems;
        }

        var (player, screen) = (world.WorldToScreen(picture), Rect.FromCorners(Vector2.Zero, Screen.Size).Grow(Slack));
        if (!screen.Contains(player.Min) || !screen.Contains(player.Max))
            problems.Add($"the player at {player} is cut by the edge of the view");
        // The use button that floats over the object in reach is his to press there, over his head or not.
        foreach (var button in Scene.FindComponents<TouchButton>().Where(button => button.Owner.ActiveInHierarchy && button.FadesOverPlayer))
        {
            if (cameras.Find(camera => camera.Sees(button.Owner)) is not { } camera)
                continue;
            foreach (var part in button.Owner.GetAllInChildren<Drawable>())
            {
                if (part.IsActive && part.Color.A > SeeThroughAlpha && camera.WorldToScreen(part.Bounds).Intersect(player) is { Width: > Slack, Height: > Slack })
                    problems.Add($"{part.Owner.Path} lies on the player");
            }
        }

        return problems;
    }

    public static List<string> Problems()
    {
        List<string> problems = [];
        if (NpcController.GetPlayer() is not { Face: { IsActive: true, Bounds: { Height: > 0 } picture } face })
            return problems;

        var body = Rect.FromCenter(picture.Center, new Vector2(picture.Width / 2, picture.Height * 0.8f));
        var head = picture with { Y = picture.Center.Y, Height = picture.Height / 2 };
        var order = (face.SortOrder, -face.Owner.Position.Z);
        var level = GameController.Instance.LevelContainer;
        var people = level?.Child("NpcContainer");
        foreach (var thing in level?.GetAllInChildren<Sprite>() ?? [])
        {
            if (thing.Color.A <= 0.5f || thing.Blend == BlendMode.Additive || thing.Owner.View != face.Owner.View || IsOf(thing.Owner, face.Owner)
                || (people is not null && IsOf(thing.Owner, people))
                || (thing.SortOrder, -thing.Owner.Position.Z).CompareTo(order) <= 0)
                continue;

            var covered = thing.Bounds.Intersect(body);
            if (covered.Width * covered.Height > 0.5f * body.Width * body.Height && !IsSign(thing.Owner))
                problems.Add($"{thing.Owner.Path} hides the player");
        }

        foreach (var obj in UObjectsController.UObjectsList)
        {
            foreach (var sign in obj.SignAnchor is { } anchor && anchor != obj.Owner ? anchor.GetAllInChildren<Drawable>() : [])
            {
                if (sign.Color.A > 0 && sign.Bounds.Intersect(head) is { Width: > 1, Height: > 1 })
                    problems.Add($"{sign.Owner.Path} lies on the player's head");
            }
        }

        return problems;
    }

    // The signs over a scene object are held apart.
    private static bool IsSign(SceneObject obj) =>
        UObjectsController.UObjectsList.Any(uobj => uobj.SignAnchor is { } anchor && anchor != uobj.Owner && IsOf(obj, anchor));

    private static bool IsOf(SceneObject obj, SceneObject ancestor) => obj == ancestor || (obj.Parent is { } parent && IsOf(parent, ancestor));
}
