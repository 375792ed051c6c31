/*
 * Turns a look and a pose into a cropped sprite whose origin is the point between the feet. Draw
 * builds a Figure, has Compose paint it, then crops, mirrors and wraps the result. Compose paints
 * the body on one canvas, outlines and turns it, and stamps it on a second between the floor and
 * the effects. Figures of one thread share these canvases, so one must be finished before the next
 * is constructed.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.People;

/// <summary>Draws one look in one pose.</summary>
public sealed class Figure
{
    // The canvas is square with the feet in the middle, so that turning and mirroring leave them in place.
    private const int Reach = 40;
    private const int ArmReach = 15;
    private const int LimbThickness = 2;
    private const int SlimWidth = 6;
    private const float ShadowOpacity = 0.35f;
    private static readonly Joint Feet = new(Reach, Reach);
    private static readonly Joint NeckToHeadCorner = new(-4, -7);

    // A crowd has thousands of frames: each thread draws them all on the same three canvases.
    [ThreadStatic]
    private static Canvas? _bodyCanvas;

    [ThreadStatic]
    private static Canvas? _pictureCanvas;

    [ThreadStatic]
    private static Canvas? _armCanvas;

    private readonly Look _look;
    private readonly Pose _pose;
    private readonly Palette _palette;
    private readonly Canvas _canvas;
    private readonly ILookup<Slot, Piece> _pieces;
    private readonly Joint _hip;
    private readonly Joint _neck;

    /// <summary>Pixels added to each side of a slim body.</summary>
    private readonly int _girth;

    private Figure(Look look, Pose pose)
    {
        (_look, _pose, _palette) = (look, pose, look.Palette);
        _canvas = Cleared(ref _bodyCanvas, 2 * Reach);
        // OfType drops an absent face or weapon. Within a slot this order is the drawing order, so
        // a shown piece covers a worn one and the weapon covers both.
        _pieces = look.Wears.Concat(pose.Shows).Append(pose.Face).Append(look.Weapon(pose.Weapon)).OfType<Piece>().ToLookup(p => p.Slot);
        _hip = Feet + pose.Hip;
        // Y points down, so a height of 2 lifts the neck two pixels and gives DrawTorso two more
        // rows to fill.
        _neck = _hip + pose.Neck + new Joint(0, -look.Height);
        _girth = look.Body switch { Look.Build.Heavy => 1, Look.Build.Huge => 2, _ => 0 };
    }

    public static SpriteImage Draw(string name, Look look, Pose pose)
    {
        var picture = new Figure(look, pose).Compose();
        var area = picture.DrawnArea();
        var drawn = picture.Cropped(area);

        // Only what is drawn is mirrored, which spares a copy of the whole canvas for half of the pictures.
        if (pose.Mirrored && area.Width > 0)
            (drawn, area) = (drawn.FlippedX(), area with { X = 2 * Reach - area.Right });
        // The origin counts from the bottom-left corner, y up. An area from x 34 to 44 has it at
        // 6; mirrored, the area starts at 80 - 44 = 36 and has it at 4.
        return new SpriteImage(name, drawn.ToBitmap(), new Vector2(Feet.X - area.X, area.Bottom - Feet.Y));
    }

    /// <summary>
    /// Reuses the canvas unless it is missing or has another palette. The size counts only when a
    /// canvas is made, so each field needs the same size in every call.
    /// </summary>
    private Canvas Cleared(ref Canvas? canvas, int size)
    {
        if (canvas?.Palette != _palette)
            canvas = new Canvas(_palette, size, size);
        canvas.Clear();
        return canvas;
    }

    private Canvas Compose()
    {
        if (!_pose.Covered)
            DrawBody();
        Put(_canvas, Slot.Prop, Feet);

        // The extra pixel on each side makes room for the outline, which follows the darkening and
        // so keeps its full ink.
        var area = _canvas.DrawnArea().Grow(1);
        var figure = _canvas.Cropped(area);
        if (_pose.Dim)
            figure.Remap(_palette.Darker.Over);
        figure.Outline(_palette["ink0"]);
        // A quarter turn about the feet takes (x, y) to (y, 80 - x): an area at (35, 10) of 10 by
        // 31 becomes one at (10, 35) of 31 by 10.
        if (_pose.Lying)
            (figure, area) = (figure.TurnedLeft(), new Area(area.Y, 2 * Reach - area.Right, area.Height, area.Width));
        if (_pose.UpsideDown)
            (figure, area) = (figure.FlippedY(), area with { Y = 2 * Reach - area.Bottom });
        // Comes after the turns, so it follows the picture's axes. Draw mirrors later still, which
        // makes a shift to the right go left.
        area = area.Moved(_pose.Shift.X, _pose.Shift.Y);

        var picture = Cleared(ref _pictureCanvas, 2 * Reach);
        if (!_pose.Carried)
            DrawFloor(picture, area);
        picture.Stamp(figure, area.X, area.Y);
        Put(picture, Slot.Effect, Feet);
        return picture;
    }

    private void DrawFloor(Canvas picture, Area figure)
    {
        var shadow = _palette["ink0"].Faded(ShadowOpacity);
        // Here the shadow takes the width and the shifted place of the figure. Otherwise it stays
        // round the feet, whatever the shift: 14 wide for a slim build, 16 and 18 for the larger
        // ones.
        if (_pose.Lying || _pose.Covered)
        {
            picture.Ellipse(figure.X, Feet.Y - 2, figure.Width, 6, shadow);
            return;
        }

        var radius = _look.Body == Look.Build.Bird ? 5 : 7 + _girth;
        picture.Ellipse(Feet.X - radius, Feet.Y - 2, 2 * radius, 5, shadow);
        if (_look.Ring is { } ring)
            picture.Ring(Feet.X - 10, Feet.Y - 4, 20, 9, 1, ring);
    }

    private void DrawBody()
    {
        var arm = _pose.Arm + _neck + new Joint(-_girth, 0);
        var farArm = _pose.FarArm + _neck + new Joint(_girth, 0);
        var head = _neck + NeckToHeadCorner + _pose.Head;

        Put(_canvas, Slot.Back, _neck + new Joint(-_girth, 0));
        DrawArm(_neck + new Joint(2 + _girth, 1), farArm, far: true);
        DrawLeg(_hip + new Joint(1, 0), _pose.FarLeg + Feet, far: true);
        DrawLeg(_hip + new Joint(-2, 0), _pose.Leg + Feet, far: false);
        foreach (var piece in _pieces[Slot.Torso])
            DrawTorso(piece);
        foreach (var piece in _pieces[Slot.Hips])
            _canvas.Grid(_hip.X + piece.At.X - _girth, _hip.Y + piece.At.Y, [.. piece.Rows.Select(Widened)], _look.Letters);

        foreach (var slot in (Slot[])(_pieces.Contains(Slot.Mask) ? [Slot.Mask, Slot.OnHead] : [Slot.Head, Slot.Face, Slot.OnHead]))
            Put(_canvas, slot, head);
        // Follows the torso and the head, so a thing in the far hand shows in front of them
        // although its arm is behind.
        Put(_canvas, Slot.FarHand, farArm.End);
        DrawArm(_neck + new Joint(-4 - _girth, 1), arm, far: false);
        Put(_canvas, Slot.Hand, arm.End);
    }

    /// <summary>
    /// Picks a row of the piece for each pixel row from neck to hip and slides it along the line
    /// between them, so that the torso leans and stretches with the pose. Five rows over a span of
    /// 8 are drawn as 0, 0, 1, 2, 2, 2, 3, 4, 4, since halves round to the even number.
    /// </summary>
    private void DrawTorso(Piece piece)
    {
        var span = _hip.Y - _neck.Y;
        for (var row = 0; row <= span; row++)
        {
            var along = (float)row / Math.Max(1, span);
            var x = (int)MathF.Round(float.Lerp(_neck.X, _hip.X, along)) - SlimWidth / 2 - _girth + piece.At.X;
            _canvas.Grid(x, _neck.Y + row, [Widened(piece.Rows[(int)MathF.Round(along * (piece.Rows.Count - 1))])], _look.Letters);
        }
    }

    /// <summary>Repeats a column behind the middle, which keeps what is on the chest at the front.</summary>
    private string Widened(string row)
    {
        // For six letters the column is 2, so a girth of 1 turns "abcdef" into "abcccdef". The row
        // needs a letter even when nothing is added.
        var column = Math.Max(0, row.Length / 2 - 1);
        return row.Insert(column, new string(row[column], 2 * _girth));
    }

    private void DrawLeg(Joint hip, Limb leg, bool far)
    {
        if (_look.Body == Look.Build.Bird)
        {
            Line(_canvas, hip, leg.End, Shaded(_look.Shoes, far), 1);
            _canvas.Rect(leg.End.X, leg.End.Y, 2, 1, Shaded(_look.Shoes, far));
            return;
        }

        // Thick legs grow outwards, so that the gap between them stays.
        var extra = _girth > 0 ? 1 : 0;
        var outwards = new Joint(far ? 0 : -extra, 0);
        var (knee, foot) = (leg.Bend + outwards, leg.End + outwards);
        var raised = new Joint(0, -1 - extra);
        var thickness = LimbThickness + extra;
        // The lower half goes first, so that the upper one overlaps it at the knee. Short cover
        // colours only the upper half.
        Line(_canvas, knee, foot + raised, Shaded(_look.Legs == Look.Cover.Long ? _look.Bottom : _look.Skin, far), thickness);
        Line(_canvas, hip + outwards, knee + raised, Shaded(_look.Legs == Look.Cover.Bare ? _look.Skin : _look.Bottom, far), thickness);
        _canvas.Rect(foot.X, foot.Y, thickness + 1, 1, _look.Shoes);
    }

    private void DrawArm(Joint shoulder, Limb arm, bool far)
    {
        if (_look.Body == Look.Build.Bird)
            return;

        // The shoulder is at the layer's centre, (15, 15). For a shoulder at (36, 20), left and
        // top are 21 and 5, and a hand at (40, 28) lands on (19, 23).
        var layer = Cleared(ref _armCanvas, 2 * ArmReach);
        var (left, top) = (shoulder.X - ArmReach, shoulder.Y - ArmReach);
        var (start, (elbow, hand)) = (new Joint(ArmReach, ArmReach), arm + new Joint(-left, -top));
        var thickness = _look.Body == Look.Build.Huge ? LimbThickness + 1 : LimbThickness;
        var sleeveEnd = elbow + new Joint(0, elbow.Y > start.Y + 1 ? -1 : 0);
        Line(layer, elbow, hand, Shaded(_look.Sleeves == Look.Cover.Long ? _look.Sleeve : _look.Skin, far), thickness);
        Line(layer, start, sleeveEnd, Shaded(_look.Sleeves == Look.Cover.Bare ? _look.Skin : _look.Sleeve, far), thickness);
        layer.Rect(hand.X, hand.Y, thickness, thickness, _look.Hands);

        // A crease beside and under the near arm parts it from a torso of the same colour.
        if (!far)
        {
            // Must be painted before the stamp: it darkens what lies right of or below an arm
            // pixel, and the arm then covers the pixels that are its own.
            Paint crease = new((x, y, under) => OnArm(x - 1, y) || OnArm(x, y - 1) ? _palette.Darker[under] : under);
            _canvas.Rect(shoulder.X, shoulder.Y + 1, ArmReach, ArmReach, crease);
        }

        _canvas.Stamp(layer, left, top);

        bool OnArm(int x, int y) => !layer[x - left, y - top].IsClear;
    }

    private Pixel Shaded(Pixel color, bool far) => far ? _palette.Darker[color] : color;

    private static void Line(Canvas canvas, Joint from, Joint to, Pixel color, int thickness) =>
        canvas.Line(from.X, from.Y, to.X, to.Y, color, thickness);

    private void Put(Canvas canvas, Slot slot, Joint anchor)
    {
        foreach (var piece in _pieces[slot])
            canvas.Grid(anchor.X + piece.At.X, anchor.Y + piece.At.Y, piece.Rows, _look.Letters);
    }
}
