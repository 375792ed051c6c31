/*
 * Builds a level once from its chain of files and keeps the result for the template, the sheet and
 * the checks. Open caches by path, so the template and the sheet share one instance and agree on
 * image names. The constructor works in a fixed order: plan, scripts, shadows, light, walls. Each
 * step reads what the earlier ones left in the furnishing, the lighting or the backdrop.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>A level file with all that it inherits, painted, furnished and lit.</summary>
public sealed partial class LevelFile
{
    public const string Extension = ".level.yaml";

    /// <summary>Thick enough that nothing fast gets through.</summary>
    private const int BoundaryThickness = 32;

    private static readonly string[] Keys =
        ["inherits", "template", "params", "caps", "rooms", "plan", "ground", "place", "key", "pictures", "clips"];

    /// <summary>
    /// Holds at least one file, as Open checks, so the last can be indexed freely.
    /// </summary>
    private readonly List<ContentNode> _files;
    private readonly PictureBook _book;
    private readonly Furnishing _furnishing;
    private readonly Drawing _backdrop;
    private readonly Canvas _caps;

    private LevelFile(ContentLibrary content, string path, List<ContentNode> files, IEnumerable<ContentException> leftOut)
    {
        files.ForEach(file => file.Allowing(Keys));
        _files = files;
        _book = new PictureBook(content, path, files);
        _furnishing = new Furnishing(_book.Palette);
        _furnishing.LeftOut.AddRange(leftOut);
        // Without a plan the grid has no rows, and every cell takes the ground's letter, or the
        // void. ReadRooms needs the files and the book, which are set above.
        Plan = new FloorPlan(files.Latest("plan") ?? ContentNode.Null(files[^1].Location), files.Latest("ground"), ReadRooms());

        var (masonry, lighting) = (new Masonry(Plan, _book.Palette), new Lighting(Plan, _book.Palette));
        _backdrop = new Drawing(masonry.Ground()) { Origin = (0, FloorPlan.Height) };
        // Scripts are handed the lighting and the furnishing, so all of them must run before
        // shadows and light are baked below.
        foreach (var (name, script) in ReadScripts())
            new Decorator(_book, lighting, _furnishing, name) { Drawing = _backdrop }.Run(ScriptParser.Parse(script, _furnishing.LeftOut));

        var caps = _caps = masonry.Caps(files.Latest("caps") is { } color ? _book.Palette.Read(color) : _book.Palette["ink5"]);
        // Baking looks lamps up by canvas pixel in an array of exactly the plan's size, so a
        // larger canvas would run past its end.
        _backdrop.Reframe(new Area(0, 0, FloorPlan.Width, FloorPlan.Height));
        // Both kinds of shadow go into one paint, so a pixel that lies in both is darkened once.
        var shadows = _book.Palette.Darker.Where((x, y) => _furnishing.Shadows[x, y].IsOpaque || masonry.IsInShadow(caps, x, y));
        _backdrop.Canvas.Rect(_backdrop.Bounds, shadows);
        lighting.Bake(_backdrop.Canvas);
        foreach (var prop in _furnishing.Decor.Where(decor => decor is { Height: Decor.Tier.Standing, Clip: null }))
            lighting.Bake(prop.Picture.Canvas, prop.X, prop.Y);
        // Comes after the baking, so that the wall tops keep their own colour, unlit.
        AddWalls(caps);
    }

    public FloorPlan Plan { get; }

    /// <summary>The lines of its scripts that do not read or name nothing, each at its line: the level is built without them.</summary>
    public IReadOnlyList<ContentException> LeftOut => _furnishing.LeftOut;

    /// <summary>The commands that a level's scripts have besides the painter's.</summary>
    public static IReadOnlyCollection<string> PlacingCommands => Decorator.Names;

    /// <summary>A level is better played without a line that does not read than not at all: so its files are read less any such.</summary>
    public static LevelFile? Open(ContentLibrary content, string path) => content.Cached(path, _ =>
    {
        List<ContentException> leftOut = [];
        // Noted fills leftOut while the lineage is read.
        var files = content.Lineage(path, Extension, file => content.ReadYamlLeavingOut(file) is { } read ? Noted(read) : null);
        return files is [_, ..] ? new LevelFile(content, path, files, leftOut.Distinct()) : null;

        ContentNode Noted(MendedYaml read)
        {
            leftOut.AddRange(read.LeftOut);
            return read.Root;
        }
    });

    /// <summary>
    /// Entries for one letter are gathered from all files, in file order, and handed to a single
    /// Room; a letter given twice is no error.
    /// </summary>
    private Dictionary<char, Room> ReadRooms() => _files
        .SelectMany(file => file.Get("rooms")?.Entries ?? [])
        .GroupBy(entry => entry.Letter(), entry => entry.Value)
        .ToDictionary(entries => entries.Key, entries => new Room(entries.Key, [.. entries], _book));

    /// <summary>One script, or several by name, so that a variant can replace or remove some.</summary>
    private IEnumerable<KeyValuePair<string, ContentNode>> ReadScripts()
    {
        OrderedDictionary<string, ContentNode> scripts = [];
        foreach (var place in _files.Select(file => file.Get("place")).OfType<ContentNode>())
        {
            // A later script of the same name replaces the earlier one but keeps its turn: a, b,
            // then a new a still runs a first. A lone script goes by its file's name.
            foreach (var (name, script) in place.IsScalar ? [(place.Location.File, place)] : place.Entries)
                scripts[name] = script;
        }

        // Nulls are dropped only here, so that a null can first overwrite an inherited script and
        // thereby remove it.
        return scripts.Where(script => !script.Value.IsNull);
    }

    private void AddWalls(Canvas caps)
    {
        _backdrop.Canvas.Stamp(caps, 0, 0);
        foreach (var wall in Plan.Walls())
        {
            // With its origin at the bottom left, the piece covers its own cells and sorts by its
            // lower edge among the standing props.
            var piece = new Drawing(caps.Cropped(wall)) { Origin = (0, wall.Height) };
            _furnishing.Decor.Add(new Decor(Decor.Tier.Wall, piece, wall.X, wall.Bottom));
        }

        foreach (var kind in new[] { Obstruction.Walking, Obstruction.Everything, Obstruction.Sight })
            _furnishing.Obstacles.AddRange(Plan.Obstacles(kind).Select(area => (area, kind, kind.ToString())));

        // Reaches from -32 to 672 across and from -32 to 392 down; the four strips lie just
        // outside the plan and overlap at the corners.
        var outer = _backdrop.Bounds.Grow(BoundaryThickness);
        Area[] boundary =
        [
            outer with { Height = BoundaryThickness }, outer with { Y = FloorPlan.Height, Height = BoundaryThickness },
            outer with { Width = BoundaryThickness }, outer with { X = FloorPlan.Width, Width = BoundaryThickness },
        ];
        _furnishing.Obstacles.AddRange(boundary.Select(area => (area, Obstruction.Walking, nameof(Obstruction.Walking))));
    }
}
