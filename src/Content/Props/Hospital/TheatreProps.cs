/*
 * Describes the operating theatre's props: All ties an item id and a size to a shape method, then
 * adds anchors, motion, light and dressings. The shape methods draw with the MeshBuilder they are
 * given and take paint, trim, level and kind from the Finish, keeping no state of their own. The
 * anchors in All repeat heights that follow from the numbers in the shapes, so the two must change
 * together.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The operating theatre.</summary>
internal static class TheatreProps
{
    /// <summary>
    /// Each read builds new sketches. The pivots given to Moves rest on the still shape: the
    /// camera's (0, 1.8, -0.15) is the upper end of the rod in CameraPole, and the lamp's 2.2 lies
    /// just under the arm's end at 2.25.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(JKSXT, (0.8, 2.1, 0.8), CameraPole).Top((0, 0.7, 0.1), 0.6, 0.2).Moves((0, 1.8, -0.15), Motion.Scan, CameraHead)
            .Dressed(Aura.Cobwebs),
        new PropSketch(YG_FW, (1.4, 1.9, 0.6), MedicineCabinet).Top((0, 1.9, -0.08), 1.3, 0.2).Front((0, 0.34, 0.28)).Lair((0, 0.78, 0.26))
            .Dressed(Aura.Goo, Fright.Spider, Riddle.Padlock),
        new PropSketch(TSG_FW, (2, 1.6, 1.1), MorgueDrawers).Top((0, 1.6, -0.15), 2, 0.4).Front((0, 1.12, 0.3)).Lair((0, 0.36, 0.42))
            .Dressed(Aura.Frost, Fright.Ghoul, Riddle.Dial),
        new PropSketch(TSC_FW, (2.2, 1.1, 0.9), Gurney).Top((0, 1.04, 0), 1, 0.42).Front((0, 0.55, 0.46)).Lair((0.7, 0.9, 0))
            .Dressed(Aura.Candles, Fright.Ghost, Riddle.Padlock),
        new PropSketch(XDYCZ_FW, (1, 1.6, 0.8), HeartMonitor).Top((0, 1.6, 0), 0.9, 0.25).Front((0, 0.46, 0.24))
            .Dressed(Aura.Embers, Fright.Jaws, Riddle.Keypad),
        new PropSketch(SST, (2.4, 2.2, 1.4), OperatingTable).ScarerPost().Lights(Spirit)
            .Moves((0, 2.2, -0.05), Motion.Swing, TheatreLamp).Emits((0, 1.2, 0.2), Plumes.Sparkles(Flame)),
    ];

    public static void CameraPole(MeshBuilder m, Finish f) => m
        .Block(default, (0.7, 0.7, 0.6), f.Paint(Steel), round: 0.05).Screen((0, 0.4, 0.29), 0.5, 0.38, 0x2B6B57)
        .Rod((0, 0.7, -0.15), (0, 1.8, -0.15), 0.05, f.Trim).Glow.SkullSign((0, 0.41, 0.34), 0.22, Ooze, Ink);

    public static void CameraHead(MeshBuilder m, Finish f) => m.At((0, 0.1, 0.1), pitch: -8)
        .Box(default, (0.42, 0.38, 0.62), f.Paint(White), round: 0.06).Box((0, 0.2, -0.05), (0.12, 0.08, 0.3), Slate)
        .Drum((0, 0, 0.38), 0.18, 0.18, Ink).Glow.Dot((0, 0, 0.48), 0.13, White).Dot((0, 0, 0.49), 0.075, Glare);

    public static void MedicineCabinet(MeshBuilder m, Finish f)
    {
        // Counter draws its body 0.12 shallower than its top, so the drawers go at (0.6 - 0.12) /
        // 2 = 0.24. The bottles come before At and so count from the floor: the case starts at
        // 0.75 and its lowest board is 0.06 thick, which puts the first row at 0.81.
        m.Counter((1.4, 0.75, 0.6), f.Paint(White), Mint).Drawers((0, 0.34, 0.24), 2, 1, (0.62, 0.54), Mint, f.Trim)
            .Bottles((0, 0.81, 0.02), 4, 0.28).Bottles((0, 1.35, 0.02), 3, 0.34, 4)
            .At((0, 0.75, -0.08)).Shelves((1.3, 1.15, 0.4), 2, f.Paint(White)).Dot((0, 1.08, 0.21), 0.17, White).Cross((0, 1.08, 0.21), 0.24, Leaf);
    }

    public static void MorgueDrawers(MeshBuilder m, Finish f)
    {
        // The dark panel covers the lower middle drawer and stands in front of its handle (0.275
        // against 0.25 + 0.016), so that drawer looks open. The tray's top, 0.26 + 0.1, is the
        // 0.36 of the Lair in All.
        m.Block((0, 0, -0.15), (2, 1.6, 0.8), f.Paint(Steel), round: 0.04).Drawers((0, 0.8, 0.25), 3, 2, (0.63, 0.72), Chrome, Slate)
            .Panel((0, 0.46, 0.275), 0.54, 0.6, Ink).Block((0, 0.26, 0.4), (0.52, 0.1, 0.4), f.Trim);
        // The tagged feet would fill the tray where a fright has its lair, so they are left out
        // for that kind.
        m.When(!f.IsScare).Panel((0.12, 0.42, 0.6), 0.1, 0.16, Yellow).Mirrored.Ball((0.12, 0.52, 0.5), (0.1, 0.18, 0.09), Zombie, sides: 5);
    }

    public static void Gurney(MeshBuilder m, Finish f)
    {
        m.Castors(1.8, 0.65).Legs((1.8, 0.75, 0.65), f.Trim, 0.035).Block((0, 0.72, 0), (2.2, 0.08, 0.8), f.Paint(Steel))
            .Block((0.05, 0.5, 0), (1.7, 0.38, 0.86), f.Paint(White)).Box((-0.12, 0.9, 0), (1.36, 0.28, 0.56), White, round: 0.13)
            .Ball((0.72, 0.94, 0), 0.21, White, sides: 6).Row(2, (0, 0, 0.26)).Ball((-0.9, 0.94, 0), (0.08, 0.17, 0.1), Zombie, sides: 4);
    }

    public static void HeartMonitor(MeshBuilder m, Finish f) => m
        .Castors(0.7, 0.55).Block((0, 0.12, 0), (0.9, 0.08, 0.7), Slate).Block((0, 0.2, 0), (0.4, 0.65, 0.4), f.Trim)
        .Block((0, 0.82, 0), (1, 0.78, 0.5), f.Paint(Cream), round: 0.07).Screen((0, 1.28, 0.23), 0.82, 0.5, 0x10332C)
        .Heartbeat((0, 1.28, 0.28), 0.7, Ooze).Buttons((0, 0.95, 0.25), 4).Pipe(0.025, Red, (0.5, 1.1, 0), (0.58, 0.6, 0.1), (0.4, 0.25, 0.3));

    public static void OperatingTable(MeshBuilder m, Finish f)
    {
        m.Pipe(0.05, f.Trim, (0.9, 0, -0.6), (0.9, 2, -0.6), (0, 2.25, -0.05));
        // Keeps the pen that stands 0.2 forward, so that what lies on the table is placed from the
        // table, while the monitor on its stand is placed from the prop's origin.
        MeshBuilder table = m.At((0, 0, 0.2)).Block(default, (1.1, 0.12, 0.7), Slate).Block(default, (0.5, 0.75, 0.4), f.Trim)
            .Block((0, 0.72, 0), (2.3, 0.16, 0.9), f.Paint(Teal), round: 0.06).Box((-0.15, 0.96, 0), (1.4, 0.3, 0.62), White, round: 0.13);
        table.At((0.55, 1.08, 0), yaw: -90, pitch: -70).Ghoul();
        table.When(f.Level >= 2).At((-0.3, 1.05, 0.05), roll: 25).Extrude(default, 0.03, Chrome, (-0.06, 0), (0.08, 0), (0.12, 0.45), (-0.08, 0.45))
            .Block((0, 0.45, 0), (0.22, 0.16, 0.06), Red);
        m.When(f.Level >= 3).At((-0.9, 0, -0.5)).Stand(1.3, f.Trim, foot: 0.18).Screen((0, 1.45, 0), 0.6, 0.44, Ink).Heartbeat((0, 1.45, 0.05), 0.48, Ooze);
        table.When(f.Level >= 4).Mirrored.Rod((1.05, 0.88, 0.35), (1.05, 1.3, 0.35), 0.03, Gold).Glow.Ball((1.05, 1.36, 0.35), 0.1, Aqua, sides: 5);
    }

    /// <summary>
    /// Drawn about the pivot, so it hangs below zero. The ring has 3 bulbs at level 1 and 6 at
    /// level 4, set just beneath the flat underside and pitched to face out of it.
    /// </summary>
    public static void TheatreLamp(MeshBuilder m, Finish f) => m.At((0, -0.22, 0), pitch: -62)
        .Lathe(default, White, [(0, 0), (0.45, 0), (0.34, 0.16), (0, 0.24)], sides: 8)
        .Glow.Around(2 + f.Level).At((0, -Proud, 0.25), pitch: 90).Dot(default, 0.11, Flame, sides: 6);
}
