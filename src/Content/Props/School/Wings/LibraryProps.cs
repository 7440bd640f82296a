/*
 * Supplies the library's props as sketches whose draw methods run later against a builder and a
 * finish. A sketch with Moves has a second draw method for its moving part, drawn about its own
 * origin because the sketch says where it goes. The finish steers more than colour: the bookcase
 * changes its third shelf for a scare, and the returns desk gains pieces as the level rises.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The library, where the books are never quite where they were left.</summary>
internal static class LibraryProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(PFS_3, (1.2, 1.6, 0.6), VentFan).Moves((0, 1, 0.27), Motion.Whirl, FanBlades).Dressed(Aura.Cobwebs),
        new PropSketch(DSJ_FW_3, (2, 2.2, 0.6), Bookcase).Top((0, 2.2, 0), 1.9, 0.3).Front((0.5, 1.36, 0.3)).Lair((-0.3, 1.13, 0.05))
            .DressingScale(0.9).Dressed(Aura.Candles, Fright.Ghost, Riddle.Padlock),
        new PropSketch(SZ1_FW_3, (1.6, 1.5, 1.2), StudyDesk).Top((-0.3, 0.8, 0.3), 0.8, 0.3).Front((0, 0.48, 0.61))
            .Dressed(Aura.GhostFire, Fright.Hand, Riddle.Dial),
        new PropSketch(FZ_FW_3, (2, 1.1, 1.4), ReadingTable).Top((0, 0.78, -0.2), 1, 0.2).Front((0.05, 0.8, 0.3), lean: 90)
            .Lair((0, 0.78, 0)).Dressed(Aura.Toadstools, Fright.Spider, Riddle.Runes),
        new PropSketch(HST_3, (2.6, 1.2, 1), ReturnsDesk).ScarerPost().Moves((0.85, 1.55, 0), Motion.Bob, FlyingBook),
    ];

    /// <summary>
    /// The housing's front is at 0.5 / 2 = 0.25, and each disc laid on it takes one more Proud so
    /// that no two share a plane. Both discs are centred at height 1, the middle of the housing and
    /// the point that All gives to the blades.
    /// </summary>
    public static void VentFan(MeshBuilder m, Finish f) => m
        .Block(default, (1, 0.4, 0.45), Oak.Shade(0.7f)).Vents((0, 0.2, 0.225), 0.7, 3)
        .Block((0, 0.4, 0), (1.2, 1.2, 0.5), f.Paint(SchoolGreen), round: 0.06).Dot((0, 1, 0.25 + Proud), 0.54, f.Trim)
        .Dot((0, 1, 0.25 + 2 * Proud), 0.48, Ink).Mirrored.Panel((0.5, 0.52, 0.25 + Proud), 0.08, 0.08, f.Trim);

    /// <summary>
    /// The hub is at the origin, since that is what the blades whirl about. The farthest blade
    /// point, (0.05, 0.44), is about 0.44 out and so stays within the dark disc of 0.48 behind it.
    /// </summary>
    public static void FanBlades(MeshBuilder m, Finish f) =>
        m.Drum((0, 0, 0.04), 0.08, 0.08, Brass).Fan(3, 120).Shape((0, 0, 0.02), Cream, (0, 0), (0.16, 0.3), (0.05, 0.44), (-0.1, 0.36));

    public static void Bookcase(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Shelves((2, 2.2, 0.6), 4, wood).Block((0, 2.14, 0), (2.1, 0.08, 0.66), wood.Shade(0.85f));
        foreach ((double y, int shelf) in (ReadOnlySpan<(double, int)>)[(0.06, 0), (0.6, 1), (1.13, 2), (1.67, 3)])
        {
            // A fright waits in the gap that it has made among the books on the third shelf.
            if (f.IsScare && shelf == 2)
            {
                // Four books about x = 0.5 fill 0.05 to 0.95 and leave the left of the shelf bare.
                // The dark panel at the back is centred on x = -0.3, the same place as the Lair in
                // All, whose height of 1.13 is this shelf's y.
                m.BookRow((0.5, y, 0.02), 0.9, 4, 0.44, first: shelf * 3).Panel((-0.3, y + 0.24, -0.22), 0.8, 0.44, Ink);
            }
            else
            {
                m.BookRow((0, y, 0.02), 1.86, 7, 0.44, first: shelf * 3);
            }
        }

        m.At((0.93, 1.67, 0.05), roll: 20).Block(default, (0.06, 0.34, 0.36), Red);
    }

    public static void StudyDesk(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        MeshBuilder desk = m.At((0, 0, 0.2));
        desk.Counter((1.6, 0.8, 0.8), wood, wood.Shade(1.15f)).Drawers((0.45, 0.45, 0.38), 1, 2, (0.56, 0.28), wood.Shade(1.15f), f.Trim)
            .OpenBook((-0.2, 0.8, 0.05), 8, Red);
        // Offsets add up through the nested pens: the lamp's shade is at height 0.8 + 0.42 = 1.22
        // and at depth 0.2 - 0.2 + 0.05 = 0.05.
        desk.At((0.5, 0.8, -0.2)).Stand(0.4, f.Trim, foot: 0.12).At((0, 0.42, 0.05)).Rod((0, 0, -0.12), (0, 0, 0.1), 0.1, Leaf, sides: 8)
            .Glow.Disc((0, -0.09, 0), 0.08, Flame, sides: 6);
        m.At((0, 0, -0.45), yaw: 180).Chair(SchoolGreen, f.Trim);
    }

    public static void ReadingTable(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Table((1.3, 0.78, 1.3), wood.Shade(1.1f), wood).Books((-0.42, 0.78, 0.35), 3).OpenBook((0.35, 0.78, -0.3), -15, Blue);
        m.Mirrored.At((0.82, 0, 0), yaw: -90).Chair(SchoolGreen, Oak.Shade(0.7f));
    }

    public static void ReturnsDesk(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        // The desk is moved right to make room for the trolley. It spans -0.7 to 1.3 and the
        // trolley -1.3 to -0.7, so they meet without overlapping and together fill the sketch's
        // width of 2.6.
        MeshBuilder desk = m.At((0.3, 0, 0));
        desk.Counter((2, 1.05, 1), wood, wood.Shade(1.15f)).Panel((-0.45, 0.7, 0.44 + Proud), 0.7, 0.36, Oak.Shade(0.6f))
            .Panel((-0.45, 0.76, 0.44 + 2 * Proud), 0.5, 0.07, Ink).Panel((0.5, 0.52, 0.44 + Proud), 0.7, 0.1, f.Trim);
        // The pile grows with the level: 3 books at level 1 and 6 at level 4.
        desk.Books((-0.55, 1.05, -0.15), 2 + f.Level).Block((0.1, 1.05, 0.15), (0.12, 0.05, 0.1), Red).Rod((0.1, 1.1, 0.15), (0.1, 1.26, 0.15), 0.03, Oak)
            .Ball((0.1, 1.3, 0.15), 0.05, Oak, sides: 5).Paper((-0.15, 1.05, 0.2), 20);

        // The trolley of books that are waiting to go back on the shelves.
        MeshBuilder trolley = m.At((-1, 0, 0));
        trolley.Castors(0.44, 0.5).Legs((0.5, 1, 0.6), f.Trim, 0.025).Block((0, 0.14, 0), (0.6, 0.05, 0.7), f.Trim)
            .Block((0, 0.6, 0), (0.6, 0.05, 0.7), f.Trim).BookRow((0, 0.19, 0), 0.56, 4, 0.3, first: 1).BookRow((0, 0.65, 0), 0.56, 4, 0.3, first: 5);
        // The thresholds add up, so level 4 has the skull, the candles and the sign. The sign is
        // drawn with m and not with the desk's pen, which centres it on the whole prop.
        desk.When(f.Level >= 2).At((0.7, 1.05, -0.2), scale: 0.7).Skull();
        desk.When(f.Level >= 3).At((-0.1, 1.05, -0.3)).Candles();
        m.When(f.Level >= 4).SignBoard(2.5, -0.42, SchoolGreen);
    }

    /// <summary>A book that flaps its covers as it hovers over the desk.</summary>
    public static void FlyingBook(MeshBuilder m, Finish f)
    {
        // Each cover is 0.38 wide about x = 0.19, so its inner edge is at 0 and the roll tilts it
        // about the spine. Mirrored comes before At, so the other cover tilts the opposite way.
        m.Block((0, -0.03, 0), (0.08, 0.06, 0.42), Plum).Mirrored.At(default, roll: -25).Block((0.19, 0, 0), (0.38, 0.04, 0.42), f.Paint(Purple))
            .Block((0.17, 0.035, 0), (0.32, 0.04, 0.36), Bone);
        m.Eyes((0, 0.06, 0), 0.14, Flame, Ink);
    }
}
