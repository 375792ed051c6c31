using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>A map of a template being put together. Mistakes in it are reported at the line that asked for it.</summary>
internal sealed class TemplateDraft(SourceLocation at)
{
    private readonly OrderedDictionary<string, ContentNode> _values = [];
    private readonly OrderedDictionary<string, TemplateDraft> _maps = [];

    /// <summary>A level is drawn with y down, and played with y up.</summary>
    public static Value WorldPoint(float x, float y) => List(x, FloorPlan.Height - y);

    public static Value List(params Value[] items) => new(0, "list", items);

    public TemplateDraft Map(string key) => _maps.GetValueOrDefault(key) ?? (_maps[key] = new TemplateDraft(at));

    /// <summary>The object at a path below this one, which may be an inherited one.</summary>
    public TemplateDraft Child(string path) => path.Split('/').Aggregate(this, (parent, name) => parent.Map("children").Map(name));

    /// <summary>A new child, whatever others have its name.</summary>
    public TemplateDraft AddChild(string name, SourceLocation? location = null)
    {
        var children = Map("children")._maps;
        return children[children.ContainsKey(name) ? $"{name}#{children.Count}" : name] = new TemplateDraft(location ?? at);
    }

    public TemplateDraft Set(string key, Value value)
    {
        _values[key] = ToNode(value);
        return this;
    }

    public ContentNode ToNode() => ContentNode.Map(
        at, [.. _values.Select(entry => (entry.Key, entry.Value)), .. _maps.Select(entry => (entry.Key, entry.Value.ToNode()))]);

    private ContentNode ToNode(Value value) => value switch
    {
        { Terms: null } => ContentNode.Scalar(at, value.ToString()),
        { Word: "list" } => ContentNode.List(at, value.Terms.Select(ToNode)),
        { Word: "point", Terms: [var x, var y] } => ToNode(WorldPoint(x.AsNumber(at), y.AsNumber(at))),
        { Word: "offset", Terms: [var x, var y] } => ToNode(List(x, -y.AsNumber(at))),
        _ => throw new ContentException(at, $"'{value}' is not list(...), point(x,y) or offset(x,y)"),
    };
}
