using System.Globalization;

namespace Quillmoot.Engine.Content;

/// <summary>
/// An immutable piece of YAML that knows where it was written: a scalar, a list, a map or null.
/// Reading one as what it is not throws a <see cref="ContentException"/>.
/// </summary>
public sealed partial class ContentNode
{
    private readonly string? _text;
    private readonly IReadOnlyList<ContentNode>? _items;
    private readonly IReadOnlyList<(string Key, ContentNode Value)>? _entries;

    private ContentNode(
        SourceLocation location,
        string? text = null,
        IReadOnlyList<ContentNode>? items = null,
        IReadOnlyList<(string, ContentNode)>? entries = null)
    {
        Location = location;
        _text = text;
        _items = items;
        _entries = entries;
    }

    /// <summary>For a block of text, the line of its first row.</summary>
    public SourceLocation Location { get; }

    public bool IsScalar => _text is not null;
    public bool IsList => _items is not null;
    public bool IsMap => _entries is not null;
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => _text ?? throw Error("expected a single value");

    /// <summary>Null reads as an empty list.</summary>
    public IReadOnlyList<ContentNode> Items => _items ?? (IsNull ? [] : throw Error("expected a list"));

    /// <summary>In the order written. Null reads as an empty map.</summary>
    public IReadOnlyList<(string Key, ContentNode Value)> Entries => _entries ?? (IsNull ? [] : throw Error("expected a map"));

    /// <summary>The items of a list, or else the node alone.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => IsList || IsNull ? Items : [this];

    public ContentNode this[string key] => Get(key) ?? throw Error($"'{key}' is missing");

    public static ContentNode Null(SourceLocation location) => new(location);

    public static ContentNode Scalar(SourceLocation location, string text) => new(location, text);

    public static ContentNode List(SourceLocation location, IEnumerable<ContentNode> items) => new(location, items: [.. items]);

    public static ContentNode Map(SourceLocation location, IEnumerable<(string Key, ContentNode Value)> entries) =>
        new(location, entries: [.. entries]);

    public ContentNode? Get(string key)
    {
        var entries = Entries;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key == key)
                return entries[i].Value;
        }

        return null;
    }

    /// <summary>Throws on the first key of this map that is not one of those given.</summary>
    public ContentNode Allowing(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Error($"unknown key '{key}'; known: {string.Join(", ", keys!)}");
        }

        return this;
    }

    public ContentException Error(string problem) => new(Location, problem);

    public int AsInt() =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{Text}' is not a whole number");

    public float AsFloat() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error($"'{Text}' is not a number");

    public bool AsBool() => Text switch
    {
        "true" => true,
        "false" => false,
        _ => throw Error($"'{Text}' is neither true nor false"),
    };

    public T AsEnum<T>() where T : struct, Enum => (T)AsEnum(typeof(T));

    public object AsEnum(Type type) =>
        Enum.TryParse(type, Text, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw Error($"'{Text}' is not one of {string.Join(", ", Enum.GetNames(type))}{NearestName.Hint(Text, Enum.GetNames(type))}");

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 AsVector2() => IsScalar ? new Vector2(AsFloat()) : new Vector2(AsFloats(2, 2));

    /// <summary>[x, y, z], or [x, y] with z 0.</summary>
    public Vector3 AsVector3() => new([.. AsFloats(2, 3), 0]);

    /// <summary>[x, y, width, height].</summary>
    public Rect AsRect()
    {
        var v = AsFloats(4, 4);
        return new Rect(v[0], v[1], v[2], v[3]);
    }

    public float[] AsFloats(int least, int most) =>
        IsList && Items.Count >= least && Items.Count <= most
            ? [.. Items.Select(item => item.AsFloat())]
            : throw Error(least == most ? $"expected a list of {least} numbers" : $"expected a list of {least} to {most} numbers");
}
