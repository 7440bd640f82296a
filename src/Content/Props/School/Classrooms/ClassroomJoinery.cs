using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.ClassroomPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The parts that the classrooms, the yard, the music room and the art room share. Each stands at the pen's origin and faces +z.</summary>
internal static class ClassroomJoinery
{
    /// <summary>A pupil's desk with a lid, 0.75 high, on steel legs.</summary>
    public static MeshBuilder PupilsDesk(this MeshBuilder m, Color top, Color frame, bool lidUp)
    {
        m.Mirrored.Block((0.47, 0, 0), (0.05, 0.62, 0.05), frame).Block((0.47, 0, 0), (0.05, 0.05, 0.55), frame);
        m.Block((0, 0.5, 0), (1, 0.2, 0.6), top.Shade(0.85f)).Panel((0, 0.58, 0.3 + Proud), 0.4, 0.06, Ink);
        m.At((0, 0.7, -0.3), pitch: lidUp ? -70 : 0).Block((0, 0, 0.3), (1.02, 0.05, 0.62), top);
        return m;
    }

    /// <summary>A pupil's chair on a steel frame, with its seat half a unit high.</summary>
    public static MeshBuilder PupilsChair(this MeshBuilder m, Color seat, Color frame)
    {
        m.Corners.Rod((0.2, 0, 0.2), (0.2, SeatHeight - 0.05, 0.2), 0.025, frame, sides: 4);
        m.Block((0, SeatHeight - 0.06, 0), (0.48, 0.06, 0.46), seat).Mirrored.Rod((0.2, SeatHeight, -0.21), (0.2, 0.88, -0.23), 0.025, frame, sides: 4);
        m.Box((0, 0.78, -0.23), (0.5, 0.2, 0.04), seat);
        return m;
    }

    /// <summary>A row of upright books of assorted colours and heights, on a shelf at the origin.</summary>
    public static MeshBuilder BookRow(this MeshBuilder m, double width, double height, int first = 0)
    {
        int count = (int)(width / 0.09);
        for (int i = 0; i < count; i++)
        {
            double tall = height * (0.75 + 0.25 * ((i * 7 + first) % 4) / 3.0);
            m.Block(((i - (count - 1) / 2.0) * 0.09, 0, 0), (0.08, tall, 0.24), Trinkets.Motley(i + first));
        }

        return m;
    }

    /// <summary>A square note pinned to a board, about its centre.</summary>
    public static MeshBuilder Note(this MeshBuilder m, Xyz centre, double size, Color paper, double roll = 0)
    {
        m.At(centre, roll: roll).Panel((0, 0, Proud), size, size, paper).Dot((0, size * 0.36, 2 * Proud), 0.025, Red, sides: 4)
            .Panel((0, -0.02, 2 * Proud), size * 0.7, 0.02, Slate).Panel((0, -size * 0.2, 2 * Proud), size * 0.5, 0.02, Slate);
        return m;
    }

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
