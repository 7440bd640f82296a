using HauntedPark.Content.Effects;
using static Constant.ItemID;
using static HauntedPark.Content.Props.Joinery;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolHallJoinery;

namespace HauntedPark.Content.Props.School;

/// <summary>The karaoke corner, where the choir practises after dark.</summary>
internal static class KaraokeProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(MNKTV_3, (2.2, 2.3, 1.4), SingingBooth).UsedStanding(PropActions.Sing).Lights(Pink)
            .Moves((0, 2.14, 0), Motion.Revolve, MirrorBall).Emits((0, 1.6, 0.4), Plumes.Notes(Pink)),
    ];

    public static void SingingBooth(MeshBuilder m, Finish f)
    {
        Color wall = f.Paint(Navy);
        m.Block((0, 0, -0.62), (2.2, 2.2, 0.16), wall).Mirrored.Block((1.02, 0, -0.06), (0.16, 2.2, 1.28), wall.Shade(1.12f))
            .Box((1.02, 1.1, 0.59), (0.2, 2.2, 0.06), f.Trim);
        m.Block((0, 2.1, 0.56), (2.2, 0.2, 0.16), wall.Shade(0.8f)).Block((0, 2.14, -0.06), (0.08, 0.06, 1.2), wall.Shade(0.8f))
            .Block((0, 0, -0.06), (1.88, 0.1, 1.1), DarkWood)
            .Screen((0, 1.45, -0.52), 1.2, 0.72, Plum).Glow.Row(3, (0, 0.16, 0)).Panel((0, 1.45, -0.47), 0.8, 0.05, Spirit);
        m.Mirrored.Block((0.72, 0.1, -0.42), (0.3, 0.62, 0.3), Ink).Dot((0.72, 0.3, -0.27 + Proud), 0.1, Slate, sides: 7)
            .Dot((0.72, 0.58, -0.27 + Proud), 0.06, Slate, sides: 6);
        m.Glow.Panel((0, 2.2, 0.64 + Proud), 1.7, 0.12, Pink);
        m.At((0, 0.1, 0.4)).Stand(1.1, f.Trim, foot: 0.16).Rod((0, 1.1, 0), (0, 1.2, 0.12), 0.03, Ink).Ball((0, 1.23, 0.15), 0.06, Slate, sides: 5);
        m.When(f.Level >= 2).Mirrored.Block((0.75, 1.96, 0.46), (0.14, 0.14, 0.14), Ink).Glow.Dot((0.75, 2.03, 0.53 + Proud), 0.05, Ooze, sides: 5);
        m.When(f.Level >= 3).Glow.Row(4, (0.24, 0, 0)).At((0, 1.95, -0.53)).Shape(default, Flame, Polygons.Star(5, 0.08, 0.035));
        m.When(f.Level >= 4).At((-0.6, 0.1, 0.25), scale: 0.9).Ghost().At((0, 0.7, 0)).MortarBoard();
    }

    public static void MirrorBall(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, -0.14, 0), 0.01, Ink).Glow.Ball((0, -0.26, 0), 0.12, f.Level >= 3 ? Violet : Spirit, sides: 5);
}
