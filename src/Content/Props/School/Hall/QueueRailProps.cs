/*
 * Offers the queue rail as a single prop sketch and draws its mesh in PencilRail. Posts and ropes
 * are drawn at any finish level, then levels 2, 3 and 4 each add an ornament while keeping those
 * of the levels below.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The rail along which teams wait: a rope strung between giant pencils.</summary>
internal static class QueueRailProps
{
    public static IEnumerable<PropSketch> All => [new PropSketch(GLL_3, (7, 1.1, 0.4), PencilRail)];

    public static void PencilRail(MeshBuilder m, Finish f)
    {
        MeshBuilder spans = m.EachSpan();
        m.EachPost().Lathe(default, f.Level == 1 ? Slate : f.Trim, [(0.18, 0), (0.18, 0.06), (0.09, 0.06)], sides: 6)
            .Lathe((0, 0.06, 0), Mustard, [(0.09, 0), (0.09, 0.78)], sides: 6)
            .Lathe((0, 0.84, 0), Cream, [(0.09, 0), (0.03, 0.16), (0.025, 0.17), (0, 0.21)], sides: 6);
        spans.Swag(0.78, 0.6, 0.035, Navy);
        spans.When(f.Level >= 2).Pennants((-0.3, 0.61, 0.02), (0.3, 0.61, 0.02), 2);
        // The apple's foot sits on the pencil's tip, whose cone starts at 0.84 and rises 0.21 to
        // 1.05.
        m.When(f.Level >= 3).Mirrored.Apple((QueueLine.Gap * 2.5, 1.05, 0));
        m.When(f.Level >= 4).InnerPosts().At((0, 1.04, 0), yaw: 45).Block(default, (0.3, 0.03, 0.3), Ink).Cylinder((0, -0.06, 0), 0.06, 0.06, Ink, sides: 4);
    }
}
