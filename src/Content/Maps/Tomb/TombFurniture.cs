/*
 * Builds the solid things of the tomb map from simple shapes: fixtures for its rooms and street,
 * and scenery for the land around it. A Fixture pairs a footprint in width and depth with a
 * drawing; those without a parameter are built once and shared, while Brazier and Pyramid make a
 * new one for each call. Palm, Cactus, Ruin, Ribs, LowWall and Dune have no footprint and serve
 * TombThemes as plain drawings. Urn, Bowl and Palm are helpers that draw at the pen they are
 * given, so the caller places and scales them first.
 */
using static HauntedPark.Content.Maps.Carvings;

namespace HauntedPark.Content.Maps;

/// <summary>The fixtures that only the tomb has, and the desert around it.</summary>
public static class TombFurniture
{
    /// <summary>
    /// Static members are initialised from top to bottom, so these colours stay above the fixtures
    /// that use them.
    /// </summary>
    private static readonly Color Sandstone = 0xD9B074;
    private static readonly Color Clay = 0xB8683E;
    private static readonly Color Frond = 0x3A8C5E;
    private static readonly Color Fire = 0xFF9A2E;

    public static Fixture Urns { get; } = new(1.2f, 0.8f, m =>
    {
        m.Shadow(default, 0.85, 0.6);
        Urn(m.At((-0.22, 0, 0)), Clay);
        Urn(m.At((0.36, 0, 0.1), scale: 0.62), Turquoise.Shade(0.85f));
    });

    /// <summary>
    /// The parts stack by height: the shaft ends at 1.7, the flared capital adds 0.36, and the slab
    /// therefore starts at 2.06. The coloured bands have a radius of 0.295 against the shaft's
    /// 0.28, or they would be hidden inside it.
    /// </summary>
    public static Fixture Column { get; } = new(0.8f, 0.8f, m => m
        .Shadow(default, 0.65, 0.65).Block(default, (0.8, 0.18, 0.8), Sandstone.Shade(0.85f)).Cylinder(default, 0.28, 1.7, Sandstone)
        .Cone((0, 1.7, 0), 0.28, 0.36, Turquoise, top: 0.42).Block((0, 2.06, 0), (0.7, 0.14, 0.7), Sandstone)
        .Cylinder((0, 1.42, 0), 0.295, 0.09, Lapis).Cylinder((0, 1.55, 0), 0.295, 0.09, Ochre).Cylinder((0, 0.35, 0), 0.295, 0.09, Ochre));

    /// <summary>
    /// The palm starts at 0.2, below the soil at 0.46, so its foot is buried in the pot. Scaled by
    /// 0.36, its crown comes to 0.2 + 3.5 * 0.36 = 1.46.
    /// </summary>
    public static Fixture PottedPalm { get; } = new(0.8f, 0.8f, m =>
        Palm(m.Cone(default, 0.28, 0.45, Lapis, top: 0.38).Disc((0, 0.46, 0), 0.31, 0x5A3A26).At((0, 0.2, 0), scale: 0.36)));

    public static Fixture Hoard { get; } = new(1.3f, 1.1f, m =>
    {
        m.LightPool(default, 1.8, Gold, 0.3).Cone(default, 0.6, 0.5, Gold, top: 0.12, sides: 9).Cone((0.35, 0, 0.25), 0.3, 0.24, Gold.Shade(1.15f), sides: 7);
        m.Glow.Ball((0.05, 0.55, 0), 0.11, 0xFF5A78, sides: 4).Ball((-0.3, 0.28, 0.22), 0.09, Turquoise, sides: 4);
    });

    /// <summary>
    /// The gilded tip starts at 0.35 + 2.6 = 2.95 with the radius of 0.36 on which the shaft ends,
    /// so the two meet without a step. Change one and the other has to follow.
    /// </summary>
    public static Fixture Obelisk { get; } = new(1.1f, 1.1f, m => m
        .Shadow(default, 1, 1).Block(default, (1.1, 0.35, 1.1), Sandstone.Shade(0.85f))
        .Turned(45).Cone((0, 0.35, 0), 0.55, 2.6, Sandstone, top: 0.36, sides: 4).Glow.Cone((0, 2.95, 0), 0.36, 0.5, Gold, sides: 4));

    public static Fixture StreetTorch { get; } = new(0.4f, 0.4f, m =>
        Bowl(m.LightPool(default, 4.6, Fire, 0.32).Cone(default, 0.22, 2.1, Sandstone, top: 0.11, sides: 6).At((0, 2.1, 0)), Fire));

    /// <summary>
    /// Three legs lean inwards and reach 0.8, a little into the bowl that starts at 0.75, so no gap
    /// shows between them.
    /// </summary>
    public static Fixture Brazier(Color flame) => new(0.8f, 0.8f, m =>
    {
        m.Shadow(default, 0.55, 0.55).LightPool(default, 2.5, flame, 0.3).Around(3).Rod((0, 0, 0.32), (0, 0.8, 0.1), 0.04, Kohl);
        Bowl(m.At((0, 0.75, 0)), flame);
    });

    public static Fixture Pyramid(float side) => new(side, side, m =>
    {
        const int courses = 9;
        const float steepness = 0.055f;
        m.Shadow(default, side * 0.8, side * 0.8);
        for (int course = 0; course < courses; course++)
        {
            // The f in 1f keeps this from being a whole-number division, which would give 0 and
            // make the courses equally wide. Dividing by one more than the count leaves a flat
            // top: with side 20 the widths fall from 20 to 4 in steps of 2.
            float width = side * (1 - (course / (courses + 1f)));
            // Sunk by 0.1 so that the lowest course has no visible gap beneath it. For side 20 a
            // course is 1.1 high.
            m.Block((0, (course * side * steepness) - 0.1, 0), (width, side * steepness, width), Sandstone.Shade(course % 2 == 0 ? 0.86f : 0.8f));
        }

        // The cap stands on the last course, at 9 * 1.1 - 0.1 = 9.8 for side 20. Its radius of 2
        // is half the width of that course, so it does not overhang.
        m.Glow.At((0, (courses * side * steepness) - 0.1, 0), yaw: 45).Cone(default, side * 0.1, side * 0.11, Gold, sides: 4);
    });

    /// <summary>A pool with a palm on either side.</summary>
    public static Fixture Oasis { get; } = new(10, 8, m =>
    {
        // Stretching x by 1.3 takes the 3.8 radius to 4.94, just inside half of the footprint's
        // width of 10. The discs rise by 0.02 each, which keeps the water above the grass and the
        // reflection above the water.
        m.Scaled((1.3, 1, 1)).Disc((0, -0.05, 0), 3.8, 0x5E7A52, sides: 14).Glow.Disc((0, -0.03, 0), 3.1, 0x24588C, sides: 14)
            .Disc((0.5, -0.01, 0.4), 0.5, 0xCFE0F0, sides: 12);
        Palm(m.At((-4.2, 0, -2)));
        Palm(m.At((3.6, 0, -2.8), yaw: 140, scale: 1.2));
    });

    /// <summary>
    /// The upper trunk starts where the lower one ends, with the same radius of 0.18, and the crown
    /// sits on its tip at (0.6, 3.5, 0). A frond is two quads that share the edge at z = 0.95: one
    /// climbs to it, the other droops from it.
    /// </summary>
    public static void Palm(MeshBuilder m)
    {
        m.Shadow(default, 1.3, 1.3).Rod(default, (0.2, 1.8, 0), 0.24, 0x7A5238, 0.18, sides: 5).Rod((0.2, 1.8, 0), (0.6, 3.5, 0), 0.18, 0x8A6042, 0.13, sides: 5);
        m.At((0.6, 3.5, 0)).Around(7)
            .Quad((-0.05, 0, 0), (-0.34, 0.35, 0.95), (0.34, 0.35, 0.95), (0.05, 0, 0), Frond.Shade(1.15f))
            .Quad((-0.34, 0.35, 0.95), (-0.02, -0.25, 1.95), (0.02, -0.25, 1.95), (0.34, 0.35, 0.95), Frond);
    }

    public static Drawing Dune(Color sand) => m => m.Scaled((1.5, 1, 1)).Lathe(default, sand, [(2, 0), (1.2, 0.42), (0.5, 0.68), (0, 0.72)], sides: 9);

    public static void Cactus(MeshBuilder m) => m.Shadow(default, 0.7, 0.6).Rod(default, (0, 1.3, 0), 0.18, Frond, sides: 6).Dome((0, 1.3, 0), (0.18, 0.15, 0.18), Frond, sides: 6)
        .Rod((0, 0.55, 0), (0.48, 0.95, 0), 0.11, Frond, sides: 5).Rod((0, 0.75, 0), (-0.42, 1.15, 0), 0.1, Frond, sides: 5);

    public static void Ruin(MeshBuilder m) => m.Shadow(default, 1, 0.8).Block(default, (0.9, 0.2, 0.9), Sandstone.Shade(0.7f))
        .Cylinder(default, 0.32, 1, Sandstone.Shade(0.8f), sides: 7).At((0.9, 0.25, 0.4), yaw: 30).Drum(default, 0.3, 0.7, Sandstone.Shade(0.75f), sides: 7);

    public static void Ribs(MeshBuilder m) => m.Rod((0, 0.05, -0.7), (0, 0.05, 0.7), 0.05, 0xD9D0BC, sides: 4)
        .Row(3, (0, 0, 0.35)).Mirrored.Rod((0.1, 0, 0), (0.4, 0.55, 0), 0.06, 0xD9D0BC, 0.02, sides: 4);

    public static void LowWall(MeshBuilder m) => m.Block(default, (3, 0.55, 0.4), Sandstone.Shade(0.75f))
        .Block((1.5, 0, 0), (0.6, 0.95, 0.6), Sandstone.Shade(0.85f)).Block((1.5, 0.95, 0), (0.7, 0.1, 0.7), Lapis);

    /// <summary>
    /// The lathe takes pairs of radius and height. The last pair falls from the rim at 1.02 to the
    /// axis at 0.98, which closes the mouth with a shallow hollow. The dark band follows the belly
    /// about 0.008 outside it: at height 0.6 the glaze has a radius of about 0.337 and the band
    /// 0.345.
    /// </summary>
    private static void Urn(MeshBuilder m, Color glaze) => m
        .Lathe(default, glaze, [(0.17, 0), (0.36, 0.5), (0.3, 0.76), (0.14, 0.9), (0.22, 1.02), (0, 0.98)], sides: 9)
        .Lathe(default, Kohl, [(0.368, 0.5), (0.345, 0.6)], sides: 9);

    private static void Bowl(MeshBuilder m, Color flame) => m.Cone(default, 0.12, 0.22, Gold.Shade(0.8f), top: 0.38, sides: 8)
        .Glow.Cone((0, 0.22, 0), 0.28, 0.55, flame, sides: 6).Around(3).Cone((0, 0.22, 0.17), 0.12, 0.32, Color.Lerp(flame, Color.White, 0.5f), sides: 4);
}
