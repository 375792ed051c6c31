namespace Quillmoot.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix3x2 _matrix;
    private float _z;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>A half turn about the y axis, which mirrors everything below.</summary>
    public bool Mirrored
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Smaller z draws in front. Depths only add up: no scale or turn touches them.</summary>
    public Vector3 Position
    {
        get => new(Matrix.Translation, _z);
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else
                LocalPosition = new Vector3(Parent.InverseTransformPoint(value.XY()), value.Z - Parent.Position.Z);
        }
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + Parent.Handedness * LocalRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The scales from the root down, multiplied; a mirror counts as -1 in x.</summary>
    public Vector2 WorldScale => (Parent?.WorldScale ?? Vector2.One) * MirroredScale;

    /// <summary>The direction that the object faces.</summary>
    public Vector2 Right => Vector2.UnitX.Rotated(Rotation);

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (_poseIsStale)
            {
                _matrix = Matrix3x2.CreateScale(MirroredScale);
                if (LocalRotation != 0)
                    _matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                _matrix.Translation = LocalPosition.XY();
                _z = LocalPosition.Z;
                if (Parent is not null)
                {
                    _matrix *= Parent.Matrix;
                    _z += Parent._z;
                }

                _poseIsStale = false;
            }

            return _matrix;
        }
    }

    private Vector2 MirroredScale => Mirrored ? LocalScale with { X = -LocalScale.X } : LocalScale;

    private float Handedness => Matrix.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>Moves by a distance given along the object's own, turned axes.</summary>
    public void Translate(Vector2 delta) => Position += new Vector3(delta.Rotated(Rotation), 0);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>Zero when the object is scaled to nothing.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.TransformNormal(world - Matrix.Translation, inverse) : Vector2.Zero;

    private void KeepWorldScale(Vector2 scale)
    {
        var current = WorldScale;
        if (current.X != 0 && current.Y != 0)
            LocalScale *= scale / current;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved();
    }

    private void Moved()
    {
        // Whatever lies below a stale pose is stale too, and its colliders know.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        foreach (var component in _components)
            (component as Collider)?.Reshape();
        foreach (var child in _children)
            child.Moved();
    }
}
