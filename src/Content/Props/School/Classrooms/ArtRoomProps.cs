/*
 * Describes the art room's five props and draws their shapes. PropCatalogue reads All, and each
 * sketch carries one of the methods below, which runs later, when a model of some level has its
 * meshes built. The four dressed sketches yield three designs each, while the model's chair is
 * furniture with a scarer's post and a moving figure. The spots in All repeat measurements from
 * the drawing methods, so a shape and its sketch must be changed together.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The art room, whose pictures watch the visitors back.</summary>
internal static class ArtRoomProps
{
    /// <summary>
    /// Used without Finish.Paint, so it does not depend on the finish.
    /// </summary>
    private static readonly Color Plaster = 0xF2EEE4;
    private static readonly Color Night = 0x22305E;

    /// <summary>
    /// Dressings take consecutive ids: PD1_FW_3 has the crystals, the next id the ghost and the one
    /// after it the tiles. Those ids must be free, because the catalogue's ToDictionary throws on a
    /// duplicate. Top follows the drawing: PlateRack's lies at 0.6, the height of its cabinet, and
    /// reaches 0.17 + 0.08 = 0.25, the cabinet's front edge.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(PD1_FW_3, (1.2, 1.45, 0.5), PlateRack).Top((0, 0.6, 0.17), 1.1, 0.08).Front((0, 0.3, 0.25)).Lair((0, 0.6, 0.1))
            .DressingScale(0.85).Dressed(Aura.Crystals, Fright.Ghost, Riddle.Tiles),
        new PropSketch(HJ_FW_3, (1, 1.95, 0.8), Easel).Top((0, 0.72, 0.14), 0.8, 0.08).Front((0, 1.3, 0.06), lean: 12).Lair((0, 0.95, 0.16))
            .DressingScale(0.9).Dressed(Aura.Slime, Fright.Hand, Riddle.Keypad),
        new PropSketch(YDD_FW_3, (0.9, 2.1, 0.8), StudioLamp).Top((0, 0.45, 0.22), 0.8, 0.18).Front((0, 0.23, 0.4)).Lair((0, 0.45, 0.15))
            .DressingScale(0.8).Dressed(Aura.Embers, Fright.Eye, Riddle.Dial),
        new PropSketch(JWSM_FW_3, (1.1, 1.2, 0.9), StillLife).Top((0.28, 0.74, 0.22), 0.5, 0.2).Front((0, 0.38, 0.45)).Lair((-0.05, 0.74, 0.12))
            .DressingScale(0.85).Dressed(Aura.Toadstools, Fright.Jaws, Riddle.Cogs),
        new PropSketch(MTY_3, (1.6, 1.9, 1.4), ModelsChair).ScarerPost().Moves((0.42, 0.2, -0.05), Motion.Scan, Mannequin),
    ];

    public static void PlateRack(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Block(default, (1.2, 0.6, 0.5), wood, round: 0.03).Drawers((0, 0.3, 0.25), 2, 1, (0.56, 0.46), wood.Shade(1.12f), f.Trim);
        m.Block((0, 0.6, -0.12), (1.1, 0.05, 0.22), wood.Shade(0.9f)).Mirrored.Block((0.53, 0.6, -0.12), (0.04, 0.8, 0.2), wood);
        m.Box((0, 1.02, -0.04), (1.1, 0.03, 0.03), wood).Box((0, 1.38, -0.2), (1.1, 0.04, 0.04), wood);
        // One glaze for each plate, so the loop below may not run past this array's length.
        Color[] glazes = [0x4C9BE0, Yellow, 0x5FBF6A, Pink];
        for (int i = 0; i < 4; i++)
        {
            // Subtracting 1.5 centres the four plates, at x = -0.39, -0.13, 0.13 and 0.39.
            MeshBuilder plate = m.At(((i - 1.5) * 0.26, 0.88, -0.12), pitch: -10);
            // The drum's face is at 0.03 / 2 = 0.015, so the dots at 0.016 and 0.018 lie just
            // proud of it and of each other.
            plate.Drum(default, 0.15, 0.03, Plaster, sides: 9).Dot((0, 0, 0.016), 0.12, f.Paint(glazes[i]), sides: 9).Dot((0, 0, 0.018), 0.06, Plaster, sides: 6);
        }

        m.At((0.35, 1.06, -0.02)).Lathe(default, f.Paint(0x4C9BE0), [(0.06, 0), (0.1, 0.1), (0.05, 0.2), (0.07, 0.26)], sides: 6);
    }

    public static void Easel(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Wood);
        m.Mirrored.Rod((0.42, 0, 0.22), (0.08, 1.9, 0), 0.03, wood, sides: 4);
        m.Rod((0, 0, -0.4), (0, 1.7, -0.02), 0.03, wood, sides: 4);
        // The ledge's upper face, 0.66 + 0.06 = 0.72, is the height of this prop's Top.
        m.Block((0, 0.66, 0.1), (0.86, 0.06, 0.16), wood).Block((0, 0.72, 0.17), (0.86, 0.04, 0.02), wood);
        // Half of the canvas's height below 1.25 is 0.73, so it rests just above the ledge.
        MeshBuilder canvas = m.At((0, 1.25, 0.04), pitch: -6);
        // The picture is built in layers from z = 0.026 to 0.034, each in front of what it covers;
        // equal depths would flicker. Only the scare's model has a plum sky.
        canvas.Box(default, (0.84, 1.04, 0.05), White).Panel((0, 0, 0.026), 0.78, 0.98, f.IsScare ? Plum : Night)
            .Panel((0, -0.36, 0.028), 0.78, 0.26, 0x2F5E4E).Dot((0.2, 0.26, 0.03), 0.12, Cream, sides: 9)
            .Shape((-0.18, -0.26, 0.03), 0xA85A52, (-0.14, 0), (0.14, 0), (0.14, 0.2), (0, 0.34), (-0.14, 0.2));
        canvas.Glow.Panel((-0.18, -0.15, 0.034), 0.07, 0.08, Flame);
        m.At((0.3, 0.72, 0.12), yaw: 10).Cylinder(default, 0.13, 0.02, Cream, sides: 7)
            .Row(3, (0.07, 0, 0)).Disc((0, 0.025, 0.04), 0.025, Trinkets.Motley(1), sides: 4);
    }

    public static void StudioLamp(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(Slate);
        // The box ends at 0.14 + 0.31 = 0.45, where the pole starts and where the sketch puts Top
        // and Lair.
        m.Castors(0.65, 0.55).Block((0, 0.14, 0), (0.8, 0.31, 0.7), paint, round: 0.04).Panel((0, 0.23, 0.35 + Proud), 0.64, 0.2, paint.Shade(1.2f));
        m.Rod((0, 0.45, -0.2), (0, 1.75, -0.2), 0.04, f.Trim, sides: 5).Box((0, 1.2, -0.2), (0.1, 0.1, 0.1), Ink);
        // The head is drawn upright, opening along its own +y. A pitch of 105 tips that axis
        // forward and 15 degrees below the horizontal.
        MeshBuilder head = m.At((0, 1.8, -0.15), pitch: 105);
        head.Cone((0, -0.2, 0), 0.12, 0.2, Ink, top: 0.26, sides: 8).Lathe((0, 0, 0), paint, [(0.26, 0), (0.3, 0.22), (0.28, 0.26)], sides: 8)
            .Glow.Disc((0, 0.24, 0), 0.26, Flame, sides: 8);
        head.Mirrored.Rod((0.3, 0.1, 0), (0.35, 0.28, 0), 0.015, f.Trim, sides: 3);
        m.Pipe(0.02, Ink, (0, 1.3, -0.24), (0.2, 0.9, -0.3), (0.25, 0.45, -0.3));
    }

    public static void StillLife(MeshBuilder m, Finish f)
    {
        // The cloth adds 0.04 to the table's 0.7, so the objects stand at 0.74. Its hanging sides
        // sit at half its depth, 0.41, and, after the quarter turn, at half its width, 0.51.
        m.Table((1, 0.7, 0.8), f.Paint(Wood), f.Paint(DarkWood)).Block((0, 0.7, 0), (1.02, 0.04, 0.82), Chalk)
            .Panel((0.1, 0.52, 0.41 + Proud), 0.8, 0.36, Chalk).Turned(yaw: 90).Panel((0, 0.5, 0.51 + Proud), 0.6, 0.4, Chalk);
        m.Block((-0.22, 0.74, -0.1), (0.2, 0.2, 0.2), Plaster).Cone((0.12, 0.74, -0.18), 0.1, 0.3, Plaster, sides: 8);
        // The scare's jaws sit where the ball was.
        m.When(!f.IsScare).Ball((-0.05, 0.85, 0.1), 0.11, Plaster, sides: 7);
        m.Lathe((0.3, 0.74, -0.02), f.Paint(0x4C9BE0), [(0.08, 0), (0.12, 0.12), (0.05, 0.26), (0.07, 0.32)], sides: 6)
            .Ball((0.02, 0.8, 0.25), 0.06, Red, sides: 5).Rod((0.02, 0.86, 0.25), (0.03, 0.91, 0.25), 0.012, DarkWood, sides: 3);
    }

    public static void ModelsChair(MeshBuilder m, Finish f)
    {
        m.Cylinder(default, 0.7, 0.2, f.Paint(DarkWood), sides: 10).Disc((0, 0.2 + Proud, 0), 0.62, f.Paint(Banner), sides: 10);
        m.At((-0.3, 0.2, 0)).Chair(f.Paint(Wood), f.Trim);
        // Levels add up: the sheet from 2, the plaster solids from 3 and the ghost at 4, each kept
        // by the levels above.
        m.When(f.Level >= 2).At((-0.3, 0.62, 0.05)).Box(default, (0.6, 0.03, 0.62), White).Panel((0, -0.16, 0.31), 0.6, 0.3, White);
        m.When(f.Level >= 3).At((0.5, 0.2, 0.45)).Ball((0, 0.1, 0), 0.1, Plaster, sides: 6).Block((0.18, 0, 0), (0.16, 0.16, 0.16), Plaster);
        m.When(f.Level >= 4).At((-0.3, 0.62, 0.05), scale: 0.9).Ghost();
    }

    /// <summary>A wooden figure with jointed limbs that turns its head towards whoever comes in.</summary>
    public static void Mannequin(MeshBuilder m, Finish f)
    {
        // The origin here is the pivot given to Moves, so y = 0 is the top of the 0.2 high podium.
        // The figure is a single mesh under one animator, so the motion carries all of it.
        Color wood = f.Paint(0xD9B07A);
        m.Cylinder(default, 0.18, 0.04, DarkWood, sides: 6).Rod((0, 0.04, 0), (0, 0.5, 0), 0.02, DarkWood, sides: 3);
        m.Mirrored.Rod((0.07, 0.55, 0), (0.08, 0.95, 0), 0.04, wood, 0.03, 4).Ball((0.08, 0.75, 0), 0.045, wood, sides: 4);
        m.Box((0, 1.1, 0), (0.24, 0.34, 0.14), wood, round: 0.05).Ball((0, 0.96, 0), (0.1, 0.06, 0.07), wood, sides: 5);
        m.Mirrored.Pipe(0.03, wood, (0.15, 1.22, 0), (0.2, 0.98, 0.05), (0.22, 0.8, 0.1));
        m.Rod((0, 1.27, 0), (0, 1.35, 0), 0.03, wood, sides: 4).Ball((0, 1.45, 0.01), (0.09, 0.12, 0.09), wood, sides: 7)
            .Glow.Mirrored.Dot((0.035, 1.47, 0.09), 0.018, f.Level >= 3 ? Glare : Ink, sides: 4);
    }
}
