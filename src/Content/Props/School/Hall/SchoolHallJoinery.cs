using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.School;

/// <summary>The colours and small parts of the school's hall and office, which make them read as a school at a glance.</summary>
internal static class SchoolHallJoinery
{
    public static readonly Color Oak = 0xC8955A;
    public static readonly Color Chalkboard = 0x2F5D4A;
    public static readonly Color Chalk = 0xF2F0E6;
    public static readonly Color SchoolGreen = 0x3F8C6A;
    public static readonly Color Brick = 0xB95F55;
    public static readonly Color Navy = 0x44589A;
    public static readonly Color Mustard = 0xE0B040;

    /// <summary>The apple that a pupil leaves for the teacher.</summary>
    public static MeshBuilder Apple(this MeshBuilder m, Xyz foot) => m
        .Ball(foot + (0, 0.08, 0), (0.09, 0.08, 0.09), Red, sides: 6).Rod(foot + (0, 0.14, 0), foot + (0.01, 0.2, 0), 0.012, DarkWood, sides: 3)
        .Shape(foot + (0.02, 0.18, 0), Leaf, (0, 0), (0.08, 0.04), (0.03, 0.06));

    /// <summary>A pencil from its tip, lying or standing along the given direction.</summary>
    public static MeshBuilder Pencil(this MeshBuilder m, Xyz tip, Xyz end, Color paint)
    {
        Xyz span = (end.X - tip.X, end.Y - tip.Y, end.Z - tip.Z);
        Xyz along = span * (0.16 / Math.Max(0.01, Math.Sqrt(span.X * span.X + span.Y * span.Y + span.Z * span.Z)));
        m.Rod(tip, tip + along, 0.004, Ink, 0.035, sides: 6).Rod(tip + along, end, 0.035, paint, sides: 6)
            .Rod(end, end + along * 0.35, 0.036, Pink, sides: 6);
        return m;
    }

    /// <summary>A graduate's square cap, sitting on the origin.</summary>
    public static MeshBuilder MortarBoard(this MeshBuilder m)
    {
        m.Cylinder(default, 0.13, 0.09, Ink, sides: 6).Turned(yaw: 45).Block((0, 0.09, 0), (0.36, 0.03, 0.36), Ink)
            .Pipe(0.012, Gold, (0, 0.125, 0), (0.2, 0.12, 0), (0.21, -0.02, 0)).Ball((0.21, -0.04, 0), 0.03, Gold, sides: 4);
        return m;
    }

    /// <summary>A string of little triangular flags hanging below a line between two points.</summary>
    public static MeshBuilder Pennants(this MeshBuilder m, Xyz from, Xyz to, int count)
    {
        m.Rod(from, to, 0.01, Ink, sides: 3);
        Xyz span = (to.X - from.X, to.Y - from.Y, to.Z - from.Z);
        double half = Math.Min(0.1, Math.Sqrt(span.X * span.X + span.Z * span.Z) / count * 0.4);
        for (int i = 0; i < count; i++)
        {
            Xyz at = from + span * ((i + 0.5) / count);
            m.BothSides.Shape(at + (0, 0, Proud), Trinkets.Motley(i), (-half, 0), (half, 0), (0, -half * 1.6));
        }

        return m;
    }

    /// <summary>A framed slate, with chalk marks, about its centre and facing +z.</summary>
    public static MeshBuilder Slate(this MeshBuilder m, Xyz centre, double width, double height, Color frame)
    {
        m.Box(centre, (width, height, 0.06), frame).Panel(centre + (0, 0, 0.03 + Proud), width - 0.1, height - 0.1, Chalkboard);
        MeshBuilder marks = m.At(centre + (0, 0, 0.03 + 2 * Proud));
        marks.Row(3, (0, height * 0.22, 0)).Panel((-width * 0.12, 0, 0), width * 0.4, 0.025, Chalk);
        marks.Panel((width * 0.26, height * 0.1, 0), 0.025, height * 0.3, Chalk).Panel((width * 0.26, height * 0.1, 0), height * 0.3, 0.025, Chalk);
        return m;
    }

    /// <summary>A crumpled sheet of paper, thrown down.</summary>
    public static MeshBuilder PaperBall(this MeshBuilder m, Xyz foot) => m.Ball(foot + (0, 0.07, 0), 0.08, Chalk, sides: 4);

    /// <summary>A school chair of steel tube and plywood, its seat half a unit high.</summary>
    public static MeshBuilder SchoolChair(this MeshBuilder m, Color seat, Color tube)
    {
        m.Corners.Rod((0.2, 0, 0.2), (0.2, SeatHeight - 0.06, 0.2), 0.022, tube, sides: 4);
        m.Mirrored.Rod((0.2, SeatHeight - 0.06, -0.2), (0.2, 0.95, -0.24), 0.022, tube, sides: 4);
        m.Block((0, SeatHeight - 0.06, 0), (0.48, 0.06, 0.48), seat).At((0, 0.82, -0.24), pitch: -8).Box(default, (0.48, 0.24, 0.05), seat);
        return m;
    }

    /// <summary>A shield of the school's colours about a point of a front.</summary>
    public static MeshBuilder Crest(this MeshBuilder m, Xyz centre, double size)
    {
        MeshBuilder badge = m.At(centre + (0, 0, Proud), scale: size);
        badge.Shape(default, Gold, Polygons.Symmetric((0, 0.5), (0.42, 0.5), (0.42, -0.05), (0, -0.5)));
        badge.Shape((0, 0, Proud / size), SchoolGreen, Polygons.Symmetric((0, 0.42), (0.34, 0.42), (0.34, -0.04), (0, -0.4)));
        badge.Dot((0, 0.02, 2 * Proud / size), 0.14, Chalk, sides: 6);
        return m;
    }
}
