using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The colours, prizes and caps that a school is proud of.</summary>
internal static class SchoolHonours
{
    /// <summary>A shield of the school's colours about a point of a front.</summary>
    public static MeshBuilder Crest(this MeshBuilder m, Xyz centre, double size)
    {
        MeshBuilder badge = m.At(centre + (0, 0, Proud), scale: size);
        badge.Shape(default, Gold, Polygons.Symmetric((0, 0.5), (0.42, 0.5), (0.42, -0.05), (0, -0.5)));
        badge.Shape((0, 0, Proud / size), SchoolGreen, Polygons.Symmetric((0, 0.42), (0.34, 0.42), (0.34, -0.04), (0, -0.4)));
        badge.Dot((0, 0.02, 2 * Proud / size), 0.14, Chalk, sides: 6);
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

    /// <summary>A graduate's square cap, sitting on the origin.</summary>
    public static MeshBuilder MortarBoard(this MeshBuilder m)
    {
        m.Cylinder(default, 0.13, 0.09, Ink, sides: 6).Turned(yaw: 45).Block((0, 0.09, 0), (0.36, 0.03, 0.36), Ink)
            .Pipe(0.012, Gold, (0, 0.125, 0), (0.2, 0.12, 0), (0.21, -0.02, 0)).Ball((0.21, -0.04, 0), 0.03, Gold, sides: 4);
        return m;
    }

    /// <summary>A cup with two handles on a stepped foot, about half a unit high at size 1.</summary>
    public static MeshBuilder Trophy(this MeshBuilder m, Xyz foot, Color metal, double size = 1)
    {
        MeshBuilder pen = m.At(foot, scale: size);
        pen.Block(default, (0.22, 0.08, 0.22), Ink).Lathe((0, 0.08, 0), metal, [(0.06, 0), (0.025, 0.1), (0.04, 0.16), (0.14, 0.24), (0.16, 0.42), (0.12, 0.42)], sides: 8)
            .Mirrored.At((0.17, 0.32, 0), pitch: 90).Ring(default, 0.06, 0.025, metal, sides: 6);
        return m;
    }

    /// <summary>A medal on its ribbon, about a point of a front.</summary>
    public static MeshBuilder Medal(this MeshBuilder m, Xyz centre, Color ribbon, Color metal) => m
        .Shape(centre + (0, 0, Proud), ribbon, (-0.05, 0.14), (0.05, 0.14), (0.02, 0), (-0.02, 0))
        .Dot(centre + (0, -0.03, 2 * Proud), 0.055, metal, sides: 7);

    /// <summary>A ball with a dark seam over it from front to back.</summary>
    public static MeshBuilder SportsBall(this MeshBuilder m, Xyz centre, double radius, Color color, Color seam)
    {
        m.Ball(centre, radius, color, sides: 8).At(centre, yaw: 35, roll: 90).Ring(default, radius * 1.01, radius * 0.1, seam, sides: 6);
        return m;
    }
}
