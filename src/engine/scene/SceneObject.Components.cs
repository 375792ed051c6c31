/*
 * Keeps an object's components in the order they were added and finds them by type. The Add
 * overloads end in one that lists, attaches, settles and then notifies the component. Lookups
 * match any class or interface that the component can be cast to, and ignore whether the component
 * itself is enabled. Searches downward skip switched-off children with all below them, unless
 * inactive ones are asked for.
 */
namespace Quillmoot.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type)!);

    /// <summary>Adds a component that was set up beforehand. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        // IsActive and the world's indexes are settled before OnCreate and OnEnable can run. On an
        // inactive object neither call has an effect, and the callbacks come when it is activated.
        component.SettleActive();
        component.RaiseActiveChanged();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>
    /// A new list, so components may be added or removed while the caller walks it.
    /// </summary>
    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>The first one here or below, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // The filter is for children only: the object searched from counts even when it is
        // switched off.
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>All those here and below, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The first one here or above.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Remove(Component component) => _components.Remove(component);

    private void CollectComponents<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }
}
