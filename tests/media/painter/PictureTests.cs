/*
 * Paints small scripts and compares the result with pictures written as letters. Sheet puts a
 * test's YAML into the shipped content as Test.sprites.yaml and loads it; Spell turns an image
 * back into rows of letters through the palette. Tests of mistakes go the same way, but expect a
 * ContentException that names the line in that YAML. Extra sheets must be added to _content before
 * Sheet loads the one that refers to them.
 */
using Quillmoot.Media.Painter;

namespace Quillmoot.Media.Tests;

public sealed class PictureTests
{
    /// <summary>The letters in which the tests write what they expect to see.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['.'] = "clear",
        ['r'] = "red2",
        ['d'] = "red1",
        ['l'] = "red3",
        ['b'] = "blue2",
        ['k'] = "ink1",
        ['s'] = "ink0@0.35",
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so a sheet added by one test is not seen by
    /// another.
    /// </summary>
    private readonly ContentLibrary _content = new ContentLibrary().AddFolder(ContentFolder.Find()!).AddMediaLoaders();

    /// <summary>
    /// A space parts the rows, top row first. In the first case the rect starts at x -1 and is 3
    /// wide, so only columns 0 and 1 of row 1 are left in view, and the + turns red2 into red3,
    /// spelt l. After an outline the picture has grown by a pixel on each side, yet dot 0 0 still
    /// hits the old pixel, now in the middle. In the loop x runs 0, 2, 4, and pick wraps from its
    /// second colour back to its first.
    /// </summary>
    [Theory]
    [InlineData("size 4 2; rect -1 1 3 9 red2; dot 3 0 red2+", "...l rr..")]
    [InlineData("size 4 4; ellipse 0 0 4 4 red2", ".rr. rrrr rrrr .rr.")]
    [InlineData("size 3 3; poly 0 0 2 2 0 2 red2", "r.. rr. rrr")]
    [InlineData("size 3 3; box 0 0 3 1 2 red2 red2", "lll rrd ddd")]
    [InlineData("size 3 2; fill red2; line 0 0 2 0 0 0 darker", "ddd rrr")]
    [InlineData("size 2 1; fill red2; dot 0 0 red2!; fill darker", "rd")]
    [InlineData("size 8 1; fill across(red2,blue2)", "rrrbrbrb")]
    [InlineData("grid a=red2: a; outline; dot 0 0 blue2", ".k. kbk .k.")]
    [InlineData("grid a=red2 b=blue2: ab a.; rotate 90", "b. rr")]
    [InlineData("grid a=red2 b=blue2: ab; scalex 2; flip", "bbrr")]
    [InlineData("grid a=red2: a; dropshadow 1 0; recolor blue2", "bs")]
    [InlineData("size 5 1; let w=2; for x 0 5 w: dot x 0 pick(x/w,red2,blue2)", "r.b.r")]
    [InlineData("size 3 1; at 1 0: repeat 2: dot i 0 if(i==0||i>5,red2,blue2)-+", ".rb")]
    [InlineData("size 4 1; dot 0 0 red2; layer: dot 2 0 blue2; outline", "rkbk")]
    [InlineData("size 3 1; rect 0 0 2 1 red2; inside: clip 1 0 2 1: fill blue2", "rb.")]
    public void CommandsPaintWhatTheySay(string script, string expected) =>
        Assert.Equal(expected, Spell(Sheet($"pictures:\n  A: |\n    {script}").Image("A")!));

    [Fact]
    public void AnHeirRedrawsInheritedPicturesWithItsOwnPartsAndParameters()
    {
        _content.AddFile("_Base.sprites.yaml", """
            params: { color: red2 }
            pictures:
              _Bar w=1: size w 1; fill color
              Normal: from _Bar
              Edged: from Normal; outline
              Spare: from Normal
            """);
        // Only Normal is redrawn here. Edged is inherited, but draws from the heir's Normal in the
        // heir's colour, so it comes out two wide and blue. The ~ drops Spare.
        var heir = Sheet("""
            inherits: _Base
            params: { color: blue2 }
            pictures:
              Normal: from _Bar w=2; origin 0 1
              Spare: ~
            """);

        Assert.Equal(["Normal", "Edged"], heir.ImageNames);
        Assert.Equal(".kk. kbbk .kk.", Spell(heir.Image("Edged")!));
        // The script counts y down and Origin counts it up from the bottom edge. Normal's 0 1 is
        // the foot of its single row; the outline adds a pixel to the left and one below, which
        // makes it 1 1.
        Assert.Equal(new Vector2(1, 1), heir.Image("Edged")!.Origin);
        Assert.Equal("bb", Spell(heir.Image("Normal")!));
    }

    [Fact]
    public void ClipsComeFromAListOrFromOneDrawing()
    {
        // In a clip that plays once t runs from 0 to 1 inclusive: three frames give t*4 = 0, 2, 4.
        // A loop leaves out 1, since that would show its first picture twice: two frames give 0
        // and 2. Frames count from 0, so event=1:7 puts 7 on the second and Once:2 is the last.
        var sheet = Sheet("""
            pictures:
              Dot: size 2 1; dot 0 0 red2
              Last: from Once:2
            clips:
              Listed fps=4: [Dot hold=2, Dot flip]
              Once frames=3 once event=1:7: size 5 1; dot t*4 0 red2
              Looped frames=2: size 5 1; dot t*4 0 red2
            """);

        Assert.Equal(["r.", "r.", ".r"], Spell("Listed"));
        Assert.Equal(["r....", "..r..", "....r"], Spell("Once"));
        Assert.Equal(["r....", "..r.."], Spell("Looped"));
        Assert.Equal("....r", this.Spell(sheet.Image("Last")!));
        Assert.Equal([null, 7, null], sheet.Clip("Once")!.Frames.Select(frame => frame.Event));
        Assert.Equal((true, 4, false), (sheet.Clip("Listed")!.Loops, sheet.Clip("Listed")!.Fps, sheet.Clip("Once")!.Loops));

        // This local function hides the method of the same name, which is why the method is called
        // through this.
        IEnumerable<string> Spell(string clip) => sheet.Clip(clip)!.Frames.Select(frame => this.Spell(frame.Image));
    }

    [Fact]
    public void TheDiceFallAlikeInEveryFrameUntilSeeded()
    {
        // The scatter repeats itself from frame to frame unless seeded; seed f gives each frame
        // its own throw.
        var sheet = Sheet("""
            clips:
              Still frames=2: "size 40 1; scatter 5 0 0 40 1: dot 0 0 red2"
              Boiling frames=2: "size 40 1; seed f; scatter 5 0 0 40 1: dot 0 0 red2"
            """);

        Assert.Single(sheet.Clip("Still")!.Frames.DistinctBy(frame => Spell(frame.Image)));
        Assert.Equal(2, sheet.Clip("Boiling")!.Frames.DistinctBy(frame => Spell(frame.Image)).Count());
    }

    [Fact]
    public void APersonCanBeStampedWithTheirOriginKept()
    {
        var walking = _content.Load<SpriteSheet>("Animations/Cop")!.Clip("Walk")!.Frames[1].Image;
        var copy = Sheet("pictures:\n  A: from Animations/Cop/Walk:1").Image("A")!;

        Assert.Equal(walking.Bitmap.Pixels, copy.Bitmap.Pixels);
        // Pixels alone would match even if the copy stood in another place.
        Assert.Equal(walking.Origin, copy.Origin);
    }

    [Theory]
    [InlineData("rect 0 0 1 1 mauve3", 4, "unknown colour 'mauve3'")]
    [InlineData("grid a=red2\n      aa\n      a", 6, "ragged")]
    [InlineData("grid a=red2: ab", 4, "'b' has no colour")]
    [InlineData("smudge 1 2", 4, "unknown command")]
    [InlineData("rect 0 0 1 red2", 4, "at least 4")]
    [InlineData("rect 0 0 wide/2 1 red2", 4, "'wide' is not a number")]
    [InlineData("rect 0 0 (1 1 red2", 4, "left open")]
    [InlineData("dot 1/0 0 red2", 4, "no number")]
    [InlineData("fill red2\n      outline", 5, "nothing can stand under")]
    [InlineData("stamp Props/Bits/Nothing 0 0", 4, "no picture 'Nothing'")]
    [InlineData("stamp Props/Bits/Cup 0 0 colour=red2", 4, "no parameter 'colour'")]
    [InlineData("stamp A 0 0", 4, "made from itself")]
    [InlineData("for x 0 1 0: let y=x", 4, "does not end")]
    public void AMistakeNamesItsLine(string command, int line, string problem)
    {
        // Loading and painting are both inside the call, so the mistake may come to light in
        // either.
        var error = Assert.Throws<ContentException>(() => Sheet($"pictures:\n  A: |\n    size 2 2\n    {command}").Image("A"));

        Assert.Equal(new SourceLocation("Test.sprites.yaml", line), error.Location);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AMistakeInWhatIsPassedToAnotherSheetNamesTheCallersLineFirst()
    {
        _content.AddFile("Other.sprites.yaml", "pictures:\n  Dot shade=red2: |\n    size 1 1\n    dot 0 0 shade");

        var error = Assert.Throws<ContentException>(() => Sheet("pictures:\n  A: |\n    size 2 2\n    stamp Other/Dot 0 0 shade=mauve3").Image("A"));

        Assert.Equal("Test.sprites.yaml:4 (in Other.sprites.yaml:4): unknown colour 'mauve3'", error.Message);
    }

    private SpriteSheet Sheet(string yaml) => _content.AddFile("Test.sprites.yaml", yaml).Load<SpriteSheet>("Test")!;

    private string Spell(SpriteImage image)
    {
        var palette = Palette.Of(_content);
        // The table is turned round, from colour to letter. It fails if the palette lacks one of
        // the names or if two letters come out as the same colour. A pixel of another colour is
        // spelt ?, which no expected picture contains.
        var letters = Letters.ToDictionary(letter => palette.ToRgba(palette.Find(letter.Value)!.Value), letter => letter.Key);
        var rows = image.Bitmap.Pixels.Select(pixel => letters.GetValueOrDefault(pixel, '?')).Chunk(image.Bitmap.Width);
        return string.Join(' ', rows.Select(row => new string(row)));
    }
}
