/*
 * Turns a resolved plan into live objects in two passes. Create walks the plan depth first, making
 * each object with its properties and components, and queues every component with its fields in
 * _unbound. Bind then fills in those fields, once the whole tree, or all the roots of a scene,
 * exists. Build leaves the waking to its caller, while BuildScene wakes its roots itself.
 */
namespace Quillmoot.Engine.Scenes;

/// <summary>Makes the objects of a template. A mistake in it is logged with its file and line, and the rest is still made.</summary>
internal sealed class TemplateBuilder
{
    private readonly List<(Component Component, List<ContentNode> Fields)> _unbound = [];

    /// <summary>The object is whole, but dormant until it is woken.</summary>
    public static SceneObject Build(ObjectPlan plan, string name, SceneObject? parent)
    {
        var builder = new TemplateBuilder();
        var root = builder.Create(plan, name, parent, dormant: true);
        builder.Bind();
        return root;
    }

    public static void BuildScene(Template scene)
    {
        var builder = new TemplateBuilder();
        SceneObject[] roots =
            [.. scene.Root.Children.Select(child => builder.Create(child.Value, ObjectPlan.NameIn(child.Key), null, dormant: true))];
        builder.Bind();
        SceneObject.Wake(roots);
    }

    private static void SetProperty(SceneObject obj, string key, ContentNode value)
    {
        // The resolver lets 'when' through as a property, but it matches no case here and so sets
        // nothing.
        switch (key)
        {
            case "position": obj.LocalPosition = value.AsVector3(); break;
            case "rotation": obj.LocalRotation = value.AsFloat(); break;
            case "scale": obj.LocalScale = value.AsVector2(); break;
            case "mirrored": obj.Mirrored = value.AsBool(); break;
            case "layer": obj.Layer = value.AsInt() is >= 0 and < 32 and var layer ? layer : throw value.Error("a layer is 0 to 31"); break;
            case "view": obj.View = value.Text; break;
            case "tag": obj.Tag = value.Text; break;
            case "active": obj.SetActive(value.AsBool()); break;
        }
    }

    private SceneObject Create(ObjectPlan plan, string name, SceneObject? parent, bool dormant)
    {
        var obj = new SceneObject(name, parent, dormant);
        foreach (var (key, value) in plan.Properties)
        {
            // A null, even one that overrides an inherited value, leaves the property as the new
            // object has it.
            if (!value.IsNull)
                ContentException.Logged(() => SetProperty(obj, key, value));
        }

        // The resolver never leaves a component's list empty, so fields[0] exists.
        foreach (var (key, fields) in plan.Components)
            ContentException.Logged(
                () => _unbound.Add((obj.Add(obj.World.Types.Require<Component>(ObjectPlan.NameIn(key), fields[0])), fields)));
        foreach (var (key, child) in plan.Children)
            Create(child, ObjectPlan.NameIn(key), obj, dormant: false);
        return obj;
    }

    private void Bind()
    {
        foreach (var (component, fields) in _unbound)
            new Binder(component.Owner.World, component.Owner, null).Apply(component, fields);
        // A second loop, because OnAssembled may read other components: Animator's takes its first
        // frame only if the sprite's own fields gave no image.
        foreach (var (component, _) in _unbound)
            Lifecycle.Guard(component, static whole => whole.OnAssembled());
    }
}
