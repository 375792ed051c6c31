/*
 * Interprets one picture's script: a command's name is looked up in the tables of shapes, effects,
 * commands and blocks, and the handler found there changes Drawing. Three sets of coordinates meet
 * here: script numbers, offset by _shift; the drawing's own, described by Bounds, which may start
 * below 0; and the canvas, which starts at 0 0. X, Y and Area lead from the first to the last. A
 * script must give itself a sheet before it uses a command that calls Sheet. Other pictures come
 * from the book through Fetch.
 */
namespace Quillmoot.Media.Painter;

/// <summary>Carries out the commands of one picture. docs/content.md lists them.</summary>
/// <param name="depth">How many pictures are waiting for this one.</param>
public partial class Artist(PictureBook book, Scope scope, int depth = 0) : Interpreter(scope)
{
    private const int LargestSide = 2048;

    private static readonly Dictionary<string, Action<Artist, Command>> Commands = new()
    {
        ["size"] = (a, c) => a.Size(c.Taking(2, 3)),
        ["from"] = (a, c) => a.Drawing = a.Fetch(c, 1).Copy(),
        ["origin"] = (a, c) => a.SetOrigin(c.Taking(1, 2)),
        ["border"] = (a, c) => a.SetBorder(c.Taking(1, 4)),
        ["stamp"] = (a, c) => a.Stamp(c, picture => (picture.Bounds.X, picture.Bounds.Y)),
        ["put"] = (a, c) => a.Stamp(c, picture => picture.Origin),
        ["grid"] = (a, c) => a.Grid(c),
        ["text"] = (a, c) => a.Text(c.Taking(4, 5, "font")),
        ["box"] = (a, c) => a.Box(c.Taking(6, 7)),
        ["cushion"] = (a, c) => a.Canvas(c).Cushion(a.Area(c.Taking(5, 5)), a.Color(c, 4)),
        ["ball"] = (a, c) => a.Canvas(c).Ball(a.Area(c.Taking(5, 5)), a.Color(c, 4)),
        ["foliage"] = (a, c) => a.Foliage(c.Taking(5, 5)),
        ["flame"] = (a, c) => a.Canvas(c).Flame(a.X(c.Taking(4, 5), 0), a.Y(c, 1), c.Number(2), c.Number(3), c.Number(4, 0)),
        ["glow"] = (a, c) => a.Glow(c.Taking(5, 5)),
        ["solid"] = (a, c) => a.Sheet(c).Notes.Add(c),
        ["light"] = (a, c) => a.Sheet(c).Notes.Add(c),
        ["spill"] = (a, c) => a.Sheet(c).Notes.Add(c),
    };

    /// <summary>
    /// Measured in the drawing's coordinates. 'at' and 'scatter' add to it, a 'layer' with an area
    /// sets it to that area's corner, and they restore it after their body.
    /// </summary>
    private (int X, int Y) _shift;

    /// <summary>None until the script has given it a size.</summary>
    public Drawing? Drawing { get; set; }

    protected Palette Palette => book.Palette;

    /// <summary>Where the script's 0 0 lies just now.</summary>
    protected (int X, int Y) Shift => _shift;

    protected override bool HasBody(string command) => Blocks.ContainsKey(command);

    protected override void Execute(Command command)
    {
        // The tables are tried in this order, so a name that stood in two of them would run only
        // the first.
        if (Shapes.ContainsKey(command.Name))
            Fill(command);
        else if (Effects.TryGetValue(command.Name, out var effect))
            effect(this, command, Sheet(command));
        else if ((Commands.GetValueOrDefault(command.Name) ?? Blocks.GetValueOrDefault(command.Name)) is { } run)
            run(this, command);
        else
            throw command.Error($"unknown command '{command.Name}'{NearestName.Hint(command.Name, CommandNames)}");
    }

    /// <summary>Every command that a script of this kind may give.</summary>
    protected virtual IEnumerable<string> CommandNames => [.. Shapes.Keys, .. Effects.Keys, .. Commands.Keys, .. Blocks.Keys];

    /// <summary>
    /// Hands the area back so that it can wrap an argument, which makes the check run before a
    /// canvas of that size is created.
    /// </summary>
    private static Area Sensible(Area area, Command c) =>
        area is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
            ? area
            : throw c.Error($"a picture cannot be {area.Width} x {area.Height}");

    protected Drawing Sheet(Command c) => Drawing ?? throw c.Error("a picture starts with 'size', 'from' or 'grid'");

    private Canvas Canvas(Command c) => Sheet(c).Canvas;

    /// <summary>
    /// After 'grow 2' Bounds.X is -2, so a script's x of 5 without a shift lies at 7 on the canvas.
    /// </summary>
    private int X(Command c, int index) => c.Int(index) + _shift.X - Sheet(c).Bounds.X;

    private int Y(Command c, int index) => c.Int(index) + _shift.Y - Sheet(c).Bounds.Y;

    /// <summary>The first four arguments, on the canvas.</summary>
    private Area Area(Command c) => new(X(c, 0), Y(c, 1), c.Int(2), c.Int(3));

    private Pixel Color(Command c, int index) => Palette.Read(c.Word(index), c.Location);

    protected Drawing Blank(Area area, Command c) => new(new Canvas(Palette, Sensible(area, c).Width, area.Height), area.X, area.Y);

    private void Size(Command c) => Begin(c.Int(0), c.Int(1), c.Count > 2 ? c.Word(2) : book.DefaultOrigin, c);

    private void Begin(int width, int height, string origin, Command c)
    {
        // Puts a new drawing in place of the current one, so a 'size' further down the script
        // starts over.
        Drawing = Blank(new Area(0, 0, width, height), c);
        Drawing.Origin = NamedPoint(origin, Drawing.Bounds, c);
    }

    /// <summary>
    /// An origin is kept in drawing coordinates, so the shift is added but the corner of Bounds is
    /// not taken off.
    /// </summary>
    private void SetOrigin(Command c) =>
        Sheet(c).Origin = c.Count == 1 ? NamedPoint(c.Word(0), Sheet(c).Bounds, c) : (c.Int(0) + _shift.X, c.Int(1) + _shift.Y);

    /// <summary>
    /// Serves only the hint, so a name added to the switch below has to be added here too.
    /// </summary>
    private static readonly string[] Origins =
        ["center", "feet", "bottom", "top", "left", "right", "topleft", "topright", "bottomleft", "bottomright"];

    private static (int X, int Y) NamedPoint(string name, Area area, Command c)
    {
        // Bottom and Right lie one past the last pixel: for 16 x 16 at 0 0, 'feet' is 8 16 and
        // 'center' is 8 8.
        var (middle, waist) = (area.X + area.Width / 2, area.Y + area.Height / 2);
        return name switch
        {
            "center" => (middle, waist),
            "feet" or "bottom" => (middle, area.Bottom),
            "top" => (middle, area.Y),
            "left" => (area.X, waist),
            "right" => (area.Right, waist),
            "topleft" => (area.X, area.Y),
            "topright" => (area.Right, area.Y),
            "bottomleft" => (area.X, area.Bottom),
            "bottomright" => (area.Right, area.Bottom),
            _ => throw c.Error($"unknown origin '{name}'{NearestName.Hint(name, Origins)}"),
        };
    }

    /// <summary>
    /// Missing values repeat the given ones: one serves all four, and two are used as a b a b.
    /// </summary>
    private void SetBorder(Command c) =>
        Sheet(c).Border = new SliceBorder(c.Int(0), c.Int(1 % c.Count), c.Int(2 % c.Count), c.Int(3 % c.Count));

    private void Stamp(Command c, Func<Drawing, (int X, int Y)> handle)
    {
        var picture = Fetch(c, 3);
        var (x, y) = handle(picture);
        // The handle is the point of the picture that lands on the given place. With an origin of
        // 8 16, 'put' at 20 30 moves the picture by 12 14; 'stamp' takes the top left corner
        // instead.
        Sheet(c).Stamp(picture, c.Int(1) + _shift.X - x, c.Int(2) + _shift.Y - y);
    }

    /// <summary>The picture that the first argument names. Those after the command's own are its effects and parameters.</summary>
    public Drawing Fetch(Command c, int ownArguments)
    {
        // A keyed extra is an effect if its key names one, and otherwise a parameter; a bare word
        // must be an effect. So 'flip fade=0.5 tint=gold1' gives two effects and one parameter.
        var extras = c.Arguments.Skip(ownArguments).ToLookup(extra => Effects.ContainsKey(extra.Key ?? extra.Value.ToString()));
        var parameters = extras[false].Select(extra => (extra.Key ?? throw c.Error($"unknown effect '{extra.Value}'{NearestName.Hint(extra.Value.ToString(), Effects.Keys)}"), extra.Value));
        var picture = book.Find(c.Word(0), [.. parameters], c.Location, depth + 1);
        // Find returns a shared drawing, so effects need a copy. Without effects the shared one
        // goes out as it is, and a caller that wants to change it must copy it first, as 'from'
        // does.
        if (extras[true].Any())
            picture = picture.Copy();
        foreach (var (key, value) in extras[true])
        {
            // 'flip' becomes a command without arguments and 'fade=0.5' one with a single unkeyed
            // argument, so a handler reads them as it would on a line of their own. They run in
            // the order written.
            var effect = key is null ? c.Become(value.ToString(), []) : c.Become(key, [(null, value)]);
            Effects[effect.Name](this, effect, picture);
        }

        return picture;
    }

    private void Grid(Command c)
    {
        var rows = c.Statement.Rows is [_, ..] ? c.Statement.Rows : throw c.Error("the grid has no rows");
        // Only a grid that starts the picture sets its size; a later one draws on what is there.
        if (Drawing is null)
            Begin(rows[0].Length, rows.Count, book.DefaultOrigin, c);

        // The command's own options are put in last, so they win over the book's letters for this
        // grid alone.
        var colors = book.GridKey(Scope);
        foreach (var (letter, color) in c.Options)
            colors[letter.Length == 1 ? letter[0] : throw c.Error($"'{letter}' is not one character")] = color;

        // A letter's paint is read once, before drawing, so an unknown letter stops the grid early
        // and a noise paint keeps one seed per letter. '.' gets no paint and leaves what lies
        // under it. The area passed is empty, so a checker or tile starts from the canvas's corner
        // and not the grid's.
        var key = rows.SelectMany(row => row).Where(letter => letter != '.').Distinct().ToDictionary(letter => letter, letter =>
            colors.TryGetValue(letter, out var color) ? ReadPaint(color, default, c) : throw c.Error($"'{letter}' has no colour"));
        var (left, top) = c.Count == 0 ? (_shift.X - Sheet(c).Bounds.X, _shift.Y - Sheet(c).Bounds.Y) : (X(c, 0), Y(c, 1));
        Canvas(c).Rect(left, top, rows[0].Length, rows.Count, new Paint((x, y, under) =>
            key.TryGetValue(rows[y - top][x - left], out var paint) ? paint.At(x, y, under) : under));
    }

    private void Text(Command c)
    {
        var path = c.Option("font")?.ToString() ?? "Fonts/Text";
        var font = book.Content.Load<Font>(path) ?? throw c.Error($"there is no font '{path}'{NearestName.Hint(path, book.Content.Paths<Font>())}");
        // Runes are used so that a character stored as two chars is one glyph. ToList looks them
        // all up at once, so a missing glyph throws before anything is painted.
        var glyphs = c.Word(2).EnumerateRunes().Select(rune => font.GetGlyph(rune) ?? throw c.Error($"the font has no '{rune}'")).ToList();
        var width = glyphs.Sum(glyph => glyph.Advance) - 1;
        // The optional fifth argument names the point of the text that goes at x: for a width of
        // 21, 'center' moves the pen back by 10 and 'right' by 21.
        var pen = X(c, 0) - (c.Count == 4 ? 0 : NamedPoint(c.Word(4), new Area(0, 0, width, 0), c).X);

        // The point is the top of a capital, since that is what one sees and lines up.
        var capitalHeight = font.GetGlyph(new('H'))?.Bitmap?.Height ?? font.Ascent;
        // Read once over the whole text, so a gradient runs through the word and does not start
        // again at each glyph.
        var paint = ReadPaint(c[3], new Area(pen, Y(c, 1), width, capitalHeight), c);
        var bounds = Sheet(c).Bounds;
        // Kept in drawing coordinates, so the corner of Bounds is added back to the canvas
        // position.
        Sheet(c).Writing.Add((new Area(pen + bounds.X, Y(c, 1) + bounds.Y, width, capitalHeight), c.Word(2)));
        foreach (var glyph in glyphs)
        {
            // A glyph without a bitmap only moves the pen.
            if (glyph.Bitmap is { } bitmap)
            {
                // The baseline lies capitalHeight below y, and Offset.Y is counted upwards from it
                // to the bitmap's lower edge.
                var (left, top) = (pen + (int)glyph.Offset.X, Y(c, 1) + capitalHeight - (int)glyph.Offset.Y - bitmap.Height);
                var strokes = paint.Where((x, y, _) => bitmap[x - left, y - top] == uint.MaxValue);
                Canvas(c).Rect(left, top, bitmap.Width, bitmap.Height, strokes);
            }

            pen += glyph.Advance;
        }
    }

    /// <summary>
    /// Without a seventh argument, the second colour is the darker shade of the first.
    /// </summary>
    private void Box(Command c) =>
        Canvas(c).Box(X(c, 0), Y(c, 1), c.Int(2), c.Int(3), c.Int(4), Color(c, 5), c.Count > 6 ? Color(c, 6) : Palette.Darker[Color(c, 5)]);

    private void Foliage(Command c)
    {
        var (main, shadow) = (Color(c, 4), Palette.Darker[Color(c, 4)]);
        // The four tones run from darkest to lightest, all taken from one colour. Using the
        // scope's dice ties the result to the picture's seed.
        Canvas(c).Foliage(Area(c), [Palette.Darker[shadow], shadow, main, Palette.Lighter[main]], Scope.Dice);
    }

    /// <summary>A halo that thins out in bands.</summary>
    private void Glow(Command c)
    {
        const int Bands = 5;
        var color = Color(c, 4);
        // The shares fall off as squares: 1, 0.64, 0.36, 0.16, 0.04 and 0. An opaque colour thus
        // thins from alpha 255 through 163, 92, 41 and 10 to nothing at the edge.
        var bands = Enumerable.Range(0, Bands + 1).Select(band => Laid(color.Faded(MathF.Pow(1 - (float)band / Bands, 2)))).ToArray();
        var area = Area(c);
        Canvas(c).Ellipse(area.X, area.Y, area.Width, area.Height, Blend(bands, (x, y) => FromMiddle(area, x, y)));
    }
}
