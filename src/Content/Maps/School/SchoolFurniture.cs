/*
 * Makes the school's own fixtures, each with the width and depth of ground that it takes up, and
 * drawings without a footprint for floors and for the scenery outside. The shapes are in the
 * thing's own space, with the origin at the middle of its foot and its front towards +z;
 * Placed.Pen turns and moves them into the world. Methods that take a colour or a size return a
 * drawing that remembers it, to be run later with a pen.
 */
using static HauntedPark.Content.Maps.Displays;

namespace HauntedPark.Content.Maps;

/// <summary>The fixtures and floor markings that only the school has, and the sleeping town around it.</summary>
public static class SchoolFurniture
{
    private static readonly Color Brick = 0xA85A52;
    private static readonly Color Slate = 0x41397F;
    private static readonly Color Tube = 0x5A6480;
    private static readonly Color Lit = 0xFFD98A;

    /// <summary>A pupil's desk with its chair behind it.</summary>
    public static Fixture Desk { get; } = new(1, 1.2f, m =>
    {
        m.Shadow(default, 0.75, 0.8).Block((0, 0.66, 0.26), (1, 0.08, 0.62), Oak.Shade(1.2f)).Tile((0.1, 0.75, 0.26), 0.34, 0.26, Chalk)
            .Block((0, 0.38, -0.35), (0.48, 0.06, 0.42), Oak).Block((0, 0.6, -0.55), (0.48, 0.28, 0.05), Oak);
        m.Mirrored.Block((0.42, 0, 0.26), (0.05, 0.66, 0.5), Tube).Block((0.2, 0, -0.52), (0.04, 0.62, 0.04), Tube).Block((0.2, 0, -0.2), (0.04, 0.4, 0.04), Tube);
    });

    public static Fixture Globe { get; } = new(0.7f, 0.7f, m => m
        .Shadow(default, 0.5, 0.5).Cone(default, 0.28, 0.7, Oak, top: 0.04, sides: 7).Ball((0, 1, 0), 0.33, 0x4C9BE0)
        .Ball((-0.1, 1.08, 0.12), 0.21, 0x5FBF6A, sides: 6).Ball((0.14, 0.94, 0.1), 0.19, 0x5FBF6A, sides: 6));

    public static Fixture BookPile { get; } = new(0.8f, 0.8f, m =>
    {
        foreach ((int index, Color cover) in Crayons.Index())
        {
            // Turns of 0, 37, 24, 11 and 48 degrees make the pile look careless yet the same each
            // time. Books 0.15 thick rise in steps of 0.16, so they never cut into each other.
            m.At((0, index * 0.16, 0), yaw: index * 37 % 50).Block(default, (0.6, 0.15, 0.44), cover.Shade(0.8f)).Block((0.02, 0.03, 0), (0.58, 0.09, 0.46), Chalk);
        }
    });

    public static Fixture Swing { get; } = new(3.4f, 1.8f, m =>
    {
        m.Shadow(default, 2, 1.2).Rod((-1.5, 2.3, 0), (1.5, 2.3, 0), 0.07, Crayons[1]).Corners.Rod((1.65, 0, 0.8), (1.5, 2.3, 0), 0.07, Crayons[0]);
        // The pen moves up to the bar before it tilts, so ropes and seats swing about the bar and
        // not about the ground.
        m.At((0, 2.3, 0), pitch: -18).Row(2, (1.4, 0, 0)).Box((0, -1.7, 0), (0.8, 0.08, 0.35), Oak).Mirrored.Rod((0.35, 0, 0), (0.35, -1.7, 0), 0.02, Chalk);
    });

    public static Fixture Pitch { get; } = new(22, 13, m =>
    {
        m.At((0, -0.05, 0)).Row(6, (3.6, 0, 0)).Tile((-0.9, 0, 0), 1.8, 13, 0x34654A).Tile((0.9, 0, 0), 1.8, 13, 0x3B7052);
        // Court returns a drawing, which is run at once. Its own lift of 0.008 puts the lines at
        // -0.022, above the grass at -0.05 and still below ground level.
        Court(20, 11, Chalk.Shade(0.7f))(m.At((0, -0.03, 0)));
        m.Mirrored.At((10, 0, 0)).Pipe(0.07, Chalk, (0, 0, -1.8), (0, 1.7, -1.8), (0, 1.7, 1.8), (0, 0, 1.8));
    });

    /// <summary>Its clock has stopped at midnight.</summary>
    public static Fixture ClockTower { get; } = new(4, 4, m =>
    {
        m.Shadow(default, 3.6, 3.6).Block((0, -0.1, 0), (3.6, 8, 3.6), Brick).At((0, 5.7, 0)).Row(2, (0, 4, 0)).Block(default, (4, 0.25, 4), Chalk.Shade(0.8f));
        // The roof sits on the upper ledge, at 7.7 + 0.25 = 7.95. The turn of 45 degrees brings
        // the sides of the four-sided cone into line with the walls.
        m.At((0, 7.95, 0), yaw: 45).Cone(default, 2.9, 3.2, Slate, sides: 4);
        m.Around(4).Drum((0, 6, 1.8), 1.25, 0.14, Slate, sides: 20).Glow.Dot((0, 6, 1.88), 1.05, 0xFFF2BE, sides: 20)
            .Panel((0, 6.4, 1.9), 0.11, 0.9, Slate).Panel((0, 6.26, 1.91), 0.2, 0.6, Slate).Panel((0, 2, 1.82), 0.7, 1.4, 0xC58BFF);
    });

    public static void Hedge(MeshBuilder m) => m.Block(default, (2.9, 0.85, 0.8), 0x2F6248, round: 0.18);

    public static Drawing House(Color wall) => m =>
    {
        m.Shadow(default, 2.2, 2.2).Block(default, (2.4, 1.7, 2.2), wall).Extrude((0, 1.7, 0), 2.5, Slate, (-1.45, 0), (1.45, 0), (0, 1.2))
            .Block((0.7, 2, -0.4), (0.35, 0.9, 0.35), Brick).Panel((-0.55, 0.55, 1.11), 0.5, 1.1, Slate);
        m.Around(4).Glow.Panel((0.45, 1, 1.21), 0.5, 0.55, Lit);
    };

    public static Drawing Leaves(Color colour) => m =>
        m.At((0, 0.03, 0)).Around(3).Disc((0.5, 0, 0.1), 0.13, colour, sides: 4).Disc((0.2, 0, 0.75), 0.1, colour.Shade(0.8f), sides: 4);

    /// <summary>The lines of a playing field.</summary>
    public static Drawing Court(float length, float width, Color paint) => m =>
    {
        MeshBuilder pen = m.At((0, 0.008, 0));
        pen.Row(2, (0, 0, width)).Tile(default, length, 0.12, paint);
        pen.Row(3, (length / 2, 0, 0)).Tile(default, 0.12, width, paint);
        // Twenty short tiles make the centre circle. At a radius of a quarter of the width they
        // are about 0.079 of the width apart, so a length of 0.085 closes the ring.
        pen.Around(20).Tile((0, 0, width / 4), width * 0.085, 0.12, paint);
    };

    public static void Hopscotch(MeshBuilder m)
    {
        foreach ((int step, Color colour) in Crayons.Index())
        {
            // Odd steps have two squares, so the five rows hold 1, 2, 1, 2 and 1, and run from z =
            // -1.32 to 1.32. The lift of 0.008 keeps them off the floor's own surface.
            m.At((0, 0.008, (step - 2) * 0.66)).Row(1 + (step % 2), (0.66, 0, 0)).Tile(default, 0.58, 0.58, Color.Lerp(colour, Chalk, 0.3f));
        }
    }
}
