using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>A picture of a level that is no part of its backdrop, with its origin at a point.</summary>
/// <param name="Clip">The sheet and name of the clip that plays in its place, if it moves.</param>
internal sealed record Decor(
    Decor.Tier Height, Drawing Picture, int X, int Y, (string Sheet, string Name)? Clip = null, bool Mirrored = false)
{
    /// <summary>From back to front; what stands and the walls are sorted by y, among the people.</summary>
    public enum Tier
    {
        Flat,
        Standing,
        Wall,
        Overhead,
    }
}
