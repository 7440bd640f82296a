using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The furniture, books and stationery that make a room read as a school at a glance. Each stands at the pen's origin and faces +z.</summary>
internal static class SchoolKit
{
    /// <summary>A pupil's desk with a lid, 0.75 high, on steel legs.</summary>
    public static MeshBuilder PupilsDesk(this MeshBuilder m, Color top, Color frame, bool lidUp)
    {
        m.Mirrored.Block((0.47, 0, 0), (0.05, 0.62, 0.05), frame).Block((0.47, 0, 0), (0.05, 0.05, 0.55), frame);
        m.Block((0, 0.5, 0), (1, 0.2, 0.6), top.Shade(0.85f)).Panel((0, 0.58, 0.3 + Proud), 0.4, 0.06, Ink);
        m.At((0, 0.7, -0.3), pitch: lidUp ? -70 : 0).Block((0, 0, 0.3), (1.02, 0.05, 0.62), top);
        return m;
    }

    /// <summary>A school chair of steel tube and plywood, its seat half a unit high.</summary>
    public static MeshBuilder SchoolChair(this MeshBuilder m, Color seat, Color tube)
    {
        m.Corners.Rod((0.2, 0, 0.2), (0.2, SeatHeight - 0.06, 0.2), 0.022, tube, sides: 4);
        m.Mirrored.Rod((0.2, SeatHeight - 0.06, -0.2), (0.2, 0.95, -0.24), 0.022, tube, sides: 4);
        m.Block((0, SeatHeight - 0.06, 0), (0.48, 0.06, 0.48), seat).At((0, 0.82, -0.24), pitch: -8).Box(default, (0.48, 0.24, 0.05), seat);
        return m;
    }

    /// <summary>A row of books standing on a shelf, their spines to +z, in a run of colours and of heights up to the given one.</summary>
    public static MeshBuilder BookRow(this MeshBuilder m, Xyz middle, double width, int count, double depth, double height = 0.4, int first = 0)
    {
        double each = width / count;
        for (int i = 0; i < count; i++)
        {
            double tall = height * (0.75 + 0.25 * ((i * 7 + first) % 4) / 3.0);
            m.Block(middle + ((i - (count - 1) / 2.0) * each, 0, 0), (each * 0.9, tall, depth), Trinkets.Motley(first + i).Shade(0.85f));
        }

        return m;
    }

    /// <summary>A book lying open, pages up, about its foot.</summary>
    public static MeshBuilder OpenBook(this MeshBuilder m, Xyz foot, double yaw, Color cover)
    {
        m.At(foot, yaw).Block(default, (0.5, 0.03, 0.34), cover).Mirrored.At((0.12, 0.03, 0), roll: -6).Block(default, (0.23, 0.03, 0.3), Bone)
            .Row(3, (0, 0, 0.07)).Tile((0, 0.031, 0), 0.15, 0.02, Slate);
        return m;
    }

    /// <summary>A framed slate, with chalk marks, about its centre and facing +z.</summary>
    public static MeshBuilder SlateBoard(this MeshBuilder m, Xyz centre, double width, double height, Color frame)
    {
        m.Box(centre, (width, height, 0.06), frame).Panel(centre + (0, 0, 0.03 + Proud), width - 0.1, height - 0.1, Chalkboard);
        MeshBuilder marks = m.At(centre + (0, 0, 0.03 + 2 * Proud));
        marks.Row(3, (0, height * 0.22, 0)).Panel((-width * 0.12, 0, 0), width * 0.4, 0.025, Chalk);
        marks.Panel((width * 0.26, height * 0.1, 0), 0.025, height * 0.3, Chalk).Panel((width * 0.26, height * 0.1, 0), height * 0.3, 0.025, Chalk);
        return m;
    }

    /// <summary>A square note pinned to a board, about its centre.</summary>
    public static MeshBuilder Note(this MeshBuilder m, Xyz centre, double size, Color paper, double roll = 0)
    {
        m.At(centre, roll: roll).Panel((0, 0, Proud), size, size, paper).Dot((0, size * 0.36, 2 * Proud), 0.025, Red, sides: 4)
            .Panel((0, -0.02, 2 * Proud), size * 0.7, 0.02, Slate).Panel((0, -size * 0.2, 2 * Proud), size * 0.5, 0.02, Slate);
        return m;
    }

    /// <summary>A framed picture about its centre, facing +z.</summary>
    public static MeshBuilder Frame(this MeshBuilder m, Xyz centre, double width, double height, Color frame, Color picture) => m
        .Box(centre, (width, height, 0.05), frame).Panel(centre + (0, 0, 0.025 + Proud), width - 0.08, height - 0.08, picture);

    /// <summary>A certificate: cream paper with lines of writing and a red seal, about its centre.</summary>
    public static MeshBuilder Certificate(this MeshBuilder m, Xyz centre, Color frame)
    {
        m.Frame(centre, 0.5, 0.38, frame, Cream).Row(3, (0, 0.07, 0)).Panel(centre + (-0.04, 0.03, 0.025 + 2 * Proud), 0.26, 0.022, Slate);
        m.Dot(centre + (0.14, -0.1, 0.025 + 2 * Proud), 0.05, Red, sides: 6);
        return m;
    }

    /// <summary>A chalked board on two golden posts, standing behind a counter whose back is at the given depth.</summary>
    public static MeshBuilder SignBoard(this MeshBuilder m, double width, double z, Color board)
    {
        m.Mirrored.Rod((width / 2 - 0.1, 1, z), (width / 2 - 0.1, 2.1, z), 0.04, Gold);
        m.Box((0, 2.1, z), (width, 0.4, 0.08), board).Glow.Row(4, (width / 5, 0, 0)).Panel((0, 2.1, z + 0.045), width / 8, 0.08, Chalk);
        return m;
    }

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

    /// <summary>A crumpled sheet of paper, thrown down.</summary>
    public static MeshBuilder PaperBall(this MeshBuilder m, Xyz foot) => m.Ball(foot + (0, 0.07, 0), 0.08, Chalk, sides: 4);

    /// <summary>A tap over a basin, its spout towards +z.</summary>
    public static MeshBuilder Tap(this MeshBuilder m, Xyz foot, Color metal) => m
        .Rod(foot, foot + (0, 0.2, 0), 0.025, metal, sides: 5).Rod(foot + (0, 0.2, 0), foot + (0, 0.18, 0.14), 0.022, metal, sides: 5)
        .Box(foot + (0, 0.24, 0), (0.12, 0.035, 0.035), Red);

    /// <summary>
    /// A round instrument's body, such as a guitar's or a cello's, lying in the xy plane about its waist. A bowed one has a pair
    /// of f-holes where a plucked one has a round hole.
    /// </summary>
    public static MeshBuilder Fiddle(this MeshBuilder m, Xyz waist, double scale, Color wood, double depth = 0.12, bool bowed = false)
    {
        double face = depth / scale / 2 + Proud;
        MeshBuilder body = m.At(waist, scale: scale);
        body.Drum((0, -0.3, 0), 0.36, depth / scale, wood).Drum((0, 0.14, 0), 0.27, depth / scale, wood)
            .Panel((0, -0.4, face), 0.2, 0.05, Ink);
        body.When(!bowed).Dot((0, -0.05, face), 0.09, Ink);
        body.When(bowed).Mirrored.At((0.13, -0.1, face), roll: -8).Panel(default, 0.025, 0.22, Ink).Dot((0, 0.11, 0), 0.025, Ink, sides: 4)
            .Dot((0, -0.11, 0), 0.025, Ink, sides: 4);
        return m;
    }
}
