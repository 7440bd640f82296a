/*
 * Describes the props of one room: All pairs each size with a drawing method and adds moving
 * parts, plumes and dressings. Top, Front and Lair are points on the finished mesh, so they must
 * be changed along with the shapes they lie on. Some meshes also depend on whether the Finish is
 * for a scare or a puzzle, which opens a door, thins a bottle or shuts a lid; only the information
 * desk grows with the level. Moving parts are drawn around their own origin, which Moves places on
 * the prop.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The reception: the first room of the game area.</summary>
internal static class ReceptionProps
{
    /// <summary>
    /// The anchors can be checked against the meshes. The television's Top is at 1.7 because its
    /// case starts at 0.65 and is 1.05 high, and the seats' Top is at 0.52 because the cushions
    /// start at 0.4 and are 0.12 thick.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(PFS, (1.2, 1.6, 0.6), ExtractorFan).Moves((0, 1, 0.27), Motion.Whirl, FanBlades).Dressed(Aura.Cobwebs),
        new PropSketch(KT, (0.9, 1.8, 0.7), OldCooler).Breathes((0, 1.4, 0.4), Plumes.Draught(Aqua)).Dressed(Aura.Frost),
        new PropSketch(KQJHQ, (0.8, 1.2, 0.8), AirPurifier).Top((0, 1.2, 0), 0.6, 0.36).Breathes((0, 1.3, 0), Plumes.Steam(Ooze))
            .Dressed(Aura.Slime),
        new PropSketch(BGDS_FW, (1.5, 1.7, 0.6), Television).Top((0, 1.7, 0), 1.3, 0.25).Front((0.12, 1.15, 0.28)).Lair((0.12, 0.92, 0.3))
            .Dressed(Aura.GhostFire, Fright.Ghost, Riddle.Tiles),
        new PropSketch(LJT_FW, (0.9, 1, 0.9), Bin).Top((0, 0.95, 0), 0.7, 0.42).Front((0, 0.48, 0.42))
            .Dressed(Aura.Toadstools, Fright.Jaws, Riddle.Padlock),
        new PropSketch(KPDD_FW, (0.9, 2.1, 0.9), FlickeringLamp).Top((0, 2.1, -0.1), 0.5, 0.3).Front((0, 0.75, -0.14)).Lair((0, 0.7, 0.25))
            .Moves((0, 2.02, 0.2), Motion.Swing, LampShade).Dressed(Aura.Cobwebs, Fright.Bat, Riddle.Levers),
        new PropSketch(YSJ_FW, (0.7, 1.8, 0.7), WaterCooler).Top((0, 1.75, 0), 0.5, 0.27).Front((0, 0.36, 0.36)).Lair((0, 1.22, 0.1))
            .Dressed(Aura.Slime, Fright.Eye, Riddle.Valve),
        new PropSketch(QPJ_FW, (0.9, 1.6, 0.7), TicketMachine).Top((0, 1.6, -0.15), 0.8, 0.2).Front((0, 0.42, 0.33)).Lair((0, 0.85, 0.36))
            .Dressed(Aura.Candles, Fright.Hand, Riddle.Keypad),
        new PropSketch(MHQ_FW, (1, 1.3, 0.6), Extinguishers).Top((0, 1.3, -0.15), 1, 0.15).Front((0, 0.75, 0.28))
            .Dressed(Aura.Embers, Fright.Spider, Riddle.Valve),
        new PropSketch(DH_FW, (1.2, 1.2, 0.7), Telephone).Top((-0.36, 0.8, 0), 0.4, 0.35).Front((0, 0.3, 0.33))
            .Dressed(Aura.Candles, Fright.Ghost, Riddle.Dial),
        new PropSketch(CWG_FW, (1.8, 1.9, 0.7), Lockers).Lair((0, 1.1, 0.36)).Dressed(Aura.Slime, Fright.Skull, Riddle.Keypad),
        new PropSketch(LY_FW, (1, 1.3, 1.2), Wheelchair).Top((0, 0.62, 0.08), 0.6, 0.32).Front((0, 0.92, -0.24))
            .Dressed(Aura.GhostFire, Fright.Skull, Riddle.Cogs),
        new PropSketch(YDT, (2.6, 1.2, 1), InformationDesk).ScarerPost().Moves((-0.2, 1.05, 0.15), Motion.Bob, DeskBell),
        new PropSketch(DHZY, (2.4, 1.1, 0.8), WaitingSeats).Top((0, 0.52, 0.05), 2, 0.3).DressingScale(1.3).Dressed(Fright.Ghost),
    ];

    /// <summary>
    /// The front face lies at 0.25, half the depth of the block. The two discs sit one and two
    /// steps of Proud before it, so that neither shares a plane with the face or the other, and the
    /// blades turn in front of both at 0.27.
    /// </summary>
    public static void ExtractorFan(MeshBuilder m, Finish f) => m
        .Block(default, (1, 0.45, 0.45), Slate).Vents((0, 0.22, 0.225), 0.7, 3).Block((0, 0.4, 0), (1.2, 1.2, 0.5), f.Paint(Steel), round: 0.06)
        .Dot((0, 1, 0.25 + Proud), 0.54, f.Trim).Dot((0, 1, 0.25 + 2 * Proud), 0.48, Ink);

    /// <summary>
    /// Keep the hub on the origin, since the whirl turns about it. The blades reach about 0.45,
    /// inside the fan's dark disc of 0.48. The scanner room's cooler borrows them at 0.8 of the
    /// size, which gives 0.36 inside a mouth of 0.4.
    /// </summary>
    public static void FanBlades(MeshBuilder m, Finish f) =>
        m.Drum((0, 0, 0.04), 0.09, 0.08, Red).Fan(4, 90).Shape((0, 0, 0.02), Chrome, (0, 0), (0.2, 0.34), (0.04, 0.45), (-0.14, 0.38));

    public static void OldCooler(MeshBuilder m, Finish f) => m
        .Block(default, (0.9, 1.8, 0.7), f.Paint(Cream), round: 0.07).Panel((0, 1.4, 0.35 + Proud), 0.7, 0.52, Steel).Vents((0, 1.4, 0.35), 0.62, 5)
        .Gauge((0.16, 0.88, 0.35), 0.14, f.Trim).Buttons((-0.18, 0.88, 0.35), 2).Vents((0, 0.36, 0.35), 0.6, 4);

    public static void AirPurifier(MeshBuilder m, Finish f)
    {
        m.Lathe(default, f.Paint(White), [(0.34, 0), (0.4, 0.15), (0.37, 1.12), (0.3, 1.2), (0, 1.2)]).Around(5).Vents((0, 0.4, 0.365), 0.2, 5);
        // The band follows the taper of the body from just outside. At height 0.84 the body's
        // radius is about 0.379 and the band's 0.385; a smaller radius would sink it into the
        // wall.
        m.Glow.Lathe(default, Ooze, [(0.385, 0.84), (0.383, 0.92)]);
    }

    public static void Television(MeshBuilder m, Finish f)
    {
        m.Table((1.5, 0.65, 0.6), DarkWood, f.Trim).Block((0, 0.65, 0), (1.36, 1.05, 0.52), f.Paint(Wood), round: 0.08)
            .Screen((0.12, 1.18, 0.23), 0.96, 0.82, f.IsScare ? Plum : 0x7FA6C9).Vents((-0.5, 0.92, 0.26), 0.16, 3)
            .Row(2, (0, 0.2, 0)).Dot((-0.5, 1.36, 0.27), 0.07, f.Trim);
        m.Glow.Row(4, (0, 0.18, 0)).Panel((0.12, 1.18, 0.285), 0.88, 0.04, Spirit);
        m.Mirrored.Rod((0, 1.68, -0.2), (0.36, 2.15, -0.22), 0.02, f.Trim);
    }

    public static void Bin(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0xF0C23C);
        // The side widens by 0.08 over a height of 0.86, a slope of about 5 degrees, and the sign
        // is pitched by 5 to lie flat against it.
        m.Lathe(default, paint, [(0.34, 0), (0.42, 0.86), (0.45, 0.86), (0.45, 0.95), (0.37, 0.95)]).Disc((0, 0.94, 0), 0.4, Ink)
            .Block((0, 0.04, 0.38), (0.24, 0.05, 0.18), f.Trim).At((0, 0.5, 0.372), pitch: 5).SkullSign(default, 0.26, Ink, paint);
        // The frame's origin is the hinge at the back rim, and the lid is drawn 0.42 in front of
        // it, which brings it back over the middle of the bin. It lies shut for a puzzle and
        // stands open at 75 degrees otherwise.
        m.At((0, 0.95, -0.42), pitch: f.IsPuzzle ? 0 : -75).Cone((0, 0, 0.42), 0.45, 0.1, paint.Shade(0.85f), top: 0.3);
    }

    public static void FlickeringLamp(MeshBuilder m, Finish f) => m
        .Block((0, 0, -0.15), (0.7, 0.12, 0.6), Slate).Block((0, 0, -0.3), (0.14, 2.05, 0.14), f.Paint(Teal))
        .Block((0, 2, -0.05), (0.3, 0.1, 0.7), f.Paint(Teal)).Box((0, 0.75, -0.24), (0.36, 0.44, 0.16), f.Trim);

    /// <summary>
    /// Everything hangs below the origin, which is the point under the lamp's arm where the cord is
    /// fixed, so the swing turns the shade about its cord.
    /// </summary>
    public static void LampShade(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, -0.25, 0), 0.02, Ink).Cone((0, -0.4, 0), 0.26, 0.2, f.Paint(Leaf), top: 0.07, sides: 8).Glow.Ball((0, -0.56, 0), 0.2, Flame, sides: 6);

    public static void WaterCooler(MeshBuilder m, Finish f)
    {
        // The bottle is half as opaque in a scare, 0.4 against 0.8, so that what is inside can be
        // seen: the Lair in All, at height 1.22, lies within the bottle, which starts at 1.1.
        m.Block(default, (0.68, 1.1, 0.66), f.Paint(White), round: 0.06).Panel((0, 0.84, 0.33 + Proud), 0.46, 0.34, Slate)
            .Box((0.11, 0.92, 0.36), (0.08, 0.12, 0.1), Red).Box((-0.11, 0.92, 0.36), (0.08, 0.12, 0.1), Blue)
            .Glass.Lathe((0, 1.1, 0), new Color(0.35f, 0.72f, 1, f.IsScare ? 0.4f : 0.8f), [(0.1, 0), (0.3, 0.14), (0.3, 0.6), (0.22, 0.66), (0, 0.66)]);
    }

    public static void TicketMachine(MeshBuilder m, Finish f)
    {
        // The outline is a side view: after the turn its x runs along the depth of the machine,
        // and the 0.85 is its width. The flat top from -0.35 to 0.05 has its middle at -0.15, the
        // z of Top in All.
        m.Turned(yaw: -90).Extrude(default, 0.85, f.Paint(Blue), (-0.35, 0), (0.3, 0), (0.3, 0.95), (0.05, 1.6), (-0.35, 1.6));
        // The screen lies on the sloping edge from (0.3, 0.95) to (0.05, 1.6). That edge falls
        // back 0.25 over a rise of 0.65, which is 21 degrees, and its middle is at about z 0.17
        // and height 1.27.
        m.At((0, 1.27, 0.17), pitch: -21).Screen(default, 0.66, 0.46, Plum).Glow.Row(2, (0.22, 0, 0))
            .Panel((0, 0, 0.056), 0.15, 0.26, Glare).Row(2, (0, 0.11, 0)).Panel((0, 0, 0.062), 0.06, 0.06, Plum);
        m.Panel((0, 0.86, 0.3 + Proud), 0.44, 0.07, Ink).At((0, 0.86, 0.31), pitch: -55).Panel((0, -0.13, 0), 0.24, 0.26, White);
    }

    public static void Extinguishers(MeshBuilder m, Finish f)
    {
        m.Block((0, 0, -0.16), (1, 1.3, 0.26), f.Paint(White)).Block(default, (1.04, 0.12, 0.64), Slate).Panel((0, 1.16, -0.02), 0.86, 0.14, Red)
            .Mirrored.At((0.25, 0.12, 0.12), scale: 0.78).GasBottle(default, Red, Ink).Panel((0, 0.55, 0.2), 0.18, 0.3, Cream)
            .Pipe(0.035, Ink, (0, 1.18, 0), (0.26, 1.08, 0.05), (0.27, 0.55, 0.1));
    }

    public static void Telephone(MeshBuilder m, Finish f)
    {
        m.Counter((1.2, 0.8, 0.7), f.Paint(DarkWood), Wood).Drawers((0, 0.36, 0.29), 1, 2, (0.96, 0.3), Wood, f.Trim);
        // Kept as a frame of its own, so that the later shapes are placed from the foot of the
        // phone and not from the floor. It stands to the right, which leaves the left of the
        // counter free for the Top in All.
        MeshBuilder phone = m.At((0.24, 0.8, 0)).Cone(default, 0.38, 0.32, Red, top: 0.2, sides: 4).Box((0, 0.46, 0), (0.56, 0.09, 0.12), Red);
        phone.Mirrored.Cone((0.26, 0.3, 0), 0.12, 0.18, Red, top: 0.07);
        // The pitch lays the dial on the slanting front of the four-sided cone. Six keys at steps
        // of 60 degrees close the circle.
        phone.At((0, 0.16, 0.215), pitch: -22).Dot(default, 0.13, White).Fan(6, 60).Panel((0, 0.08, Proud), 0.04, 0.04, Ink);
    }

    public static void Lockers(MeshBuilder m, Finish f)
    {
        m.Row(3, (0.6, 0, 0)).Block(default, (0.6, 1.9, 0.7), f.Paint(Steel), round: 0.04).Vents((0, 1.55, 0.35), 0.34, 3)
            .Panel((-0.17, 0.95, 0.35 + Proud), 0.05, 0.22, f.Trim);
        // Only the middle locker opens, and only in a scare; it is in front of this one that All
        // puts the Lair.
        m.When(f.IsScare).Ajar((0, 0.95, 0.35), 0.5, 1.7, f.Paint(Steel));
    }

    public static void Wheelchair(MeshBuilder m, Finish f)
    {
        Color cloth = f.Paint(Blue);
        m.Block((0, 0.52, 0.08), (0.72, 0.1, 0.64), cloth).Block((0, 0.6, -0.3), (0.72, 0.68, 0.08), cloth).Block((0, 0.12, 0.5), (0.6, 0.04, 0.2), Slate);
        // The roll lays the lathe's upright axis sideways, as an axle. The tyre's radius of 0.46
        // equals the height of the axle, so the wheel just touches the floor. Each of the three
        // rods spans the whole wheel, which makes six spokes.
        m.Mirrored.Pipe(0.03, f.Trim, (0.35, 1.25, -0.55), (0.37, 1.25, -0.32), (0.37, 0.85, -0.3), (0.37, 0.85, 0.3), (0.3, 0, 0.46))
            .At((0.45, 0.46, -0.12), roll: 90).Lathe(default, Ink, [(0.36, -0.04), (0.46, 0), (0.36, 0.04)], sides: 10)
            .Around(3).Rod((0, 0, -0.38), (0, 0, 0.38), 0.025, Chrome, sides: 3);
    }

    public static void InformationDesk(MeshBuilder m, Finish f)
    {
        m.Counter((2.6, 1.05, 1), f.Paint(Teal), Mint).Dot((0, 0.52, 0.44 + Proud), 0.32, White).Cross((0, 0.52, 0.45), 0.42, Red)
            .Mirrored.Panel((0.82, 0.52, 0.44 + Proud), 0.8, 0.1, f.Trim);
        m.Paper((0.3, 1.05, 0.15), 15).Block((0.85, 1.05, -0.1), (0.2, 0.15, 0.2), Slate).Screen((0.85, 1.4, -0.1), 0.6, 0.46, Plum)
            .Heartbeat((0.85, 1.4, -0.05), 0.48, Ooze);
        m.When(f.Level >= 2).At((-0.9, 1.05, 0.1)).Skull();
        m.When(f.Level >= 3).At((0.2, 1.05, -0.28)).Candles();
        m.When(f.Level >= 4).Mirrored.Rod((1.2, 1, -0.4), (1.2, 2.1, -0.4), 0.04, Gold);
        m.When(f.Level >= 4).Screen((0, 2.1, -0.4), 2.5, 0.44, Plum).Glow.Row(5, (0.46, 0, 0)).SkullSign((0, 2.11, -0.35), 0.28, Ooze, Plum);
    }

    public static void DeskBell(MeshBuilder m, Finish f) => m.Dome(default, (0.15, 0.15, 0.15), Gold).Block((0, 0.14, 0), (0.05, 0.07, 0.05), Ink);

    public static void WaitingSeats(MeshBuilder m, Finish f)
    {
        m.Box((0, 0.36, 0), (2.3, 0.08, 0.12), f.Trim).Mirrored.Block((0.95, 0, 0), (0.08, 0.36, 0.6), f.Trim);
        // The row stays in force along the chain, so each of the three seats gets its own back. At
        // steps of 0.78 the seats, 0.7 wide, cover 2.26 of the 2.3 of the bar beneath.
        m.Row(3, (0.78, 0, 0)).Block((0, 0.4, 0.05), (0.7, 0.12, 0.64), f.Paint(Orange))
            .At((0, 0.52, -0.28), pitch: -8).Block(default, (0.7, 0.58, 0.09), f.Paint(Orange).Shade(0.92f));
    }
}
