namespace Quillmoot.Engine.Sprites;

public static class AnchorExtensions
{
    /// <summary>The anchor's place in a square from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
