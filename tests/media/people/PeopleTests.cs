/*
 * Checks how looks written in YAML become sprite sheets of people, and that the shipped cast keeps
 * its rules. Tests that only read share one library, Shipped; a test that adds or changes a file
 * opens its own, so that its odd look does not reach the others. Sheets are compared through text:
 * Picture for origin and colours, Silhouette for shape alone. Mistakes in a look are expected
 * either as breaches listed by the Cast or as a ContentException at the line at fault.
 */
using Quillmoot.Media.People;

namespace Quillmoot.Media.Tests;

public sealed class PeopleTests
{
    private const string LooksFile = "Animations/Test.looks.yaml";
    /// <summary>
    /// Shared by the tests, so add no file to it; use Open for that.
    /// </summary>
    private static readonly ContentLibrary Shipped = Open();

    private static ContentLibrary Open() => new ContentLibrary().AddFolder(ContentFolder.Find()!).AddMediaLoaders();

    private static SpriteSheet Library(string name) => Shipped.Load<SpriteSheet>(PeopleLoader.Folder + name)!;

    private static string Picture(SpriteImage image) => $"{image.Origin} {string.Join(',', image.Bitmap.Pixels)}";

    /// <summary>
    /// The top byte of a pixel is its alpha. Only fully opaque pixels count, so a half-clear shadow
    /// does not make two shapes differ.
    /// </summary>
    private static string Silhouette(SpriteImage image) =>
        string.Concat(image.Bitmap.Pixels.Select(pixel => pixel >> 24 == byte.MaxValue ? '#' : '.'));

    [Fact]
    public void TheCastKeepsTheClipRules()
    {
        var cast = Cast.Of(Shipped)!;
        Assert.Empty(cast.LibraryNames.SelectMany(cast.Breaches));
    }

    /// <summary>
    /// These looks can be read but break a rule of the cast, so they are reported as breaches and
    /// not thrown. The look under spare is checked as a library of its own, TestNewClothes.
    /// </summary>
    [Theory]
    [InlineData("clips: { Dying: walk }", "Dying must play once")]
    [InlineData("clips: { Arrest: die }", "Arrest must carry one event")]
    [InlineData("clips: { Dancing: disco }", "never plays a clip named Dancing")]
    [InlineData("repertoire: mortal", "Walk is missing")]
    [InlineData("spare: { repertoire: mortal }", "TestNewClothes: the clip Walk is missing")]
    [InlineData("height: 4, wears: [head, witchHat]", "taller than 32")]
    public void ABreachOfTheClipRulesIsFound(string look, string expected)
    {
        var cast = Cast.Of(Open().AddFile(LooksFile, $"Test: {{ {look} }}"))!;
        // One matching breach is enough; a look may break other rules as well.
        Assert.Contains(cast.LibrariesOf("Test").SelectMany(cast.Breaches), breach => breach.Problem.Contains(expected));
    }

    [Theory]
    [InlineData("top: mauve", "unknown colour 'mauve'")]
    [InlineData("wears: [head, fez]", "no 'fez'")]
    [InlineData("wears: [head, strpes]", "no 'strpes'; did you mean stripes?")]
    [InlineData("build: hevy", "'hevy' is not one of Slim, Heavy, Huge, Bird; did you mean Heavy?")]
    [InlineData("weapon: spoon", "no 'spoonOut'")]
    [InlineData("clips: { Dance: tango }", "no move 'tango'")]
    [InlineData("like: Nobody", "no look 'Nobody'")]
    [InlineData("like: Jok", "no look 'Jok'; did you mean Jock?")]
    [InlineData("clips: { Dance: twst }", "no move 'twst'; did you mean twist?")]
    [InlineData("like: Test", "like itself")]
    [InlineData("hat: cap", "unknown key 'hat'")]
    public void AMistakeInALookIsAnErrorAtItsLine(string mistake, string expected)
    {
        var content = Open().AddFile(LooksFile, $"Test:\n  skin: skin2\n  {mistake}\n");
        var error = Assert.Throws<ContentException>(() => content.Load<SpriteSheet>("Animations/Test"));
        Assert.Equal(new SourceLocation(LooksFile, 3), error.Location);
        Assert.Contains(expected, error.Message);
    }

    // A look that does not read, or that is told twice, costs that look alone: the rest of the cast is still dressed.
    [Theory]
    [InlineData("Test: { build: hevy }\n", null)]
    [InlineData("Skipper: { like: Jock }\n", "Animations/Yacht.looks.yaml:2: there is another look 'Skipper', at Animations/Test.looks.yaml:1")]
    public void AMistakenLookCostsOnlyItself(string looks, string? logged)
    {
        // The library under test is not handed to this world, yet what it reports is expected in
        // the world's log.
        using var world = new World(new HeadlessHost(Path.Combine(Path.GetTempPath(), Path.GetRandomFileName())), Open());
        var content = Open().AddFile(LooksFile, looks);

        Assert.NotNull(content.Load<SpriteSheet>("Animations/Jock"));
        // A look that cannot be read is not logged here; its error is thrown when that look itself
        // is loaded, as the test above shows. A look told twice is logged at the later place, with
        // the earlier one named.
        Assert.Equal(logged is null ? [] : [logged], world.Log.TakeErrors());
    }

    [Theory]
    [InlineData("s")]
    [InlineData("s?")]
    public void ABadRowInTheWardrobeIsAnErrorAtItsLine(string row)
    {
        var root = ContentNode.Parse($"letters: {{ s: skin }}\nhead:\n  egg:\n    grid: |\n      ss\n      {row}\n", "file");
        Assert.Equal(6, Assert.Throws<ContentException>(() => new Wardrobe(root)).Location.Line);
    }

    [Fact]
    public void AHeldFrameRaisesItsEventOnceAndOnlyAfterTheWindUp()
    {
        var content = Open();
        // Holding the event's frame makes it last longer, which must not raise the event again.
        // The edit relies on the rig's file containing this exact text; otherwise Replace changes
        // nothing and the hold goes untested.
        content.AddFile(Rig.File, content.ReadText(Rig.File)!.Replace("event: true", "event: true, hold: 3"));
        var attack = content.Load<SpriteSheet>("Animations/Player")!.Clip("Attack")!;

        Assert.Equal(1, attack.EventCount);
        Assert.False(attack.Loops);
        Assert.All(attack.Frames.Take(2), frame => Assert.Null(frame.Event));
    }

    [Fact]
    public void FeetStandOnTheOriginAndTheWalkHasSixPictures()
    {
        var stand = Library("Jock").Image("Stand")!;
        // Origin.Y counts up from the bottom and rows count down from the top, so the height less
        // Origin.Y is the first row below the feet. With a height of 40 and an origin of 4 that is
        // row 36, and the shoe must be on row 35. The column is the one just left of the origin.
        var (x, floorRow) = ((int)stand.Origin.X - 1, stand.Bitmap.Height - (int)stand.Origin.Y);
        var shoe = Painter.Palette.Of(Shipped).ToRgba(Cast.Of(Shipped)!.Find("Jock")!.Shoes);

        Assert.Equal(shoe, stand.Bitmap[x, floorRow - 1]);
        Assert.NotEqual(shoe, stand.Bitmap[x, floorRow]);
        Assert.True(Library("Jock").Clip("Walk")!.Frames.DistinctBy(frame => Picture(frame.Image)).Count() >= 6);
    }

    [Fact]
    public void GuestsDifferInSilhouetteAndInTheirDances()
    {
        // Names that begin with _ are left out of the count.
        var guests = Shipped.ReadYaml("Animations/Guests.looks.yaml")!.Entries.Select(entry => entry.Key).Where(name => name[0] != '_').ToList();

        // Colours do not help here: two guests who differ only in their clothes' colours count as
        // one.
        Assert.True(guests.DistinctBy(name => Silhouette(Library(name).Image("Stand")!)).Count() >= 24);
        Assert.True(guests.DistinctBy(name => Cast.Of(Shipped)!.Find(name)!.Clips["Dance"]).Count() >= 4);
    }

    [Fact]
    public void EachPlayerCharacterHasSpareClothes()
    {
        // The spare clothes are a library of their own, found under the character's name with
        // NewClothes added.
        foreach (var name in (string[])["Player", "saCopKiller", "saNinja2", "saModelKiller", "saSawMan"])
            Assert.NotEqual(Picture(Library(name).Image("Stand")!), Picture(Library(name + "NewClothes").Image("Stand")!));
    }

    [Fact]
    public void APastimeCanBeDiedInButNotWalkedOffIn()
    {
        foreach (var pastime in (string[])["Vomit", "LeftWall", "RightWall", "UpWall", "Play"])
        {
            var clips = Library("Jock" + pastime).ClipNames.ToHashSet();
            // The first set is what must be present; the library may have more clips than these.
            Assert.Superset(new HashSet<string> { "Stand", "Dying", "GetUp" }, clips);
            Assert.Empty(clips.Intersect(["Walk", "Walk2", "SpecialWalk", "Dead"]));
        }
    }
}
