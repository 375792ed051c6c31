using System.Collections.Concurrent;

namespace Quillmoot.Engine.Content;

/// <summary>
/// The content files and the immutable resources made from them, each made once. Safe on any thread.
/// Paths are case-sensitive on every system, and take a backslash for a slash.
/// </summary>
public sealed class ContentLibrary
{
    /// <summary>The file that names the colours.</summary>
    public const string PaletteFile = "Palette.yaml";

    private readonly SortedDictionary<string, Func<string>> _files = new(StringComparer.Ordinal);
    private readonly List<object> _loaders =
    [
        new TemplateSource.Loader(), new Template.Loader(), new TreeAsset.Loader(), new TextResource.Loader(),
        new SheetPartLoader<SpriteImage>((sheet, name) => sheet.Image(name)),
        new SheetPartLoader<AnimationClip>((sheet, name) => sheet.Clip(name)),
    ];

    private readonly ConcurrentDictionary<(Type, string), Lazy<object?>> _cache = [];

    [ThreadStatic]
    private static Stack<(Type, string)>? _loading;

    /// <summary>Adds a folder's files, in place of any of the same names.</summary>
    public ContentLibrary AddFolder(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            _files[Normalize(Path.GetRelativePath(folder, file))] = () => File.ReadAllText(file);
        return this;
    }

    public ContentLibrary AddFile(string file, string text)
    {
        _files[file] = () => text;
        return this;
    }

    /// <summary>Loaders of one type are asked in the order added.</summary>
    public ContentLibrary AddLoader<T>(IResourceLoader<T> loader) where T : class
    {
        _loaders.Add(loader);
        return this;
    }

    public static string Normalize(string path) => path.Replace('\\', '/');

    /// <summary>The last part of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A name that starts with an underscore marks a file that is only for others to build on.</summary>
    public static bool IsPartial(string path) => NameOf(path).StartsWith('_');

    public string? ReadText(string file) => _files.GetValueOrDefault(Normalize(file))?.Invoke();

    public ContentNode? ReadYaml(string file) =>
        Cached(Normalize(file), name => ReadText(name) is { } yaml ? ContentNode.Parse(yaml, name) : null);

    /// <summary>
    /// A file as <see cref="ReadYaml"/> reads it, but less the entries that do not read, which it gives as well: for a file that
    /// is better used without a line than not at all. It throws only when it cannot be mended.
    /// </summary>
    public MendedYaml? ReadYamlLeavingOut(string file) => Cached(Normalize(file), name =>
    {
        if (ReadText(name) is not { } yaml)
            return null;
        List<ContentException> leftOut = [];
        var mended = ContentNode.Mended(yaml, name, leftOut);
        return leftOut is [var first, ..] && mended is null ? throw first : new MendedYaml(ContentNode.Parse(mended ?? yaml, name), leftOut);
    });

    /// <summary>Every file, by its name with its extension.</summary>
    public IEnumerable<string> Files => _files.Keys;

    /// <summary>
    /// Reads a file that is one of many that make up a resource together, such as the files of sounds: a mistake in it is logged,
    /// and the file left out, so that it costs only its own part of the whole.
    /// </summary>
    public T? ReadEach<T>(string file, Func<ContentNode, T> read) where T : class
    {
        try
        {
            return ReadYaml(file) is { } root ? read(root) : null;
        }
        catch (ContentException e)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    /// <summary>The paths, less the extension, of files whose whole extension it is: ".yaml" does not find "A.tree.yaml".</summary>
    public IEnumerable<string> PathsWithExtension(string extension) =>
        _files.Keys
            .Where(file => file.EndsWith(extension, StringComparison.Ordinal))
            .Select(file => file[..^extension.Length])
            .Where(path => !Path.GetFileName(path).Contains('.'));

    public IEnumerable<string> Paths<T>() where T : class =>
        _loaders.OfType<IResourceLoader<T>>().SelectMany(loader => loader.Paths(this)).Distinct().Order(StringComparer.Ordinal);

    /// <summary>None when there is no such resource; throws a <see cref="ContentException"/> when its content is wrong.</summary>
    public T? Load<T>(string path) where T : class =>
        _cache.TryGetValue((typeof(T), path), out var known) && known.IsValueCreated
            ? (T?)known.Value
            : Cached(Normalize(path), AskLoaders<T>);

    /// <summary>Loads the resource that a node names, which must exist.</summary>
    public T Require<T>(ContentNode path) where T : class =>
        Load<T>(path.Text) ?? throw path.Error(Missing<T>(path.Text));

    /// <summary>What a writer of content calls a resource that is not there, and the nearest that is.</summary>
    private string Missing<T>(string path) where T : class
    {
        var slash = path.LastIndexOf('/');
        if (typeof(T) != typeof(SpriteImage) && typeof(T) != typeof(AnimationClip))
            return $"there is no {KindOf(typeof(T))} '{path}'{NearestName.Hint(path, Paths<T>())}";

        // A picture or a clip is a part of a sheet, which may itself be missing.
        var (sheetPath, name) = slash > 0 ? (path[..slash], path[(slash + 1)..]) : (path, "");
        if (Load<SpriteSheet>(sheetPath) is not { } sheet)
            return $"there is no sheet '{sheetPath}'{NearestName.Hint(sheetPath, Paths<SpriteSheet>())}";
        return typeof(T) == typeof(SpriteImage)
            ? $"there is no picture '{name}' in '{sheetPath}'{NearestName.Hint(name, sheet.ImageNames)}"
            : $"there is no clip '{name}' in '{sheetPath}'{NearestName.Hint(name, sheet.ClipNames)}";
    }

    private static string KindOf(Type type) => type.Name switch
    {
        nameof(TemplateSource) or nameof(Template) => "template",
        nameof(SpriteSheet) => "sheet",
        nameof(TreeAsset) => "tree",
        nameof(AudioClip) => "sound",
        nameof(Font) => "font",
        var name => name,
    };

    /// <summary>Makes a value once for each type and key, and remembers a failure as well.</summary>
    public T? Cached<T>(string key, Func<string, T?> make) where T : class
    {
        var id = (typeof(T), key);
        var loading = _loading ??= [];
        if (loading.Contains(id))
            throw new ContentException(new SourceLocation(key, 1), "it is made from itself");

        loading.Push(id);
        try
        {
            return (T?)_cache.GetOrAdd(id, new Lazy<object?>(() => make(key))).Value;
        }
        finally
        {
            loading.Pop();
        }
    }

    /// <summary>A palette name, "#rrggbb" or "#rrggbbaa", each with an optional alpha ("ink0 0.5"), or [r, g, b, a] from 0 to 1.</summary>
    public Color ReadColor(ContentNode node)
    {
        if (node.IsList)
            return Color.FromVector(new Vector4([.. node.AsFloats(3, 4), 1]));

        var words = node.Text.Split(' ', 2);
        var hex = words[0].StartsWith('#') ? words[0] : ReadYaml(PaletteFile)?.Get(words[0])?.Text;
        if (hex is null || !Color.TryParseHex(hex.AsSpan(1), out var color))
            throw node.Error($"unknown colour '{words[0]}'{NearestName.Hint(words[0], ReadYaml(PaletteFile)?.Entries.Select(entry => entry.Key) ?? [])}");
        return words.Length == 1 ? color : color.WithAlpha(ContentNode.Scalar(node.Location, words[1]).AsFloat());
    }

    private T? AskLoaders<T>(string path) where T : class =>
        _loaders.OfType<IResourceLoader<T>>().Select(loader => loader.Load(this, path)).FirstOrDefault(resource => resource is not null);
}
