namespace Quillmoot.Engine.Trees;

/// <summary>A behaviour tree as written. It is never run itself: each runner gets a copy.</summary>
public sealed class TreeAsset
{
    private TreeAsset(string path, ContentNode source)
    {
        Path = path;
        Source = source.Allowing("params", "variables", "root");
    }

    public string Path { get; }
    public string Name => ContentLibrary.NameOf(Path);

    internal ContentNode Source { get; }

    /// <summary>A mistake in the tree is logged with its file and line, and the task in question fails.</summary>
    public TreeCopy Instantiate() => new(this);

    internal sealed class Loader() : FileLoader<TreeAsset>(".tree.yaml")
    {
        protected override TreeAsset Load(ContentLibrary content, string path, ContentNode root) => new(path, root);
    }
}
