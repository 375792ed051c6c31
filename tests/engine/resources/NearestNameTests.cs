namespace Quillmoot.Engine.Tests;

public sealed class NearestNameTests
{
    private static readonly string[] Known = ["Gnome", "Oven", "outline", "Drink", "Dance", "ChikRetro", "ChikRaver", "S_HAMMER"];

    // A letter too many, too few, changed or swapped, or another case, is a slip; a word that shares a few letters is not.
    [Theory]
    [InlineData("Gnomee", "Gnome")]
    [InlineData("Ovenn", "Oven")]
    [InlineData("outlin", "outline")]
    [InlineData("Drnk", "Drink")]
    [InlineData("Dacne", "Dance")]
    [InlineData("ChikRetroo", "ChikRetro")]
    [InlineData("gnome", "Gnome")]
    [InlineData("S_HAMMR", "S_HAMMER")]
    [InlineData("Gnome", null)]
    [InlineData("Lantern", null)]
    [InlineData("S_BOTTLE_CLINK", null)]
    [InlineData("Ov", null)]
    public void TheNearestKnownNameIsOfferedOnlyForASlip(string given, string? meant)
    {
        Assert.Equal(meant, NearestName.Find(given, Known));
        Assert.Equal(meant is null ? "" : $"; did you mean {meant}?", NearestName.Hint(given, Known));
    }

    [Fact]
    public void OfTwoEquallyNearTheFirstInOrderIsOffered() =>
        Assert.Equal("Bark", NearestName.Find("Barx", ["Bart", "Bark", "Barn"]));
}
