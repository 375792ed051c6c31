namespace Quillmoot.Game.Cutscene;

/// <summary>How a screenplay names the objects of its template.</summary>
public static class CutsceneNames
{
    private static readonly char[] Separators = ['\n', ',', ' '];
    private static readonly char[] SeparatorsWithTab = [.. Separators, '\t'];

    /// <summary>Empty pieces included.</summary>
    public static string[] Pieces(string text, bool tabs = true) => text.Split(tabs ? SeparatorsWithTab : Separators);

    /// <summary>A list ends at its first empty piece, so a comma followed by a space ends it.</summary>
    public static IEnumerable<string> List(string text, bool tabs) => Pieces(text, tabs).TakeWhile(name => name.Length > 0);

    /// <summary>What the children of a group yield, by name. The first of a name wins.</summary>
    public static Dictionary<string, T> Register<T>(SceneObject cutscene, string group, Func<SceneObject, T?> pick) where T : class
    {
        Dictionary<string, T> registry = [];
        foreach (var child in cutscene.Child(group)?.Children ?? [])
        {
            if (pick(child) is { } item)
                registry.TryAdd(child.Name, item);
        }

        return registry;
    }

    public static void LogMissing(string kind, string name) => Log.Warning($"<color=red>{kind} not found: </color>{name}");
}
