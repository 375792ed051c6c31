/*
 * Merges the YAML files of one line of inheritance into parameters, grid letters, pictures and
 * clips, then draws from them on demand. The constructor reads the files in order, so a later one
 * overrides an earlier one, and Open caches the finished book under its path. For a picture, both
 * ToSheet and Find lead to Draw, which builds a scope, runs the recipe's script in an Artist and
 * remembers the result. An Artist that needs another picture calls back into Find with a greater
 * depth.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Quillmoot.Media.Painter;

/// <summary>One sprites file with all that it inherits: the scripts of its pictures and clips, and what has been drawn from them.</summary>
public sealed partial class PictureBook
{
    public const string Extension = ".sprites.yaml";

    private const string SeedParameter = "seed";
    /// <summary>
    /// Stops endless recursion: Fetch passes depth + 1, so a picture that stamps itself fails with
    /// an error at the 25th nested call instead of overflowing the stack.
    /// </summary>
    private const int DeepestNesting = 24;

    // Small drawings are stamped again and again. A larger one is seldom needed twice, and comes out the same if it is.
    private const int MaxKeptPixels = 48 * 48;

    private readonly OrderedDictionary<string, Expression> _parameters = [];
    private readonly Dictionary<char, Expression> _gridKey = [];
    private readonly OrderedDictionary<string, Recipe> _pictures = [];
    private readonly OrderedDictionary<string, Recipe> _clips = [];
    /// <summary>
    /// Weak references let a large drawing be collected once nobody uses it, and Draw then makes it
    /// again. _kept holds the small ones strongly, so their entries here stay alive with the book.
    /// </summary>
    private readonly ConcurrentDictionary<string, WeakReference<Drawing>> _drawn = [];
    private readonly ConcurrentQueue<Drawing> _kept = [];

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

    /// <summary>
    /// Null when no sprites file lies behind the path, which Find takes as the cue to try a sheet
    /// from another loader.
    /// </summary>
    public static PictureBook? Open(ContentLibrary content, string path) => content.Cached(path, _ =>
        content.Lineage(path, Extension) is [_, ..] files ? new PictureBook(content, path, files.Select(Checked)) : null);

    /// <summary>
    /// Only the names are settled here. A picture is drawn when its Func is called, so a faulty
    /// script does not keep the rest of the sheet from being listed.
    /// </summary>
    public SpriteSheet ToSheet() => new(
        Path,
        _pictures.Where(IsListed).Select(picture => (picture.Key, (Func<SpriteImage>)(() => Render(picture.Value)))),
        Clips);

    /// <summary>
    /// "Picture" or "Clip:frame", of this book or behind the path of any sheet. The drawing is shared: copy it before changing it.
    /// </summary>
    public Drawing Find(string reference, IReadOnlyList<(string Key, Value Value)> arguments, SourceLocation at, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new ContentException(at, $"'{reference}' is made from itself");

        var name = ContentLibrary.NameOf(reference);
        // What precedes the name, less one separator character, is the path. A bare name means
        // this book.
        var path = name == reference ? Path : reference[..^(name.Length + 1)];
        int? frame = null;
        // Only two parts with a numeric second one count as clip and frame: 'Walk:2' is frame 2 of
        // Walk, and a negative number becomes frame 0. Other text with a colon stays a picture's
        // name.
        if (name.Split(':') is [var clip, var number] && float.TryParse(number, CultureInfo.InvariantCulture, out var index))
            (name, frame) = (clip, Math.Max(0, new Value(index).AsInt(at)));

        var book = path == Path ? this : Open(Content, path);
        var sheet = book is null ? Content.Load<SpriteSheet>(path) : null;
        if (book is null && sheet is null)
            throw new ContentException(at, $"there is no sheet '{path}'{NearestName.Hint(path, Content.Paths<SpriteSheet>())}");
        var kind = frame is null ? "picture" : "clip";
        return (book is null ? FindInSheet(sheet!, name, frame) : book.FindOwn(name, frame, arguments, at, depth))
            ?? throw new ContentException(at, $"there is no {kind} '{name}' in '{path}'{NearestName.Hint(name, (book ?? this).NamesOf(sheet, frame))}");
    }

    /// <summary>The names of the pictures, or of the clips, of this book or of another sheet.</summary>
    private IEnumerable<string> NamesOf(SpriteSheet? sheet, int? frame) =>
        sheet is not null ? frame is null ? sheet.ImageNames : sheet.ClipNames
        : (frame is null ? _pictures.Keys : _clips.Keys);

    /// <summary>The file's parameters, less those that the arguments replace.</summary>
    public Scope NewScope(string name, IReadOnlyList<(string Key, Value Value)> arguments)
    {
        // The seed comes from the name and the last 'seed' argument, so a picture gets the same
        // dice whenever it is drawn again, and a caller varies it by passing another seed.
        var scope = new Scope(Scope.SeedOf(name + arguments.LastOrDefault(argument => argument.Key == SeedParameter).Value));
        // Arguments go in before the file's defaults, so that a default can be worked out from
        // them: with size=4 given, a parameter that doubles size becomes 8. If a key is repeated,
        // the last value wins.
        foreach (var (key, value) in arguments)
            scope.Variables[key] = value;
        // Defaults are evaluated in order, so one can use those before it. TryAdd leaves an
        // argument's value in place, though the default is evaluated all the same.
        foreach (var (key, value) in _parameters)
            scope.Variables.TryAdd(key, value.Evaluate(scope));
        return scope;
    }

    /// <summary>
    /// Evaluated in the scope of the picture being drawn, so a letter's colour can follow its
    /// parameters. The dictionary is a fresh one, which lets Grid put its own letters into it.
    /// </summary>
    internal Dictionary<char, Value> GridKey(Scope scope) =>
        _gridKey.ToDictionary(entry => entry.Key, entry => entry.Value.Evaluate(scope));

    /// <summary>
    /// A leading underscore keeps an entry out of the sheet, yet Find still reaches it by name.
    /// </summary>
    private static bool IsListed(KeyValuePair<string, Recipe> entry) => !entry.Key.StartsWith('_');

    private static ContentNode Checked(ContentNode root) => root.Allowing("inherits", "params", "origin", "key", "pictures", "clips");

    private Drawing? FindOwn(string name, int? frame, IReadOnlyList<(string Key, Value Value)> arguments, SourceLocation at, int depth)
    {
        // Null rather than an exception, so that Find can word the error with the nearest name.
        if ((frame is null ? _pictures : _clips).GetValueOrDefault(name) is not { } recipe)
            return null;
        if (arguments.FirstOrDefault(argument => !recipe.Takes(argument.Key) && !_parameters.ContainsKey(argument.Key)).Key is { } unknown)
            throw new ContentException(at, $"'{name}' has no parameter '{unknown}'");
        try
        {
            return frame is { } index ? DrawFrame(recipe, index, arguments, depth) : Draw(recipe, arguments, depth);
        }
        catch (ContentException e) when (arguments.Count > 0 && e.Location.File != at.File)
        {
            // What the caller passed, such as a colour, is most often what is wrong, so the caller's line comes first.
            throw new ContentException(at.Calling(e.Location), e.Problem);
        }
    }

    /// <summary>A picture of a sheet that some other loader makes, such as a person's.</summary>
    private Drawing? FindInSheet(SpriteSheet sheet, string name, int? frame)
    {
        // The frame wraps round: frame 5 of a clip with 4 frames is frame 1.
        var image = frame is not { } index ? sheet.Image(name)
            : sheet.Clip(name) is { Frames: var frames } ? frames[index % frames.Count].Image
            : null;
        return image is null ? null : Drawing.FromImage(Palette, image);
    }

    private void Read(ContentNode root)
    {
        DefaultOrigin = root.Get("origin")?.Text ?? DefaultOrigin;
        foreach (var (name, value) in root.Get("params")?.Entries ?? [])
            _parameters[name] = new Expression(value.Text, value.Location);
        foreach (var entry in root.Get("key")?.Entries ?? [])
            _gridKey[entry.Letter()] = new Expression(entry.Value.Text, entry.Value.Location);
        ReadRecipes(root.Get("pictures"), _pictures);
        ReadRecipes(root.Get("clips"), _clips);
    }

    private static void ReadRecipes(ContentNode? section, OrderedDictionary<string, Recipe> into)
    {
        foreach (var (heading, body) in section?.Entries ?? [])
        {
            var recipe = new Recipe(ScriptParser.ParseHeading(heading, body.Location), body);
            // Fetch sorts arguments by whether their key names an effect, so a parameter with such
            // a name could never receive a value from a script.
            if (recipe.Heading.Arguments.FirstOrDefault(argument => Artist.IsEffect(argument.Key ?? "")).Key is { } taken)
                throw body.Error($"'{taken}' is an effect, so it cannot name a parameter");

            // A heading with an empty body removes the inherited entry. Any other replaces the
            // recipe whole, but keeps its place in the order.
            if (body.IsNull)
                into.Remove(recipe.Name);
            else
                into[recipe.Name] = recipe;
        }
    }

    private SpriteImage Render(Recipe picture) => Draw(picture, [], 0).ToImage(picture.Name);

    private Drawing Draw(Recipe recipe, IReadOnlyList<(string Key, Value Value)> arguments, int depth)
    {
        // The key holds the arguments in the order given, so a=1 b=2 and b=2 a=1 are drawn
        // separately. Depth is left out, as it only limits nesting.
        var key = $"{recipe.Name} {string.Join(' ', arguments)}";
        if (_drawn.TryGetValue(key, out var known) && known.TryGetTarget(out var drawing))
            return drawing;

        drawing = Run(recipe, recipe.Script.Value, ScopeOf(recipe, arguments), depth);
        _drawn[key] = new WeakReference<Drawing>(drawing);
        if (drawing.Canvas.Width * drawing.Canvas.Height <= MaxKeptPixels)
            _kept.Enqueue(drawing);
        return drawing;
    }

    private Scope ScopeOf(Recipe recipe, IReadOnlyList<(string Key, Value Value)> arguments)
    {
        var scope = NewScope(recipe.Name, arguments);
        // Heading defaults replace file parameters of the same name but yield to arguments. They
        // are evaluated in order, so one can use those before it.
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

        /// <summary>
        /// Parsed on first use and then kept, so an error in the script shows up when the picture
        /// is drawn, not when the book is read.
        /// </summary>
        public Lazy<List<Statement>> Script { get; } = new(() => ScriptParser.Parse(Body));

        public bool Takes(string parameter) => parameter == SeedParameter || Heading.Arguments.Any(argument => argument.Key == parameter);
    }
}
