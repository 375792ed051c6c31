namespace Quillmoot.Engine.Scenes;

/// <summary>The loaded scene. A scene is a template under "Scenes/" whose children become the roots.</summary>
public static class Scene
{
    public const string Folder = "Scenes/";

    public static string Name => Stage.SceneName;
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => World.Current.Stage;

    public static bool Exists(string name) => Resources.Exists<Template>(Folder + name);

    /// <summary>Replaces the scene at the end of the frame. A scene that does not exist is logged, and nothing changes.</summary>
    public static void Load(string name)
    {
        if (Resources.Load<Template>(Folder + name) is { } template)
            Load(template);
        else
            Log.Warning($"There is no scene \"{name}\"");
    }

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(Template scene) => Stage.NextScene = scene;

    /// <summary>The first active object, depth first, whose path ends with the given name or names: "Level/Objects".</summary>
    public static SceneObject? Find(string path) => Find(Stage.Roots, path);

    /// <summary>The first one on an active object.</summary>
    public static T? FindComponent<T>() where T : class =>
        Stage.Roots.Where(root => root.ActiveInHierarchy)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(found => found is not null);

    /// <summary>All those on active objects.</summary>
    public static List<T> FindComponents<T>() where T : class =>
        [.. Stage.Roots.Where(root => root.ActiveInHierarchy).SelectMany(root => root.GetAllInChildren<T>())];

    private static SceneObject? Find(IReadOnlyList<SceneObject> objects, string path)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (obj.ActiveInHierarchy && (PathEndsWith(obj, path) ? obj : Find(obj.Children, path)) is { } found)
                return found;
        }

        return null;
    }

    private static bool PathEndsWith(SceneObject obj, ReadOnlySpan<char> path)
    {
        if (!path.EndsWith(obj.Name))
            return false;

        var above = path[..^obj.Name.Length];
        return above.IsEmpty || (above[^1] == '/' && (obj.Parent is null ? above.Length == 1 : PathEndsWith(obj.Parent, above[..^1])));
    }
}
