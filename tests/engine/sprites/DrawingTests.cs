/*
 * Tests what reaches the screen: sorting and culling, bounds, the pieces of special sprites, text
 * layout and particles. The constructor makes a camera at one unit per pixel, so positions and
 * areas can be read straight off the items that Draw returns. Tests place components, step the
 * world where time matters, and then count or measure those items.
 */
namespace Quillmoot.Engine.Tests;

public sealed class DrawingTests : TestWorld
{
    // One unit is one screen pixel.
    public DrawingTests() => Make(new Camera { Size = Screen.Size });

    [Fact]
    public void SpritesSortOnTheFullDepthAndOnlyThoseInViewAreDrawn()
    {
        // The values near 90 differ by as little as 0.0001, so sorting on a rounded depth would
        // mix them up.
        var depths = (float[])[90.0001f, -3, 90.0002f, 90, 0, -0.5f];
        // The index is hidden in x and read back below: index 2 stands at 102, its left edge at
        // 97, and 97 - 95 = 2.
        foreach (var z in depths)
            Make(new Sprite { Image = Image("") }).Owner.Position = new Vector3(100 + Array.IndexOf(depths, z), 100, z);
        // The first of these lies outside the picture and the second belongs to another view, so
        // neither may be drawn.
        Make(new Sprite { Image = Image("") }, new(-50, 0));
        Make(new Sprite { Image = Image("") }, new(50, 50)).Owner.View = "hud";

        // The greatest z is drawn first, so smaller ones cover it.
        Assert.Equal(depths.OrderDescending(), Draw().Select(item => depths[(int)item.BottomLeft.X - 95]));
    }

    [Fact]
    public void BoundsFollowAnchorFlipAndMirrorWhileInactive()
    {
        // Scaled, the image is 20 by 4. Mirroring turns it to the left of x = 100 and FlipY below
        // y = 100, hence 80 and 96.
        var sprite =
            Make(new Sprite { Image = Image("", 10, 4), Anchor = Anchor.LowerLeft, Scale = new(2, 1), FlipY = true }, new(100, 100));
        sprite.Owner.Mirrored = true;
        sprite.Owner.SetActive(false);

        Assert.Equal(new Rect(80, 96, 20, 4), sprite.Bounds);
    }

    [Fact]
    public void SlicedTiledAndClippedSpritesCoverExactlyTheirArea()
    {
        (Sprite Sprite, int Pieces, float Area)[] cases =
        [
            (new SlicedSprite { Size = new(50, 20) }, 9, 1000),
            (new SlicedSprite { Size = new(4, 20) }, 6, 80),
            (new TiledSprite { Size = new(25, 12) }, 6, 300),
            (new ClippedSprite { ClipRect = new(-1, 0.5f, 1.3f, 9) }, 1, 15),
        ];
        // At 4 wide there is no room between two borders of 3, so the middle column goes and 6
        // pieces remain. Tiles of 10 need 3 by 2 to cover 25 by 12. The clip keeps 0.3 of the
        // width and 0.5 of the height, 3 * 5 = 15.
        foreach (var (sprite, pieces, area) in cases)
        {
            Make(sprite, new(200, 200)).Image = Image("", border: new(3, 3, 3, 3));
            var sizes = Draw().Select(item => item.TopRight - item.BottomLeft).ToList();
            Assert.Equal(pieces, sizes.Count);
            Assert.Equal(area, sizes.Sum(size => size.X * size.Y), 0.01f);
            // Switched off so that the next case counts its own pieces alone.
            sprite.Enabled = false;
        }
    }

    [Theory]
    [InlineData("one two three", 40, int.MaxValue, "6 5")]
    [InlineData("unbreakable", 20, int.MaxValue, "4 4 3")]
    [InlineData("ab\n^Cff0000ffcdef^^", 0, 5, "2 3")]
    [InlineData("あいう。えお", 15, int.MaxValue, "2 3 1")]
    public void TextWrapsAndKeepsToItsCapacity(string text, float wrap, int capacity, string lettersPerLine)
    {
        Make(
            new TextMesh { Font = new BlockFont(), Text = text, WrapWidth = wrap, MaxChars = capacity, InlineColors = true },
            new(200, 200));

        var letters = Draw();

        // Letters on one line share their lower edge. Spaces give no item, so "one two" counts 6,
        // and neither line breaks nor colour codes use up the capacity. A line may not begin with
        // "。", so the letter before it moves down too.
        Assert.Equal(lettersPerLine, string.Join(' ', letters.CountBy(letter => letter.BottomLeft.Y).Select(line => line.Value)));
        Assert.Equal(text.Contains('^') ? new Color(1, 0, 0) : Color.White, letters[^1].Color);
    }

    [Fact]
    public void ParticlesBurstDieOrPersistAndLeaveTheGamesGeneratorAlone()
    {
        // 5 at once and 60 a second for half a second make 35; the range allows one more at the
        // boundary.
        var smoke = Make(new ParticleSystem { Burst = 5, Rate = 60, Duration = 0.5f, Speed = new(1, 9) }, new(200, 200));
        var blood = new SceneObject("Blood", smoke.Owner).Add(new ParticleSystem { Burst = 8, Persist = true });
        Rng.Seed(1);
        // Also starts the child system, whose 8 particles persist.
        smoke.Play();
        Run(40);
        Assert.InRange(smoke.ParticleCount, 35, 36);
        Run(100);

        Assert.Equal((false, 0, 8, 8), (smoke.IsPlaying, smoke.ParticleCount, blood.ParticleCount, Draw().Length));
        // The next value equals the first of a fresh generator with the same seed, so particles
        // drew nothing from the game's.
        Assert.Equal(new RandomSource(1).Value, Rng.Value);
    }

    [Fact]
    public void AStoppedSystemGivesOffNoMoreAndItsParticlesLiveOut()
    {
        var fire = Make(new ParticleSystem { Rate = 60, Loop = true }, new(200, 200));
        fire.Play();
        Run(20);
        // One particle came with each of the 20 steps; after this the count holds at 20 until they
        // die of age.
        fire.Stop();
        Run(10);
        Assert.Equal((false, 20), (fire.IsPlaying, fire.ParticleCount));
        Run(60);

        Assert.Equal(0, fire.ParticleCount);
    }
}
