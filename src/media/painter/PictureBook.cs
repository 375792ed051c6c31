using System.Collections.Concurrent;

namespace Quillmoot.Media.Painter;

/// <summary>One sprites file with all that it inherits: the scripts of its pictures and clips, and what has been drawn from them.</summary>
public sealed partial class PictureBook
{
    public const string Extension = ".sprites.yaml";

    private const string SeedParameter = "seed";
    private const int DeepestNesting = 24;

    private readonly OrderedDictionary<string, Expression> _parameters = [];
    private readonly Dictionary<char, Expression> _gridKey = [];
    private readonly OrderedDictionary<string, Recipe> _pictures = [];
    private readonly OrderedDictionary<string, Recipe> _clips = [];
    private readonly ConcurrentDictionary<string, Drawing> _drawn = [];

    /// <param name="files">As <see cref="ContentInheritance.Lineage"/> gives them. Keys that a sprites file lacks are passed over.</param>
    public PictureBook(ContentLibrary content, string path, IEnumerable<ContentNode> files)
    {
        (Content, Path, Palette) = (content, path, Palette.Of(content));
        foreach (var file in files)
            Read(file);
    }

    public ContentLibrary Content { get; }
    public string Path { get; }
    public Palette Palette { get; }
    public string DefaultOrigin { get; private set; } = "center";

    public IEnumerable<(string Name, Func<AnimationClip> Make)> Clips =>
        _clips.Where(IsListed).Select(clip => (clip.Key, (Func<AnimationClip>)(() => Animate(clip.Value))));

    public static PictureBook? Open(ContentLibrary content, string path) =>
        content.Cached(path, _ => content.Lineage(path, Extension) is [_, ..] files ? new PictureBook(content, path, files.Select(Checked)) : null);

    public SpriteSheet ToSheet() => new(
        Path,
        _pictures.Where(IsListed).Select(picture => (picture.Key, (Func<SpriteImage>)(() => Draw(picture.Value, [], 0).ToImage(picture.Key)))),
        Clips);

    /// <summary>
    /// "Picture" or "Clip:frame", of this book or behind the path of any sheet. The drawing is shared: copy it before changing it.
    /// </summary>
    public Drawing Find(string reference, IReadOnlyList<(string Key, Value Value)> arguments, SourceLocation at, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new ContentException(at, $"'{reference}' is made from itself");

        var slash = reference.LastIndexOf('/');
        var (path, name) = slash < 0 ? (Path, reference) : (reference[..slash], reference[(slash + 1)..]);
        var frame = name.Split(':') is [_, var number] && float.TryParse(number, out var parsed) ? (int?)Math.Max(0, parsed + 0.001f) : null;
        name = frame is null ? name : name[..name.IndexOf(':')];

        var book = slash < 0 ? this : Open(Content, path);
        if ((frame is null ? book?._pictures : book?._clips)?.GetValueOrDefault(name) is { } recipe)
        {
            if (arguments.FirstOrDefault(argument => !recipe.Takes(argument.Key) && !book!._parameters.ContainsKey(argument.Key)).Key is { } unknown)
                throw new ContentException(at, $"'{name}' has no parameter '{unknown}'");
            return frame is { } index ? book!.DrawFrame(recipe, index, arguments, depth) : book!.Draw(recipe, arguments, depth);
        }

        return (book is null ? FindImage(path, name, frame) : null) is { } image
            ? Drawing.FromImage(Palette, image)
            : throw new ContentException(at, $"there is no {(frame is null ? "picture" : "clip")} '{name}' in '{path}'");
    }

    /// <summary>The file's parameters, less those that the arguments replace.</summary>
    public Scope NewScope(string name, IReadOnlyList<(string Key, Value Value)> arguments)
    {
        var scope = new Scope(Scope.SeedOf(name + arguments.LastOrDefault(argument => argument.Key == SeedParameter).Value));
        foreach (var (key, value) in arguments)
            scope.Variables[key] = value;
        foreach (var (key, value) in _parameters)
            scope.Variables.TryAdd(key, value.Evaluate(scope));
        return scope;
    }

    internal Dictionary<char, Value> GridKey(Scope scope) => _gridKey.ToDictionary(entry => entry.Key, entry => entry.Value.Evaluate(scope));

    private static bool IsListed(KeyValuePair<string, Recipe> entry) => !entry.Key.StartsWith('_');

    private static ContentNode Checked(ContentNode root) => root.Allowing("inherits", "params", "origin", "key", "pictures", "clips");

    private SpriteImage? FindImage(string path, string name, int? frame)
    {
        var sheet = Content.Load<SpriteSheet>(path);
        return frame is { } index ? sheet?.Clip(name)?.Frames is { } frames ? frames[index % frames.Count].Image : null : sheet?.Image(name);
    }

    private void Read(ContentNode root)
    {
        DefaultOrigin = root.Get("origin")?.Text ?? DefaultOrigin;
        foreach (var (name, value) in root.Get("params")?.Entries ?? [])
            _parameters[name] = new Expression(value.Text, value.Location);
        foreach (var (letter, color) in root.Get("key")?.Entries ?? [])
            _gridKey[letter.Length == 1 ? letter[0] : throw color.Error($"'{letter}' is not one character")] = new Expression(color.Text, color.Location);
        ReadRecipes(root.Get("pictures"), _pictures);
        ReadRecipes(root.Get("clips"), _clips);
    }

    private static void ReadRecipes(ContentNode? section, OrderedDictionary<string, Recipe> into)
    {
        foreach (var (heading, body) in section?.Entries ?? [])
        {
            var recipe = new Recipe(ScriptParser.ParseHeading(heading, body.Location), body);
            if (recipe.Heading.Arguments.FirstOrDefault(argument => Artist.IsEffect(argument.Key ?? "")).Key is { } taken)
                throw body.Error($"'{taken}' is an effect, so it cannot name a parameter");

            if (body.IsNull)
                into.Remove(recipe.Name);
            else
                into[recipe.Name] = recipe;
        }
    }

    private Drawing Draw(Recipe recipe, IReadOnlyList<(string Key, Value Value)> arguments, int depth) =>
        _drawn.GetOrAdd($"{recipe.Name} {string.Join(' ', arguments)}", _ => Run(recipe, recipe.Script.Value, ScopeOf(recipe, arguments), depth));

    private Scope ScopeOf(Recipe recipe, IReadOnlyList<(string Key, Value Value)> arguments)
    {
        var scope = NewScope(recipe.Name, arguments);
        foreach (var (key, value) in recipe.Heading.Arguments)
        {
            if (key is not null && arguments.All(argument => argument.Key != key))
                scope.Variables[key] = value.Evaluate(scope);
        }

        return scope;
    }

    private Drawing Run(Recipe recipe, List<Statement> script, Scope scope, int depth)
    {
        var artist = new Artist(this, scope, depth);
        artist.Run(script);
        return artist.Drawing ?? throw recipe.Body.Error($"'{recipe.Name}' draws nothing");
    }

    private sealed record Recipe(Statement Heading, ContentNode Body)
    {
        public string Name => Heading.Name;

        public Lazy<List<Statement>> Script { get; } = new(() => ScriptParser.Parse(Body));

        public bool Takes(string parameter) => parameter == SeedParameter || Heading.Arguments.Any(argument => argument.Key == parameter);
    }
}
