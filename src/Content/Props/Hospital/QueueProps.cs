using static Constant.ItemID;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The rope along which teams wait.</summary>
internal static class QueueProps
{
    private const int Posts = 6;
    private const double Gap = 1.32;

    public static IEnumerable<PropSketch> All => [new PropSketch(GLL, (7, 1.1, 0.4), RopeBarrier)];

    public static void RopeBarrier(MeshBuilder m, Finish f)
    {
        Color metal = f.Level == 1 ? Chrome : Gold;
        MeshBuilder spans = m.Row(Posts - 1, (Gap, 0, 0));
        m.Row(Posts, (Gap, 0, 0)).Lathe(default, metal, [(0.2, 0), (0.05, 0.13), (0.05, 0.9), (0.11, 0.98), (0, 1.1)], sides: 5);
        spans.Pipe(0.04, Red, (-Gap / 2, 0.88, 0), (-0.25, 0.68, 0), (0.25, 0.68, 0), (Gap / 2, 0.88, 0));
        spans.When(f.Level >= 2).Around(2).Row(2, (0.26, 0, 0)).Shape((0, 0.66, 0), Orange, (-0.11, 0), (0.11, 0), (0, -0.26));
        m.When(f.Level >= 3).Mirrored.At((Gap * 2.5, 1.02, 0), scale: 0.7).Pumpkin();
        m.When(f.Level >= 4).Row(Posts - 2, (Gap, 0, 0)).At((0, 1.08, 0)).Wisp(Violet);
    }
}
