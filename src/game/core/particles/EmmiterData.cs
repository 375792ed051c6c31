namespace Quillmoot.Game.Core;

/// <summary>When and how fast an emitter makes particles. Times are in fixed steps; a pair is a range.</summary>
public sealed record EmmiterData
{
    /// <summary>The fixed steps that a run lasts.</summary>
    public int Duration { get; set; }
    public Variation DurationType { get; set; }
    public Vector2 DurationRnd { get; set; }

    /// <summary>Whether a run follows a run until it is stopped.</summary>
    public bool Looping { get; set; }

    public int StartDelay { get; set; }
    public Variation DelayType { get; set; }
    public Vector2 StartDelayRnd { get; set; }

    /// <summary>How much of the delay counts as waited already, for the first run.</summary>
    public int DelayOffset { get; set; }

    /// <summary>A reset starts the delay over.</summary>
    public bool DelayToZero { get; set; } = true;

    /// <summary>The steps between bursts, in tens.</summary>
    public float EmissionRate { get; set; }

    public Variation EmissionType { get; set; }
    public Vector2 EmissionRnd { get; set; }

    /// <summary>The first burst comes without a wait.</summary>
    public bool PrewarmEmission { get; set; }

    /// <summary>Steps run at once, by the emitter when it is played and by each particle when it is born.</summary>
    public int PrewarmFrames { get; set; }

    /// <summary>Particles in a burst.</summary>
    public int Denisty { get; set; } = 1;

    public Variation EmmStartRotationType { get; set; }
    public Vector2 EmmiterStartRotation { get; set; }
    public bool RandomAngleEachFrame { get; set; }

    public float CustomTimer { get; set; }

    /// <summary>Particles hang beside the emitter, so they do not move with it.</summary>
    public bool GlobalContainer { get; set; }

    /// <summary>Particles hang at the top of the scene.</summary>
    public bool RootContainer { get; set; }

    /// <summary>Particles at the top of the scene do not take the emitter's scale.</summary>
    public bool LockRootSize { get; set; }

    public bool UseObjectPool { get; set; }
    public int PoolSize { get; set; } = 1;
    public bool PoolCanGrow { get; set; }

    /// <summary>Whether it plays as soon as it is enabled.</summary>
    public bool PlayOnAwake { get; set; }
    public bool DestroyOnStop { get; set; }

    /// <summary>No bursts while the emitter is off the screen.</summary>
    public bool DestroyOnBorder { get; set; }

    /// <summary>Particles only age; something else moves them.</summary>
    public bool UseTweenParticle { get; set; }

    /// <summary>Markers that show the direction of emission, the ends of its range, and its mirror image.</summary>
    public SceneObject? Vector { get; set; }

    public SceneObject? VectorMin { get; set; }
    public SceneObject? VectorMax { get; set; }
    public SceneObject? VectorMirror { get; set; }

    /// <summary>Takes over another emitter's settings, except those that tie this one to its own objects.</summary>
    public void CloneObject(EmmiterData other) => GOManager.CopySettings(to: this, from: other with
    {
        DelayToZero = DelayToZero,
        UseTweenParticle = UseTweenParticle,
        LockRootSize = LockRootSize,
        Vector = Vector,
        VectorMin = VectorMin,
        VectorMax = VectorMax,
        VectorMirror = VectorMirror,
    });
}
