/*
 * Returns a new vector from its helpers and leaves the argument as it was. FloorXY rounds down
 * rather than towards zero, so -0.5 becomes -1; TKText and WidgetTextLabel rely on it to place
 * their objects on whole pixels.
 */
namespace Quillmoot.Game.Core;

/// <summary>Vector arithmetic, an axis at a time.</summary>
public static class VectorExtentions
{
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 ScalarMult2(this Vector2 a, Vector2 b) => a * b;

    public static Vector2 ScalarDiv2(this Vector2 a, Vector2 b) => a / b;

    public static Vector3 ScalarMult3(this Vector3 a, Vector3 b) => a * b;

    public static Vector2 PlusToX(this Vector2 v, float shift) => v with { X = v.X + shift };

    public static Vector2 PlusToY(this Vector2 v, float shift) => v with { Y = v.Y + shift };

    public static Vector3 PlusToX(this Vector3 v, float shift) => v with { X = v.X + shift };

    public static Vector3 PlusToY(this Vector3 v, float shift) => v with { Y = v.Y + shift };

    public static Vector3 PlusToZ(this Vector3 v, float shift) => v with { Z = v.Z + shift };

    /// <summary>On whole pixels, at the same depth.</summary>
    public static Vector3 FloorXY(this Vector3 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y), v.Z);
}
