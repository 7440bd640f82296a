/*
 * Draws wall hangings as layers, with nearer parts at a larger z so that they cover what is behind
 * them. Methods that take only a MeshBuilder serve directly as a Drawing; the others take colours
 * and return one. Statements start again from m, so they rely on At, Scaled, Glow and the like
 * leaving m itself unchanged. Frame returns its builder, so that a picture can be drawn on in the
 * same chain, and Bat and Window are shared by several hangings.
 */
namespace HauntedPark.Content.Maps;

/// <summary>Things to hang on a wall. Each is drawn about its middle, with the wall at z = 0.</summary>
public static class Ornaments
{
    private static readonly Color Bone = 0xF1EBDC;
    private static readonly Color Ink = 0x1E1836;
    private static readonly Color Wood = 0x7A4B32;
    private static readonly Color Gold = 0xE0AE45;
    private static readonly Color Steel = 0x8D97AB;
    private static readonly Color Night = 0x3C4DA8;
    private static readonly Color Moon = 0xFFF3C4;

    public static void Skull(MeshBuilder m)
    {
        m.Ball(default, (0.3, 0.27, 0.26), Bone).Block((0, -0.36, 0.06), (0.32, 0.2, 0.3), Bone, round: 0.04);
        m.Mirrored.Ball((0.115, -0.02, 0.2), 0.075, Ink, sides: 6).Glow.Dot((0.115, -0.02, 0.28), 0.035, 0xFF5A66, sides: 6);
    }

    /// <summary>An arched window with the moon in it.</summary>
    public static void Window(MeshBuilder m)
    {
        (double, double)[] arch = [(-0.5, -0.6), (0.5, -0.6), (0.5, 0.25), (0.33, 0.52), (0, 0.66), (-0.33, 0.52), (-0.5, 0.25)];
        // The pane's own outline, enlarged, makes the frame: the half-width of 0.5 becomes 0.59,
        // which leaves a dark rim of 0.09. Its front is at z = 0.06, just behind the pane at 0.07.
        m.Scaled((1.18, 1.12, 1)).Extrude((0, 0, 0.03), 0.06, Ink, arch);
        m.Glow.Shape((0, 0, 0.07), Night, arch).Dot((0.22, 0.26, 0.075), 0.14, Moon);
        m.Panel((0, 0.02, 0.085), 0.06, 1.26, Ink).Panel((0, -0.05, 0.085), 1, 0.06, Ink).Box((0, -0.68, 0.08), (1.35, 0.09, 0.18), Wood);
    }

    public static void BoardedWindow(MeshBuilder m)
    {
        m.Box((0, 0, 0.02), (1.3, 1.15, 0.05), Ink).Glow.Panel((0, 0, 0.05), 1.1, 0.95, Night.Shade(0.8f));
        m.At((0, 0.22, 0.08), roll: 12).Box(default, (1.55, 0.2, 0.04), 0xA8774C);
        // The boards tilt towards each other, and at one end their middles come within about 0.14,
        // less than their width of 0.2. The greater depth keeps their faces apart where they
        // overlap.
        m.At((0, -0.2, 0.11), roll: -9).Box(default, (1.55, 0.2, 0.04), 0x936440);
    }

    public static Drawing Curtained(Color cloth) => m =>
    {
        Window(m);
        // Only the right-hand curtain is given, and Mirrored adds the left. Its inner edge swings
        // from x = 0.15 at the top to 0.55 halfway down, so the pane stays in view.
        m.Mirrored.Extrude((0, 0, 0.13), 0.06, cloth, (0.15, 0.72), (0.55, 0), (0.5, -0.8), (0.85, -0.8), (0.85, 0.72));
        m.Box((0, 0.74, 0.14), (1.85, 0.07, 0.1), Gold);
    };

    public static Drawing Sconce(Color light) => m =>
    {
        m.Box((0, -0.14, 0.05), (0.14, 0.3, 0.1), Gold).Glow.Cone((0, -0.04, 0.15), 0.08, 0.26, light, top: 0.15, sides: 6);
        m.On(MeshLayer.Light).Haze((0, 0, 0.06), 0.48, light.WithAlpha(0.45f), core: 0.3);
    };

    /// <summary>A framed ghost.</summary>
    public static Drawing Portrait(Color ground) => m =>
    {
        Frame(m, 0.62, 0.72, Gold, ground)
            .Shape((0, -0.02, 0.065), Bone, (-0.18, -0.24), (-0.09, -0.16), (0, -0.24), (0.09, -0.16), (0.18, -0.24), (0.17, 0.12), (0, 0.25), (-0.17, 0.12))
            .Mirrored.Dot((0.07, 0.06, 0.075), 0.035, Ink, sides: 6);
    };

    /// <summary>A show bill with a bat against the moon.</summary>
    public static Drawing Poster(Color paper) => m =>
    {
        Frame(m, 0.8, 1.1, Ink, paper).Dot((0, 0.16, 0.06), 0.28, Moon).At((0, -0.33, 0.06)).Row(2, (0, 0.12, 0)).Panel(default, 0.54, 0.05, Bone);
        // Scaling shrinks the bat's own depth too: 0.05 + 0.7 * 0.025 = 0.0675, still in front of
        // the moon at 0.06.
        Bat(m.At((0, 0.14, 0.05), scale: 0.7));
    };

    public static void Bats(MeshBuilder m)
    {
        Bat(m.At((-0.5, -0.08, 0), roll: 14, scale: 0.8));
        Bat(m.At((0.3, 0.1, 0), roll: -12));
    }

    public static void Bunting(MeshBuilder m)
    {
        Color[] colours = [0xF88C01, 0x8B5CF6, 0x5FD068];
        for (int flag = -3; flag <= 3; flag++)
        {
            // The string sags as a parabola, from 0.1 in the middle to 0.298 at the ends. Its
            // slope grows by 0.11 per flag, or about 6 degrees, which the roll follows; change the
            // sag and the roll together. Adding 3 keeps the colour index from going negative.
            m.At((flag * 0.4, 0.1 + (flag * flag * 0.022), 0.04), roll: flag * 6)
                .Shape(default, colours[(flag + 3) % colours.Length], (-0.17, 0), (0, -0.34), (0.17, 0))
                .Panel((0, 0, 0.01), 0.42, 0.025, Ink);
        }
    }

    /// <summary>
    /// Each hand is drawn from just behind the centre outwards. Turned comes before the second
    /// hand, so that it swings about the clock's centre and not about its own middle.
    /// </summary>
    public static void Clock(MeshBuilder m) => m.Drum((0, 0, 0.04), 0.33, 0.08, Wood).Dot((0, 0, 0.085), 0.27, Bone)
        .Panel((0, 0.1, 0.095), 0.035, 0.22, Ink).Turned(roll: 115).Panel((0, 0.07, 0.095), 0.045, 0.16, Ink);

    public static void Cobweb(MeshBuilder m)
    {
        // Turned upside down, so that the fan spreads downwards from its point at the top.
        MeshBuilder threads = m.At((0, 0.36, 0.03), roll: 180);
        threads.Fan(5, 38).Panel((0, 0.36, 0), 0.022, 0.72, Bone);
        // Four cross-threads at the same 38 degrees fall midway between the five long ones. Their
        // widths just span the gap: 2 * 0.3 * tan 19° is about 0.21, and 0.55 gives 0.38. A new
        // angle or distance needs new widths.
        threads.Fan(4, 38).Panel((0, 0.3, 0), 0.21, 0.02, Bone).Panel((0, 0.55, 0), 0.38, 0.02, Bone);
        m.Ball((0.16, -0.12, 0.07), 0.08, Ink, sides: 6);
    }

    public static Drawing Cross(Color colour) => m =>
        m.Drum((0, 0, 0.03), 0.34, 0.06, Bone).Glow.Panel((0, 0, 0.07), 0.44, 0.14, colour).Panel((0, 0, 0.07), 0.14, 0.44, colour);

    public static void NoticeBoard(MeshBuilder m)
    {
        Frame(m, 1.2, 0.68, Wood, 0xC99A62);
        m.At((-0.34, 0.02, 0.06), roll: 8).Panel(default, 0.26, 0.36, Bone);
        m.At((0.02, -0.04, 0.06), roll: -7).Panel(default, 0.26, 0.3, 0xFFD95E);
        m.At((0.37, 0.05, 0.06), roll: 4).Panel(default, 0.24, 0.3, 0xF59AB4);
    }

    public static void EyeChart(MeshBuilder m)
    {
        Frame(m, 0.55, 0.72, Steel, Bone);
        for (int row = 0; row < 4; row++)
        {
            // Row 0 has one square of 0.15 and row 3 has four of 0.06. A sixth row would come to
            // size zero.
            double size = 0.15 - (row * 0.03);
            m.At((0, 0.22 - (row * 0.16), 0.06)).Row(row + 1, (size * 1.5, 0, 0)).Panel(default, size, size, Ink);
        }
    }

    /// <summary>A rib cage on a light box.</summary>
    public static void XRay(MeshBuilder m)
    {
        // The builder is kept after Glow, so that the bones drawn from it shine like the screen.
        MeshBuilder film = m.Box((0, 0, 0.04), (0.86, 0.7, 0.08), Steel).Glow.Panel((0, 0, 0.085), 0.76, 0.6, 0x24508C);
        film.Panel((0, -0.06, 0.095), 0.04, 0.42, 0xCDF2FF).Dot((0, 0.19, 0.095), 0.08, 0xCDF2FF, sides: 8)
            .At((0, -0.06, 0.095)).Row(3, (0, 0.1, 0)).Panel(default, 0.36, 0.04, 0xCDF2FF);
    }

    /// <summary>A screen that traces a heartbeat.</summary>
    public static Drawing Monitor(Color trace) => m =>
    {
        m.Box((0, 0, 0.05), (0.95, 0.6, 0.1), Steel, round: 0.03).Glow.Panel((0, 0, 0.105), 0.82, 0.47, 0x10222A)
            .At((0, 0, 0.11)).Pipe(0.014, trace, (-0.38, 0, 0), (-0.14, 0, 0), (-0.06, 0.17, 0), (0.04, -0.16, 0), (0.12, 0, 0), (0.38, 0, 0));
    };

    public static Drawing Pipes(Color metal) => m =>
    {
        // The second Row repeats within the first, so each of the two pipes gets a bracket near
        // both ends, four in all.
        m.Row(2, (0, 0.3, 0)).Rod((-1.5, 0, 0.09), (1.5, 0, 0.09), 0.07, metal).Row(2, (2.9, 0, 0)).Box((0, 0, 0.09), (0.2, 0.22, 0.2), metal.Shade(0.7f));
        m.Drum((0.4, 0.15, 0.17), 0.17, 0.06, Steel).Dot((0.4, 0.15, 0.205), 0.13, Bone).At((0.4, 0.15, 0.21), roll: -40).Panel((0, 0.05, 0), 0.025, 0.12, 0xE2485E);
    };

    /// <summary>A shelf of jars that glow.</summary>
    public static Drawing Jars(params Color[] liquids) => m =>
    {
        m.Box((0, -0.24, 0.1), (1.4, 0.06, 0.2), Wood);
        foreach ((int index, Color liquid) in liquids.Index())
        {
            double height = 0.26 + (index % 2 * 0.12);
            // Each jar stands in the middle of an equal share of 1.3: three jars come to x =
            // -0.43, 0 and 0.43. At -0.21 they rest on the shelf's top. Seven or more would run
            // into each other, being 0.19 wide; with none, only the shelf is drawn.
            m.At((((index + 0.5) / liquids.Length * 1.3) - 0.65, -0.21, 0.11))
                .Cylinder((0, height, 0), 0.07, 0.06, Steel, sides: 6).Glow.Cylinder(default, 0.095, height, liquid, sides: 6);
        }
    };

    public static void Warning(MeshBuilder m) => m
        .Shape((0, 0, 0.02), Ink, (-0.4, -0.32), (0.4, -0.32), (0, 0.38))
        .Shape((0, 0, 0.03), 0xFFC83A, (-0.31, -0.27), (0.31, -0.27), (0, 0.28))
        .Panel((0, 0, 0.04), 0.06, 0.2, Ink).Panel((0, -0.18, 0.04), 0.06, 0.06, Ink);

    public static Drawing Ooze(Color slime) => m =>
    {
        foreach ((double x, double length) in new[] { (-0.36, 0.25), (-0.14, 0.62), (0.1, 0.36), (0.32, 0.5) })
        {
            // Each run hangs from y = 0.42, so its middle is half its length lower and the drop
            // sits at its end. The band drawn last joins the tops; sharing one depth does no harm,
            // as the colour is the same.
            m.Glow.Panel((x, 0.42 - (length / 2), 0.02), 0.14, length, slime).Dot((x, 0.42 - length, 0.02), 0.085, slime, sides: 8);
        }

        m.Glow.Panel((-0.02, 0.38, 0.02), 0.9, 0.14, slime);
    };

    public static Drawing Arrow(Color light) => m => m.Box((0, 0, 0.03), (1, 0.5, 0.06), Ink)
        .Glow.Shape((0, 0, 0.07), light, (-0.36, -0.07), (0.08, -0.07), (0.08, -0.19), (0.38, 0), (0.08, 0.19), (0.08, 0.07), (-0.36, 0.07));

    /// <summary>
    /// Only the right half is listed. It begins and ends at x = 0, where the mirrored half must
    /// meet it without a gap.
    /// </summary>
    private static void Bat(MeshBuilder m) => m.Mirrored
        .Shape((0, 0, 0.025), Ink, (0, -0.16), (0.12, -0.04), (0.22, -0.1), (0.3, 0), (0.44, -0.03), (0.3, 0.2), (0.09, 0.07), (0.06, 0.19), (0, 0.11));

    /// <summary>A framed ground to draw on, at z = 0.06.</summary>
    public static MeshBuilder Frame(MeshBuilder m, double width, double height, Color frame, Color picture) =>
        m.Box((0, 0, 0.02), (width, height, 0.05), frame).Panel((0, 0, 0.052), width - 0.11, height - 0.11, picture);
}
