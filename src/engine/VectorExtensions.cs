namespace Quillmoot.Engine;

public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    /// <summary>Counter-clockwise from the x axis, -180 to 180.</summary>
    public static float Degrees(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
