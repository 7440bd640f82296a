/*
 * Draws the school's wall ornaments, one per method, in the form of a drawing, so that
 * SchoolThemes can list them by name without running them. A pen comes in with x along the wall, y
 * up and z out of it, and parts that overlap are set apart by small steps in z so that the nearer
 * one shows. Spread repeats a motif in the crayon colours and hands back the pen it was given, so
 * that a drawing can carry on from there. The palette at the top also serves the school's
 * furniture and themes.
 */
namespace HauntedPark.Content.Maps;

/// <summary>What hangs on the school's walls. Each is drawn about its middle, with the wall at z = 0.</summary>
public static class Displays
{
    public static readonly Color Chalk = 0xEFF2E6;
    public static readonly Color Oak = 0xA8774C;
    /// <summary>
    /// The number, order and tint of these matter beyond colour: Spread and Hopscotch centre
    /// themselves on the third of five, BookPile stacks one book for each, Paintings takes its tilt
    /// from the green part and Stave the height of its notes from the red.
    /// </summary>
    public static readonly Color[] Crayons = [0xE2485E, 0xFFC83A, 0x4C9BE0, 0x5FBF6A, 0xB07AE0];

    private static readonly Color Ink = 0x241E3C;

    /// <summary>Sums in chalk, and a ghost that somebody has drawn beside them.</summary>
    public static void Blackboard(MeshBuilder m)
    {
        MeshBuilder slate = Ornaments.Frame(m, 2.3, 0.76, Oak, 0x25493E).At((0, 0, 0.06)).Glow;
        Color chalk = Chalk.Shade(0.85f);
        slate.At((-0.45, 0, 0)).Row(3, (0, 0.18, 0)).Row(4, (0.26, 0, 0)).Panel(default, 0.16, 0.035, chalk);
        // The ghost's outline runs counter-clockwise from its ragged hem over its head, as do the
        // other outlines here; keep new points in that order.
        slate.Shape((0.66, 0, 0), chalk, (-0.2, -0.24), (-0.1, -0.15), (0, -0.24), (0.1, -0.15), (0.2, -0.24), (0.17, 0.12), (0, 0.25), (-0.17, 0.12));
        // The eyes use m and not the slate's glowing pen, and lie at 0.07, just in front of the
        // ghost at 0.06.
        m.At((0.66, 0.06, 0.07)).Mirrored.Dot((0.07, 0, 0), 0.04, Ink, sides: 6);
    }

    /// <summary>
    /// Three columns by two rows make six panes; steps of 0.54 and 0.53 less panes of 0.47 and 0.46
    /// leave bars of 0.07 both ways.
    /// </summary>
    public static void SashWindow(MeshBuilder m) => m.Box((0, 0, 0.02), (1.7, 1.15, 0.05), Chalk).Box((0, -0.6, 0.07), (1.85, 0.07, 0.16), Chalk)
        .Glow.Row(3, (0.54, 0, 0)).Row(2, (0, 0.53, 0)).Panel((0, 0, 0.05), 0.47, 0.46, 0x34479C);

    public static void Pennants(MeshBuilder m) =>
        Spread(m, 0.44, (pen, colour) => pen.Shape((0, 0, 0.02), colour, (-0.17, 0.28), (0, -0.28), (0.17, 0.28)));

    /// <summary>Children's pictures, pinned up askew.</summary>
    public static void Paintings(MeshBuilder m) => Spread(m, 0.5, (pen, colour) => pen.Turned(roll: (colour.G * 30) - 18)
        .Panel((0, 0, 0.02), 0.38, 0.48, Chalk).Dot((0, 0.06, 0.03), 0.12, colour, sides: 7).Panel((0, -0.16, 0.03), 0.3, 0.06, colour.Shade(0.7f)));

    public static void CoatPegs(MeshBuilder m) => Spread(m.Box((0, 0.28, 0.02), (2.2, 0.09, 0.05), Oak), 0.42, (pen, colour) =>
        pen.Box((0, -0.04, 0.06), (0.28, 0.42, 0.12), colour, round: 0.05).Panel((0, -0.12, 0.125), 0.18, 0.13, colour.Shade(0.7f)));

    /// <summary>
    /// The shelf is 0.06 thick about -0.24, so its top is at -0.21, where the books stand.
    /// </summary>
    public static void Books(MeshBuilder m) => Spread(m.Box((0, -0.24, 0.08), (2.1, 0.06, 0.18), Oak), 0.38, (pen, colour) => pen
        .Block((-0.1, -0.21, 0.08), (0.11, 0.42, 0.14), colour.Shade(0.8f)).Block((0.06, -0.21, 0.08), (0.16, 0.33, 0.14), colour.Shade(0.6f)));

    public static void Stave(MeshBuilder m) => Spread(m.At((0, 0, 0.01)), 0.42, (pen, colour) => pen
        .At((0, (colour.R * 0.3) - 0.28, 0.02)).Dot(default, 0.09, colour, sides: 8).Panel((0.075, 0.16, 0), 0.035, 0.32, colour))
        .Row(5, (0, 0.12, 0)).Panel(default, 2.4, 0.018, Ink);

    public static void Cups(MeshBuilder m) => m.Box((0, -0.26, 0.09), (1.7, 0.06, 0.2), Oak).At((0, -0.23, 0.1)).Row(3, (0.55, 0, 0))
        .Lathe(default, 0xF0BC42, [(0.1, 0), (0.03, 0.08), (0.03, 0.18), (0.13, 0.3), (0.14, 0.44), (0, 0.4)], sides: 7);

    /// <summary>A cracked mirror with a pair of eyes in it.</summary>
    public static void Mirror(MeshBuilder m) => Ornaments.Frame(m, 0.8, 0.72, 0x8D97AB, 0xB8D8E8)
        .At((0.14, 0.1, 0.06)).Fan(3, 115).Panel((0, 0.1, 0), 0.015, 0.22, Ink)
        .On(MeshLayer.Glow).At((-0.2, -0.16, 0.01)).Mirrored.Dot((0.05, 0, 0), 0.02, 0xFF5A66, sides: 5);

    public static void WallBars(MeshBuilder m) => m.At((0, -0.7, 0.05)).Row(3, (0.8, 0, 0)).Box(default, (0.08, 2.7, 0.1), Oak)
        .Row(7, (0, 0.36, 0)).Box(default, (0.72, 0.05, 0.06), Oak.Shade(1.2f));

    public static void Menu(MeshBuilder m) => Ornaments.Frame(m, 1.3, 0.72, Oak, Ink).At((0, 0, 0.06)).Row(3, (0, 0.18, 0))
        .Dot((-0.44, 0, 0), 0.06, 0xF8A01E, sides: 6).Panel((0.06, 0, 0), 0.7, 0.035, Chalk);

    public static void WorldMap(MeshBuilder m) => Ornaments.Frame(m, 1.3, 0.74, Oak, 0x6FB4DC).At((0, 0, 0.06))
        .Shape(default, 0x7FBF6A, (-0.5, 0.22), (-0.36, 0), (-0.3, -0.26), (-0.18, -0.06), (-0.24, 0.24))
        .Shape(default, 0xD9C070, (-0.02, 0.06), (0.1, -0.24), (0.2, 0), (0.5, 0.06), (0.46, 0.25), (0.04, 0.24));

    /// <summary>Draws once in each crayon's colour, in a row.</summary>
    private static MeshBuilder Spread(MeshBuilder m, double step, Action<MeshBuilder, Color> draw)
    {
        foreach ((int index, Color colour) in Crayons.Index())
        {
            // Whole-number division makes the middle index 2, so five colours at a step of 0.5
            // stand at -1, -0.5, 0, 0.5 and 1.
            draw(m.At(((index - (Crayons.Length / 2)) * step, 0, 0)), colour);
        }

        return m;
    }
}
