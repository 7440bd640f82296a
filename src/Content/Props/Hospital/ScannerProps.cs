/*
 * Describes the props of one room, from a cooler that borrows its blades from the reception to the
 * scanner itself, which grows with the level. All joins each mesh to its moving parts, plumes and
 * anchors; the drawing methods keep no state and repeat some of the same coordinates.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The scanner room.</summary>
internal static class ScannerProps
{
    /// <summary>
    /// The cooler's blades are scaled before they are drawn, so the shared mesh stays as it is. The
    /// control desk's Front leans by 68 degrees to match its sloping top.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(KBKT, (1.4, 1.3, 0.7), BreathingCooler).Moves((0.25, 0.62, 0.35), Motion.Whirl, (m, f) => ReceptionProps.FanBlades(m.Scaled(0.8), f))
            .Breathes((0.25, 0.7, 0.4), Plumes.Draught(Violet)).Dressed(Aura.Goo),
        new PropSketch(SGBX_FW, (1.1, 1.8, 0.8), SampleFridge).Front((0, 0.95, 0.46)).Lair((0, 0.85, 0.42))
            .Dressed(Aura.Frost, Fright.Eye, Riddle.Keypad),
        new PropSketch(SYSB_FW, (0.9, 2, 0.8), DripStand).Top((0, 1.98, 0), 0.5, 0.06).Front((0, 0.8, 0.16))
            .Dressed(Aura.Slime, Fright.Bat, Riddle.Valve),
        new PropSketch(CTJ, (2.2, 2.2, 2.8), Scanner).ScarerPost().Moves((0, 0.8, 0.2), Motion.Slide, ScannerBed).Lights(Aqua)
            .Emits((0, 1.2, -0.3), Plumes.Sparkles(Aqua)),
        new PropSketch(CZT, (1.8, 1.5, 0.9), ControlDesk).Top((0, 1.5, -0.3), 1.7, 0.14).Front((0, 0.9, 0.17), lean: 68).Dressed(Riddle.Levers),
    ];

    public static void BreathingCooler(MeshBuilder m, Finish f) => m
        .Block((0, 0.1, 0), (1.4, 1.2, 0.68), f.Paint(Chrome), round: 0.07).Dot((0.25, 0.62, 0.35), 0.4, Ink).Vents((-0.42, 0.55, 0.34), 0.3, 6)
        .Teeth((0.25, 0.96, 0.385), 4, 0.6, 0.16).Mirrored.Block((0.5, 0, 0), (0.14, 0.12, 0.66), Slate)
        .Glow.Shape((0.4, 1.06, 0.35), Glare, (-0.12, 0), (0.1, 0), (0.14, 0.14));

    public static void SampleFridge(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.1, 1.8, 0.8), f.Paint(White), round: 0.07).Box((-0.45, 1, 0.42), (0.05, 0.5, 0.06), f.Trim).Vents((0, 0.2, 0.4), 0.7, 2)
            .Glow.Panel((0.03, 1.02, 0.41), 0.8, 1.26, 0x2F6FA8);
        Color[] samples = [Glare, Ooze, Violet];
        // The list of colours sets the number of shelves. They come at heights 0.62, 1.02 and
        // 1.42, centred on the lit panel, which ends at 1.65; a fourth, at 1.82, would miss it.
        for (int shelf = 0; shelf < samples.Length; shelf++)
        {
            m.At((0.03, 0.62 + shelf * 0.4, 0.42)).Panel((0, -0.15, 0), 0.8, 0.04, White).Glow.Row(5, (0.15, 0, 0))
                .Panel((0, -0.04, 0), 0.07, 0.18, samples[shelf]).Panel((0, 0.09, 0), 0.07, 0.08, Spirit);
        }
    }

    public static void DripStand(MeshBuilder m, Finish f)
    {
        m.Stand(1.98, f.Trim, foot: 0.36).Box((0, 1.95, 0), (0.8, 0.06, 0.1), f.Trim).Box((0, 0.8, 0.03), (0.36, 0.34, 0.22), f.Paint(Teal))
            .Buttons((0, 0.8, 0.14), 2).Mirrored.Pipe(0.018, White, (0.3, 1.45, 0), (0.36, 1, 0.08), (0.18, 0.8, 0.05));
        // The two bags differ in colour, so they are drawn one by one; the crosses are alike and
        // can be mirrored.
        m.Glow.Box((0.3, 1.66, 0), (0.26, 0.44, 0.12), Glare, round: 0.06).Box((-0.3, 1.66, 0), (0.26, 0.44, 0.12), Aqua, round: 0.06)
            .Mirrored.Cross((0.3, 1.66, 0.06), 0.13, White);
    }

    public static void Scanner(MeshBuilder m, Finish f)
    {
        m.Block((0, 0, -0.85), (2, 0.5, 1), f.Paint(Steel)).Block((0, 0, 0.5), (0.7, 0.72, 1.6), f.Paint(Steel), round: 0.06);
        // The pitch turns the lathe's upright axis to face the room. The outline ends on its first
        // point, which closes the ring around a hole of radius 0.55. Its foremost edge, 0.48 along
        // the axis, comes to z -0.37, where the level ornaments are put.
        MeshBuilder ring = m.At((0, 1.15, -0.85), pitch: 90)
            .Lathe(default, f.Paint(White), [(0.55, -0.45), (1.08, -0.45), (1.08, 0.3), (0.92, 0.48), (0.55, 0.42), (0.55, -0.45)], sides: 14);
        ring.Glow.Lathe(default, f.Level >= 3 ? Violet : Aqua, [(0.68, 0.455), (0.55, 0.435)], sides: 14);
        m.When(f.Level >= 2).At((0, 1.15, -0.37)).Fan(5, 24).Buttons((0, 0.82, 0), 1, 0.2);
        // Ten single teeth at steps of 36 degrees make a full circle, just outside the edge of the
        // hole.
        m.When(f.Level >= 3).At((0, 1.15, -0.36)).Fan(10, 36).Teeth((0, 0.56, 0), 1, 0.24, 0.2);
        m.When(f.Level >= 4).Mirrored.At((0.45, 2.02, -0.65), scale: 1.1).Eyeball();
    }

    /// <summary>
    /// The bed is 0.14 thick and centred on its origin, which All puts at 0.8. Its underside at
    /// 0.73 therefore slides just clear of the table, whose top is at 0.72.
    /// </summary>
    public static void ScannerBed(MeshBuilder m, Finish f) => m
        .Box(default, (0.8, 0.14, 1.9), Teal).Ball((0, 0.1, 0.25), (0.3, 0.18, 0.66), White, sides: 6).At((0, 0.1, -0.4), pitch: -55, scale: 0.85).Skull();

    public static void ControlDesk(MeshBuilder m, Finish f)
    {
        // A side view turned so that its x becomes the depth. The desk top runs from (0.45, 0.75)
        // back to (-0.15, 0.99), about 22 degrees from level.
        m.Turned(yaw: -90).Extrude(default, 1.8, f.Paint(Steel), (-0.45, 0), (0.3, 0), (0.45, 0.75), (-0.15, 0.99), (-0.15, 1.5), (-0.45, 1.5));
        m.Row(3, (0.56, 0, 0)).Screen((0, 1.25, -0.15), 0.5, 0.38, 0x173F7A).Glow.SkullSign((0, 1.26, -0.1), 0.24, Aqua, Ink);
        // The buttons lie on that slope, at its middle, and the pitch of 68 degrees is what
        // remains of 90 after the 22 of the desk.
        m.Mirrored.At((0.58, 0.875, 0.15), pitch: -68).Row(2, (0, 0.18, 0)).Buttons(default, 3);
    }
}
