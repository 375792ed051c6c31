namespace Quillmoot.Game.Core;

/// <summary>Draws triangles given as data, in one colour and at a scale of their own.</summary>
public sealed class GeneratedMesh : Component
{
    private TriangleMesh? _mesh;
    private Vector2? _appliedScale;

    public Vector2[] Vertices { get; set; } = [];
    public int[] Triangles { get; set; } = [];
    public Color ColorVerts { get; set; } = Color.White;
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Makes an object draw a box that has its lower-left corner at the object's origin.</summary>
    public static void AddBox(SceneObject obj, Vector2 size, Color color)
    {
        var box = obj.Add<GeneratedMesh>();
        box.SetData([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], [0, 1, 2, 0, 2, 3]);
        (box.Scale, box.ColorVerts) = (size, color);
    }

    /// <summary>Call before the component starts.</summary>
    public void SetData(Vector2[] vertices, int[] triangles) => (Vertices, Triangles) = (vertices, triangles);

    public void SetMeshVertColor(Color color)
    {
        ColorVerts = color;
        _mesh?.Color = color;
    }

    protected override void OnStart()
    {
        _mesh = Owner.Get<TriangleMesh>() ?? Owner.Add<TriangleMesh>();
        _mesh.Triangles = Triangles;
        OnLate();
    }

    protected override void OnLate()
    {
        SetMeshVertColor(ColorVerts);
        if (_mesh is null || _appliedScale == Scale)
            return;

        _appliedScale = Scale;
        _mesh.Vertices = Array.ConvertAll(Vertices, vertex => vertex * Scale);
    }
}
