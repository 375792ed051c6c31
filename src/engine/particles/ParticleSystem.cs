/*
 * Emits, moves and draws short-lived particles kept as structs in one list, oldest first. Play and
 * Stop go through Tell, which passes the order on to systems in child objects. Each OnAnimate ages
 * and moves the particles, closes the gaps left by dead ones, and then lets GiveOff work out how
 * many new ones Emit should add. Positions are in the object's space when Local is set and in
 * world space otherwise; MoteSpace carries them to the world for both Bounds and Draw.
 */
using System.Runtime.InteropServices;

namespace Quillmoot.Engine.Particles;

/// <summary>
/// Smoke, fire, blood and the like, drawn at the depth of its object. Pairs of numbers are the least and the most;
/// one number stands for both. It draws nothing from the game's generator.
/// </summary>
public sealed partial class ParticleSystem : Drawable
{
    private readonly List<Mote> _motes = [];
    private float _elapsed;
    private float _owed;
    private bool _burstIsDue;
    private bool _wasTold;

    /// <summary>Whether it is giving off particles; those already out live on after that.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _motes.Count;

    public override Rect LocalBounds => default;

    public override Rect Bounds
    {
        get
        {
            if (_motes.Count == 0)
                return default(Rect).Transform(Owner.Matrix);

            var (min, max) = (_motes[0].Position, _motes[0].Position);
            foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
                (min, max) = (Vector2.Min(min, mote.Position), Vector2.Max(max, mote.Position));
            // The picture's diagonal at its greatest scale, so that no turn takes it outside. A 3
            // by 4 picture with a largest Size of 2 and a Growth of 0.5 reaches 5 * 2 * 1 = 10.
            var reach = (ImageAt(1)?.Size.Length() ?? 1) * Size.Y * Math.Max(1, Growth);
            return Rect.FromCorners(min, max).Grow(reach).Transform(MoteSpace);
        }
    }

    private Matrix3x2 MoteSpace => Local ? Owner.Matrix : Matrix3x2.Identity;

    /// <summary>Starts it from the beginning, unless it is playing.</summary>
    public void Play(bool withChildren = true) => Tell(withChildren, static system =>
    {
        // The clock starts below zero to hold the first particles back: with a Delay of 0.5 it
        // runs from -0.5, and OnAnimate gives off nothing until it is above 0.
        if (!system.IsPlaying)
            (system.IsPlaying, system._burstIsDue, system._elapsed, system._owed) = (true, true, -system.Delay, 0);
    });

    public void Stop(bool withChildren = true) => Tell(withChildren, static system => system.IsPlaying = false);

    /// <summary>Gives off that many at once, playing or not.</summary>
    public void Emit(int count)
    {
        var random = Owner.World.Cosmetics;
        for (var i = 0; i < count; i++)
        {
            // When full, the rest of the request is dropped, unless particles persist; then the
            // oldest, at the front, makes room.
            if (_motes.Count >= MaxParticles && !Persist)
                return;
            if (_motes.Count >= MaxParticles)
                _motes.RemoveAt(0);

            var offset = new Vector2(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * Area;
            var velocity = new Vector2(random.Range(Speed), 0).Rotated(random.Range(Direction));
            // A particle in world space doesn't pass through the object's matrix later, so its
            // start is transformed here and its sideways speed is flipped if the object is
            // mirrored. The lifetime is held to at least the unscaled frame time because Draw
            // divides by it.
            _motes.Add(new Mote
            {
                Position = Local ? offset : Owner.TransformPoint(offset),
                Velocity = !Local && Owner.Matrix.GetDeterminant() < 0 ? velocity with { X = -velocity.X } : velocity,
                Lifetime = Math.Max(random.Range(Lifetime), Time.UnscaledDelta),
                Size = random.Range(Size),
                Spin = random.Range(Spin),
                Pick = random.Range(0, int.MaxValue),
            });
        }
    }

    protected override void OnEnable()
    {
        // An order given while inactive, even a Stop, takes precedence over AutoPlay. OnDisable
        // forgets it, so the next activation plays by itself again.
        if (AutoPlay && !_wasTold)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        IsPlaying = _wasTold = false;
        if (!Persist)
            _motes.Clear();
    }

    private protected override void OnAnimate()
    {
        var delta = Time.Delta;
        var kept = 0;
        // The span looks straight into the list's storage, so nothing may be added or removed
        // until the loop is done. Survivors are written back at or before the place being read,
        // which keeps their order and overwrites none still to be read.
        var motes = CollectionsMarshal.AsSpan(_motes);
        foreach (var before in motes)
        {
            var mote = before;
            if (mote.Age < mote.Lifetime)
            {
                mote.Age += delta;
                // The factor stops at 0 so that strong drag halts a particle rather than turning
                // it round: a Drag of 3 over 0.5 seconds would give -0.5.
                mote.Velocity = (mote.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
                mote.Position += mote.Velocity * delta;
            }

            if (Persist || mote.Age < mote.Lifetime)
                motes[kept++] = mote;
        }

        _motes.RemoveRange(kept, _motes.Count - kept);
        // Comes after the move, so new particles are first drawn at age 0 where they started.
        if (IsPlaying && (_elapsed += delta) > 0)
            GiveOff(delta);
    }

    internal override void Draw(DrawList list)
    {
        var space = MoteSpace;
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            // A persisting particle's age can end a little past its lifetime, hence the limit of
            // 1.
            var life = Math.Min(mote.Age / mote.Lifetime, 1);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(mote.Spin * mote.Age));
            list.Space =
                Matrix3x2.CreateScale(mote.Size * float.Lerp(1, Growth, life)) * turn * Matrix3x2.CreateTranslation(mote.Position) * space;
            var color = Color * ColorAt(life) * (Tints.Length > 0 ? Tints[mote.Pick % Tints.Length] : Color.White);
            if (ImageAt(life) is { } image)
                list.Add(image.Bitmap, new Rect(-image.Origin.X, -image.Origin.Y, image.Size.X, image.Size.Y), color);
            else
                list.Add(Bitmap.White, new Rect(-0.5f, -0.5f, 1, 1), color);
        }
    }

    private void Tell(bool withChildren, Action<ParticleSystem> order)
    {
        _wasTold = true;
        order(this);
        if (withChildren && Owner.Children.Count > 0)
        {
            foreach (var system in Owner.GetAllInChildren<ParticleSystem>(includeInactive: true))
            {
                // The loop already covers the children, so they are told not to pass the order on.
                if (system != this)
                    system.Tell(withChildren: false, order);
            }
        }
    }

    private void GiveOff(float delta)
    {
        // Fractions carry over between frames. A Rate of 6 with a delta of 0.25 owes 1.5: one
        // particle now, then 0.5 + 1.5 = 2 in the next frame.
        _owed += Rate * delta + (_burstIsDue ? Burst : 0);
        Emit((int)_owed);
        _owed -= (int)_owed;
        // The end of a pass makes the next burst due. A looping system restarts at 0, not at
        // -Delay, so the delay comes only once.
        _burstIsDue = _elapsed >= Duration;
        if (_burstIsDue)
            (IsPlaying, _elapsed) = (Loop, 0);
    }

    /// <summary>
    /// A life of 1 would index one past the end, so it is held to the last frame: of 4 frames, 0.5
    /// gives index 2 and 1 gives index 3.
    /// </summary>
    private SpriteImage? ImageAt(float life) =>
        Clip is null ? Image : Clip.Frames[Math.Min((int)(life * Clip.Frames.Count), Clip.Frames.Count - 1)].Image;

    private Color ColorAt(float life)
    {
        if (Colors.Length == 0)
            return Color.White;

        // Three colours at a life of 0.75 give 1.5, half way between the second and the third. At
        // 1 both ends of the blend are the last colour.
        var place = life * (Colors.Length - 1);
        return Color.Lerp(Colors[(int)place], Colors[Math.Min((int)place + 1, Colors.Length - 1)], place - (int)place);
    }

    private struct Mote
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        /// <summary>
        /// Drawn once at birth, so that the tint doesn't flicker from frame to frame.
        /// </summary>
        public int Pick;
    }
}
