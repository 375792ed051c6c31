namespace Quillmoot.Dev.Check;

/// <summary>Checks the parts that code looks up by name in a template.</summary>
public static class TemplateParts
{
    /// <summary>
    /// A part is a child's path, empty for the root. "Path:Clip" also asks for an animator there with that clip, or with no name its
    /// default one; a closing "!" asks that the clip ends, and a closing "*" that it raises an event.
    /// </summary>
    public static void Require(Inspection inspection, string template, SceneObject root, IEnumerable<string> parts)
    {
        foreach (var part in parts)
        {
            var words = part.TrimEnd('!', '*').Split(':');
            if ((words[0].Length == 0 ? root : root.Child(words[0])) is not { } child)
                inspection.Problem(template, $"it needs the child {words[0]}");
            else if (words is [_, var clipName] && Fault(ClipOf(child, clipName), part[^1]) is { } fault)
                inspection.Problem(template, $"the clip '{clipName}' of '{words[0]}' {fault}");
        }
    }

    /// <summary>A clip of the part's animator; with no name, its default one.</summary>
    public static AnimationClip? ClipOf(SceneObject? part, string name) => part?.Get<Animator>() is { Library: { } library } animator
        ? library.Clip(name.Length > 0 ? name : animator.DefaultClip ?? library.ClipNames.FirstOrDefault(""))
        : null;

    private static string? Fault(AnimationClip? clip, char demand) => clip switch
    {
        null => "is missing",
        { Loops: true } when demand == '!' => "must end",
        _ when demand == '*' && clip.Frames.All(frame => frame.Event is null) => "must raise an event",
        _ => null,
    };
}
