/*
 * Moves, scales, turns and colours a single particle until its steps run out, then destroys its
 * owner. Launch has to come before the first step: it copies the emitter's settings and finds the
 * sprite or mesh that the other methods write to. OnStart catches up the prewarm steps and
 * OnFixedStep goes on from there, both through UpdateLogic. The life left sets where the curves
 * are read and which two colours are blended, and its end lowers the emitter's particle count.
 */
namespace Quillmoot.Game.Core;

/// <summary>One particle of a <see cref="DravixEmitter"/>. It lives out its life whatever becomes of the emitter.</summary>
public sealed class DravixParticle : Component
{
    private const float Percent = 0.01f;
    private const float LeastTurningDistance = 0.1f;

    private ParticleData _data = new();
    private DravixEmitter? _emitter;
    private Sprite? _sprite;
    private GeneratedMesh? _mesh;
    private Vector2 _direction;
    private Vector2 _lastTurnedAt;
    private float _floor;
    private float _fall;
    /// <summary>
    /// Counts down by one a step. The 100 holds only for a particle that Launch has not set up.
    /// </summary>
    private float _lifeLeft = 100;
    private float _stepsPerColor;
    private int _colorKey = -1;
    private Vector4 _colorSpeed;
    private int _prewarmSteps;
    private bool _onlyAges;
    private bool _isDead;

    private float Sign => _data.FlipEmitter ? -1 : 1;

    private Vector2 Size
    {
        get => _mesh?.Scale ?? _sprite?.Scale ?? Vector2.One;
        set
        {
            _mesh?.Scale = value;
            _sprite?.Scale = value;
        }
    }

    /// <summary>The colour of the particle, and of the like parts on its children.</summary>
    private Color Tint
    {
        get => _mesh?.ColorVerts ?? _sprite?.Color ?? Color.White;
        set
        {
            _mesh?.ColorVerts = value;
            _sprite?.Color = value;
            for (var i = 0; i < Owner.Children.Count; i++)
            {
                if (_mesh is not null)
                    Owner.Children[i].Get<GeneratedMesh>()?.SetMeshVertColor(value);
                else if (_sprite is not null)
                    Owner.Children[i].Get<Sprite>()?.Color = value;
            }
        }
    }

    internal void Launch(DravixEmitter emitter, Vector2 direction, float lifeSteps, float floor, Vector2 size)
    {
        (_emitter, _direction, _lifeLeft, _floor) = (emitter, direction, lifeSteps, floor);
        // The particle's own copy, so flipping the emitter later leaves particles in flight alone.
        // It is shallow, but PaintAllEmmiter puts in a new colour array, so the old colours stay
        // here too.
        _data = emitter.PartData with { };
        _prewarmSteps = emitter.EmmData.PrewarmFrames;
        _onlyAges = emitter.EmmData.UseTweenParticle;
        _fall = _data.GravityIncVal;
        // 100 steps over 3 keys give 50 for each blend. A single key gives infinity, which goes
        // unused because ShiftColor returns early.
        _stepsPerColor = lifeSteps / (_data.ColorKeysCount - 1);
        _sprite = Owner.Get<Sprite>();
        // Only one of the two is set, and Size and Tint write to it, so both lookups must come
        // before those. With neither, the writes are dropped.
        _mesh = _sprite is null ? Owner.Get<GeneratedMesh>() : null;
        if (_data.RenderMaterial is { } blend)
            _sprite?.Blend = blend;
        Size = size;
        Tint = _data.ColorKeys.FirstOrDefault(Color.White);
    }

    protected override void OnStart()
    {
        // A particle with 10 steps to live and 30 to prewarm dies in the tenth; _isDead makes the
        // other 20 do nothing, so the emitter counts it off once.
        for (var i = 0; i < _prewarmSteps; i++)
            UpdateLogic();
    }

    protected override void OnFixedStep() => UpdateLogic();

    private void UpdateLogic()
    {
        if (EmitterGlobalData.FreezeEmmiter || _isDead)
            return;

        // These come before the life is lowered, so of 100 steps the first reads 100 left and the
        // last reads 1.
        if (!_onlyAges)
        {
            Move();
            Grow();
            ShiftColor();
        }

        if (--_lifeLeft > 0)
            return;

        _isDead = true;
        // The emitter may be gone before its particles, and then there is no count to lower.
        if (_emitter.IsAlive())
            _emitter.DecreaseParticleCount();
        Owner.Destroy();
    }

    /// <summary>A curve runs from its start, with the nominal life left, to its end at death.</summary>
    private float Read(ValueCurve curve) => curve.Evaluate(curve.EndTime * (1 - _lifeLeft / _data.ParticleLife.X));

    private void Move()
    {
        var position = Owner.Position;
        position.Y += Rise();
        position += new Vector3(_direction * Sign * Speed(), 0);

        Owner.Rotation += _data.ParticleRotationSpeed * Sign;
        if (_data.AutoRotateUpdate && Vector2.Distance(position.XY(), _lastTurnedAt) > LeastTurningDistance)
        {
            var heading = MathHelper.Heading(position.XY() - _lastTurnedAt) + _data.ParticleStartRotation;
            Owner.Rotation = MathHelper.LerpAngle(Owner.Rotation, heading, _data.AutoRotateUpdateTime);
            _lastTurnedAt = position.XY();
        }

        // Held last, so the turn above goes by the motion before the floor stops it.
        if (_data.FloorParticleType != ParticleData.PartcFloorE.Disabled)
            position.Y = MathF.Max(position.Y, _floor);
        Owner.Position = position;
    }

    /// <summary>
    /// Curves go by the life left: with a nominal life of 100 and a curve ending at 50, 75 left
    /// reads at 12.5.
    /// </summary>
    private float Speed() => _data.SpeedType switch
    {
        ParticleData.DriveE.Float => _data.SpeedFloat,
        ParticleData.DriveE.Curve => Read(_data.ParticleSpeed),
        _ => 0,
    };

    // A positive gravity falls at its full speed from the first step; a negative one starts from rest. Both gain 1% of it a step.
    private float Rise()
    {
        // A curve's value is added to the height as it is, so a positive one lifts, where a
        // positive GravityFloat pulls down.
        if (_data.GravityType != ParticleData.DriveE.Float)
            return _data.GravityType == ParticleData.DriveE.Curve ? Read(_data.Gravity) : 0;

        // With GravityIncVal at 0, a gravity of 2 falls by 2, 2.02, 2.04, and one of -2 by 0.02,
        // 0.04.
        _fall = _fall >= _data.GravityFloat ? _fall + MathF.Abs(_data.GravityFloat * Percent) : _data.GravityFloat;
        return -_fall;
    }

    private void Grow() => Size = _data.ScaleParticleType switch
    {
        ParticleData.ScaleParticleE.CurveXY => Size + new Vector2(Read(_data.ScaleCurveX), Read(_data.ScaleCurveY)) * Percent,
        ParticleData.ScaleParticleE.CurveSingle => Size + new Vector2(Read(_data.ScaleCurveX) * Percent),
        ParticleData.ScaleParticleE.Relative => new Vector2(Read(_data.ScaleCurveX)),
        _ => Size + _data.ParticleScaleSpeed,
    };

    private void ShiftColor()
    {
        var keys = _data.ColorKeys;
        var segments = Math.Min(_data.ColorKeysCount, keys.Length) - 1;
        if (segments < 1)
            return;

        var color = Tint.ToVector();
        // With 3 keys and 100 steps, 100 left gives -1 and changes nothing, 99 to 50 give key 0,
        // and 49 down to 1 give key 1.
        var key = Math.Abs(segments - (int)(_lifeLeft / _stepsPerColor)) - 1;
        if (key != _colorKey && key >= 0 && key < segments)
        {
            _colorKey = key;
            // Starts from the key itself, so rounding from the blend before is not carried on.
            color = keys[key].ToVector();
            _colorSpeed = (keys[key + 1].ToVector() - color) / _stepsPerColor;
        }

        if (_colorSpeed != Vector4.Zero)
            Tint = Color.FromVector(color + _colorSpeed);
    }
}
