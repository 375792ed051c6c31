namespace Quillmoot.Engine.Scenes;

/// <summary>One object of a template, with inheritance and parameters worked out.</summary>
internal sealed class ObjectPlan
{
    public Dictionary<string, ContentNode> Properties { get; } = [];

    /// <summary>For each component, what each template of the chain said of it, the base first.</summary>
    public OrderedDictionary<string, List<ContentNode>> Components { get; } = [];

    public OrderedDictionary<string, ObjectPlan> Children { get; } = [];

    /// <summary>What follows a '#' only keeps keys apart.</summary>
    public static string NameIn(string key) => key.IndexOf('#') is > 0 and var mark ? key[..mark] : key;
}
