/*
 * Draws the classroom's furniture as meshes and lists it for the prop catalogue. All pairs an
 * asset key and a size with one of the drawing methods, handed over as a delegate, together with
 * the spots where dressings and scares attach. A drawing method writes its pieces into the builder
 * it is given and keeps no state of its own. It asks the Finish for painted colours, for IsScare,
 * and on the teacher's platform for Level. Modifiers such as Mirrored, Row, At and When stand
 * before the pieces they govern, so order within a chain matters, and a new statement starts
 * afresh from m.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The classroom, whose props the second classroom borrows.</summary>
internal static class ClassroomProps
{
    /// <summary>
    /// Reading this property builds new sketches, since nothing is cached. The spots repeat
    /// measurements from the drawing methods and must move with them: the television's Top height
    /// of 1.9 is its case's base at 1.08 plus its height of 0.82. The size is no strict bound, as
    /// the television's aerials rise to 2.3 above a stated 1.95.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(DS1_FW_3, (1.1, 1.95, 0.8), TelevisionTrolley).Top((0, 1.9, -0.05), 0.8, 0.3).Front((0, 0.5, 0.4)).Lair((0, 1.22, 0.38))
            .Dressed(Aura.GhostFire, Fright.Ghost, Riddle.Dial),
        new PropSketch(LYB_FW_3, (1.6, 1.95, 0.5), MessageBoard).Top((0, 1.86, 0.02), 1.5, 0.09).Front((0.3, 1.05, 0.06)).Lair((0, 0.95, 0.1))
            .Dressed(Aura.Slime, Fright.Hand, Riddle.Keypad),
        new PropSketch(XSJ_FW_3, (1.3, 1.3, 0.6), Bookcase).Top((0, 1.3, 0), 1.2, 0.3).Front((0, 0.7, 0.3)).Lair((0, 0.45, 0.1))
            .Dressed(Aura.Candles, Fright.Bat, Riddle.Padlock),
        new PropSketch(JQ_FW_3, (1.1, 2.1, 0.6), HonourBanner).Top((0, 2.06, 0), 0.9, 0.05).Front((0, 1.05, 0.08)).Lair((0, 1.3, 0.12))
            .Dressed(Aura.Cobwebs, Fright.Skull, Riddle.Runes),
        new PropSketch(KZ_FW_3, (1.1, 1, 1.2), DeskAndChair).Top((0, 0.75, 0.3), 1, 0.3).Front((0, 0.55, 0.6)).Lair((0, 0.72, 0.28))
            .Dressed(Aura.Toadstools, Fright.Jaws, SchoolDressings.Abacus),
        new PropSketch(CWG_FW_3, (1.8, 1.9, 0.7), Lockers).Lair((0, 1.1, 0.36)).Dressed(Aura.Goo, Fright.Ghoul, Riddle.Dial),
        new PropSketch(JT1_3, (2.4, 1.3, 1.4), TeachersPlatform).ScarerPost().Moves((0.55, 1.22, 0.2), Motion.Swing, Pointer),
    ];

    public static void TelevisionTrolley(MeshBuilder m, Finish f)
    {
        Color cart = f.Paint(Tube);
        // The two decks end at 0.16 + 0.05 = 0.21 and 1.02 + 0.06 = 1.08, and the recorder and the
        // television start at exactly those heights.
        m.Castors(0.9, 0.6).Legs((0.96, 1.05, 0.66), cart, 0.03).Block((0, 0.16, 0), (1.05, 0.05, 0.74), cart).Block((0, 1.02, 0), (1.05, 0.06, 0.74), cart);
        // The recorder is 0.5 deep, so its front is at z 0.25; adding Proud lifts the flat panel
        // off that face, as two surfaces in one plane would flicker.
        m.Block((0, 0.21, 0), (0.8, 0.14, 0.5), Slate).Panel((0.1, 0.28, 0.25 + Proud), 0.4, 0.04, Ink).Buttons((-0.26, 0.28, 0.25), 2, 0.09);
        m.Block((0, 1.08, -0.05), (1, 0.82, 0.7), f.Paint(0xC9B48E), round: 0.08)
            .Screen((-0.08, 1.49, 0.31), 0.72, 0.6, f.IsScare ? Plum : 0x7FA6C9).Vents((0.4, 1.3, 0.3), 0.1, 3).Dot((0.4, 1.62, 0.3 + Proud), 0.05, f.Trim);
        m.Glow.Row(3, (0, 0.15, 0)).Panel((-0.08, 1.49, 0.35 + Proud), 0.6, 0.035, Spirit);
        // The aerials start at 1.88, a little below the top of the case at 1.90, so that no gap
        // shows at their feet.
        m.Mirrored.Rod((0.06, 1.88, -0.15), (0.34, 2.3, -0.2), 0.018, f.Trim);
    }

    public static void MessageBoard(MeshBuilder m, Finish f)
    {
        Color frame = f.Paint(Oak);
        m.Mirrored.Block((0.74, 0, 0), (0.07, 1.85, 0.07), frame).Block((0.74, 0, 0), (0.1, 0.05, 0.46), frame);
        m.Block((0, 0.55, 0), (1.5, 1.3, 0.08), frame).Panel((0, 1.2, 0.04 + Proud), 1.36, 1.16, Cork).Box((0, 1.84, 0), (1.6, 0.05, 0.12), frame);
        Color[] papers = [0xFFF2A0, 0xA8E0FF, 0xFFC0D8, Chalk, 0xC4F0B0];
        for (int i = 0; i < 5; i++)
        {
            // Notes 0 to 2 hang at height 1.5 with x at -0.5, -0.08 and 0.34; notes 3 and 4 hang
            // at 0.88, shifted by 0.22 to -0.28 and 0.14. The tilt comes from the index, giving
            // -10, -7, -4, -1 and 2, so the board looks the same on every build. The loop's count
            // must match the length of papers.
            m.Note((-0.5 + i % 3 * 0.42 + (i > 2 ? 0.22 : 0), i > 2 ? 0.88 : 1.5, 0.04 + Proud), 0.26, papers[i], roll: i * 23 % 20 - 10);
        }
    }

    public static void Bookcase(MeshBuilder m, Finish f)
    {
        m.Shelves((1.3, 1.3, 0.6), 3, f.Paint(Oak));
        m.BookRow((0, 0.05, 0.02), 1.1, 12, 0.24, 0.3, first: 0);
        // The scare's bat hides in a gap on the middle shelf.
        m.When(!f.IsScare).BookRow((0, 0.46, 0.02), 1.1, 12, 0.24, 0.32, first: 3);
        // Five books in a width of 0.45 about x -0.3 reach only to -0.075, which clears the right
        // of the shelf. This condition is the opposite of the one above, so just one of the two
        // rows is built.
        m.When(f.IsScare).BookRow((-0.3, 0.46, 0.02), 0.45, 5, 0.24, 0.32, first: 3);
        m.BookRow((0, 0.87, 0.02), 1.1, 12, 0.24, 0.3, first: 5);
        m.Panel((0, 1.15, 0.3 + Proud), 0.36, 0.09, Chalk).Panel((0, 1.15, 0.3 + 2 * Proud), 0.26, 0.025, Slate);
    }

    public static void HonourBanner(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Mirrored.Block((0.5, 0, 0), (0.06, 2, 0.06), wood).Block((0.5, 0, 0), (0.08, 0.05, 0.5), wood).Ball((0.5, 2.04, 0), 0.05, f.Trim);
        // The rail's ends at x -0.5 and 0.5 are the centres of the two posts, so the three have to
        // move together.
        m.Rod((-0.5, 1.92, 0.04), (0.5, 1.92, 0.04), 0.025, f.Trim);
        m.Mirrored.Rod((0.22, 1.92, 0.05), (0.28, 1.98, 0.05), 0.012, Gold, sides: 3);
        // The cloth is 1.34 tall about 1.22, so its lower edge is at 0.55, where the pointed tail
        // begins with the same width of 0.72. The gold bars are 0.1 tall and 0.16 apart, which
        // leaves gaps of 0.06.
        m.Box((0, 1.22, 0.04), (0.72, 1.34, 0.02), f.Paint(Banner))
            .Shape((0, 0.55, 0.04), f.Paint(Banner), (-0.36, 0), (0.36, 0), (0, -0.2))
            .Row(6, (0, 0.16, 0)).Panel((0, 1.25, 0.05 + Proud), 0.14, 0.1, Gold);
        m.Panel((0, 1.82, 0.05 + Proud), 0.56, 0.08, Gold).Panel((0, 0.7, 0.05 + Proud), 0.44, 0.06, Gold);
        m.Mirrored.Rod((0.36, 0.56, 0.05), (0.36, 0.36, 0.05), 0.02, Gold, sides: 3);
    }

    public static void DeskAndChair(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.25)).PupilsDesk(f.Paint(Oak), Tube, lidUp: f.IsScare);
        m.At((0, 0, -0.35)).SchoolChair(f.Paint(0x4C9BE0), Tube);
        // The raised lid takes the place of whatever lies on the desk, so the books, paper and
        // pencil are left out of the scare.
        m.When(!f.IsScare).Books((0.3, 0.75, 0.25), 2).Paper((-0.2, 0.75, 0.3), -10);
        m.When(!f.IsScare).Rod((-0.25, 0.77, 0.45), (0.05, 0.77, 0.5), 0.015, Yellow, sides: 4);
        m.Block((0.52, 0.3, 0.25), (0.08, 0.3, 0.26), f.Paint(Red), round: 0.04);
    }

    public static void Lockers(MeshBuilder m, Finish f)
    {
        Color[] doors = [0x4C9BE0, 0xE2485E, 0xFFC83A];
        for (int i = 0; i < 3; i++)
        {
            // The offsets are -0.6, 0 and 0.6, and a locker is 0.6 wide, so the three stand edge
            // to edge across the stated width of 1.8.
            MeshBuilder locker = m.At(((i - 1) * 0.6, 0, 0));
            locker.Block(default, (0.6, 1.9, 0.7), f.Paint(Chrome), round: 0.03).Panel((0, 0.95, 0.35 + Proud), 0.52, 1.8, f.Paint(doors[i]))
                .Vents((0, 1.55, 0.35 + Proud), 0.3, 3).Panel((-0.18, 0.95, 0.35 + 2 * Proud), 0.05, 0.2, f.Trim)
                .Panel((0.06, 1.22, 0.35 + 2 * Proud), 0.22, 0.08, Chalk);
        }

        // The open door belongs to the middle locker: it uses x 0, the second colour and the same
        // 0.52 by 1.8 as the closed door panels. The lair in All is at x 0 too.
        m.When(f.IsScare).Ajar((0, 0.95, 0.35), 0.52, 1.8, f.Paint(doors[1]));
        m.When(!f.IsScare).At((0.5, 0.7, 0.36)).Block(default, (0.3, 0.36, 0.14), Leaf, round: 0.05);
    }

    public static void TeachersPlatform(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        // The heights build on one another: the platform ends at 0.2, the desk's body at 1.05 and
        // its top at 1.13, where the things on the desk stand. The front is at z 0.1 + 0.35 =
        // 0.45, and the panel, disc and star sit one, two and three times Proud before it.
        m.Block(default, (2.4, 0.2, 1.4), wood.Shade(0.8f)).Tile((0, 0.2 + Proud, 0), 2.3, 1.3, wood)
            .Block((0, 0.2, 0.1), (1.5, 0.85, 0.7), wood.Shade(0.92f)).Block((0, 1.05, 0.1), (1.64, 0.08, 0.8), wood)
            .Panel((0, 0.62, 0.45 + Proud), 0.8, 0.5, wood.Shade(1.1f)).Dot((0, 0.62, 0.45 + 2 * Proud), 0.18, Banner, sides: 10)
            .Shape((0, 0.62, 0.45 + 3 * Proud), Gold, Polygons.Star(5, 0.13, 0.055));
        m.Block((-0.5, 1.13, 0.15), (0.3, 0.1, 0.2), Chalk).Row(3, (0.07, 0, 0)).Block((-0.5, 1.23, 0.15), (0.04, 0.08, 0.04), Chalk);
        // This stack ends at 1.19 + 0.03 = 1.22, the height at which All places the moving
        // pointer, so raising it means raising that pivot.
        m.Block((0.5, 1.13, 0.22), (0.3, 0.06, 0.12), Slate).Block((0.5, 1.19, 0.22), (0.3, 0.03, 0.12), Chalk.Shade(0.8f));
        m.Paper((0.05, 1.13, 0.2), 12);
        // The level checks add up: level 4 keeps the books of level 2 and the red ball of level 3.
        m.When(f.Level >= 2).Books((-0.1, 1.13, -0.12), 3);
        m.When(f.Level >= 3).Ball((0.55, 1.25, -0.1), 0.11, Red).Rod((0.55, 1.33, -0.1), (0.57, 1.42, -0.1), 0.02, DarkWood, sides: 3);
        // The candles and the skull stand on the platform at x -0.95 and 0.95, outside the desk
        // top, which reaches 0.82 to either side.
        m.When(f.Level >= 4).At((-0.95, 0.2, 0.3)).Candles();
        m.When(f.Level >= 4).At((0.95, 0.2, 0.3), scale: 0.8).Skull();
    }

    /// <summary>The teacher's pointer, which taps the desk.</summary>
    public static void Pointer(MeshBuilder m, Finish f) =>
        m.Rod(default, (-0.75, 0.08, 0.35), 0.028, Yellow, 0.016, sides: 5).Ball((-0.75, 0.08, 0.35), 0.04, Red, sides: 5).Ball(default, 0.06, DarkWood, sides: 5);
}
