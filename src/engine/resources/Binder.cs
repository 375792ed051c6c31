/*
 * Turns content nodes into values and sets them on an object's members. Apply merges its layers
 * into one node for each member, then Set reads each node and assigns the result. Read asks for a
 * plain value, a reference, a collection and nested data in turn, where null from one reader
 * passes the type to the next. Collections call Read for their items and nested data calls Apply,
 * so content can nest. A mistake travels up to the nearest Apply: a bad list item costs the whole
 * list, but a bad field of an item that is nested data costs only that field.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoot.Engine.Content;

/// <summary>Sets an object's members from content, by name.</summary>
/// <param name="owner">Where the paths of references to objects and components start.</param>
/// <param name="variables">Where references to tree variables are looked up.</param>
internal readonly struct Binder(World world, SceneObject? owner, TreeVariables? variables)
{
    // The runtime keeps a type's constructors only until the next collection, and each time it finds one anew its first calls
    // compile a fresh stub: templates that bind lists while a level plays paid for that in frames. Kept here, each is compiled
    // once. The table holds its types weakly, so that code loaded to be unloaded again (as each test's copy of the game is) can go.
    private static readonly ConditionalWeakTable<Type, Tuple<Type, ConstructorInfo?>> CollectionMakers = new();

    /// <summary>Whether the type is only nested data: made by the binder, and copied with its holder.</summary>
    public static bool IsPlainData(Type type) =>
        !type.IsAssignableTo(typeof(Component)) && !type.IsAssignableTo(typeof(IEnumerable)) && !type.IsAbstract
        && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    /// <summary>Later layers win. A mistake is logged, and costs only its own field. Null leaves a field as it is.</summary>
    public void Apply(object target, params IEnumerable<ContentNode> layers)
    {
        var members = world.Types.Members(target.GetType());
        // Keyed by member, so the short form for the main member and its name in a map fill the
        // same entry. A later layer replaces the value, but the member keeps the place where it
        // was first mentioned, and members are set in that order.
        OrderedDictionary<Member, ContentNode> values = [];
        foreach (var layer in layers)
        {
            if (!layer.IsMap && !layer.IsNull)
            {
                if (members.Values.FirstOrDefault(member => member.IsMain) is { } main)
                    values[main] = layer;
                else
                    Log.Error(layer.Error($"{target.GetType().Name} takes a map of fields").Message);
                continue;
            }

            foreach (var (name, value) in layer.Entries)
            {
                if (members.TryGetValue(name, out var member))
                    values[member] = value;
                else
                    Log.Error(
                        value.Error($"{target.GetType().Name} has no field '{name}'; it has {string.Join(", ", members.Keys)}").Message);
            }
        }

        // A lambda in a struct cannot capture this, so it gets a copy.
        var binder = this;
        foreach (var (member, value) in values)
        {
            // Tested after the merge, so a null in a later layer also cancels an earlier one: a 3
            // followed by null leaves what the target already had.
            if (!value.IsNull)
                ContentException.Logged(() => binder.Set(target, member, value));
        }
    }

    public object Read(Type type, ContentNode node)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The order matters: ReadData would take Vector2 or Color for nested data, being structs,
        // if ReadValue had not answered first.
        return ReadValue(type, node) ?? ReadReference(type, node) ?? ReadCollection(type, node) ?? ReadData(type, node);
    }

    private void Set(object target, Member member, ContentNode value)
    {
        try
        {
            // Reading is inside the try as well, because a collection's constructor is invoked by
            // reflection, which wraps what it throws just as for a setter. A ContentException
            // inside keeps its own location; other refusals get the location of this value.
            member.Set(target, Read(member.Type, value));
        }
        catch (TargetInvocationException e) when (e.InnerException is { } refusal)
        {
            throw refusal as ContentException ?? value.Error($"{member.Name} cannot be set to that: {refusal.Message}");
        }
    }

    /// <summary>
    /// Null means that the type is not a plain value. A ContentNode member receives its node
    /// unread.
    /// </summary>
    private object? ReadValue(Type type, ContentNode node) => type switch
    {
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(bool) => node.AsBool(),
        _ when type == typeof(int) => node.AsInt(),
        _ when type == typeof(float) => node.AsFloat(),
        _ when type == typeof(Vector2) => node.AsVector2(),
        _ when type == typeof(Vector3) => node.AsVector3(),
        _ when type == typeof(Rect) => node.AsRect(),
        _ when type == typeof(Color) => world.Content.ReadColor(node),
        _ when type == typeof(ContentNode) => node,
        { IsEnum: true } => node.AsEnum(type),
        { IsPrimitive: true } => ReadNumber(type, node),
        _ => null,
    };

    private static object ReadNumber(Type type, ContentNode node)
    {
        try
        {
            // The invariant culture makes "0.5" read alike on every system. For a byte, "300"
            // overflows and is reported like text that is no number.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw node.Error($"'{node.Text}' is not a {type.Name}");
        }
    }

    private object? ReadReference(Type type, ContentNode node)
    {
        if (type == typeof(SceneObject))
            return Locate(node);
        // A component of a derived type counts, and the first that fits is taken.
        if (type.IsAssignableTo(typeof(Component)))
            return Locate(node).Components.FirstOrDefault(type.IsInstanceOfType) ?? throw node.Error($"'{node.Text}' has no {type.Name}");
        if (type.IsAssignableTo(typeof(TreeVariable)))
            return variables?.Find(node.Text) is { } found && type.IsInstanceOfType(found)
                ? found
                : throw node.Error($"the tree declares no {type.Name} '{node.Text}'");

        var content = world.Content;
        // Types are compared exactly. Require throws for a missing resource, so null here only
        // says that the type is no resource.
        return type switch
        {
            _ when type == typeof(SpriteImage) => content.Require<SpriteImage>(node),
            _ when type == typeof(SpriteSheet) => content.Require<SpriteSheet>(node),
            _ when type == typeof(AnimationClip) => content.Require<AnimationClip>(node),
            _ when type == typeof(Template) => content.Require<Template>(node),
            _ when type == typeof(TreeAsset) => content.Require<TreeAsset>(node),
            _ when type == typeof(Font) => content.Require<Font>(node),
            _ when type == typeof(AudioClip) => content.Require<AudioClip>(node),
            _ => null,
        };
    }

    private SceneObject Locate(ContentNode path)
    {
        // A null place stands for the top of the scene, where the next name is sought among the
        // roots. From a root, "../Door/Hinge" goes to null, then to the root Door, then to its
        // child Hinge.
        var at = owner;
        foreach (var step in path.Text.Split('/'))
        {
            // Above a root lie the other roots of its scene.
            at = step switch
            {
                "." => at,
                ".." => at?.Parent,
                _ => (at is null ? world.Stage.Roots.Find(root => root.Name == step) : at.Child(step))
                    ?? throw path.Error($"there is no object '{path.Text}'{NearestName.Hint(step, (at?.Children ?? world.Stage.Roots).Select(other => other.Name))}"),
            };
        }

        // The path may stop above the roots, as ".." does from a root, where there is no object to
        // give.
        return at ?? throw path.Error($"there is no object '{path.Text}'");
    }

    private object? ReadCollection(Type type, ContentNode node)
    {
        if (type.GenericTypeArguments is [var keyType, var valueType] && type.IsAssignableTo(typeof(IEnumerable)))
        {
            var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            foreach (var (key, value) in node.Entries)
                map[Read(keyType, ContentNode.Scalar(value.Location, key))] = Read(valueType, value);
            return map;
        }

        // The test for IEnumerable must stay first, as SingleOrDefault throws for a data type with
        // two type arguments.
        if (!type.IsAssignableTo(typeof(IEnumerable))
            || (type.GetElementType() ?? type.GenericTypeArguments.SingleOrDefault()) is not { } itemType)
            return null;

        var nodes = node.OneOrMany;
        var items = Array.CreateInstance(itemType, nodes.Count);
        for (var i = 0; i < nodes.Count; i++)
            items.SetValue(nodes[i].IsNull ? null : Read(itemType, nodes[i]), i);
        // An array also serves for interfaces that it implements, so an IList member gets one of
        // fixed length.
        if (type.IsInstanceOfType(items))
            return items;

        var made = type.IsInterface ? typeof(List<>).MakeGenericType(itemType) : type;
        var itemsType = items.GetType();
        // A failed search is stored too, as a null constructor. Threads that get here together
        // only repeat the search, since each goes on with its own result.
        if (!CollectionMakers.TryGetValue(made, out var maker) || maker.Item1 != itemsType)
            CollectionMakers.AddOrUpdate(made, maker = Tuple.Create(itemsType, made.GetConstructor([itemsType])));
        return maker.Item2 is null ? Activator.CreateInstance(made, items) : maker.Item2.Invoke([items]);
    }

    private object ReadData(Type type, ContentNode node)
    {
        // Fields that the content leaves out keep what the parameterless constructor gave them.
        var data = IsPlainData(type) ? Activator.CreateInstance(type)! : throw node.Error($"content cannot give a {type.Name}");
        // A struct is already boxed here, so its fields are set in the very box that is returned.
        Apply(data, node);
        return data;
    }
}
