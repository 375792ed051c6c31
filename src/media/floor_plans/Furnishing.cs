using Quillmoot.Media.Painter;

namespace Quillmoot.Media.FloorPlans;

/// <summary>All that a level's scripts have put into it.</summary>
internal sealed class Furnishing(Palette palette)
{
    public List<Decor> Decor { get; } = [];
    /// <summary>What blocks, named after the prop that stands there, or else after what it blocks.</summary>
    public List<(Area Area, Obstruction Blocks, string Name)> Obstacles { get; } = [];
    public List<Placement> Placements { get; } = [];

    /// <summary>Where each prop that stands takes the floor, where it is drawn, and the line that put it there.</summary>
    public List<(SourceLocation At, string Prop, Area Footprint, Area Drawn)> Stands { get; } = [];

    /// <summary>The point of each placement that has one, and whether it may lie in a wall without being set into it.</summary>
    public List<(SourceLocation At, string What, int X, int Y, bool MayBeInWall)> Points { get; } = [];

    /// <summary>One mask for every shadow, so that two that overlap are no darker than one.</summary>
    public Canvas Shadows { get; } = new(palette, FloorPlan.Width, FloorPlan.Height);

    /// <summary>The lines of the scripts that could not be carried out, and so were left out: each mistake once.</summary>
    public List<ContentException> LeftOut { get; } = [];

    /// <summary>How much of each list there is, so that a line that fails halfway can be taken back.</summary>
    public (int Decor, int Obstacles, int Placements, int Stands, int Points) Mark() =>
        (Decor.Count, Obstacles.Count, Placements.Count, Stands.Count, Points.Count);

    public void TakeBack((int Decor, int Obstacles, int Placements, int Stands, int Points) mark)
    {
        Decor.RemoveRange(mark.Decor, Decor.Count - mark.Decor);
        Obstacles.RemoveRange(mark.Obstacles, Obstacles.Count - mark.Obstacles);
        Placements.RemoveRange(mark.Placements, Placements.Count - mark.Placements);
        Stands.RemoveRange(mark.Stands, Stands.Count - mark.Stands);
        Points.RemoveRange(mark.Points, Points.Count - mark.Points);
    }
}
