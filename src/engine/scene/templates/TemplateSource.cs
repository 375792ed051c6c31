namespace Quillmoot.Engine.Scenes;

/// <summary>A template as written, before inheritance. A loader of these can make templates out of any other form.</summary>
public sealed record TemplateSource(ContentNode Root)
{
    /// <summary>Works out what it inherits and its parameters, as a template made of it would: a mistake there is thrown.</summary>
    public void Resolve(ContentLibrary content) => TemplateResolver.Resolve(content, this);

    internal sealed class Loader() : FileLoader<TemplateSource>(".yaml")
    {
        public override IEnumerable<string> Paths(ContentLibrary content) =>
            base.Paths(content).Where(path => path + ".yaml" != ContentLibrary.PaletteFile);

        protected override TemplateSource Load(ContentLibrary content, string path, ContentNode root) => new(root);
    }
}
