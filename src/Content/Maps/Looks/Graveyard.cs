/*
 * Draws the trees, stones and fence around a map, each from a few shapes with few sides. Methods
 * that take a colour return a drawing for it, while the others have the form of a Drawing
 * themselves and are passed by name, as HospitalThemes does.
 */
namespace HauntedPark.Content.Maps;

/// <summary>What grows and stands about in the night. There are hundreds of each, so they have few faces.</summary>
public static class Graveyard
{
    private static readonly Color Bark = 0x3D2E4A;
    private static readonly Color Stone = 0x7F7AA6;
    private static readonly Color Iron = 0x1F1A38;

    /// <summary>
    /// Each tier starts below the top of the one beneath, so no gap shows: the first ends at 0.7 +
    /// 1.3 = 2.0 and the second starts at 1.7.
    /// </summary>
    public static Drawing Fir(Color needles) => m => m
        .Shadow(default, 2.1, 2.1).Cylinder(default, 0.22, 0.8, Bark, sides: 5)
        .Lathe((0, 0.7, 0), needles, [(1.5, 0), (0.6, 1.3)], sides: 10)
        .Lathe((0, 1.7, 0), needles.Shade(1.1f), [(1.15, 0), (0.4, 1.15)], sides: 10)
        .Lathe((0, 2.6, 0), needles.Shade(1.2f), [(0.78, 0), (0, 1.4)], sides: 10);

    public static Drawing LeafyTree(Color leaves) => m => m
        .Shadow(default, 2, 2).Cone(default, 0.3, 1.8, Bark, top: 0.18, sides: 5)
        .Ball((0, 2.6, 0), (1.35, 1.15, 1.35), leaves, sides: 8).Ball((0.8, 2.1, 0.4), 0.8, leaves.Shade(0.88f), sides: 6);

    /// <summary>
    /// Branches start inside the trunk, and the one that goes on from another begins at its end
    /// with the same radius of 0.07, so the joints stay closed.
    /// </summary>
    public static void DeadTree(MeshBuilder m) => m
        .Shadow(default, 1.2, 1.2).Rod(default, (0.15, 1.7, 0), 0.3, Bark, 0.17, sides: 5).Rod((0.15, 1.6, 0), (-0.2, 3.4, 0.1), 0.17, Bark, 0.02, sides: 4)
        .Rod((0.1, 1.4, 0), (1.1, 2.3, 0.2), 0.13, Bark, 0.07, sides: 4).Rod((1.1, 2.3, 0.2), (1.2, 3.1, 0), 0.07, Bark, 0.01, sides: 4)
        .Rod((0.05, 1.9, 0), (-1.1, 2.6, -0.2), 0.11, Bark, 0.02, sides: 4);

    public static Drawing Bush(Color leaves) => m => m
        .Shadow(default, 1.1, 0.9).Dome(default, (0.7, 0.75, 0.65), leaves, sides: 7).Dome((0.6, 0, 0.15), (0.5, 0.5, 0.45), leaves.Shade(1.15f), sides: 6);

    /// <summary>
    /// Shadow and tile come before Turned, so they stay flat on the ground while the stone leans.
    /// </summary>
    public static void Headstone(MeshBuilder m) => m
        .Shadow(default, 0.7, 0.5).Tile((0, 0.03, 0.8), 0.75, 1.3, 0x2A2346).Turned(roll: 5)
        .Extrude(default, 0.2, Stone, (-0.36, 0), (0.36, 0), (0.36, 0.7), (0.2, 0.95), (-0.2, 0.95), (-0.36, 0.7))
        .Panel((0, 0.52, 0.11), 0.08, 0.46, Iron).Panel((0, 0.6, 0.11), 0.32, 0.08, Iron);

    public static void StoneCross(MeshBuilder m) => m
        .Shadow(default, 0.6, 0.5).Block(default, (0.6, 0.2, 0.45), Stone.Shade(0.8f)).Turned(roll: -7)
        .Block(default, (0.2, 1.3, 0.18), Stone).Box((0, 0.92, 0), (0.72, 0.2, 0.17), Stone);

    public static Drawing Rocks(Color stone) => m =>
        m.Dome(default, (0.55, 0.4, 0.45), stone, sides: 5).Dome((0.6, 0, 0.3), (0.28, 0.22, 0.3), stone.Shade(0.85f), sides: 5);

    /// <summary>
    /// Two tufts of three blades, each blade a single triangle.
    /// </summary>
    public static Drawing Tufts(Color grass) => m =>
        m.Row(2, (0.8, 0, 0.5)).Fan(3, 28).Shape(default, grass, (-0.07, 0), (0.07, 0), (0, 0.5));

    public static Drawing Toadstools(Color glow) => m =>
    {
        m.LightPool((0, 0.03, 0), 1.3, glow, 0.25);
        foreach (MeshBuilder one in new[] { m, m.At((0.38, 0, 0.2), scale: 0.65) })
        {
            one.Cylinder(default, 0.07, 0.34, 0xCFC8E8, sides: 4).Glow.Dome((0, 0.3, 0), (0.24, 0.17, 0.24), glow, sides: 6);
        }
    };

    public static void Railings(MeshBuilder m)
    {
        // Only one end has a post. It begins at 1.5 - 0.21 = 1.29 and so covers the rails' end at
        // 1.3. Pieces set 3 apart close the other end with their neighbour's post, at -1.5.
        m.Block((1.5, 0, 0), (0.42, 1.3, 0.42), Stone.Shade(0.75f)).Cone((1.5, 1.3, 0), 0.3, 0.25, Stone, sides: 4);
        m.At((0, 0.6, 0)).Row(2, (0, 0.55, 0)).Box(default, (2.6, 0.06, 0.05), Iron);
        m.Row(6, (0.42, 0, 0)).Shape((0, 0, 0.03), Iron, (-0.04, 0), (0.04, 0), (0.04, 1.05), (0, 1.25), (-0.04, 1.05));
    }
}
