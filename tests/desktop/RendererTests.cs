namespace Quillmoot.Desktop.Tests;

public sealed class RendererTests
{
    private static readonly uint[] Stripes = [.. new Color[]
    {
        new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(1, 1, 0), new(1, 0, 1), new(0, 1, 1), new(1, 1, 1), new(0, 0, 0),
    }.Select(color => color.ToPixel())];

    /// <summary>
    /// A close-up of a small sprite, two screens across, shows the texels that fall on the screen where they would fall on a
    /// screen that large: each stripe is a quarter of the screen wide, and the fourth to the seventh lie where the picture is.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpriteReachingFarPastThePictureShowsTheTexelsUnderIt(bool across)
    {
        var side = across ? Screen.Width : Screen.Height;
        var sprite = across ? new Bitmap(Stripes.Length, 1) : new Bitmap(1, Stripes.Length);
        foreach (var (i, stripe) in Stripes.Index())
            sprite.Pixels[across ? i : Stripes.Length - 1 - i] = stripe;

        var (start, length) = (-0.75f * side, Stripes.Length * 0.25f * side);
        var place = across ? new Rect(start, 0, length, Screen.Height) : new Rect(0, start, Screen.Width, length);
        var picture = Offscreen.Draw(DrawList.Of(sprite, place));

        foreach (var (at, stripe) in new[] { (0.1f, 3), (0.4f, 4), (0.9f, 6) })
        {
            var pixel = (int)(at * side);
            Assert.Equal(Stripes[stripe], across ? picture[pixel, Screen.Height / 2] : picture[Screen.Width / 2, Screen.Height - 1 - pixel]);
        }
    }
}
