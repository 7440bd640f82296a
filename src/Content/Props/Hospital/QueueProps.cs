/*
 * Describes a single prop, a line of posts with ropes between them, whose metal changes from
 * chrome to gold after level 1 and which gains bunting, pumpkins and wisps at the next three
 * levels.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The rope along which teams wait.</summary>
internal static class QueueProps
{
    public static IEnumerable<PropSketch> All => [new PropSketch(GLL, (7, 1.1, 0.4), RopeBarrier)];

    public static void RopeBarrier(MeshBuilder m, Finish f)
    {
        Color metal = f.Level == 1 ? Chrome : Gold;
        MeshBuilder spans = m.EachSpan();
        m.EachPost().Lathe(default, metal, [(0.2, 0), (0.05, 0.13), (0.05, 0.9), (0.11, 0.98), (0, 1.1)], sides: 5);
        spans.Swag(0.88, 0.68, 0.04, Red);
        spans.When(f.Level >= 2).Bunting(0.66, 0.11, 0.26, Orange);
        // The distance comes from the queue's own gap, so the pair moves with the spacing: 2.5
        // gaps either side of the middle is five gaps from one to the other.
        m.When(f.Level >= 3).Mirrored.At((QueueLine.Gap * 2.5, 1.02, 0), scale: 0.7).Pumpkin();
        m.When(f.Level >= 4).InnerPosts().At((0, 1.08, 0)).Wisp(Violet);
    }
}
