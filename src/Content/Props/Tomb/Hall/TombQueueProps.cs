using static Constant.ItemID;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The chain along which teams wait to go down into the tomb.</summary>
internal static class TombQueueProps
{
    private const int Posts = 6;
    private const double Gap = 1.32;

    public static IEnumerable<PropSketch> All => [new PropSketch(GLL_2, (7, 1.2, 0.4), ObeliskBarrier)];

    public static void ObeliskBarrier(MeshBuilder m, Finish f)
    {
        Color stone = f.Level == 1 ? Sandstone : PaleStone;
        MeshBuilder spans = m.Row(Posts - 1, (Gap, 0, 0));
        m.Row(Posts, (Gap, 0, 0)).Block(default, (0.36, 0.1, 0.36), stone.Shade(0.8f)).Obelisk((0, 0.1, 0), 0.9, 0.24, stone, f.Level >= 3 ? Gold : Turquoise);
        spans.Pipe(0.035, Lapis, (-Gap / 2, 0.82, 0), (-0.25, 0.62, 0), (0.25, 0.62, 0), (Gap / 2, 0.82, 0));
        spans.When(f.Level >= 2).Around(2).Row(2, (0.26, 0, 0)).Shape((0, 0.6, 0), TombGold, (-0.1, 0), (0.1, 0), (0, -0.22));
        m.When(f.Level >= 3).Mirrored.At((Gap * 2, 0, 0), scale: 0.5).Cobra(Gold);
        m.When(f.Level >= 4).Row(Posts - 2, (Gap, 0, 0)).At((0, 1.1, 0)).Wisp(Flame);
    }
}
