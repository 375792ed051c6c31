namespace Quillmoot.Media.People;

/// <summary>
/// What the game needs of a character's clips. It skips a missing clip in silence, and waits for ever for the event
/// or the end of a clip that has none, so a breach would show only as a frozen guest or a locked player.
/// </summary>
public static class ClipRules
{
    /// <summary>Signs hang this far above the feet.</summary>
    private const int SignHeight = 32;
    private const float ShortestPickUpSeconds = 0.4f;

    private static readonly string[] OnceWithEvent = ["Attack", "Attack3", "LowKick", "BatonAttack", "PickSomebody", "Squeeze", "Arrest"];
    private static readonly string[] Once = ["Dying", "GetUp", "PickingBody", "LowerBody", "StartEngine", "ExhaustedGetUp", "ExhaustedGetDown"];
    private static readonly string[] NeededByBirds = ["Stand", "Walk", "Dead", "Dying", "GetUp"];

    private static readonly string[] NeededByPeople =
    [
        .. OnceWithEvent, .. Once, "Stand", "Dead", "Dance", "Walk", "PickedLoop", "PointFinger", "CoverWithBag", "Talk", "Show", "Hide",
        "SpecialWalk", "Fight", "BendDown", "BendUp", "Kiss1", "Kiss2", "Kiss3", "Special", "Attack2", "Walk2", "Stand2",
    ];

    /// <param name="isOutfit">False for an alternative library, which may leave clips to the character's own.</param>
    public static IEnumerable<string> Breaches(Look look, bool isOutfit)
    {
        var needed = !isOutfit ? [] : look.Body == Look.Build.Bird ? NeededByBirds : NeededByPeople;
        foreach (var name in needed.Where(name => !look.Clips.ContainsKey(name)))
            yield return $"the clip {name} is missing";

        foreach (var (name, move) in look.Clips)
        {
            if (!NeededByPeople.Contains(name))
                yield return $"the game never plays a clip named {name}";
            if (move.Loops && (Once.Contains(name) || OnceWithEvent.Contains(name)))
                yield return $"{name} must play once";
            if (OnceWithEvent.Contains(name) && move.Poses.Count(pose => pose.RaisesEvent) != 1)
                yield return $"{name} must carry one event";
            if (name == "PickSomebody" && move.Seconds < ShortestPickUpSeconds)
                yield return $"{name} must last {ShortestPickUpSeconds} s or longer";
            if (name == "Stand" && isOutfit && Top(Figure.Draw(name, look, move.Poses[0])) > SignHeight)
                yield return $"{name} is taller than {SignHeight}, where the signs hang";
        }
    }

    private static float Top(SpriteImage image) => image.Size.Y - image.Origin.Y;
}
