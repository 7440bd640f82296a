/*
 * Makes fixtures from MeshBuilder calls, each with its width and depth on the floor and a drawing
 * that runs when a mesh is built. Fixed designs are properties made once, and those with a choice
 * of colour or size are methods that make a new Fixture at each call. In a chain, At, Row, Around,
 * Mirrored and Glow apply to the shapes after them, so their order matters. Flat details stand off
 * by a small step such as 0.01 from the surface behind, which keeps the two from flickering
 * through each other.
 */
namespace HauntedPark.Content.Maps;

/// <summary>Fixtures that suit any map.</summary>
public static class Furniture
{
    private static readonly Color Iron = 0x2A2444;
    private static readonly Color Wood = 0x9A6A44;
    private static readonly Color Flame = 0xFFD27A;

    public static Fixture Plant { get; } = new(0.8f, 0.8f, m =>
    {
        m.Shadow(default, 0.6, 0.6).Cone(default, 0.26, 0.5, 0xB8583A, top: 0.36).Disc((0, 0.51, 0), 0.29, 0x46291F);
        m.Around(6).At((0, 0.5, 0.08), pitch: 24).Ball((0, 0.42, 0), (0.13, 0.48, 0.05), 0x2F8F55, sides: 6);
        m.Ball((0, 1.05, 0), (0.12, 0.56, 0.12), 0x3BA866, sides: 6);
    });

    public static Fixture Pumpkin { get; } = new(0.9f, 0.9f, m =>
    {
        m.Shadow(default, 0.6, 0.6).LightPool(default, 1.7, 0xFF8A2A, 0.35).Cone((0, 0.66, 0), 0.07, 0.2, 0x3F7A34, top: 0.04, sides: 5);
        // Six ribs, each 0.17 out from the middle and 0.27 deep, reach to 0.17 + 0.27 = 0.44,
        // which is why the eyes and mouth below lie at z = 0.44 and 0.45. Fatter ribs would
        // swallow the face.
        m.Around(6).Ball((0, 0.36, 0.17), (0.25, 0.36, 0.27), 0xF57F17, sides: 6);
        MeshBuilder face = m.At((0, 0.38, 0), yaw: 25).Glow;
        face.Mirrored.Shape((0.14, 0.08, 0.44), 0xFFE27A, (-0.08, -0.04), (0.08, -0.04), (0, 0.1));
        face.Shape((0, -0.1, 0.45), 0xFFE27A, (-0.2, 0.05), (-0.1, -0.07), (0.1, -0.07), (0.2, 0.05), (0, 0));
    });

    public static Fixture Candelabra { get; } = new(0.7f, 0.7f, m =>
    {
        m.Shadow(default, 0.5, 0.5).LightPool(default, 2, 0xFFB45A, 0.25).Cone(default, 0.28, 0.2, Iron, top: 0.05).Rod(default, (0, 1.3, 0), 0.04, Iron);
        m.Box((0, 1.25, 0), (0.62, 0.05, 0.06), Iron).Row(3, (0.28, 0, 0))
            .Cylinder((0, 1.27, 0), 0.05, 0.26, 0xF4EBD2, sides: 6).Glow.Ball((0, 1.62, 0), (0.05, 0.1, 0.05), Flame, sides: 5);
    });

    public static Fixture Crates { get; } = new(1.5f, 0.9f, m =>
    {
        m.Shadow(default, 1.1, 0.75);
        Crate(m.At((-0.35, 0, 0)), Wood);
        Crate(m.At((0.42, 0, 0.03), yaw: 8, scale: 0.85), Wood.Shade(0.85f));
        // Stands at 0.72, the height of the first crate at full scale, so a change to that crate's
        // scale would leave this one floating or sunk.
        Crate(m.At((-0.25, 0.72, 0), yaw: -14, scale: 0.75), Wood.Shade(1.12f));
    });

    public static Fixture Bench { get; } = new(2, 0.7f, m =>
    {
        m.Shadow(default, 1.3, 0.6).Block((0, 0.42, 0.03), (2, 0.09, 0.55), Wood).At((0, 0.85, -0.27)).Row(2, (0, 0.24, 0)).Box(default, (2, 0.17, 0.07), Wood);
        m.Mirrored.Block((0.82, 0, 0), (0.1, 0.42, 0.5), Iron).Block((0.82, 0, -0.32), (0.1, 1.05, 0.07), Iron);
    });

    public static Fixture Coffin { get; } = new(1, 0.6f, m =>
    {
        (double, double)[] outline = [(-0.26, 0), (0.26, 0), (0.46, 1.4), (0.24, 1.95), (-0.24, 1.95), (-0.46, 1.4)];
        // The lid has the body's outline at 0.9 of the size. Raised by 0.1, it ends at 0.1 + 1.95
        // * 0.9 = 1.855, which leaves a rim of about 0.1 both below and above.
        m.Shadow(default, 0.7, 0.55).Extrude(default, 0.42, 0x54324A, outline).At((0, 0.1, 0.23), scale: 0.9).Extrude(default, 0.06, 0x6E4160, outline);
        m.Panel((0, 1.2, 0.27), 0.08, 0.7, 0xE0AE45).Panel((0, 1.35, 0.27), 0.38, 0.08, 0xE0AE45);
    });

    /// <summary>The side of a lavatory's cubicle.</summary>
    public static Fixture Partition { get; } = new(0.12f, 1.4f, m => m.Block((0, 0.15, 0), (0.1, 1.2, 1.4), 0xE7B9A0)
        .Row(2, (0, 0, 1.32)).Block(default, (0.13, 1.42, 0.1), 0x8A3556));

    public static Fixture Buckets { get; } = new(1.2f, 0.7f, m =>
    {
        m.Shadow(default, 0.85, 0.55).Cone((-0.3, 0, 0), 0.22, 0.45, 0x4C9BE0, top: 0.29).Disc((-0.3, 0.46, 0), 0.25, 0xBFE8F5)
            .Rod((-0.3, 0.3, 0), (-0.45, 1.5, -0.25), 0.03, 0xBE8C5C);
        // Two boards lean together: a height of 0.75 at 15 degrees comes in by 0.19, so from 0.2
        // out on either side they meet at the top.
        m.At((0.35, 0, 0)).Around(2).At((0, 0, 0.2), pitch: -15)
            .Block(default, (0.42, 0.75, 0.03), 0xFFC83A).Dot((0, 0.48, 0.02), 0.1, 0xE2485E);
    });

    public static Fixture StreetLamp { get; } = new(0.4f, 0.4f, m =>
    {
        m.LightPool(default, 4.6, 0xFFA24D, 0.36).Cone(default, 0.2, 0.6, Iron, top: 0.08, sides: 6).Rod(default, (0, 3, 0), 0.06, Iron)
            .Cone((0, 3.42, 0), 0.38, 0.3, Iron, sides: 6).Glow.Cone((0, 2.96, 0), 0.15, 0.46, Flame, top: 0.27, sides: 6);
    });

    /// <summary>
    /// The chain goes back to the Lit layer before the hoops, which would otherwise glow like the
    /// contents.
    /// </summary>
    public static Fixture Barrel(Color paint, Color contents) => new(0.9f, 0.9f, m => m
        .Shadow(default, 0.65, 0.65).LightPool(default, 1.6, contents, 0.25).Cylinder(default, 0.4, 1.05, paint)
        .Glow.Disc((0, 1.06, 0), 0.33, contents).On(MeshLayer.Lit).At((0, 0.5, 0)).Row(2, (0, 0.5, 0)).Cylinder(default, 0.42, 0.06, paint.Shade(0.6f)));

    /// <summary>A floor lamp that throws a coloured pool.</summary>
    public static Fixture Lamp(Color light) => new(0.6f, 0.6f, m => m
        .Shadow(default, 0.45, 0.45).LightPool(default, 2.4, light, 0.28).Cone(default, 0.25, 0.12, Iron, top: 0.05).Rod(default, (0, 1.5, 0), 0.035, Iron)
        .Glow.Cone((0, 1.45, 0), 0.3, 0.42, light, top: 0.17, sides: 8));

    /// <summary>A van or a bus, with its nose to the front.</summary>
    public static Fixture Vehicle(float length, Color paint, Color stripe, Drawing? badge = null) => new(2.4f, length, m =>
    {
        float nose = length / 2;
        // A bus of 8 gets 6 windows, which at 1.2 apart take up 5 * 1.2 + 0.95 = 6.95 of its side.
        // With a badge there is only one, moved to 0.95 from an end so that the badge has room.
        int windows = badge is null ? (int)(length / 1.3f) : 1;
        m.Shadow(default, 2, nose + 0.9, 0.55).LightPool((0, 0, nose + 2), 2.4, 0xFFF0B8, 0.25)
            .Block((0, 0.35, 0), (2.3, 2.05, length), paint, round: 0.22).Block((0, 0.85, 0), (2.34, 0.24, length - 0.4), stripe)
            .Block((0, 2.4, -0.3), (1.4, 0.14, length * 0.5), paint.Shade(0.85f), round: 0.05).Block((0, 0.35, 0), (2.1, 0.22, length + 0.24), Iron);
        m.Around(2).Glow.Panel((0, 1.72, nose + 0.01), 1.75, 0.7, 0x8FA6E8);
        m.Mirrored.Glow.Dot((0.75, 0.85, nose + 0.01), 0.15, 0xFFF6CF).Turned(180).Dot((0.8, 0.85, nose + 0.01), 0.12, 0xFF5A66);
        MeshBuilder flank = m.Mirrored.At((1.16, 0, 0), yaw: 90);
        flank.Row(2, (length * 0.6, 0, 0)).Drum((0, 0.42, -0.08), 0.44, 0.3, 0x1B182C).Dot((0, 0.42, 0.08), 0.2, 0xB8BED0);
        flank.At((badge is null ? 0 : 0.95 - nose, 1.72, 0)).Row(windows, (1.2, 0, 0)).Glow.Panel(default, 0.95, 0.66, 0xFFD98A);
        badge?.Invoke(flank.At((0.6, 1.68, 0), scale: 1.4));
    });

    /// <summary>
    /// The panels lie 0.005 outside the half width of 0.36, and the slat, turned by 45 degrees,
    /// 0.005 further out. Its 0.76 stays just inside the panel's diagonal of 0.79.
    /// </summary>
    private static void Crate(MeshBuilder m, Color wood) =>
        m.Block(default, (0.72, 0.72, 0.72), wood).Around(4).At((0, 0.36, 0.365)).Panel(default, 0.56, 0.56, wood.Shade(0.78f))
            .At((0, 0, 0.005), roll: 45).Panel(default, 0.1, 0.76, wood);
}
