/*
 * Runs the body of a block command with a changed position, target or mask. A handler alters the
 * shared _shift or Drawing, or copies the drawing beforehand, then passes the body to Run and puts
 * things right afterwards. What it replaces is saved in locals, so blocks can be nested.
 */
namespace Quillmoot.Media.Painter;

public partial class Artist
{
    /// <summary>The commands that change where or how the lines under them draw.</summary>
    private static readonly Dictionary<string, Action<Artist, Command>> Blocks = new()
    {
        ["at"] = (a, c) => a.RunShifted(c.Taking(2, 2), c.Int(0), c.Int(1)),
        ["scatter"] = (a, c) => a.Scatter(c.Taking(5, 5)),
        ["layer"] = (a, c) => a.Layer(c.Taking(0, 4)),
        ["clip"] = (a, c) => a.Clip(c),
        ["inside"] = (a, c) => a.RunMasked(c.Taking(0, 0), (_, _, before) => before.IsOpaque),
        ["behind"] = (a, c) => a.RunMasked(c.Taking(0, 0), (_, _, before) => !before.IsOpaque),
    };

    private void RunShifted(Command c, int x, int y)
    {
        var outer = _shift;
        _shift = (outer.X + x, outer.Y + y);
        Run(c.Statement.Body);
        _shift = outer;
    }

    private void Scatter(Command c)
    {
        var area = c.Area(1);
        // The offset is rolled anew for each pass, x before y, and another order would change the
        // pictures that a seed gives. Max keeps a negative size from reaching Next.
        Loop(c, "i", Range(0, c.Int(0)), () =>
            RunShifted(c, area.X + Scope.Dice.Next(Math.Max(0, area.Width)), area.Y + Scope.Dice.Next(Math.Max(0, area.Height))));
    }

    /// <summary>Draws on a clear sheet and lays that on top, so that effects touch only what the body drew.</summary>
    private void Layer(Command c)
    {
        var (under, shift) = (Sheet(c), _shift);
        // With an area, the body's 0 0 becomes the area's corner: under a shift of 10 0, 'layer 4
        // 6 16 16' starts at 14 6 and _shift is set to that. Without one, the layer matches the
        // sheet, so shift and origin stay as they were.
        var place = c.Count == 0 ? under.Bounds : c.Area(0).Moved(shift.X, shift.Y);
        Drawing = Blank(place, c);
        if (c.Count == 0)
            Drawing.Origin = under.Origin;
        else
            _shift = (place.X, place.Y);

        Run(c.Statement.Body);
        under.Stamp(Drawing);
        (Drawing, _shift) = (under, shift);
    }

    private void Clip(Command c)
    {
        // 'clip 2 2 10 10' is short for 'clip rect 2 2 10 10'.
        var outline = c[0].IsNumber ? c.Become("rect", c.Arguments) : c.Become(c.Word(0), c.Arguments.Skip(1));
        var shape = Shapes.GetValueOrDefault(outline.Name) ?? throw c.Error($"unknown shape '{outline.Name}'{NearestName.Hint(outline.Name, Shapes.Keys)}");
        var mask = Blank(Sheet(c).Bounds, c);
        // Only the mask's opacity is read, so the colour index does not matter.
        shape(this, outline).Fill(mask.Canvas, new Pixel(0));
        RunMasked(c, (x, y, _) => mask[x, y].IsOpaque);
    }

    private void RunMasked(Command c, Func<int, int, Pixel, bool> mayChange)
    {
        // The body draws freely, and the pixels it may not change are then put back from this
        // copy. Bounds are read after the body, since a command such as 'grow' may have changed
        // them, so pixels are matched by drawing coordinates and not by canvas position.
        var before = Sheet(c).Copy();
        Run(c.Statement.Body);
        var (left, top, width, height) = Sheet(c).Bounds;
        Canvas(c).Rect(0, 0, width, height, new Paint((x, y, after) =>
        {
            var old = before[left + x, top + y];
            return old == after || mayChange(left + x, top + y, old) ? after : old;
        }));
    }
}
