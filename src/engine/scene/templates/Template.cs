namespace Quillmoot.Engine.Scenes;

/// <summary>The description of an object with its children and components, ready to be made any number of times.</summary>
public sealed class Template
{
    public const string CopySuffix = "(Clone)";

    private Template(string path, ObjectPlan root)
    {
        Path = path;
        Root = root;
    }

    public string Path { get; }
    public string Name => ContentLibrary.NameOf(Path);

    internal ObjectPlan Root { get; }

    /// <summary>A template that is not in the content files, though it may inherit from them.</summary>
    public static Template Parse(string path, string yaml) =>
        new(path, TemplateResolver.Resolve(World.Current.Content, new TemplateSource(ContentNode.Parse(yaml, path))));

    /// <summary>
    /// What the template and those it inherits say of a component of its root, the base first: to tell what a field was to be
    /// set to when it could not be.
    /// </summary>
    public IReadOnlyList<ContentNode> Said(string component) => Root.Components.GetValueOrDefault(component) ?? [];

    /// <summary>The template's pose is the new object's local pose.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var root = TemplateBuilder.Build(Root, Name + CopySuffix, parent);
        SceneObject.Wake(root);
        return root;
    }

    /// <summary>An instance that never becomes active, so that none of its callbacks run: for tools that inspect content.</summary>
    public SceneObject InstantiateDormant() => TemplateBuilder.Build(Root, Name, null);

    /// <summary>The same template under another path, and so another name.</summary>
    internal Template As(string path) => new(path, Root);

    internal sealed class Loader : IResourceLoader<Template>
    {
        public Template? Load(ContentLibrary content, string path) =>
            content.Load<TemplateSource>(path) is { } source ? new Template(path, TemplateResolver.Resolve(content, source)) : null;

        public IEnumerable<string> Paths(ContentLibrary content) =>
            content.Paths<TemplateSource>().Where(path => !ContentLibrary.IsPartial(path));
    }
}
