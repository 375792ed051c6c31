namespace Quillmoot.Engine.Scenes;

/// <summary>A node of the scene: a name, a pose, children and components. Touching a destroyed one is harmless.</summary>
public sealed partial class SceneObject
{
    public const string DefaultView = "world";

    private readonly List<SceneObject> _children = [];
    private string? _ownView;
    private string _view = DefaultView;

    // Set while a template or a copy is being put together, so that nothing sees half an object.
    private bool _dormant;

    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, dormant: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool dormant)
    {
        World = World.Current;
        Id = World.Stage.NextId();
        Name = name;
        _dormant = dormant;
        Link(parent is { IsDestroyed: false } ? parent : null);
        Inherit();
        ActiveInHierarchy = ShouldBeActive;
    }

    /// <summary>Never zero, and never used twice.</summary>
    public int Id { get; }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set => field = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A layer is 0 to 31.");
    }

    /// <summary>The name by which cameras choose what they see. Until set, the parent's.</summary>
    public string View
    {
        get => _view;
        set
        {
            _ownView = string.Intern(value);
            Inherit();
        }
    }

    /// <summary>Whether a scene load spares it; only asked of roots.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal World World { get; }
    internal bool IsDestroyed { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !_dormant && !IsDestroyed && Parent is not { ActiveInHierarchy: false };

    /// <summary>The first child of that name, inactive ones included. "A/B" is the child B of the child A.</summary>
    public SceneObject? Child(ReadOnlySpan<char> path)
    {
        foreach (var child in _children)
        {
            if (path.SequenceEqual(child.Name))
                return child;
        }

        var slash = path.IndexOf('/');
        return slash < 0 ? null : Child(path[..slash])?.Child(path[(slash + 1)..]);
    }

    public SceneObject RequireChild(string path) => Child(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>Everything below, depth first.</summary>
    public List<SceneObject> Descendants()
    {
        List<SceneObject> all = [];
        foreach (var child in _children)
            child.Collect(all);
        return all;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActive(this);
    }

    /// <summary>Keeps the world pose; with <paramref name="zeroLocal"/> it then moves to the parent's origin.</summary>
    public void SetParent(SceneObject? parent, bool zeroLocal = false)
    {
        if (IsDestroyed || parent is { IsDestroyed: true })
            return;

        if (parent != Parent)
        {
            for (var above = parent; above is not null; above = above.Parent)
            {
                if (above == this)
                    throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");
            }

            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Unlink();
            Link(parent);
            Inherit();
            KeepWorldScale(scale);
            (Position, Rotation) = (position, rotation);
        }

        if (zeroLocal)
            LocalPosition = Vector3.Zero;
        RefreshActive(this);
    }

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy() => World.Stage.Doom(this);

    /// <summary>A copy at the top of the scene, with the public state of its components and its references re-pointed.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Clone(this, parent);

    public override string ToString() => Path;

    /// <summary>Lets objects that were built dormant come to life together.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root._dormant = false;
        RefreshActive(roots);
    }

    internal void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in _children)
            child.Collect(all);
    }

    internal SceneObject CopyWithoutParts(SceneObject? parent, bool dormant) => new(Name, parent, dormant)
    {
        Tag = Tag,
        Layer = Layer,
        ActiveSelf = ActiveSelf,
        _ownView = _ownView,
        _view = _ownView ?? parent?.View ?? DefaultView,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
        Mirrored = Mirrored,
    };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        _dormant = true;
        RefreshActive(this);
        List<SceneObject> all = [];
        Collect(all);
        foreach (var component in all.SelectMany(obj => obj._components).ToList())
            component.RaiseDestroy();

        // The callbacks may have taken children away, or made more.
        all.Clear();
        Collect(all);
        foreach (var obj in all)
            obj.IsDestroyed = true;

        var position = Position;
        Unlink();
        LocalPosition = position;
    }

    // Every flag is settled before any callback runs, so that a callback finds the whole subtree ready.
    private static void RefreshActive(params ReadOnlySpan<SceneObject> roots)
    {
        if (roots.IsEmpty)
            return;

        var changed = roots[0].World.Lifecycle.Changing;
        var first = changed.Count;
        foreach (var root in roots)
            root.SettleActive(changed);

        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].RaiseActiveChanged();
        changed.RemoveRange(first, end - first);
    }

    private void SettleActive(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in _components)
        {
            component.SettleActive();
            changed.Add(component);
        }

        foreach (var child in _children)
            child.SettleActive(changed);
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?._children ?? World.Stage.Roots).Add(this);
    }

    private void Unlink()
    {
        (Parent?._children ?? World.Stage.Roots).Remove(this);
        Parent = null;
    }

    private void Inherit()
    {
        _view = _ownView ?? Parent?._view ?? DefaultView;
        Moved();
        foreach (var child in _children)
            child.Inherit();
    }
}
