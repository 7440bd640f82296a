namespace HauntedPark.Engine;

/// <summary>
/// Plays particles from the moment its object is shown. Nothing is simulated: where a particle is follows from its number
/// and its age, and is worked out when it is drawn.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Drawable<ParticleEmitter>
{
    private const float FadeInShare = 0.1f;

    private static uint s_runs;
    private double _startedAt;
    private uint _seed;

    public ParticleStyle Style { get; } = style;

    public float StartDelay => Style.StartDelay;

    public float Duration => Style.Duration;

    public float Lifetime => Style.Lifetime;

    /// <summary>Drops the particles in flight and starts again.</summary>
    public void Restart()
    {
        _startedAt = Time.Now;
        _seed = ++s_runs * 7919;
    }

    /// <summary>Appends the living particles as unlit, blended, two-sided triangles in the world, three vertices each.</summary>
    /// <param name="triangles">The list to add to.</param>
    /// <param name="right">The viewer's right, of length 1.</param>
    /// <param name="up">The viewer's up, of length 1.</param>
    public void Draw(List<Vertex> triangles, Vector3 right, Vector3 up)
    {
        double elapsed = Time.Now - _startedAt - Style.StartDelay;
        double gap = Style.Duration * Style.Emitting / Style.Count;
        int lastRun = Style.Loops ? (int)(elapsed / Style.Duration) : 0;
        int firstRun = Style.Loops ? Math.Max(0, (int)((elapsed - Style.Lifetime) / Style.Duration)) : 0;
        for (int run = firstRun; run <= lastRun; run++)
        {
            for (int i = 0; i < Style.Count; i++)
            {
                float age = (float)(elapsed - run * (double)Style.Duration - i * gap);
                if (age >= 0 && age < Style.Lifetime)
                {
                    DrawParticle(triangles, _seed + (uint)(run * Style.Count + i), age, right, up);
                }
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Restart();
    }

    /// <summary>A number from -1 to 1 that depends on nothing but its arguments, so that drawing leaves the game's luck alone.</summary>
    private static float Noise(uint particle, uint channel)
    {
        uint bits = particle * 0x9E3779B1 + channel * 0x85EBCA77;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }

    private static Vector3 Noise3(uint particle, uint channel) =>
        new(Noise(particle, channel), Noise(particle, channel + 1), Noise(particle, channel + 2));

    private void DrawParticle(List<Vertex> triangles, uint particle, float age, Vector3 right, Vector3 up)
    {
        float life = age / Style.Lifetime;
        Matrix4x4 world = Object.WorldMatrix;
        var centre = Vector3.Transform(Flight(particle, age, life), world);
        if (Style.Homes && Object.Parent is { } goal)
        {
            centre = Vector3.Lerp(centre, goal.Position, life * life * life);
        }

        float scale = Vector3.TransformNormal(Vector3.UnitY, world).Length() * (1 + 0.2f * Noise(particle, 7));
        float size = float.Lerp(Style.Size.Start, Style.Size.End, life) * scale;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Style.Spin * Noise(particle, 8) * age));
        Vector3 x = (right * cos + up * sin) * size;
        Vector3 y = (up * cos - right * sin) * size;
        float alpha = MathF.Min(1, MathF.Min(life / FadeInShare, (1 - life) / Style.Fade));
        Color tint = Style.Tint.WithAlpha(Style.Tint.A * alpha);
        foreach (MeshPart part in Style.Picture.Parts)
        {
            foreach (int index in part.Indices)
            {
                Vertex corner = part.Vertices[index];
                triangles.Add(new Vertex(centre + x * corner.Position.X + y * corner.Position.Y, up, corner.Color * tint));
            }
        }
    }

    private Vector3 Flight(uint particle, float age, float life)
    {
        Vector3 outwards = Vector3.Normalize(Noise3(particle, 3)) * (0.8f + 0.2f * Noise(particle, 6));
        Vector3 velocity = (Vector3)Style.Velocity + outwards * (Vector3)Style.Scatter;
        float travelled = Style.Slows ? Style.Lifetime * (1 - MathF.Pow(1 - life, 3)) / 3 : age;
        return Noise3(particle, 0) * (Vector3)Style.Area + velocity * travelled - Vector3.UnitY * (Style.Gravity * age * age / 2);
    }
}
