/*
 * Builds the ready-made tweens. Most factories wrap a property in a getter and a setter that pack
 * it into a Vector4, so that ValueTween can animate them all; AlongPath animates progress from 0
 * to 1 instead and places the object from it. Target and channel together decide which running
 * tweens give way when a new one begins.
 */
namespace Quillmoot.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween Move(SceneObject obj, Vector3 to, float seconds) =>
        Of(obj, nameof(Move), () => obj.Position, value => obj.Position = value, to, seconds);

    /// <summary>
    /// Uses Move's channel, so that local moves, world moves and paths on one object take over from
    /// each other instead of competing.
    /// </summary>
    public static Tween MoveLocal(SceneObject obj, Vector3 to, float seconds) =>
        Of(obj, nameof(Move), () => obj.LocalPosition, value => obj.LocalPosition = value, to, seconds);

    public static Tween Scale(SceneObject obj, Vector2 to, float seconds) =>
        new ValueTween(obj, nameof(Scale), () => obj.LocalScale.AsVector4(), v => obj.LocalScale = v.AsVector2(), to.AsVector4(), seconds);

    /// <summary>
    /// Degrees are blended as a plain number: from 350 to 10 it turns back through 180, not forward
    /// by 20.
    /// </summary>
    public static Tween RotateLocal(SceneObject obj, float degrees, float seconds) =>
        new ValueTween(
            obj, nameof(RotateLocal), () => new Vector4(obj.LocalRotation), v => obj.LocalRotation = v.X, new Vector4(degrees), seconds);

    public static Tween Tint(Drawable drawable, Color to, float seconds) =>
        new ValueTween(
            drawable, nameof(Tint), () => drawable.Color.ToVector(), v => drawable.Color = Color.FromVector(v), to.ToVector(), seconds);

    /// <param name="target">What the tween dies with, and is killed by.</param>
    public static Tween Value(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(target, null, () => new Vector4(get()), v => set(v.X), new Vector4(to), seconds);

    /// <summary>
    /// Without a channel it neither takes over from other tweens nor gives way to them.
    /// </summary>
    public static Tween Value(object? target, Func<Rect> get, Action<Rect> set, Rect to, float seconds)
    {
        static Vector4 Pack(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
        return new ValueTween(target, null, () => Pack(get()), v => set(new Rect(v.X, v.Y, v.Z, v.W)), Pack(to), seconds);
    }

    /// <summary>Moves an object along a path at an even speed. Its depth stays as it is.</summary>
    public static Tween AlongPath(SceneObject obj, TweenPath path, float seconds, bool faceAlong = false)
    {
        // Read here rather than in Place, so the path is fixed by the time the tween is made, even
        // if a delay holds back its start.
        var curve = path.Curve;
        return new ValueTween(obj, nameof(Move), () => Vector4.Zero, v => Place(v.X), Vector4.One, seconds);

        void Place(float progress)
        {
            // At clamps progress, so an ease that overshoots stops at the path's ends.
            var (point, direction) = curve.At(progress);
            obj.Position = new Vector3(point, obj.Position.Z);
            if (faceAlong)
                obj.Rotation = direction.Degrees();
        }
    }

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween with that target or id, and every sequence that holds one.</summary>
    public static void KillAll(object? targetOrId)
    {
        if (targetOrId is not null)
            World.Current.Tweens.KillAll(targetOrId);
    }

    /// <summary>
    /// Equals is called on the argument, which KillAll has checked for null, because Target and Id
    /// may be null.
    /// </summary>
    internal virtual bool Concerns(object targetOrId) => targetOrId.Equals(Target) || targetOrId.Equals(Id);

    private static ValueTween Of(object? target, string? channel, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(target, channel, () => get().AsVector4(), v => set(v.AsVector3()), to.AsVector4(), seconds);
}
