/*
 * Supplies the gym's props as sketches, each tying an id and extents to one of the draw methods,
 * and SchoolWingProps.All joins them to those of the other wings. The draw methods are handed over
 * uncalled; when run, they add shapes to the given builder and take their changeable colours from
 * the finish. Anchors such as Top and Front are plain numbers that repeat positions in the
 * drawing, so the two must be changed together.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The gym, where the last lesson of the day never ends.</summary>
internal static class GymProps
{
    private static readonly Color TennisBall = 0xD8F050;

    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(TM_FW_3, (1.8, 1.3, 0.9), VaultingHorse).Top((0, 1.28, 0), 1.2, 0.2).Front((0, 0.98, 0.3))
            .Dressed(Aura.GhostFire, Fright.Skull, Riddle.Levers),
        new PropSketch(TGD_FW_3, (2.2, 1.7, 1.6), CrashMat).Top((0, 0.5, 0.2), 1.8, 0.6).Front((0, 0.55, 0.55), lean: 70)
            .Dressed(Aura.Crystals, Fright.Ghoul, Riddle.Tiles),
        new PropSketch(TQJ_FW_3, (1, 1.5, 1), BallLauncher).Top((0, 1.36, -0.05), 0.5, 0.25).Front((0, 0.72, 0.31)).Lair((0, 0.9, 0.45))
            .Dressed(Aura.Embers, Fright.Bat, Riddle.Dial),
    ];

    public static void VaultingHorse(MeshBuilder m, Finish f)
    {
        Color leather = f.Paint(Leather);
        // Box is placed by its centre, so 1.04 plus half of 0.48 puts the back at 1.28, the height
        // given to Top. The bands are 0.02 taller and deeper than the body, so they stand out from
        // it.
        m.Box((0, 1.04, 0), (1.6, 0.48, 0.58), leather, round: 0.22).Mirrored.Box((0.45, 1.04, 0), (0.05, 0.5, 0.6), leather.Shade(0.7f));
        m.Corners.Rod((0.55, 0.82, 0.12), (0.72, 0, 0.34), 0.055, Oak, sides: 5).Rod((0.6, 0.62, 0.2), (0.67, 0.32, 0.27), 0.07, f.Trim, sides: 5)
            .Block((0.72, 0, 0.34), (0.14, 0.06, 0.14), Ink);
    }

    public static void CrashMat(MeshBuilder m, Finish f)
    {
        Color foam = f.Paint(Blue);
        // Block stands on its foot, so the foam ends at 0.5 in height and at 0.15 + 0.65 = 0.8 in
        // depth. The extra 0.008 keeps the tile and panels out of the planes of those faces.
        m.Block((0, 0, 0.15), (2.2, 0.5, 1.3), foam, round: 0.1).Tile((0, 0.5 + 0.008, 0.15), 1.9, 1.0, foam.Shade(1.15f))
            .Mirrored.Panel((0.6, 0.25, 0.8 + 0.008), 0.4, 0.08, Chalk);
        m.Mirrored.Block((1, 0, -0.62), (0.3, 0.06, 0.3), Slate).Rod((1, 0, -0.62), (1, 1.7, -0.62), 0.04, Chalk, sides: 5)
            .Row(3, (0, 0.4, 0)).Cylinder((1, 0.9, -0.62), 0.05, 0.16, Red, sides: 5);
        m.Rod((-1, 1.45, -0.6), (1, 1.45, -0.6), 0.025, Yellow, sides: 4);
    }

    public static void BallLauncher(MeshBuilder m, Finish f)
    {
        m.Around(3).Rod((0, 0.5, 0), (0, 0, 0.46), 0.035, Slate, sides: 4);
        m.Block((0, 0.45, 0), (0.6, 0.55, 0.6), f.Paint(Red), round: 0.06).Vents((0.15, 0.6, 0.3), 0.2, 3)
            .Rod((0, 1.02, 0), (0, 0.96, 0.5), 0.08, f.Trim, sides: 6).Dot((0, 0.96, 0.5 + 0.008), 0.06, Ink, sides: 6);
        m.Mirrored.At((0.32, 0.78, 0.05), yaw: 90).Drum(default, 0.2, 0.06, Ink, sides: 8);
        // Pairs are radius and height above the casing's top, 0.45 + 0.55 = 1. The profile turns
        // in at the rim and runs back down, which hollows the hopper for the balls.
        m.Lathe((0, 1, -0.05), Chrome, [(0.08, 0), (0.34, 0.3), (0.3, 0.3), (0.06, 0.04)], sides: 8);
        m.Around(5).Ball((0.16, 1.28, 0), 0.08, TennisBall, sides: 5);
        m.Ball((0, 1.32, -0.05), 0.08, TennisBall, sides: 5);
    }
}
