/*
 * Models the karaoke booth and the mirror ball that revolves in it. SingingBooth draws the fixed
 * parts, while All hangs MirrorBall at y 1.98, the underside of the booth's ceiling beam, so beam
 * and hanging point must move together.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The karaoke corner, where the choir practises after dark.</summary>
internal static class KaraokeProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(MNKTV_3, (2.2, 2.3, 1.4), SingingBooth).UsedStanding(PropActions.Sing).Lights(Pink)
            .Moves((0, 1.98, 0), Motion.Revolve, MirrorBall).Emits((0, 1.6, 0.4), Plumes.Notes(Pink)),
    ];

    public static void SingingBooth(MeshBuilder m, Finish f)
    {
        Color wall = f.Paint(Navy);
        // The numbers show two conventions: Block takes the y of its foot (0 for a 1.9 wall), Box
        // the y of its middle (0.95 for the same height).
        m.Block((0, 0, -0.62), (2.2, 1.9, 0.16), wall).Mirrored.Block((1.02, 0, -0.06), (0.16, 1.9, 1.28), wall.Shade(1.12f))
            .Box((1.02, 0.95, 0.59), (0.2, 1.9, 0.06), f.Trim);
        m.Block((0, 1.8, 0.56), (2.2, 0.3, 0.16), wall.Shade(0.8f)).Block((0, 1.98, -0.06), (0.08, 0.06, 1.2), wall.Shade(0.8f))
            .Block((0, 0, -0.06), (1.88, 0.1, 1.1), DarkWood).Block((0, 0.1, -0.4), (0.16, 0.55, 0.16), Ink);
        m.Glow.Panel((0, 1.95, 0.64 + Proud), 1.7, 0.14, Pink)
            .Dot((-0.04, 2.15, 0.6), 0.05, Pink, sides: 7).Panel((0.0, 2.22, 0.6), 0.022, 0.16, Pink)
            .Shape((0.01, 2.3, 0.6), Pink, (0, 0), (0.08, -0.05), (0.08, -0.09), (0, -0.05));
        // Everything on the screen is drawn in this tilted frame, so it leans with it. Picture and
        // lyric bars sit one and two Proud steps before the casing's face at 0.04, which keeps the
        // layers apart.
        MeshBuilder screen = m.At((0, 0.95, -0.36), pitch: -15);
        screen.Box(default, (1.1, 0.62, 0.08), Ink).Glow.Panel((0, 0, 0.04 + Proud), 1.0, 0.52, 0x6A3FC0)
            .Row(3, (0, 0.14, 0)).Panel((0, 0, 0.04 + 2 * Proud), 0.7, 0.045, Spirit);
        m.Mirrored.Block((0.74, 0.1, -0.42), (0.28, 0.62, 0.3), Ink).Dot((0.74, 0.3, -0.27 + Proud), 0.1, Slate, sides: 7)
            .Dot((0.74, 0.58, -0.27 + Proud), 0.06, Slate, sides: 6);
        m.At((0, 0.1, 0.4)).Stand(1.1, f.Trim, foot: 0.16).Rod((0, 1.1, 0), (0, 1.2, 0.12), 0.03, Ink).Ball((0, 1.23, 0.15), 0.08, Pink, sides: 5);
        m.When(f.Level >= 2).Mirrored.Block((0.75, 1.66, 0.46), (0.14, 0.14, 0.14), Ink).Glow.Dot((0.75, 1.73, 0.53 + Proud), 0.05, Ooze, sides: 5);
        m.When(f.Level >= 3).Glow.Row(4, (0.24, 0, 0)).At((0, 1.7, -0.53)).Shape(default, Flame, Polygons.Star(5, 0.08, 0.035));
        // The second At counts from the ghost, not from the booth, so the cap follows if the ghost
        // is moved.
        m.When(f.Level >= 4).At((-0.6, 0.1, 0.25), scale: 0.9).Ghost().At((0, 0.7, 0)).MortarBoard();
    }

    /// <summary>
    /// Hangs downwards from the origin: the rod ends at -0.14, just where the ball of radius 0.12
    /// round -0.26 begins.
    /// </summary>
    public static void MirrorBall(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, -0.14, 0), 0.01, Ink).Glow.Ball((0, -0.26, 0), 0.12, f.Level >= 3 ? Violet : Spirit, sides: 5);
}
