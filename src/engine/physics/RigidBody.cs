namespace Quillmoot.Engine.Collisions;

/// <summary>Lets its object fly, slow down and bounce. The object's collider counts as a circle.</summary>
public sealed class RigidBody : Component
{
    private const int MaxHops = 64;

    private Vector2 _force;

    /// <summary>What a push is divided by; 1 unless set.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its speed into a wall that it keeps, away from the wall.</summary>
    public float Bounce { get; set; } = 0.5f;

    /// <summary>The layers that it bounces off.</summary>
    public int[] BlockedBy { get; set; } = [];

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public event Action<Collider>? Collided;

    /// <summary>Pushes for the length of the next fixed step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    protected override void OnFixedStep()
    {
        Velocity = (Velocity + _force / Mass * Time.Delta) * Math.Max(0, 1 - Drag * Time.Delta);
        _force = Vector2.Zero;

        var collider = Owner.Get<Collider>();
        var radius = Math.Max(collider?.Bounds.Extents.X ?? 0, 0.5f);
        var hops = Math.Min((int)MathF.Ceiling(Velocity.Length() * Time.Delta / radius), MaxHops);
        for (var i = 0; i < hops; i++)
        {
            Owner.Position += new Vector3(Velocity * Time.Delta / hops, 0);
            if (collider is { IsActive: true }
                && Owner.World.Colliders.DeepestContact(collider, collider.Bounds.Center, radius, Physics.MaskOf(BlockedBy)) is { } contact)
            {
                Owner.Position += new Vector3(contact.Outward * contact.Depth, 0);
                Velocity -= contact.Outward * Math.Min(0, Vector2.Dot(Velocity, contact.Outward)) * (1 + Bounce);
                Collided?.Invoke(contact.Other);
            }
        }
    }
}
