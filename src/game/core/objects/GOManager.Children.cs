namespace Quillmoot.Game.Core;

public static partial class GOManager
{
    /// <summary>Looks one level down only, and takes a slash as part of the name: callers go deeper a step at a time.</summary>
    public static SceneObject? GetChildByName(SceneObject? parent, string name) =>
        parent?.Children.FirstOrDefault(child => child.Name == name);

    public static SceneObject? GetChildAt(SceneObject? parent, int index) => parent?.Children.ElementAtOrDefault(index);

    public static int GetCountChilds(SceneObject? parent) => parent?.Children.Count ?? 0;

    /// <summary>A list of its own, so the children may be moved or destroyed while it is walked.</summary>
    public static List<SceneObject> GetAllChilds(SceneObject? parent) => parent is null ? [] : [.. parent.Children];

    public static List<SceneObject> GetAbsoluteAllChilds(List<SceneObject> list, SceneObject parent, bool addParent)
    {
        if (addParent)
            list.Add(parent);
        foreach (var child in parent.Children)
            GetAbsoluteAllChilds(list, child, addParent: true);
        return list;
    }

    /// <summary>The names from the root down, each followed by a slash and the suffix.</summary>
    public static string GetPath(SceneObject obj, string suffix = "") =>
        $"{(obj.Parent is { } parent ? GetPath(parent, suffix) : "")}{obj.Name}/{suffix}";

    public static void SetActive(SceneObject? obj, bool value) => obj?.SetActive(value);

    public static void ActivateAllChilds(SceneObject? parent) => GetAllChilds(parent).ForEach(child => child.SetActive(true));

    public static void DeactivateAllChilds(SceneObject? parent) => GetAllChilds(parent).ForEach(child => child.SetActive(false));

    public static void DestroyAllChilds(SceneObject? parent) => GetAllChilds(parent).ForEach(Destroy);

    /// <summary>Switches the children that carry a box collider.</summary>
    public static void ActiveColliders(SceneObject? parent, bool state)
    {
        foreach (var child in GetAllChilds(parent).Where(child => child.Get<BoxCollider>() is not null))
            child.SetActive(state);
    }
}
