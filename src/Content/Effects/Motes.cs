/*
 * Draws the pictures for particles once, as static meshes that the particle styles share. They are
 * centred on the origin and reach about 0.5 to each side, so a style's size is roughly the width
 * in units. Bat, Coin and Diamond carry their own colours, and a tint would change these.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Effects;

/// <summary>The flat pictures that particles show, each about one unit across. The white ones take an emitter's tint.</summary>
public static class Motes
{
    public static Mesh Haze { get; } = new(m => m.Haze(default, 0.5, Color.White, core: 0.45, coreAlpha: 0.6, sides: 7));

    public static Mesh Puff { get; } = new(m => m.Dot(default, 0.5, 0xD5D2EE, sides: 10).Dot((-0.05, 0.07, 0), 0.41, Color.White, sides: 10));

    public static Mesh Spark { get; } = new(m => m.Shape(default, Color.White, Polygons.Star(4, 0.5, 0.14)));

    public static Mesh Star { get; } = new(m => m.Shape(default, Color.White, Polygons.Star(5, 0.5, 0.23)));

    public static Mesh Bubble { get; } = new(m => m
        .Dot(default, 0.5, Color.White.WithAlpha(0.5f), sides: 8).Dot((-0.16, 0.16, 0), 0.13, Color.White, sides: 5));

    /// <summary>
    /// Sixteen steps of 22.5 degrees close the circle. At a radius of 0.48 they are about 0.19
    /// apart, so panels 0.15 wide leave small gaps in the ring.
    /// </summary>
    public static Mesh Ripple { get; } = new(m => m.Fan(16, 22.5).Panel((0, 0.48, 0), 0.15, 0.03, Color.White));

    /// <summary>
    /// The stem's right edge, x = 0.06, is also the right edge of the head (-0.14 + 0.2), so the
    /// two join without a step.
    /// </summary>
    public static Mesh Note { get; } = new(m => m.Dot((-0.14, -0.3, 0), 0.2, Color.White, sides: 7)
        .Shape(default, Color.White, (-0.04, -0.3), (0.06, -0.3), (0.06, 0.26), (0.34, 0.14), (0.3, 0.36), (-0.04, 0.5)));

    public static Mesh Bat { get; } = new(m => m.Shape(default, Plum, Polygons.Symmetric(
            (0, 0.1), (0.07, 0.2), (0.1, 0.05), (0.3, 0.22), (0.55, 0), (0.4, 0), (0.33, -0.13), (0.2, -0.06), (0, -0.2)))
        .Mirrored.Dot((0.045, 0.02, 0), 0.03, Flame, sides: 4));

    public static Mesh Coin { get; } = new(m => m
        .Dot(default, 0.5, 0xD98A12, sides: 14).Dot((0, 0.03, 0), 0.45, Gold, sides: 14).Dot((0, 0.03, 0), 0.33, 0xF2A922, sides: 12)
        .Shape((0, 0.03, 0), 0xFFE88A, Polygons.Star(5, 0.27, 0.12)));

    /// <summary>
    /// The facets lie in one plane and overlap, so their order matters: the whole outline first,
    /// the lighter parts over it.
    /// </summary>
    public static Mesh Diamond { get; } = new(m => m
        .Shape(default, 0x1E9BF0, Polygons.Symmetric((0, -0.48), (0.5, 0.14), (0.28, 0.42), (0, 0.42)))
        .Shape(default, 0x7FDDFF, (-0.5, 0.14), (0.5, 0.14), (0.28, 0.42), (-0.28, 0.42))
        .Shape(default, 0x45C2FF, (-0.2, 0.14), (0.2, 0.14), (0, -0.48))
        .Shape(default, 0xD5F6FF, (-0.2, 0.14), (0.2, 0.14), (0, 0.42)));
}
