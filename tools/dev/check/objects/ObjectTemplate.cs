namespace Quillmoot.Dev.Check;

/// <summary>A scene object's template under inspection. Each method states one need, and reports it when it is not met.</summary>
public sealed class ObjectTemplate(Inspection inspection, string path, SceneObject root, UObjectBase.ObjectAiTypeE kind)
{
    /// <summary>How far from a use zone the player may stand.</summary>
    private const float UseReach = 15;

    public SceneObject Root => root;
    public UObjectBase.ObjectAiTypeE Kind => kind;

    /// <summary>Every template that names its kind.</summary>
    public static IEnumerable<ObjectTemplate> All(Inspection inspection)
    {
        foreach (var (path, root) in inspection.Templates)
        {
            if (root.Get<UObjKind>() is { Kind: { } kind })
                yield return new ObjectTemplate(inspection, path, root, kind);
            else
                inspection.Require(root.Get<UObjKind>() is null, path, "its UObjKind names no kind");
        }
    }

    /// <summary>The line of the template's file, or of one that it inherits, that writes a value.</summary>
    public object LineOf(string value) => inspection.LineOf(path, value);

    public ObjectTemplate Require(bool holds, string otherwise)
    {
        inspection.Require(holds, path, otherwise);
        return this;
    }

    /// <summary>A use zone, an idle look and a highlight.</summary>
    public ObjectTemplate Usable() =>
        Require(HasUseZone, $"its root needs a box collider on layer {Layers.UseZone}").Has<Sprite>("Normal").Hidden("HighLight");

    /// <summary>It acts by itself, so the player must not be offered it.</summary>
    public ObjectTemplate Unattended() => Require(!HasUseZone, "it acts by itself and must have no use zone");

    /// <summary>Children and clips, in the notation of <see cref="TemplateParts.Require"/>.</summary>
    public ObjectTemplate Parts(params string[] parts)
    {
        TemplateParts.Require(inspection, path, root, parts);
        return this;
    }

    /// <summary>Parts that the code shows later.</summary>
    public ObjectTemplate Hidden(params string[] children)
    {
        foreach (var child in children)
            Require(root.Child(child) is not { ActiveSelf: true }, $"'{child}' must start inactive");
        return Parts(children);
    }

    public ObjectTemplate Has<T>(string child) where T : class =>
        Require(root.Child(child)?.Get<T>() is not null, $"it needs a {typeof(T).Name} on '{child}'");

    /// <summary>The part's own clip plays once and raises exactly these events.</summary>
    public ObjectTemplate Raises(string child, params int[] events) => Parts($"{child}:!").Require(
        TemplateParts.ClipOf(root.Child(child), "")?.Frames.Select(frame => frame.Event).OfType<int>().SequenceEqual(events) ?? true,
        $"the clip of '{child}' must raise the events [{string.Join(", ", events)}]");

    /// <summary>The part's clip waits to be played.</summary>
    public ObjectTemplate Waits(string child) =>
        Require(root.Child(child)?.Get<Animator>() is { AutoPlay: false }, $"'{child}' must not play by itself");

    /// <summary>The code switches the part's sprite to this picture of the same sheet.</summary>
    public ObjectTemplate Pictures(string child, string picture) =>
        Require(root.Child(child)?.Get<Sprite>()?.Sheet?.Image(picture) is not null, $"'{child}' needs the picture {picture}");

    /// <summary>The part stands in the way once it is shown.</summary>
    public ObjectTemplate Blocks(string child) =>
        Has<BoxCollider>(child)
            .Require(((1 << (root.Child(child)?.Layer ?? 0)) & LayerMasks.Obstacles) != 0, $"'{child}' must be on a blocking layer");

    /// <summary>For a trap without a fuse that spares nobody: it must not kill the player who uses it.</summary>
    public ObjectTemplate StrikesClearOfUseZone() => Measure((zone, point, radius) =>
    {
        var gap = Vector2.Distance(point, Vector2.Clamp(point, zone.Min, zone.Max)) - UseReach;
        Require(gap > radius, $"its strike of {radius} reaches the player, who can stand {gap:0.#} from the effect point");
    });

    /// <summary>For a trap that takes a carried body: it must reach the body wherever the player stands.</summary>
    public ObjectTemplate ReachesWholeUseZone() => Measure((zone, point, radius) =>
    {
        var gap = Vector2.Max(Vector2.Abs(zone.Min - point), Vector2.Abs(zone.Max - point)).Length() + UseReach;
        Require(gap <= radius, $"its reach of {radius} misses the player, who can stand {gap:0.#} from the effect point");
    });

    private bool IsFaulty => inspection.Problems.Any(problem => problem.StartsWith($"{path}:", StringComparison.Ordinal));
    private bool HasUseZone => root.Layer == Layers.UseZone && root.Get<BoxCollider>() is not null;

    // Only the object's own class knows its weapon, so a spare copy is set up. That needs the parts checked before.
    private ObjectTemplate Measure(Action<Rect, Vector2, int> check)
    {
        if (IsFaulty || inspection.Content.Load<Template>(path)?.InstantiateDormant() is not { } copy
            || UObjectsController.GetUObjByType(copy, Kind) is not { } trap)
        {
            return this;
        }

        trap.Init(copy);
        trap.GetUObjAdditionalParams();
        check(copy.Require<BoxCollider>().Bounds, trap.GetRaycastPosition().XY(), trap.Weapon.Radius);
        return this;
    }
}
