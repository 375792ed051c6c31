namespace Quillmoot.Game.Core;

/// <summary>Makes, finds, places and measures scene objects. An object that is missing is passed over in silence.</summary>
public static partial class GOManager
{
    private const string RootName = "EnterPoint";
    private static bool _isInit;

    public static void Init()
    {
        CreateHost(nameof(GOManager));
        _isInit = true;
    }

    /// <summary>An empty object under the scene's entry object, for a service to hang its components on.</summary>
    public static SceneObject CreateHost(string name) => new(name, Scene.Find(RootName));

    public static Template? Load(string path) => Resources.Load<Template>(path);

    /// <summary>A copy of the template at the world's origin, unrotated.</summary>
    public static SceneObject? Instantiate(Template? template)
    {
        if (InstWithPosition(template) is not { } copy)
            return null;

        copy.Position = Vector3.Zero;
        copy.Rotation = 0;
        return copy;
    }

    /// <summary>A copy of the template, where the template says.</summary>
    public static SceneObject? InstWithPosition(Template? template) => _isInit ? template?.Instantiate() : null;

    /// <summary>A copy of the template at a resource path, at its parent's origin.</summary>
    public static SceneObject? LoadFromResources(string path, SceneObject? parent = null)
    {
        if (!_isInit)
            Init();

        var copy = Instantiate(Load(path));
        SetParent(parent, copy, changePosition: true);
        return copy;
    }

    public static void Destroy(SceneObject? obj)
    {
        if (_isInit)
            obj?.Destroy();
    }

    /// <summary>Gives the destination a component of the source's own type, with the same public settings.</summary>
    public static T? CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var copy = destination.Add(source.GetType());
        CopySettings(source, copy);
        return copy as T;
    }

    public static bool Equals(SceneObject? a, SceneObject? b) => a is not null && ReferenceEquals(a, b);

    /// <summary>Copies the public fields and settable properties between two objects of one type.</summary>
    internal static void CopySettings(object from, object to)
    {
        var type = from.GetType();
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
            field.SetValue(to, field.GetValue(from));
        foreach (var property in type.GetProperties().Where(property => property.SetMethod is { IsPublic: true, IsStatic: false }))
            property.SetValue(to, property.GetValue(from));
    }
}
