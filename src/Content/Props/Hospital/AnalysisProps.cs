/*
 * Describes the props of one room as sketches, each joining a size and a drawing method to the
 * spots where dressings attach. The drawing methods are passed on as delegates and get a Finish,
 * which decides paint, trim and the parts that depend on level or on the kind of prop. Spots and
 * drawings are tied only by matching numbers, so a shape that moves needs its spot moved too.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The analysis room, where the experiments are kept.</summary>
internal static class AnalysisProps
{
    /// <summary>
    /// Spots repeat measures from the drawings: the chest's top spot is at 0.75, its body's height,
    /// and its front spot at 0.41 lies just ahead of the body's face at 0.38. The sketches are
    /// built anew whenever the property is read.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(YLX_FW, (1.2, 1.1, 0.8), MedicalChest).Top((0, 0.75, 0.05), 1.1, 0.33).Front((0, 0.36, 0.41))
            .Dressed(Aura.Toadstools, Fright.Jaws, Riddle.Padlock),
        new PropSketch(WXQTG_FW, (1.4, 1.5, 0.9), GasTanks).Top((0.24, 1.15, 0), 0.7, 0.42).Front((0.24, 0.55, 0.44))
            .Breathes((0.24, 1.3, 0), Plumes.Steam(Ooze)).Dressed(Aura.Slime, Fright.Ghost, Riddle.Valve),
        new PropSketch(GWMX_FW, (1.2, 2, 1), MonsterModel).Top((0, 1.9, 0), 0.5, 0.25).Front((0, 0.8, 0.34)).Lair((0, 1.38, 0.02))
            .Dressed(Aura.Embers, Fright.Jaws, Riddle.Cogs),
        new PropSketch(JKT, (2.2, 1.8, 0.9), MonitorWall).Top((0, 1.8, -0.28), 2, 0.15).Front((0, 0.9, 0.18), lean: 62).Dressed(Riddle.Keypad),
        new PropSketch(DXPYC, (1.8, 2.6, 1.8), GrowthTank).ScarerPost().Lights(Ooze).Moves((0, 0.85, 0), Motion.Bob, Specimen)
            .Breathes((0, 1, 0.3), Plumes.Bubbles(White)),
    ];

    public static void MedicalChest(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.2, 0.75, 0.76), f.Paint(White), round: 0.06).Tile((0, 0.75 + Proud, 0), 1.04, 0.6, Ink).Cross((0, 0.38, 0.38), 0.42, Red)
            .Mirrored.Block((0.42, 0, 0), (0.1, 0.72, 0.79), f.Trim);
        // The pen sits on the hinge at the back edge. A puzzle pitches the lid forward by 90
        // degrees, so its 0.74 runs from -0.36 to 0.38, level with the chest's front, and the
        // chest is shut. Otherwise it stands open, leaning back by 8 degrees.
        m.At((0, 0.78, -0.36), pitch: f.IsPuzzle ? 90 : -8).Block(default, (1.2, 0.74, 0.12), f.Paint(White), round: 0.05)
            .BothSides.Panel((0, 0.36, 0.06 + Proud), 1, 0.54, Red).Cross((0, 0.36, 0.07), 0.34, White);
    }

    public static void GasTanks(MeshBuilder m, Finish f)
    {
        // The bands are centred on 0.58 and 0.66 apart, so they lie at 0.25 and 0.91. Their radius
        // of 0.435 lifts them off the tank's 0.42.
        m.Block(default, (1.4, 0.1, 0.9), Wood).GasBottle((-0.46, 0.1, 0.1), Red, f.Trim)
            .Cylinder((0.24, 0.1, 0), 0.42, 1.05, f.Paint(Yellow)).SkullSign((0.24, 0.64, 0.405), 0.3, Ink, Yellow)
            .Pipe(0.035, Ink, (-0.46, 1.32, 0.1), (-0.25, 1.5, -0.1), (0.05, 1.15, -0.25))
            .Row(2, (0, 0.66, 0)).Lathe((0.24, 0.58, 0), Ink, [(0.435, 0), (0.435, 0.09)]);
    }

    public static void MonsterModel(MeshBuilder m, Finish f)
    {
        Color hide = f.Paint(0xC0506A);
        m.Block(default, (1.1, 0.25, 0.9), Slate).Panel((0, 0.14, 0.46), 0.4, 0.12, Brass).Ball((0, 0.98, 0), (0.42, 0.5, 0.33), hide, sides: 7)
            .Dot((0, 0.92, 0.33), 0.2, Cream).Mirrored.Block((0.2, 0.25, 0.04), (0.24, 0.42, 0.3), hide)
            .Rod((0.32, 1.2, 0), (0.56, 1.45, 0.25), 0.11, hide, 0.07, 4).Rod((0.56, 1.45, 0.25), (0.54, 1.66, 0.36), 0.044, Bone, 0);
        // The head's base is the lair spot in All. For a scare it is left out, because the
        // creature that jumps out takes its place.
        m.When(!f.IsScare).Block((0, 1.38, 0.02), (0.56, 0.52, 0.48), hide, round: 0.12).Teeth((0, 1.52, 0.27), 4, 0.36, 0.1)
            .Mirrored.Rod((0.2, 1.82, 0), (0.38, 2.12, 0), 0.044, Bone, 0).Glow.Dot((0.11, 1.68, 0.27), 0.07, Flame);
    }

    public static void MonitorWall(MeshBuilder m, Finish f)
    {
        m.Counter((2.2, 0.8, 0.9), f.Paint(Slate), Steel).Vents((0, 0.35, 0.39), 1.6, 3).Block((0, 0.8, -0.28), (2, 1, 0.3), f.Paint(Slate));
        // The pen keeps both rows, so the single shape drawn next lands on eight screens, mirrored
        // into a pair on each. Depth grows from the wall at -0.13 through the screens at -0.12 to
        // the shapes at -0.112.
        MeshBuilder screens = m.Glow.Row(4, (0.48, 0, 0)).Row(2, (0, 0.44, 0)).Panel((0, 1.32, -0.12), 0.42, 0.37, 0x2B6B57);
        screens.Mirrored.Shape((0.08, 1.3, -0.112), Ooze, (-0.05, 0), (0.05, 0), (0.07, 0.08));
        m.Cup((0.8, 0.8, 0.2), DarkWood).Paper((-0.75, 0.8, 0.18), 20);
    }

    public static void GrowthTank(MeshBuilder m, Finish f)
    {
        // The liquid and the glass run from 0.5 to 2.05, from the end of the base to the start of
        // the lid. The liquid's radius is 0.01 smaller, which keeps it inside the glass, and its
        // profile goes on to the axis to close the bottom.
        m.Lathe(default, f.Paint(Slate), [(0.9, 0), (0.9, 0.35), (0.72, 0.5)], sides: 12)
            .Lathe((0, 2.05, 0), f.Paint(Steel), [(0.78, 0), (0.78, 0.15), (0.3, 0.45), (0, 0.48)], sides: 12).Buttons((0, 0.2, 0.87), 3)
            .Glow.Lathe((0, 0.5, 0), Ooze, [(0.69, 1.55), (0.69, 0), (0, 0)], sides: 12);
        m.Glass.Lathe((0, 0.5, 0), Ooze.WithAlpha(0.16f), [(0.7, 0), (0.7, 1.55)], sides: 12);
        m.When(f.Level >= 2).Mirrored.Pipe(0.044, f.Trim, (0.3, 2.45, -0.1), (0.85, 2.4, -0.3), (0.85, 0.3, -0.3));
        m.When(f.Level >= 3).Gauge((0, 2.2, 0.76), 0.17, f.Trim);
        m.When(f.Level >= 4).Glow.Dome((0, 2.5, 0), (0.18, 0.3, 0.18), Glare);
    }

    /// <summary>
    /// Drawn apart from the tank so that it can bob inside it. The scale grows with level, from
    /// 0.93 at level 1 to 1.17 at level 4, and must stay small enough for the glass.
    /// </summary>
    public static void Specimen(MeshBuilder m, Finish f)
    {
        MeshBuilder pen = m.Scaled(0.85 + 0.08 * f.Level).Kraken();
        pen.When(f.Level >= 3).Feelers(Purple);
    }
}
