namespace Quillmoot.Game.Player;

/// <summary>
/// Keeps the player in sight: what stands in front of him over most of his picture, a tree's top, an awning or an airship,
/// fades until he shows through it, and the signs of a scene object that would lie on his head stand beside it.
/// </summary>
public static class PlayerInSight
{
    private const float SeenThroughAlpha = 0.4f;
    private const float FadePerFrame = 0.15f;

    // Of the middle of his picture, where his body is, the share that a thing must cover to fade.
    private const float CoveredShare = 0.35f;
    private const float BodyWidthShare = 0.5f;
    private const float BodyHeightShare = 0.8f;

    // Between a sign and his head, in units.
    private const float SignGap = 2;

    private static readonly List<Cover> Covers = [];
    private static readonly List<(SceneObject Anchor, Vector3 Place)> Signs = [];
    private static SceneObject? _builtFor;
    private static int _builtObjects = -1;
    private static SceneObject? _objects;
    private static int _stillCount;

    private static readonly List<Sprite> Marked = [];

    /// <summary>A thing that moves over the level, as the airship does, and is seen through like the decor.</summary>
    public static void Mark(Sprite sprite)
    {
        if (!Marked.Contains(sprite))
            Marked.Add(sprite);
    }

    public static void Unmark(Sprite sprite) => Marked.Remove(sprite);

    /// <summary>Once a frame, after everything has moved.</summary>
    public static void Refresh()
    {
        if (NpcController.GetPlayer() is not { Face: { IsActive: true, Bounds: { Height: > 0 } picture } face })
            return;

        var level = GameController.Instance.LevelContainer;
        if (level != _builtFor || ObjectCount() != _builtObjects)
            Build(level);

        var body = Rect.FromCenter(picture.Center, new Vector2(picture.Width * BodyWidthShare, picture.Height * BodyHeightShare));
        var order = (face.SortOrder, -face.Owner.Position.Z);
        foreach (var cover in Covers)
            cover.Fade(body, order);
        Marked.RemoveAll(static sprite => !sprite.IsAlive());
        foreach (var sprite in Marked)
            Fade(sprite, Over(sprite, body, order) ? SeenThroughAlpha : 1);

        StepSignsAside(picture);
    }

    // The scene objects come and go as the level goes on: the airship puts in, a car drives by.
    private static int ObjectCount()
    {
        if (!_objects.IsAlive())
            return -1;
        var count = 0;
        for (var i = 0; i < _objects.Children.Count; i++)
            count += _objects.Children[i].Children.Count;
        return count;
    }

    // The decor and the walls stand still, and are taken once a level; the scene objects may move, and are taken again
    // as they come and go. Their signs step aside instead.
    private static void Build(SceneObject? level)
    {
        if (level != _builtFor)
        {
            foreach (var cover in Covers)
                cover.Restore();
            Covers.Clear();
            _builtFor = level;
            _objects = level?.Child("UObjectsContainer");
            var decor = level?.Child("Objects");
            foreach (var container in (ReadOnlySpan<SceneObject?>)[decor?.Child("DynamicZ"), decor?.Child("StaticZ")?.Child("Overhead"), level?.Child("Walls")])
                AddCovers(container, isStill: true);
            _stillCount = Covers.Count;
        }

        for (var i = _stillCount; i < Covers.Count; i++)
            Covers[i].Restore();
        Covers.RemoveRange(_stillCount, Covers.Count - _stillCount);
        Signs.Clear();
        _builtObjects = ObjectCount();
        foreach (var obj in UObjectsController.UObjectsList)
        {
            if (obj.IsAlive() && obj.SignAnchor is { } anchor && anchor != obj.Owner)
                Signs.Add((anchor, anchor.LocalPosition));
        }

        AddCovers(_objects, isStill: false);
    }

    private static void AddCovers(SceneObject? container, bool isStill)
    {
        foreach (var sprite in container?.GetAllInChildren<Sprite>(includeInactive: true) ?? [])
        {
            if (sprite.Blend != BlendMode.Additive && !IsSign(sprite.Owner))
                Covers.Add(new Cover(sprite, isStill));
        }
    }

    private static bool IsSign(SceneObject obj)
    {
        for (var up = obj; up is not null; up = up.Parent)
        {
            foreach (var (anchor, _) in Signs)
            {
                if (anchor == up)
                    return true;
            }
        }

        return false;
    }

    private static bool Over(Drawable thing, Rect body, (int, float) player) => Over(thing, thing.Bounds, body, player);

    private static bool Over(Drawable thing, Rect area, Rect body, (int, float) player)
    {
        if (!thing.IsActive || (thing.SortOrder, -thing.Owner.Position.Z).CompareTo(player) <= 0)
            return false;
        var covered = area.Intersect(body);
        return covered.Width * covered.Height >= CoveredShare * body.Width * body.Height;
    }

    private static void Fade(Drawable thing, float target)
    {
        var color = thing.Color;
        if (color.A != target)
            thing.Color = color with { A = color.A < target ? MathF.Min(target, color.A + FadePerFrame) : MathF.Max(target, color.A - FadePerFrame) };
    }

    // A sign over a scene object that the player stands at moves out from over his head, to the side it leans to.
    private static void StepSignsAside(Rect player)
    {
        var head = player with { Y = player.Center.Y, Height = player.Height / 2 + SignGap };
        foreach (var (anchor, rest) in Signs)
        {
            if (!anchor.IsAlive())
                continue;
            anchor.LocalPosition = rest;
            if (ShownArea(anchor) is not { } sign || sign.Intersect(head) is not { Width: > 0, Height: > 0 })
                continue;

            var aside = sign.Center.X >= head.Center.X ? head.Max.X + SignGap - sign.Min.X : head.Min.X - SignGap - sign.Max.X;
            anchor.Position += new Vector3(aside, 0, 0);
        }
    }

    // What the signs under an anchor draw, two levels down, as they are shown.
    private static Rect? ShownArea(SceneObject anchor)
    {
        Rect? area = null;
        var signs = anchor.Children;
        for (var i = 0; i < signs.Count; i++)
        {
            if (!signs[i].ActiveInHierarchy)
                continue;
            area = Union(area, signs[i]);
            var parts = signs[i].Children;
            for (var j = 0; j < parts.Count; j++)
                area = parts[j].ActiveInHierarchy ? Union(area, parts[j]) : area;
        }

        return area;
    }

    private static Rect? Union(Rect? area, SceneObject obj) =>
        obj.Get<Drawable>() is { IsActive: true, Bounds: { Width: > 0, Height: > 0 } drawn } ? area?.Union(drawn) ?? drawn : area;

    /// <summary>A sprite that may stand in front of the player, with the alpha it was given.</summary>
    private sealed class Cover(Sprite sprite, bool isStill)
    {
        private readonly float _alpha = sprite.Color.A;
        private readonly Rect _area = sprite.Bounds;

        public void Fade(Rect body, (int, float) player)
        {
            if (!sprite.IsAlive())
                return;
            var over = isStill ? Over(sprite, _area, body, player) : Over(sprite, body, player);
            PlayerInSight.Fade(sprite, over ? MathF.Min(_alpha, SeenThroughAlpha) : _alpha);
        }

        public void Restore()
        {
            if (sprite.IsAlive())
                sprite.Color = sprite.Color with { A = _alpha };
        }
    }
}
