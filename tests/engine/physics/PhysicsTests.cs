/*
 * Tests collision queries, the sliding mover and the rigid body. The query test changes a crowd of
 * colliders for 400 rounds and compares each overlap and raycast with answers worked out from
 * Distance and March, which use the colliders' own shapes and no physics query. The other tests
 * set up a few walls whose edges give exact resting places.
 */
namespace Quillmoot.Engine.Tests;

public sealed class PhysicsTests : TestWorld
{
    private const int Wall = 11;

    private readonly RandomSource _random = new(3);

    [Fact]
    public void QueriesAgreeWithBruteForceWhileThingsMoveAndSwitch()
    {
        var holder = new SceneObject("Holder");
        // Layers run from 8 to 11, the same four bits the masks below draw from; 1 to 15 shifted
        // by 8 leaves no mask empty.
        var colliders = Enumerable.Range(0, 80).Select(i => Make<Collider>(
            i % 3 == 0
                ? new CircleCollider { Radius = _random.Range(2f, 40) }
                : new BoxCollider { Size = new(_random.Range(4f, 200), _random.Range(4f, 30)) },
            Anywhere(),
            layer: 8 + i % 4)).ToList();
        colliders.Take(20).ToList().ForEach(collider => collider.Owner.SetParent(holder));

        for (var round = 0; round < 400; round++)
        {
            var changed = colliders[_random.Range(0, colliders.Count)].Owner;
            (changed.Position, changed.Rotation) = (new Vector3(Anywhere(), round), _random.Range(0f, 360));
            changed.SetActive(round % 5 != 0);
            holder.Position += new Vector3(_random.Range(-9f, 9), _random.Range(-9f, 9), 0);

            var (point, radius, mask) = (Anywhere(), _random.Range(0f, 120), _random.Range(1, 16) << 8);
            // ActiveSelf is enough because holder, the one parent here, stays active.
            var candidates = colliders.FindAll(collider => collider.Owner.ActiveSelf && (mask >> collider.Owner.Layer & 1) != 0);
            // Sequences are compared, so the overlap must list its colliders in order of creation.
            Assert.Equal(candidates.Where(collider => Distance(collider, point) <= radius), Physics.OverlapCircle(point, radius, mask));

            // One round in four casts along an axis: round 8 gives 8 / 4 * 90 = 180 degrees.
            var direction = Vector2.UnitX.Rotated(round % 4 == 0 ? round / 4 * 90 : _random.Range(0f, 360));
            // Colliders that hold the starting point are left out, as a ray is expected to ignore
            // them. The factor 7 below shows that the length of the direction must not matter.
            var expected = March(candidates.FindAll(collider => Distance(collider, point) > 0), point, direction);
            var hit = Physics.Raycast(point, direction * 7, mask);
            Assert.Same(expected?.Collider, hit?.Collider);
            AssertNear(expected?.Point ?? default, hit?.Point ?? default, 0.5f);
        }
    }

    [Fact]
    public void AMoverSlidesAlongWallsAndNeverJumpsOne()
    {
        // Abutting boxes with their underside at y = 10 stop a radius of 4 at y = 6, and their
        // seams must not catch the mover on its way to x = 50.
        for (var x = -40; x <= 200; x += 8)
            Make(new BoxCollider { Size = new(8, 2) }, new(x, 11), Wall);
        var mover = Make(new CharacterMover { Radius = 4, BlockedBy = [Wall] }, layer: 9);

        for (var i = 0; i < 50; i++)
            mover.Move(new Vector2(1, 1));
        AssertNear(new(50, 6), mover.Owner.Position.XY(), 1.5f);

        // A full step would end at y = 96, well beyond the wall.
        mover.Move(new Vector2(0, 90));
        Assert.Equal(6, mover.Owner.Position.Y, 0.01f);

        Physics.IgnoreLayers(Wall, 9);
        mover.Move(new Vector2(0, 90));
        Assert.Equal(96, mover.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void AMoverGetsOutOfWhatAppearsOverItEvenAgainstAWall()
    {
        var mover = Make(new CharacterMover { Radius = 4, BlockedBy = [Wall] });
        // The two boxes meet at y = 5 and the mover starts inside the lower one, so the short way
        // up leads straight into the other.
        Make(new BoxCollider { Size = new(200, 40) }, new(0, 25), Wall);
        Make(new BoxCollider { Size = new(60, 30) }, new(0, -10), Wall);

        mover.Move(Vector2.Zero);

        Assert.False(Physics.AnyInCircle(mover.Owner.Position.XY(), 3.9f, 1 << Wall));
    }

    [Fact]
    public void ARigidBodyBouncesOffAWallAndComesToRest()
    {
        var wall = Make(new BoxCollider { Size = new(2, 100) }, new(30, 0), Wall);
        var ignored = Make(new BoxCollider { Size = new(2, 100) }, new(10, 0), Wall);
        var ball = Make(new CircleCollider { Radius = 2 });
        var body = ball.Owner.Add(new RigidBody { Drag = 3, Bounce = 0.5f, BlockedBy = [Wall] });
        List<Collider> hits = [];
        body.Collided += hits.Add;
        Physics.IgnorePair(ball, ignored);

        // The wall's face is at x = 29, so the ball turns back at about x = 27. To end left of 0
        // it must pass the ignored wall both ways.
        body.AddForce(new Vector2(30000, 0));
        Run(240);

        Assert.Equal([wall], hits);
        Assert.True(ball.Owner.Position.X < 0 && body.Velocity.Length() < 0.1f);
    }

    // Independent of the engine's own geometry: the point is taken into the collider's space.
    private static float Distance(Collider collider, Vector2 point)
    {
        // Inside, a box gives 0 and a circle a negative number. Local lengths equal world lengths
        // here because no object is scaled.
        var local = collider.Owner.InverseTransformPoint(point);
        return collider is BoxCollider box
            ? Vector2.Max(Vector2.Abs(local) - box.Size / 2, Vector2.Zero).Length()
            : local.Length() - ((CircleCollider)collider).Radius;
    }

    private static (Collider Collider, Vector2 Point)? March(List<Collider> colliders, Vector2 point, Vector2 direction)
    {
        // An empty list has no nearest collider, hence the check on Count; 4000 bounds a ray that
        // meets nothing.
        for (var travelled = 0f; travelled < 4000 && colliders.Count > 0;)
        {
            var nearest = colliders.MinBy(collider => Distance(collider, point + direction * travelled))!;
            var gap = Distance(nearest, point + direction * travelled);
            if (gap < 0.001f)
                return (nearest, point + direction * travelled);
            // No collider is closer than gap, so a step of that length cannot pass through one:
            // with the nearest 30 away, the ray moves on by 30 and measures again.
            travelled += gap;
        }

        return null;
    }

    // Reaches well past the edge of the index.
    private Vector2 Anywhere() => new(_random.Range(-400f, 1100), _random.Range(-400f, 800));
}
