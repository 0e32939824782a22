namespace Vantorel.Engine.Rendering;

public enum ParticleFacing
{
    /// <summary>Any way round, spinning about an axis of its own.</summary>
    Tumbling,

    /// <summary>As the emitter stands, spinning about the emitter's upright axis.</summary>
    Upright,

    /// <summary>With its z along its flight.</summary>
    Flight,

    /// <summary>With its z along the camera's, spinning about that.</summary>
    Camera,
}

/// <summary>What a <see cref="ParticleEmitter"/> emits. Lengths grow with the emitter's scale; angles are degrees.</summary>
public sealed record ParticleSettings(Mesh Mesh)
{
    static readonly Curve popAndShrink = new((0, 0.4f), (0.12f, 1), (0.6f, 0.85f), (1, 0));

    public Material Material { get; init; } = Material.Ground;

    /// <summary>How many particles come at once when the emission begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from playing to the beginning of the emission.</summary>
    public float Delay { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Begins as if it had been running for a particle's whole life.</summary>
    public bool IsPrewarmed { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShapes.Sphere(0);

    /// <summary>The particles move with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Interval Life { get; init; } = 1;
    public Interval Speed { get; init; }

    /// <summary>Downward acceleration; below 0 the particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate a second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>A steady velocity on top of the particle's own.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>The speed of a sway from side to side, like a falling leaf's.</summary>
    public float Flutter { get; init; }

    /// <summary>Degrees a second that local particles circle the emitter's upright axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The layers that a particle in the world's space dies on; none unless set.</summary>
    public LayerMask? CollidesWith { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    public Interval Size { get; init; } = 1;
    public Curve SizeOverLife { get; init; } = popAndShrink;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Evenly spaced from birth to death; multiplies the particle's own colour.</summary>
    public IReadOnlyList<Colour> ColourOverLife { get; init; } = [Colour.White];
}
