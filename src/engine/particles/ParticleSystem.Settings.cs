namespace Quillmoot.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Without a picture or a clip, a particle is a square of one unit.</summary>
    public SpriteImage? Image { get; set; }

    /// <summary>Played once over each particle's life, in place of the picture.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether it plays whenever it becomes active.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Seconds from being played to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>The length of a pass, in seconds.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether a pass follows a pass for as long as it plays.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether particles stay where their life ends, until newer ones push them out.</summary>
    public bool Persist { get; set; }

    /// <summary>Whether particles move with the object.</summary>
    public bool Local { get; set; }

    /// <summary>At most so many alive at once.</summary>
    public int MaxParticles { get; set; } = 200;

    /// <summary>The width and height of the box that particles start in.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Seconds.</summary>
    public Vector2 Lifetime { get; set; } = Vector2.One;

    /// <summary>Units a second.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>Degrees; 90 is up.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    /// <summary>A steady pull in x and y, in units a second each second.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The scale of a particle's picture at birth.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The size at the end of life, as a multiple of the first.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>What a particle's colour passes through over its life.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; set; } = [];
}
