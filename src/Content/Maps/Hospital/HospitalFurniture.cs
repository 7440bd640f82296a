/*
 * Describes each fixture by the floor it takes up and a drawing that runs only when a mesh is
 * built.
 */
namespace HauntedPark.Content.Maps;

/// <summary>The fixtures that only the hospital has.</summary>
public static class HospitalFurniture
{
    private static readonly Color Steel = 0xA9B2C6;
    private static readonly Color Sheet = 0xE6EAF4;

    /// <summary>
    /// Mirrored comes after the tube, so a bag hangs at both ends of the bar but a tube from only
    /// one.
    /// </summary>
    public static Fixture Drip { get; } = new(0.6f, 0.6f, m => m
        .Shadow(default, 0.4, 0.4).Cone(default, 0.26, 0.1, Steel, top: 0.05, sides: 6).Rod(default, (0, 1.85, 0), 0.025, Steel)
        .Box((0, 1.85, 0), (0.55, 0.04, 0.04), Steel).Pipe(0.012, Sheet, (0.22, 1.45, 0), (0.3, 0.9, 0.08), (0.14, 0.6, 0.16))
        .Mirrored.Glow.Box((0.22, 1.62, 0), (0.18, 0.32, 0.09), 0x7DF59A, round: 0.04));

    /// <summary>A folding screen with somebody's shadow on it.</summary>
    public static Fixture FoldingScreen(Color cloth) => new(2.1f, 0.5f, m =>
    {
        m.Shadow(default, 1.3, 0.5);
        foreach (MeshBuilder leaf in new[] { m.At((0, 0, -0.12)), m.Mirrored.At((0.7, 0, 0), yaw: -20) })
        {
            leaf.Block((0, 0.25, 0), (0.66, 1.2, 0.03), cloth)
                .Mirrored.Pipe(0.025, Steel, (0.35, 0, 0), (0.35, 1.5, 0), (0, 1.5, 0));
        }

        // The figure lies at z = -0.1, just in front of the middle leaf's cloth, whose face is at
        // -0.12 + 0.015 = -0.105.
        m.Dot((0, 1.12, -0.1), 0.15, cloth.Shade(0.55f))
            .Shape((0, 0.4, -0.1), cloth.Shade(0.55f), (-0.26, 0), (0.26, 0), (0.17, 0.58), (-0.17, 0.58));
    });
}
