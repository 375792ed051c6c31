using Quillmoot.Media.Painter;

namespace Quillmoot.Media.People;

/// <summary>The looks of all *.looks.yaml files, by the name of the library that each makes, with the alternatives derived.</summary>
public sealed class Cast
{
    private const string Extension = ".looks.yaml";
    private const string DefaultsName = "_Anyone";
    private const string SpareEnding = "NewClothes";

    private readonly Dictionary<string, ContentNode> _written = [];
    private readonly Dictionary<string, (string Look, ContentNode? Changes)> _libraries = [];
    private readonly Rig _rig;
    private readonly Palette _palette;

    private Cast(ContentLibrary content, ContentNode rig, ContentNode wardrobe)
    {
        _rig = new Rig(rig, new Wardrobe(wardrobe));
        _palette = Palette.Of(content);
        var files = content.PathsWithExtension(Extension).Select(path => content.ReadEach(path + Extension, root => root)).OfType<ContentNode>();
        foreach (var (name, look) in files.SelectMany(file => file.Entries))
        {
            // One look given twice costs only its second telling, not the whole cast.
            if (!_written.TryAdd(name, look))
                Log.Error(look.Error($"there is another look '{name}', at {_written[name].Location}").Message);
        }

        foreach (var (name, look) in _written.Where(entry => !entry.Key.StartsWith('_')))
        {
            _libraries[name] = (name, null);
            if (look.Get("spare") is { } spare)
                _libraries[name + SpareEnding] = (name, spare);
            // A build that does not read is reported where the look is made, and costs that look alone, not the whole cast.
            if (Inherited(look).Get("build") is { IsScalar: true } build
                && Enum.TryParse<Look.Build>(build.Text, ignoreCase: true, out var body) && body == Look.Build.Bird)
                continue;
            foreach (var (ending, changes) in _rig.Alternatives.Entries)
                _libraries.TryAdd(name + ending, (name, changes));
        }
    }

    public IEnumerable<string> LibraryNames => _libraries.Keys;

    /// <summary>The libraries that dress someone differently: each look, and its spare clothes.</summary>
    public IEnumerable<string> Outfits => LibraryNames.Where(IsOutfit);

    /// <summary>None when the content has no rig.</summary>
    public static Cast? Of(ContentLibrary content) =>
        content.Cached(Rig.File, _ =>
            (content.ReadYaml(Rig.File), content.ReadYaml(Wardrobe.File)) is ({ } rig, { } wardrobe) ? new Cast(content, rig, wardrobe) : null);

    /// <summary>A look's own library, then its alternatives.</summary>
    public IEnumerable<string> LibrariesOf(string look) => _libraries.Where(entry => entry.Value.Look == look).Select(entry => entry.Key);

    public Look? Find(string library)
    {
        if (!_libraries.TryGetValue(library, out var source))
            return null;

        var look = Inherited(_written[source.Look]);
        return new Look(source.Changes is null ? look : Merged(look, source.Changes), _rig, _palette);
    }

    /// <summary>Each breach of the <see cref="ClipRules"/>, at the line of its look.</summary>
    public IEnumerable<(SourceLocation At, string Problem)> Breaches(string library) =>
        Find(library) is { } look
            ? ClipRules.Breaches(look, IsOutfit(library))
                .Select(breach => (_written[_libraries[library].Look].Location, $"{library}: {breach}"))
            : [];

    private bool IsOutfit(string library) => library[_libraries[library].Look.Length..] is "" or SpareEnding;

    private ContentNode Inherited(ContentNode look, int depth = 0)
    {
        if (look.Get("like") is not { } like)
            return _written.TryGetValue(DefaultsName, out var defaults) ? Merged(defaults, look) : look;
        if (depth > _written.Count)
            throw like.Error("the look is like itself");

        var model = _written.GetValueOrDefault(like.Text) ?? throw like.Error($"there is no look '{like.Text}'{NearestName.Hint(like.Text, _written.Keys)}");
        return Merged(Inherited(model, depth + 1), look);
    }

    private static ContentNode Merged(ContentNode model, ContentNode changes) =>
        ContentNode.Map(changes.Location, changes.Entries.Concat(model.Entries).DistinctBy(entry => entry.Key));
}
