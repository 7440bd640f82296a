/*
 * Supplies the particle styles for props. Bats and Triumph are single flurries, kept as shared
 * instances; the methods return a new looping style in the colour asked for. Draught is a changed
 * Mist and Steam a changed Draught, so an edit to Mist reaches all three where they do not
 * override it. Bubbles, Sparkles and Notes are built on Rising in the same way.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Effects;

/// <summary>The particles that props give off.</summary>
public static class Plumes
{
    /// <summary>One flurry of bats.</summary>
    public static ParticleStyle Bats { get; } = new(Motes.Bat)
    {
        Count = 7,
        Emitting = 0.15f,
        Lifetime = 1.2f,
        Velocity = (0, 1.4, 0.6),
        Scatter = (1.8, 0.7, 1.2),
        Size = (0.4f, 0.8f),
        Spin = 40,
    };

    /// <summary>One burst of stars.</summary>
    public static ParticleStyle Triumph { get; } = new(Motes.Star)
    {
        Count = 12,
        Emitting = 0,
        Velocity = (0, 3.4, 0.5),
        Scatter = (1.6, 1, 1.6),
        Gravity = 6,
        Size = (0.36f, 0.2f),
        Spin = 300,
        Tint = Gold,
    };

    /// <summary>Creeps along the floor.</summary>
    public static ParticleStyle Mist(Color color) => new(Motes.Haze)
    {
        Loops = true,
        Count = 5,
        Duration = 3,
        Lifetime = 3,
        Area = (0.6, 0.1, 0.3),
        Velocity = (0, 0.12, 0.2),
        Scatter = (0.25, 0, 0.15),
        Size = (0.9f, 1.8f),
        Tint = Color.Lerp(color, White, 0.35f).WithAlpha(0.4f),
        Fade = 0.7f,
    };

    /// <summary>Is blown out to the front.</summary>
    public static ParticleStyle Draught(Color color) => Mist(color) with
    {
        Duration = 1.5f,
        Lifetime = 1.5f,
        Area = (0.2, 0.05, 0),
        Velocity = (0, -0.25, 0.9),
        Size = (0.35f, 1),
    };

    /// <summary>
    /// Keeps the size, tint and timing of Draught, but starts from a small spot and goes straight
    /// up.
    /// </summary>
    public static ParticleStyle Steam(Color color) => Draught(color) with { Area = (0.1, 0, 0.1), Velocity = (0, 0.6, 0) };

    public static ParticleStyle Bubbles(Color color) => Rising(Motes.Bubble, color, 0.16f);

    public static ParticleStyle Sparkles(Color color) => Rising(Motes.Spark, color, 0.28f) with { Spin = 120 };

    public static ParticleStyle Notes(Color color) => Rising(Motes.Note, color, 0.36f) with { Count = 3, Spin = 25 };

    /// <summary>
    /// Duration equals Lifetime, so one round's pieces are going as the next round's appear.
    /// Without scatter a piece climbs 0.55 * 1.4 = 0.77 units. Size is given twice so that it stays
    /// the same throughout.
    /// </summary>
    private static ParticleStyle Rising(Mesh picture, Color color, float size) => new(picture)
    {
        Loops = true,
        Count = 6,
        Duration = 1.4f,
        Lifetime = 1.4f,
        Area = (0.3, 0.1, 0.15),
        Velocity = (0, 0.55, 0),
        Scatter = (0.15, 0.1, 0.15),
        Size = (size, size),
        Tint = color,
    };
}
