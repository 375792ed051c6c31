using System.Collections;
using System.Reflection;

namespace Quillmoot.Engine.Content;

/// <summary>The types that content may name, and their members.</summary>
internal sealed class TypeRegistry(Assembly[] assemblies)
{
    private readonly ILookup<string, Type> _types = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsClass: true, IsAbstract: false })
        .ToLookup(type => type.Name);

    private readonly Dictionary<Type, Dictionary<string, Member>> _members = [];

    public Type? Find<TBase>(string name) => _types[name].FirstOrDefault(type => type.IsAssignableTo(typeof(TBase)));

    public Type Require<TBase>(string name, ContentNode at) =>
        Find<TBase>(name) ?? throw at.Error($"there is no {typeof(TBase).Name} '{name}'{NearestName.Hint(name, Names<TBase>())}");

    /// <summary>The names of the classes of a kind.</summary>
    public IEnumerable<string> Names<TBase>() =>
        _types.Where(named => named.Any(type => type.IsAssignableTo(typeof(TBase)))).Select(named => named.Key);

    /// <summary>Public fields, properties with a public setter, and public lists, by name in any case.</summary>
    public Dictionary<string, Member> Members(Type type)
    {
        if (_members.TryGetValue(type, out var members))
            return members;

        members = new Dictionary<string, Member>(StringComparer.OrdinalIgnoreCase);
        foreach (var info in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Describe(info) is { } member)
                members.TryAdd(member.Name, member);
        }

        return _members[type] = members;
    }

    private static Member? Describe(MemberInfo info)
    {
        Member Make(Type type, Func<object, object?> get, Action<object, object?> set) =>
            new(info.Name, type, info.IsDefined(typeof(MainFieldAttribute)), get, set);

        return info switch
        {
            FieldInfo { IsInitOnly: false } field => Make(field.FieldType, field.GetValue, field.SetValue),
            PropertyInfo { SetMethod.IsPublic: true, CanRead: true } property when property.GetIndexParameters() is [] =>
                Make(property.PropertyType, property.GetValue, Setter(property)),
            PropertyInfo { PropertyType.IsGenericType: true } list when list.PropertyType.GetGenericTypeDefinition() == typeof(List<>) =>
                Make(list.PropertyType, list.GetValue, (target, items) => Refill((IList?)list.GetValue(target), (IList?)items)),
            _ => null,
        };
    }

    /// <summary>
    /// Reflection calls a property's setter through a stub that it writes and compiles the second time the property is set, and a
    /// behaviour tree sets its tasks' properties each time somebody takes it up: those compiles fell in the middle of play. A
    /// delegate to the setter itself costs nothing of the kind. Like reflection it takes null for a value type's default, and
    /// reports what the setter throws as a failed invocation; a struct's property is still set through reflection, on the box.
    /// </summary>
    private static Action<object, object?> Setter(PropertyInfo property) =>
        property.DeclaringType is { IsValueType: false } owner
            ? (Action<object, object?>)TypedSetterMaker.MakeGenericMethod(owner, property.PropertyType).Invoke(null, [property.SetMethod])!
            : property.SetValue;

    private static readonly MethodInfo TypedSetterMaker =
        typeof(TypeRegistry).GetMethod(nameof(TypedSetter), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static Action<object, object?> TypedSetter<TOwner, TValue>(MethodInfo setter)
    {
        var set = setter.CreateDelegate<Action<TOwner, TValue>>();
        return (target, value) =>
        {
            if (value is not TValue && value is not null)
            {
                setter.Invoke(target, [value]);
                return;
            }

            try
            {
                set((TOwner)target, value is null ? default! : (TValue)value);
            }
            catch (Exception e)
            {
                throw new TargetInvocationException(e);
            }
        };
    }

    private static void Refill(IList? list, IList? items)
    {
        list?.Clear();
        foreach (var item in items ?? Array.Empty<object>())
            list?.Add(item);
    }
}
