using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>Runs a level's scripts: the painter's commands draw on the ground, and these add furniture, light and inhabitants.</summary>
internal sealed partial class Decorator(PictureBook book, Lighting lighting, Furnishing into, string section)
    : Artist(book, book.NewScope(section, []))
{
    private const int WidestRoundShadow = 20;
    private const int ShallowestShadow = 5;
    private const int ShadowReach = 3;

    private readonly string _levelPath = book.Path;
    private readonly ContentLibrary _content = book.Content;

    private static readonly Dictionary<string, Action<Decorator, Command>> Commands = new()
    {
        ["prop"] = (d, c) => d.Stand(c, d.Fetch(c, 3).Copy(), null),
        ["hang"] = (d, c) => d.Hang(c),
        ["anim"] = (d, c) => d.Animate(c.Taking(3, 5)),
        ["over"] = (d, c) => d.Overhead(c.Taking(0, 0)),
        ["block"] = (d, c) => d.Block(c.Taking(4, 5)),
        ["light"] = (d, c) => d.Note(d.Marked(c, 0, c.Name), d.Shift.X, d.Shift.Y, 1),
        ["spill"] = (d, c) => d.Note(d.Marked(c, 0, c.Name), d.Shift.X, d.Shift.Y, 1),
        ["node"] = (d, c) => d.Place(c, 1, 3, NodeContainer, d.Kind(c, "Targets/", "node kind")),
        ["spawn"] = (d, c) => d.Place(c, 1, 3, SpawnerContainer, d.Kind(c, "Spawners/", "spawner")),
        ["player"] = (d, c) => d.Place(c, 0, 2, SpawnerContainer, "Spawners/Player"),
        ["guests"] = (d, c) => d.Place(c, 0, int.MaxValue, SpawnerContainer, "Spawners/Guests", ("who", ListFrom(c, 2))),
        ["object"] = (d, c) => d.Place(c, 1, 3, SpawnerContainer, ObjectSpawner, ("what", c[0])),
        ["vehicle"] = (d, c) => d.Place(c, null, 1, SpawnerContainer, "Spawners/Vehicle", ("what", c[0])),
        ["add"] = (d, c) => d.Place(c, 2, 4, c.Word(0), c.Word(1)),
    };

    public static IReadOnlyCollection<string> Names => Commands.Keys;

    protected override bool HasBody(string command) => command is "over" or "spawn" || base.HasBody(command);

    protected override IEnumerable<string> CommandNames => [.. base.CommandNames, .. Commands.Keys];

    /// <summary>
    /// A line that cannot be carried out is left out, with what stands under it, and the rest of the script goes on: the level is
    /// built without it. What the line had already put into the level is taken back.
    /// </summary>
    protected override bool RunLine(Statement statement, bool lastIfHeld)
    {
        var (mark, joint, jointChildren) = (into.Mark(), _joint, _joint?.Children.Count ?? 0);
        try
        {
            return base.RunLine(statement, lastIfHeld);
        }
        catch (ContentException mistake)
        {
            into.TakeBack(mark);
            _joint = joint;
            joint?.Children.RemoveRange(jointChildren, joint.Children.Count - jointChildren);
            if (!into.LeftOut.Exists(known => known.Message == mistake.Message))
                into.LeftOut.Add(mistake);

            // The 'else' of an 'if' that was left out goes with it.
            return statement.Name == "if" || lastIfHeld;
        }
    }

    protected override void Execute(Command command)
    {
        if (Commands.TryGetValue(command.Name, out var run))
            run(this, command);
        else
            base.Execute(command);
    }

    private static Obstruction ReadObstruction(Command c, int index) =>
        index < c.Count ? ContentNode.Scalar(c.Location, c.Word(index)).AsEnum<Obstruction>() : Obstruction.Walking;

    private (int X, int Y) Point(Command c, int index) => (c.Int(index) + Shift.X, c.Int(index + 1) + Shift.Y);

    /// <summary>
    /// Notes the point of what a line puts down but does not spawn, which must lie on the plan too. Furniture, pictures on a
    /// wall, blocks and lights may stand in a wall: what a prop's base does there is judged by its base.
    /// </summary>
    private Command Marked(Command c, int index, string what)
    {
        var (x, y) = Point(c, index);
        into.Points.Add((c.Location, what, x, y, MayBeInWall: true));
        return c;
    }

    private void Block(Command c)
    {
        var blocks = ReadObstruction(c, 4);
        into.Obstacles.Add((Marked(c, 0, c.Name).Area(0).Moved(Shift.X, Shift.Y), blocks, blocks.ToString()));
    }

    private void Stand(Command c, Drawing picture, (string, string)? clip)
    {
        var (x, y) = Point(Marked(c, 1, $"{c.Name} {c.Word(0)}"), 1);
        var (isFlat, mirrored) = clip is null ? default : (c.HasFlag("flat"), c.HasFlag("flip"));
        into.Decor.Add(new Decor(isFlat ? Decor.Tier.Flat : Decor.Tier.Standing, picture, x, y, clip, mirrored));
        TakeNotes(c, picture);
        if (isFlat)
            return;

        var footprint = picture.Notes.Find(note => note.Name == "solid") is { } solid ? Footprint(solid, picture, x, y) : default;
        var drawn = picture.DrawnArea().Moved(x - picture.Origin.X, y - picture.Origin.Y);
        into.Stands.Add((c.Location, c.Word(0), footprint.IsEmpty ? new Area(x, y - 1, 1, 1) : footprint, drawn));
        var width = picture.Bounds.Width;
        var depth = footprint.IsEmpty ? ShallowestShadow : Math.Max(ShallowestShadow, width / 3);
        if (footprint.Width > WidestRoundShadow)
            into.Shadows.Rect(footprint.Union(footprint.Moved(ShadowReach, ShadowReach)), new Pixel(0));
        else
            into.Shadows.Ellipse(x - width / 2 + 1, y - depth / 2, width, depth, new Pixel(0));
    }

    private void Hang(Command c)
    {
        var (picture, (x, y)) = (Fetch(c, 3), Point(Marked(c, 1, $"{c.Name} {c.Word(0)}"), 1));
        var (left, top) = (x - picture.Origin.X, y - picture.Origin.Y);
        var shadow = Palette.Darker.Where((px, py) => picture[px - left - 1, py - top - 1].IsOpaque);
        Sheet(c).Canvas.Rect(picture.Bounds.Moved(left + 1, top + 1), shadow);
        Sheet(c).Stamp(picture, left, top);
        TakeNotes(c, picture);
    }

    private void Animate(Command c)
    {
        if (c.Arguments.Skip(3).Any(flag => flag.Value.Word is not ("flat" or "flip")))
            throw c.Error("'anim' takes 'flat' and 'flip' after its point");

        var slash = c.Word(0).LastIndexOf('/');
        var firstFrame = Fetch(c.Become(c.Name, [(null, $"{c.Word(0)}:0")]), 1);
        Stand(c, firstFrame, (slash < 0 ? _levelPath : c.Word(0)[..slash], c.Word(0)[(slash + 1)..]));
    }

    private void Overhead(Command c)
    {
        var ground = Sheet(c);
        Drawing = Blank(ground.Bounds, c);
        Run(c.Statement.Body);
        if (Drawing.DrawnArea() is { IsEmpty: false } drawn)
        {
            Drawing.Reframe(drawn);
            into.Decor.Add(new Decor(Decor.Tier.Overhead, Drawing, Drawing.Origin.X, Drawing.Origin.Y));
        }

        Drawing = ground;
    }

    private static Area Footprint(Command solid, Drawing picture, int x, int y)
    {
        // Without its outline, which is a pixel on each side.
        var width = solid.Taking(1, 2, "w").Int("w", picture.Bounds.Width - 2);
        return new Area(x - width / 2, y - solid.Int(0), width, solid.Int(0));
    }

    /// <summary>All of a picture's notes are read before any is used, so that a mistake in one leaves no light behind.</summary>
    private void TakeNotes(Command c, Drawing picture)
    {
        var (x, y) = Point(c, 1);
        List<Action> taken = [];
        foreach (var note in picture.Notes)
        {
            if (note.Name == "solid")
            {
                var obstacle = (Footprint(note, picture, x, y), ReadObstruction(note, 1), ContentLibrary.NameOf(c.Word(0)));
                taken.Add(() => into.Obstacles.Add(obstacle));
            }
            else
            {
                taken.Add(ReadNote(note, x, y, c.HasFlag("flip") ? -1 : 1));
            }
        }

        taken.ForEach(take => take());
    }

    private void Note(Command c, int x, int y, int facing) => ReadNote(c, x, y, facing)();

    /// <summary>A light or a spill, measured from a point, ready to be added.</summary>
    private Action ReadNote(Command c, int x, int y, int facing)
    {
        (x, y) = (x + facing * c.Int(0), y + c.Int(1));
        if (c.Name == "light")
        {
            var (radius, strength, tint) = (c.Taking(4, 5).Int(2), c.Number(3), Tint(4));
            return () => lighting.AddLamp(x, y, radius, strength, tint);
        }

        var (width, length, brightness, hue) = (c.Taking(5, 6).Int(2), c.Int(3), c.Number(4), Tint(5));
        return () => lighting.AddSpill(x, y, width, length, brightness, hue);

        Shade? Tint(int index) =>
            index >= c.Count || c.Word(index) == "warm"
                ? null
                : Palette.FindShade(c.Word(index)) ?? throw c.Error($"unknown tint '{c.Word(index)}'{NearestName.Hint(c.Word(index), Palette.ShadeNames)}");
    }
}
