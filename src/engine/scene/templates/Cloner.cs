/*
 * Clones in two passes: CopyTree builds the objects with fresh components and records each
 * original with its twin, then CopyMembers fills the twins. Because the twins are all known by
 * then, a reference from one part of the tree to another is re-pointed, whichever way it goes. The
 * new root stays dormant throughout, so that no create or enable callback runs until Wake, after
 * the OnAssembled calls.
 */
using System.Collections;

namespace Quillmoot.Engine.Scenes;

/// <summary>Copies a live object: whatever a template could have set.</summary>
internal sealed class Cloner(TypeRegistry types)
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> _components = [];

    public static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        var cloner = new Cloner(source.World.Types);
        var root = cloner.CopyTree(source, parent, dormant: true);
        root.Name += Template.CopySuffix;
        foreach (var (from, to) in cloner._components)
            cloner.CopyMembers(from, to);
        foreach (var (_, to) in cloner._components)
            Lifecycle.Guard(to, static whole => whole.OnAssembled());
        SceneObject.Wake(root);
        return root;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent, bool dormant)
    {
        // Taken before the copy is linked: when the parent is the source itself, the copy joins
        // these children and would be copied in turn.
        var children = source.Children.ToList();
        var copy = source.CopyWithoutParts(parent, dormant);
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            var twin = copy.Add(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in children)
            CopyTree(child, copy, dormant: false);
        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (var member in types.Members(from.GetType()).Values)
        {
            if (!member.Type.IsAssignableTo(typeof(Delegate)))
                member.Set(to, Copy(member.Get(from)));
        }
    }

    private object? Copy(object? value)
    {
        if (value is null or string or ValueType)
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;

        if (value is IList list and not Array && list.GetType().GetConstructor(Type.EmptyTypes) is not null)
        {
            var items = (IList)Activator.CreateInstance(list.GetType())!;
            foreach (var item in list)
                items.Add(Copy(item));
            return items;
        }

        if (value is Array array)
        {
            var items = (Array)array.Clone();
            // Only one-dimensional arrays have their elements copied; with more dimensions the
            // clone keeps the same references.
            for (var i = 0; array.Rank == 1 && i < array.Length; i++)
                items.SetValue(Copy(array.GetValue(i)), i);
            return items;
        }

        if (!Binder.IsPlainData(value.GetType()))
            return value;

        // Recorded before its members are copied, so that an object that leads back to itself
        // stops at the lookup above, and one reached twice is copied once.
        var copy = _copies[value] = Activator.CreateInstance(value.GetType())!;
        CopyMembers(value, copy);
        return copy;
    }
}
