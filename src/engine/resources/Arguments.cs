namespace Quillmoot.Engine.Content;

/// <summary>The values given to a file's <c>params</c> by the <c>with</c> of those who use it. The outermost wins.</summary>
internal sealed class Arguments(Arguments? outer = null, ContentNode? with = null)
{
    private readonly HashSet<string> _used = [];

    /// <summary>These arguments, falling back on those of a <c>with</c> further in.</summary>
    public Arguments Over(ContentNode? inner) => new(this, inner);

    /// <summary>The file with its parameters filled in. A default may use the parameters before it.</summary>
    public ContentNode FillIn(ContentNode file)
    {
        if (file.Get("params") is not { } parameters)
            return file;

        Dictionary<string, ContentNode> values = [];
        foreach (var (name, fallback) in parameters.Entries)
            values[name] = Take(name) ?? fallback.Substitute(values);
        return ContentNode.Map(file.Location, file.Entries.Where(entry => entry.Key != "params")).Substitute(values);
    }

    public void RejectUnused()
    {
        foreach (var (name, value) in with?.Entries ?? [])
        {
            if (!_used.Contains(name))
                throw value.Error($"'{name}' is not a parameter of what is used here");
        }
    }

    private ContentNode? Take(string name)
    {
        _used.Add(name);
        return outer?.Take(name) ?? with?.Get(name);
    }
}
