using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props;

/// <summary>The larger parts that many props are put together from. Each stands at the pen's origin and faces +z.</summary>
public static class Joinery
{
    public const double SeatHeight = 0.5;

    /// <summary>How far a flat detail stands off its surface, so that it does not flicker.</summary>
    public const double Proud = 0.008;

    public static MeshBuilder Legs(this MeshBuilder m, Xyz size, Color color, double radius = 0.04)
    {
        var foot = new Xyz(size.X / 2, 0, size.Z / 2);
        m.Corners.Rod(foot, foot + (0, size.Y, 0), radius, color, sides: 4);
        return m;
    }

    public static MeshBuilder Table(this MeshBuilder m, Xyz size, Color top, Color legs) => m
        .Legs((size.X - 0.2, size.Y - 0.1, size.Z - 0.2), legs, 0.044)
        .Block((0, size.Y - 0.1, 0), (size.X, 0.1, size.Z), top, round: 0.04);

    /// <summary>A closed body with a top that overhangs it.</summary>
    public static MeshBuilder Counter(this MeshBuilder m, Xyz size, Color body, Color top) => m
        .Block(default, (size.X - 0.12, size.Y - 0.1, size.Z - 0.12), body)
        .Block((0, size.Y - 0.1, 0), (size.X, 0.1, size.Z), top, round: 0.04);

    /// <summary>An open case with the given number of compartments, one above the other.</summary>
    public static MeshBuilder Shelves(this MeshBuilder m, Xyz size, int compartments, Color color)
    {
        m.Mirrored.Block((size.X / 2 - 0.03, 0, 0), (0.06, size.Y, size.Z), color);
        m.Block((0, 0, 0.02 - size.Z / 2), (size.X - 0.12, size.Y - 0.06, 0.04), color.Shade(0.6f))
            .Row(compartments + 1, (0, (size.Y - 0.06) / compartments, 0)).Box((0, size.Y / 2, 0), (size.X - 0.12, 0.06, size.Z), color);
        return m;
    }

    /// <summary>A flat grid of drawer fronts with handles, about a point of a front.</summary>
    public static MeshBuilder Drawers(this MeshBuilder m, Xyz centre, int across, int down, (double Width, double Height) each, Color color, Color handle)
    {
        m.At(centre).Row(across, (each.Width, 0, 0)).Row(down, (0, each.Height, 0))
            .Panel((0, 0, Proud), each.Width - 0.06, each.Height - 0.06, color)
            .Panel((0, 0, 2 * Proud), each.Width * 0.3, 0.05, handle);
        return m;
    }

    /// <summary>The dark opening that a fright looks out of, and its door, which stands open.</summary>
    public static MeshBuilder Ajar(this MeshBuilder m, Xyz centre, double width, double height, Color door)
    {
        m.Panel(centre + (0, 0, 3 * Proud), width, height, Ink)
            .At(centre + (-width / 2, 0, 0), yaw: -140).Box((width * 0.35, 0, 0), (width * 0.7, height, 0.04), door);
        return m;
    }

    /// <summary>Slots, one above the other, about a point of a front.</summary>
    public static MeshBuilder Vents(this MeshBuilder m, Xyz centre, double width, int count)
    {
        m.Row(count, (0, 0.09, 0)).Panel(centre + (0, 0, 2 * Proud), width, 0.04, Ink);
        return m;
    }

    /// <summary>Four small wheels at the corners of a rectangle.</summary>
    public static MeshBuilder Castors(this MeshBuilder m, double width, double depth)
    {
        m.Corners.Block((width / 2, 0, depth / 2), (0.08, 0.14, 0.14), Ink);
        return m;
    }

    /// <summary>A pole on a round foot.</summary>
    public static MeshBuilder Stand(this MeshBuilder m, double height, Color color, double foot = 0.3) =>
        m.Lathe(default, Slate, [(foot, 0), (foot, 0.08), (0, 0.15)], sides: 8).Rod(default, (0, height, 0), 0.04, color);

    public static MeshBuilder Chair(this MeshBuilder m, Color seat, Color legs) => m
        .Legs((0.42, SeatHeight - 0.1, 0.42), legs, 0.035)
        .Block((0, SeatHeight - 0.1, 0), (0.56, 0.1, 0.56), seat)
        .Block((0, SeatHeight, -0.27), (0.56, 0.52, 0.08), seat.Shade(0.9f));

    public static MeshBuilder Stool(this MeshBuilder m, Color seat, Color leg) => m
        .Lathe(default, leg, [(0.2, 0), (0.05, 0.1), (0.05, SeatHeight - 0.12)], sides: 6)
        .Lathe((0, SeatHeight - 0.13, 0), seat, [(0.26, 0), (0.26, 0.09), (0, 0.14)], sides: 8);

    /// <summary>A hospital bed, 1.2 by 2.2, with its head towards -z and the top of its mattress at 0.7.</summary>
    public static MeshBuilder Bed(this MeshBuilder m, Color frame, Color blanket)
    {
        m.Block((0, 0.45, 0), (1.1, 0.25, 2.1), White).Block((0, 0.52, 0.36), (1.18, 0.26, 1.34), blanket, round: 0.09)
            .Block((0, 0.7, -0.76), (0.7, 0.15, 0.4), White, round: 0.07);
        foreach ((double z, double height) in (ReadOnlySpan<(double, double)>)[(-1.08, 1.25), (1.08, 0.92)])
        {
            m.Pipe(0.044, frame, (-0.55, 0, z), (-0.55, height, z), (0.55, height, z), (0.55, 0, z))
                .Box((0, height - 0.25, z), (1.1, 0.22, 0.04), frame);
        }

        return m;
    }

    /// <summary>A toilet whose seat is centred on the origin, with its cistern 0.45 behind and 1.15 high.</summary>
    public static MeshBuilder Toilet(this MeshBuilder m, Color china, Color seat, Color water) => m
        .Lathe(default, china, [(0.24, 0), (0.2, 0.18), (0.34, 0.44)], sides: 8)
        .Lathe(default, seat, [(0.37, 0.43), (0.35, SeatHeight), (0.22, SeatHeight), (0.2, 0.44)], sides: 8)
        .Disc((0, 0.45, 0), 0.25, water, sides: 8)
        .Block((0, 0, -0.4), (0.36, 0.55, 0.3), china)
        .Block((0, 0.52, -0.46), (0.76, 0.63, 0.3), china, round: 0.06)
        .Box((0.24, 1.02, -0.29), (0.14, 0.05, 0.05), Brass);

    /// <summary>A basin on a pedestal, with its rim at 0.92, under a mirror 1.8 high.</summary>
    public static MeshBuilder Basin(this MeshBuilder m, Color china, Color trim, Color water) => m
        .Lathe(default, china, [(0.2, 0), (0.12, 0.2), (0.16, 0.68)], sides: 6)
        .Block((0, 0.66, 0), (1, 0.26, 0.68), china, round: 0.1).Disc((0, 0.93, 0.04), 0.23, water, sides: 10)
        .Pipe(0.04, trim, (0, 0.9, -0.24), (0, 1.1, -0.22), (0, 1.06, -0.04))
        .Block((0, 0.9, -0.31), (0.8, 0.9, 0.07), trim).Panel((0, 1.42, -0.275 + Proud), 0.66, 0.62, 0xA9D9F2)
        .Shape((0, 1.42, -0.26), White, (-0.2, -0.1), (-0.2, 0.02), (0.05, 0.25), (0.17, 0.25));
}
