namespace HauntedPark.Engine;

/// <summary>How the particles of an emitter look and move. Lengths are in the emitter's own space, times in seconds.</summary>
/// <param name="Picture">A flat mesh in x and y, about one unit across, that is turned to face the viewer.</param>
public sealed record ParticleStyle(Mesh Picture)
{
    /// <summary>Particles in one run, born evenly over its duration.</summary>
    public int Count { get; init; } = 10;

    public float StartDelay { get; init; }

    public float Duration { get; init; } = 1;

    /// <summary>The share of the duration in which particles are born: 0 is a single burst.</summary>
    public float Emitting { get; init; } = 1;

    public float Lifetime { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Xyz Area { get; init; }

    public Xyz Velocity { get; init; }

    /// <summary>The most speed that a particle gets on top of that, outwards along each axis.</summary>
    public Xyz Scatter { get; init; }

    /// <summary>Particles lose their first speed as they age, as a puff of smoke does.</summary>
    public bool Slows { get; init; }

    public float Gravity { get; init; }

    /// <summary>Particles end their lives at the emitter's parent.</summary>
    public bool Homes { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>The share of its life, at the end, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>Seen by the UI camera, over the screens, rather than in the world.</summary>
    public bool OverUI { get; init; }
}
