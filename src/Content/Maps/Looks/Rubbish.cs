/*
 * Registers a template for each kind of rubbish, built from a table of shapes and a table of
 * colours. Register pairs them by the kind's number and wraps the chosen shape in a mesh with a
 * shadow. The shape methods draw about the origin and leave placing, turning and scaling to
 * Register.
 */
namespace HauntedPark.Content.Maps;

/// <summary>What visitors drop: seven things, each in three colours, large enough to be seen from the usual zoom.</summary>
public static class Rubbish
{
    private static readonly Color Paper = 0xF4F0E6;
    private static readonly Color Tin = 0xB8BED0;
    private static readonly Color[] Colours = [0xE2485E, 0x4C9BE0, 0xF8A01E];
    /// <summary>
    /// The order decides which number means which shape, so moving an entry changes what existing
    /// numbers show.
    /// </summary>
    private static readonly Action<MeshBuilder, Color>[] Shapes = [Can, SpiltCup, Popcorn, Tickets, BananaSkin, IceCream, Sweets];

    public static void Register()
    {
        // The shape changes with every kind and the colour after each seven. Kind 9 is Popcorn in
        // the second colour, registered under 10. More than 21 kinds would run past the end of
        // Colours.
        for (int kind = 0; kind < RubbishUtil.Kinds; kind++)
        {
            (var shape, Color colour, int yaw) = (Shapes[kind % Shapes.Length], Colours[kind / Shapes.Length], kind * 67);
            // The shadow is drawn before At, so it stays flat on the floor, neither turned nor
            // enlarged with the shape. The mesh is made once per kind and shared by the objects
            // made from its template.
            var mesh = new Mesh(m => shape(m.Shadow(default, 0.6, 0.6, 0.3).At((0, 0.03, 0), yaw, scale: 1.35), colour));
            Resources.RegisterTemplate(
                RubbishUtil.TemplatePath + (kind + 1), () => new SceneObject("Rubbish").Add(new MeshRenderer(mesh)).Object);
        }
    }

    /// <summary>
    /// The tin drum is thinner but longer than the coloured one, so it shows only as the two ends;
    /// the paper band is slightly wider, so it lies on top.
    /// </summary>
    private static void Can(MeshBuilder m, Color colour) => m
        .Drum((0, 0.1, 0), 0.1, 0.28, colour).Drum((0, 0.1, 0), 0.085, 0.33, Tin).Drum((0, 0.1, 0), 0.104, 0.08, Paper)
        .At((0.26, 0, 0.12), roll: 12).Cylinder(default, 0.11, 0.12, colour.Shade(0.8f)).Disc((0, 0.125, 0), 0.09, Tin);

    /// <summary>
    /// The pitch lays the cup on its side with its mouth towards the spill. The sleeve keeps about
    /// 0.006 outside the cup's slanting wall, so a change to one cone needs the same in the other.
    /// </summary>
    private static void SpiltCup(MeshBuilder m, Color colour) => m
        .Disc((0, 0, 0.24), 0.22, 0x6B3F26).Disc((0.18, 0, 0.38), 0.11, 0x6B3F26)
        .Rod((0, 0.12, 0.1), (-0.2, 0.03, 0.4), 0.015, colour)
        .At((0, 0.1, -0.24), pitch: 86).Cone(default, 0.08, 0.32, Paper, top: 0.125).Cone((0, 0.1, 0), 0.1, 0.12, colour, top: 0.117);

    private static void Popcorn(MeshBuilder m, Color colour)
    {
        m.Block((0, 0, -0.1), (0.28, 0.18, 0.34), Paper).Row(3, (0.1, 0, 0)).Block((0, 0, -0.1), (0.05, 0.19, 0.33), colour);
        m.At((0, 0.05, 0.22)).Around(3).Ball((0.08, 0, 0), 0.055, 0xFFE9A8, sides: 5).Ball((0.1, 0, 0.17), 0.045, 0xFFE9A8, sides: 5);
    }

    private static void Tickets(MeshBuilder m, Color colour) => m
        .Ball((-0.14, 0.1, -0.05), 0.13, Paper, sides: 5).Ball((0.04, 0.07, -0.24), 0.09, Paper.Shade(0.88f), sides: 4)
        .At((0.14, 0, 0.12), yaw: 30).Tile(default, 0.2, 0.38, colour).Tile((0, 0.008, 0.08), 0.2, 0.03, Paper);

    /// <summary>
    /// The skin is always yellow, so the kind's colour goes on a small disc, drawn before Around so
    /// that it appears once.
    /// </summary>
    private static void BananaSkin(MeshBuilder m, Color colour) => m
        .Cone(default, 0.08, 0.2, 0xF5D33A, top: 0.03, sides: 5).Cylinder((0, 0.2, 0), 0.025, 0.06, 0x6B3F26, sides: 4)
        .Disc((0.26, 0, 0.2), 0.06, colour, sides: 6).Around(4).Ball((0, 0.02, 0.17), (0.06, 0.03, 0.17), 0xF5D33A, sides: 5);

    private static void IceCream(MeshBuilder m, Color colour) => m
        .Disc(default, 0.26, Color.Lerp(colour, Paper, 0.6f)).Dome(default, (0.16, 0.14, 0.16), Color.Lerp(colour, Paper, 0.45f))
        .At((0, 0.1, 0), roll: 28).Cone(default, 0.11, 0.34, 0xD9A05B);

    private static void Sweets(MeshBuilder m, Color colour) => m
        .Around(3).At((0.2, 0.05, 0), yaw: 35).Ball(default, (0.09, 0.06, 0.06), colour, sides: 6)
        .Mirrored.At((0.19, 0, 0), roll: 90).Cone(default, 0.06, 0.12, Paper, sides: 4);
}
