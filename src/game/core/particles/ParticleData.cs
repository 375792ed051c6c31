namespace Quillmoot.Game.Core;

/// <summary>What an emitter's particles look like and how they move. Times are in fixed steps, angles in degrees.</summary>
public sealed record ParticleData
{
    public enum ScaleParticleE
    {
        /// <summary>Grows by <see cref="ParticleScaleSpeed"/>.</summary>
        Normal,

        /// <summary>Grows by a hundredth of each curve.</summary>
        CurveXY,

        /// <summary>Grows both ways by a hundredth of the x curve.</summary>
        CurveSingle,

        /// <summary>Is as large as the x curve says.</summary>
        Relative,
    }

    /// <summary>Where a speed comes from.</summary>
    public enum DriveE
    {
        Disabled,
        Float,
        Curve,
    }

    public enum PartcFloorE
    {
        Disabled,
        Normal,
        Random,
    }

    /// <summary>What is copied to make a particle: a sprite, a generated mesh or an emitter.</summary>
    public Template[] Templates { get; set; } = [];

    /// <summary>How many of the templates take turns.</summary>
    public int SpriteVariation { get; set; } = 1;

    public BlendMode? RenderMaterial { get; set; }

    /// <summary>The colours a particle passes through, of which the first <see cref="ColorKeysCount"/> are used.</summary>
    public Color[] ColorKeys { get; set; } = [Color.White, Color.White, Color.White, Color.White];

    /// <summary>How many of <see cref="ColorKeys"/> are used.</summary>
    public int ColorKeysCount { get; set; } = 2;

    public Variation ParticleLifeType { get; set; }

    /// <summary>The fixed steps that a particle lives: the first number, or a range when drawn at random.</summary>
    public Vector2 ParticleLife { get; set; } = new(100, 100);

    /// <summary>Among child emitters, the one with the highest value is taken to outlast the others.</summary>
    public float ParticleLifeFloat { get; set; }

    /// <summary>How far, in units either way across and up, a particle may start from the emitter.</summary>
    public Vector2 ParticleRandomStart { get; set; }
    public bool LocalOffsetPosition { get; set; }

    public Variation StartScaleType { get; set; }

    /// <summary>The scale a particle starts at, or a range.</summary>
    public Vector2 ParticleSize { get; set; } = Vector2.One;
    public Vector2 ParticleRandomSize { get; set; }
    public ScaleParticleE ScaleParticleType { get; set; }

    /// <summary>What is added to a particle's scale each fixed step.</summary>
    public Vector2 ParticleScaleSpeed { get; set; }
    public ValueCurve ScaleCurveX { get; set; } = new();
    public ValueCurve ScaleCurveY { get; set; } = new();

    public Variation StartRotationType { get; set; }
    public float ParticleStartRotation { get; set; }
    public float RandomAngle { get; set; }
    public float ParticleRotationSpeed { get; set; }

    /// <summary>The particle does not take the emitter's angle.</summary>
    public bool LockParticleAngle { get; set; }

    /// <summary>The particle is turned the way it is sent.</summary>
    public bool AutoRotate { get; set; }

    /// <summary>The particle turns towards its motion, by the fraction <see cref="AutoRotateUpdateTime"/> each step.</summary>
    public bool AutoRotateUpdate { get; set; }

    public float AutoRotateUpdateTime { get; set; } = 1;

    public DriveE GravityType { get; set; }
    public float GravityFloat { get; set; }
    public float GravityIncVal { get; set; }
    public ValueCurve Gravity { get; set; } = new();

    public PartcFloorE FloorParticleType { get; set; }

    /// <summary>The floor's height above the emitter, or its range.</summary>
    public Vector2 ParticleFloor { get; set; }

    /// <summary>
    /// Whether a particle's speed is <see cref="SpeedFloat"/>, follows <see cref="ParticleSpeed"/> over its life, or is none.
    /// </summary>
    public DriveE SpeedType { get; set; }

    /// <summary>Units a fixed step.</summary>
    public float SpeedFloat { get; set; } = 1;
    public ValueCurve ParticleSpeed { get; set; } = new();

    /// <summary>The range of directions, from the emitter's right.</summary>
    public Vector2 MiMaxSpeedVector { get; set; }

    /// <summary>Particles go the other way, turned further by <see cref="FlipAngle"/>.</summary>
    public bool FlipEmitter { get; set; }

    public float FlipAngle { get; set; }

    /// <summary>Particles of a flipped emitter are mirrored.</summary>
    public bool LockFlipParticle { get; set; }

    /// <summary>The emitter cannot be flipped.</summary>
    public bool LockFlipEmmiter { get; set; }
}
