namespace Hangtime.Engine;

/// <summary>
/// A particle effect. While it plays it emits its burst at the start of each cycle and its rate throughout;
/// <see cref="Emit"/> works whether it plays or not. Switching it off removes its particles.
/// </summary>
public sealed partial class ParticleEmitter : EffectRenderer
{
    public bool PlayWhenSwitchedOn { get; set; } = true;

    public bool Loop { get; set; } = true;

    /// <summary>Seconds in one cycle.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>While false a playing effect makes no new particles.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves.</summary>
    public float RatePerMetre { get; set; }

    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Destroys its object once it has played and the last particle, its children's included, is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>Particles move with the object, as a flame does, instead of staying behind.</summary>
    public bool LocalSpace { get; set; }

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; } = 0.1f;

    /// <summary>Degrees from the axis.</summary>
    public float ConeAngle { get; set; } = 20;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; set; } = 1;

    /// <summary>Metres a second.</summary>
    public Spread Speed { get; set; } = 2;

    /// <summary>Metres across.</summary>
    public Spread Size { get; set; } = 0.5f;

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; set; } = (30, 180);

    /// <summary>The share of the emitter's own velocity that particles in world space start with.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>In multiples of the earth's; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    public ParticleLook Look { get; set; }

    /// <summary>Gives light instead of taking it: a flat look adds to what is behind, a solid one is not shaded.</summary>
    public bool Glows { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When there are any, each particle picks one and multiplies the start colour by it.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>What particles turn into as they age.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The size at the end of life over the size at its start.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>A streak is as long as the way it goes in this many seconds.</summary>
    public float StreakSeconds { get; set; } = 0.04f;
}
