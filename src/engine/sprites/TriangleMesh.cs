namespace Quillmoot.Engine.Sprites;

/// <summary>Untextured triangles.</summary>
public sealed class TriangleMesh : Drawable
{
    public Vector2[] Vertices { get; set; } = [];

    /// <summary>Three indexes into the vertices for each triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or none. A triangle takes the colour of its first.</summary>
    public Color[] Colors { get; set; } = [];

    public override Rect LocalBounds =>
        Vertices.Length == 0 ? default : Rect.FromCorners(Vertices.Aggregate(Vector2.Min), Vertices.Aggregate(Vector2.Max));

    internal override void Draw(DrawList list)
    {
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var color = Triangles[i] < Colors.Length ? Colors[Triangles[i]] * Color : Color;
            list.AddTriangle(Vertices[Triangles[i]], Vertices[Triangles[i + 1]], Vertices[Triangles[i + 2]], color);
        }
    }
}
