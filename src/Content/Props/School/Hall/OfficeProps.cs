/*
 * Models the office furniture and lists, for each piece, the anchor points and dressing that go
 * with it. The builders draw fixed parts, and moving ones such as the globe or the pendulum have
 * their own, placed by All. Most pieces depend on f only for paint and trim: FileCabinet and
 * StoneBust also change when f.IsScare is set, and just TeachersDesk and DeskChair grow with
 * f.Level. The anchors in All are plain numbers taken from the meshes, so reshaping a mesh means
 * checking its entry.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The staff office: the first room of the school's game area, whose props stand in the classrooms too.</summary>
internal static class OfficeProps
{
    /// <summary>
    /// Shared by the desk top and the chair so that they match; the chair passes it through
    /// f.Paint, while the desk top uses it unchanged.
    /// </summary>
    private static readonly Color GreenLeather = 0x2F6B4F;
    private static readonly Color Sea = 0x3C78C8;

    /// <summary>
    /// The anchors follow the meshes. For the file cabinet, Top is the cabinet's height of 1.6,
    /// Front lies on a closed drawer of the left column, and Lair at (0.27, 1.16, 0.5) is just
    /// above the drawer that opens in a scare, whose upper edge is at 1.15. The entries with _FW_
    /// in their key carry Front, Lair and a full dressing of aura, fright and riddle; the others do
    /// without.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(JKSXT_3, (0.8, 2.1, 0.8), CameraPost).Top((0, 0.7, 0.1), 0.6, 0.2).Moves((0, 1.82, -0.15), Motion.Scan, CameraHead)
            .Dressed(Aura.Cobwebs),
        new PropSketch(YX_3, (0.8, 2, 0.7), Loudspeaker).Top((0, 0.9, 0.05), 0.6, 0.25).Moves((0, 1.72, 0.05), Motion.Throb, Horn)
            .Breathes((0, 1.75, 0.45), Plumes.Notes(Violet)).Dressed(Aura.GhostFire),
        new PropSketch(HDDSZ_3, (0.9, 2.1, 0.6), BrokenClock).Top((0, 2.1, 0), 0.7, 0.25).Moves((0, 1.3, 0.22), Motion.Swing, Pendulum)
            .Dressed(Aura.Candles),
        new PropSketch(HB_FW_3, (1.8, 1.9, 0.6), Blackboard).Top((0, 1.9, 0), 1.7, 0.1).Front((0.5, 1.1, 0.06)).Lair((0, 0.82, 0.15))
            .Dressed(Aura.Frost, Fright.Hand, Riddle.Runes),
        new PropSketch(PJSF_FW_3, (2.2, 1, 1), ShabbySofa).Top((0, 0.5, 0.1), 1.8, 0.4).Front((0.45, 0.26, 0.48)).Lair((0.1, 0.5, 0.1))
            .DressingScale(1.2).Dressed(Aura.Toadstools, Fright.Ghoul, Riddle.Padlock),
        new PropSketch(WJG_FW_3, (1.1, 1.6, 0.7), FileCabinet).Top((0, 1.6, 0), 1.1, 0.35).Front((-0.27, 0.62, 0.35)).Lair((0.27, 1.16, 0.5))
            .Dressed(Aura.Cobwebs, Fright.Skull, Riddle.Keypad),
        new PropSketch(DQY_FW_3, (0.9, 1.5, 0.9), GlobeStand).Top((0, 0.42, 0.05), 0.6, 0.3).Front((0, 0.22, 0.4)).Lair((0, 0.42, 0.15))
            .Moves((0, 0.95, 0), Motion.Revolve, Globe).Dressed(Aura.Crystals, Fright.Eye, Riddle.Cogs),
        new PropSketch(KWDPZ_FW_3, (0.9, 1.4, 0.9), WitheredPlant).Top((0, 0.45, 0), 0.6, 0.3).Front((0, 0.24, 0.36)).Lair((0, 0.45, 0.05))
            .Dressed(Aura.Goo, Fright.Tentacle, Riddle.Valve),
        new PropSketch(CDD_FW_3, (0.9, 2.1, 0.9), LampPost).Top((0, 2.1, -0.1), 0.5, 0.3).Front((0, 0.75, -0.14)).Lair((0, 0.7, 0.25))
            .Moves((0, 2.02, 0.2), Motion.Swing, HangingShade).Dressed(Aura.GhostFire, Fright.Bat, Riddle.Levers),
        new PropSketch(HYBB_FW_3, (1.8, 1.8, 0.7), Whiteboard).Top((0, 1.78, 0), 1.6, 0.1).Front((0.5, 1.08, 0.06)).Lair((0, 0.8, 0.18))
            .Dressed(Aura.Slime, Fright.Spider, Riddle.Tiles),
        new PropSketch(DS_FW_3, (1.2, 1.8, 0.8), TelevisionCart).Top((0, 1.72, -0.05), 0.9, 0.3).Front((0, 0.38, 0.36)).Lair((0.05, 1.1, 0.32))
            .Dressed(Aura.Lanterns, Fright.Ghost, Riddle.Dial),
        new PropSketch(SX_FW_3, (0.8, 1.8, 0.8), StoneBust).Top((0, 0.95, 0.24), 0.6, 0.07).Front((0, 0.48, 0.33)).Lair((0, 0.95, 0.2))
            .Dressed(Aura.Candles, Fright.Ghoul, Riddle.Runes),
        new PropSketch(LJT_FW_3, (0.8, 0.9, 0.8), WastePaperBin).Top((0, 0.72, 0), 0.5, 0.3).Front((0, 0.36, 0.34)).Lair((0, 0.7, 0))
            .Dressed(Aura.Embers, Fright.Jaws, Riddle.Padlock),
        new PropSketch(BGZ_3, (2.2, 1.2, 1.4), TeachersDesk).ScarerPost().Moves((0, 0, -0.42), Motion.Scan, DeskChair),
    ];

    /// <summary>
    /// The pole stands at z -0.15 and ends at 1.8, right under the point (0, 1.82, -0.15) where All
    /// places the camera. Moving the pole alone would leave the camera turning in the air.
    /// </summary>
    public static void CameraPost(MeshBuilder m, Finish f) => m
        .Block(default, (0.7, 0.7, 0.6), f.Paint(Oak), round: 0.04).Screen((0, 0.38, 0.29), 0.46, 0.34, 0x2B6B57).Crest((0.25, 0.6, 0.3), 0.1)
        .Rod((0, 0.7, -0.15), (0, 1.8, -0.15), 0.05, f.Trim, sides: 6).Glow.Row(3, (0, 0.08, 0)).Panel((0, 0.38, 0.335), 0.38, 0.025, Ooze);

    /// <summary>A camera that watches the corridor, turning slowly.</summary>
    public static void CameraHead(MeshBuilder m, Finish f) => m
        .Box((0, 0.12, 0.08), (0.22, 0.2, 0.42), White, round: 0.03).Box((0, 0.24, 0.1), (0.28, 0.03, 0.48), Slate)
        .Drum((0, 0.12, 0.3), 0.08, 0.04, Ink, sides: 7).Glow.Dot((0, 0.12, 0.322), 0.04, Glare, sides: 5).Dot((0.07, 0.19, 0.29), 0.02, Ooze, sides: 4);

    public static void Loudspeaker(MeshBuilder m, Finish f)
    {
        // Cloth and cones are stacked on the front at z 0.3 in steps of Proud. The bracket ends at
        // (0, 1.72, 0), and All puts the horn 0.05 in front of it.
        m.Block(default, (0.7, 0.9, 0.6), f.Paint(DarkWood), round: 0.03).Panel((0, 0.45, 0.3 + Proud), 0.56, 0.76, 0x5A4A3E)
            .Dot((0, 0.62, 0.3 + 2 * Proud), 0.18, Ink, sides: 8).Dot((0, 0.25, 0.3 + 2 * Proud), 0.12, Ink, sides: 8)
            .Rod((0, 0.9, -0.1), (0, 1.72, -0.1), 0.035, f.Trim, sides: 5).Rod((0, 1.72, -0.1), (0, 1.72, 0), 0.035, f.Trim, sides: 5);
    }

    /// <summary>The horn of the school's public address, which thrums with whatever it is playing.</summary>
    public static void Horn(MeshBuilder m, Finish f) => m
        .Drum(default, 0.09, 0.12, f.Trim, sides: 8).Drum((0, 0, 0.14), 0.16, 0.16, f.Trim, sides: 8).Drum((0, 0, 0.27), 0.25, 0.1, f.Trim, sides: 8)
        .Dot((0, 0, 0.322), 0.2, Ink, sides: 8);

    public static void BrokenClock(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        // Foot, case and head stand on one another: 0.3 + 1.3 = 1.6, and the head ends at 2.1, the
        // Top given in All.
        m.Block(default, (0.8, 0.3, 0.56), wood.Shade(0.85f)).Block((0, 0.3, 0), (0.6, 1.3, 0.46), wood)
            .Panel((0, 1.0, 0.23 + Proud), 0.4, 0.9, Ink).Block((0, 1.6, 0), (0.8, 0.5, 0.56), wood, round: 0.03);
        m.Dot((0, 1.85, 0.28 + Proud), 0.22, Cream, sides: 10);
        // The origin is the middle of the dial, so marks, hands and crack can be turned about it
        // without working out their positions.
        MeshBuilder face = m.At((0, 1.85, 0.28 + 2 * Proud));
        face.Fan(4, 90).Panel((0, 0.17, 0), 0.025, 0.05, Ink);
        // Each hand is centred at half its length (0.07 of 0.14, 0.09 of 0.18), which puts its
        // inner end on the hub. The second turn adds to the first, so the red hand stands 70
        // degrees from the dark one.
        face.Turned(roll: 130).Panel((0, 0.07, Proud), 0.025, 0.14, Ink).Turned(roll: -70).Panel((0, 0.09, Proud), 0.02, 0.18, Red);
        // The crack lies at three Proud steps, above the hands at one, so that it runs across
        // them.
        face.Shape((0, 0, 3 * Proud), Ink, (0.04, 0.22), (0.09, 0.1), (0.02, 0.04), (0.1, -0.08), (0.06, -0.09), (-0.02, 0.03), (0.05, 0.1));
        m.Glass.Box((0, 1.0, 0.24), (0.42, 0.92, 0.02), Pane);
    }

    /// <summary>
    /// Hangs down from the origin, which All places at y 1.3. The bob then covers 0.58 to 0.78,
    /// inside the window that BrokenClock leaves from 0.54 to 1.46; a longer rod has to respect the
    /// lower edge.
    /// </summary>
    public static void Pendulum(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, -0.6, 0), 0.015, f.Trim, sides: 4).Drum((0, -0.62, 0), 0.1, 0.03, Gold, sides: 8);

    public static void Blackboard(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Mirrored.Block((0.84, 0, 0), (0.1, 0.06, 0.6), wood.Shade(0.8f)).Block((0.84, 0.06, 0), (0.08, 1.84, 0.08), wood);
        // The ledge ends at 0.76 + 0.04 = 0.8, which is where the sticks of chalk and the duster
        // lie.
        m.SlateBoard((0, 1.3, 0), 1.6, 1.0, wood).Block((0, 0.76, 0.06), (1.6, 0.04, 0.12), wood)
            .Row(3, (0.12, 0, 0)).Rod((-0.5, 0.81, 0.06), (-0.38, 0.81, 0.07), 0.015, Chalk, sides: 3);
        m.Block((0.5, 0.8, 0.06), (0.2, 0.06, 0.09), Mustard).Block((0, 1.8, 0), (1.72, 0.1, 0.1), wood);
        // A chalk face given as half an outline. The eyes take the colour of the board, so they
        // look like gaps in the chalk, and they need their extra Proud step to lie in front of it.
        m.Glow.At((-0.4, 1.35, 0.03 + 3 * Proud), scale: 0.5).Shape(default, Chalk, Polygons.Symmetric((0, 0.34), (0.2, 0.26), (0.25, -0.22), (0.12, -0.34), (0, -0.26)))
            .Mirrored.Dot((0.08, 0.08, Proud), 0.05, Chalkboard, sides: 5);
    }

    public static void ShabbySofa(MeshBuilder m, Finish f)
    {
        Color cloth = f.Paint(0xB48A4C);
        m.Corners.Block((0.95, 0, 0.38), (0.1, 0.12, 0.1), DarkWood);
        m.Block((0, 0.12, 0), (2.1, 0.26, 0.92), cloth.Shade(0.8f)).Block((0, 0.3, -0.36), (2.1, 0.66, 0.26), cloth, round: 0.08)
            .Block((0, 0.38, 0.1), (1.7, 0.12, 0.74), cloth.Shade(1.1f), round: 0.05)
            .Mirrored.Block((0.96, 0.12, 0.02), (0.2, 0.56, 0.96), cloth, round: 0.08);
        // The cushion's upper side is at 0.38 + 0.12 = 0.5. The patch lies one Proud step above it
        // and its stripes two; All uses the same 0.5 for Top and Lair.
        m.Tile((-0.5, 0.5 + Proud, 0.05), 0.34, 0.3, 0x8E5A8A).Row(3, (0.08, 0, 0)).Tile((-0.5, 0.5 + 2 * Proud, 0.05), 0.02, 0.3, Chalk);
        m.Ball((0.6, 0.9, -0.3), (0.14, 0.08, 0.1), Chalk, sides: 4).Ball((0.7, 0.92, -0.26), 0.07, Chalk, sides: 4);
        // A broken spring: the zigzag starts at 0.88, inside the back that ends at 0.96, and so
        // seems to burst out of it.
        m.Pipe(0.012, Chrome, (0.45, 0.88, -0.3), (0.5, 1.0, -0.28), (0.42, 1.04, -0.28), (0.48, 1.1, -0.27));
    }

    public static void FileCabinet(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x7C9A8A);
        m.Block(default, (1.1, 1.6, 0.7), paint, round: 0.03);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 2; column++)
            {
                // The middle of a drawer's front: columns at x -0.27 and 0.27, rows from 0.22
                // upwards in steps of 0.38, with z on the cabinet's face at 0.35.
                Xyz centre = (column * 0.54 - 0.27, 0.22 + row * 0.38, 0.35);
                // In a scare just one drawer stands open, the third from the floor on the right,
                // with its middle at (0.27, 0.98). The Lair in All points at it, so choosing
                // another drawer means moving that too.
                bool open = f.IsScare && row == 2 && column == 1;
                // The z shift is half the depth, which keeps the back of the drawer on the
                // cabinet's face. Open, it reaches 0.32 forward with label and handle at 0.33;
                // closed, it is 0.02 thick and the shift of 0 sinks half of that into the cabinet.
                m.Block(centre + (0, -0.16, open ? 0.16 : 0), (0.48, 0.33, open ? 0.32 : 0.02), paint.Shade(1.12f))
                    .Panel(centre + (0, 0.06, open ? 0.33 : 0.02), 0.16, 0.07, Chalk).Panel(centre + (0, -0.06, open ? 0.33 : 0.02), 0.14, 0.035, f.Trim);
            }
        }

        m.Books((0.25, 1.6, 0.05), 1).Paper((-0.25, 1.6, 0.05), 10);
    }

    public static void GlobeStand(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Around(3).Rod((0, 0, 0.36), (0, 0.62, 0.08), 0.035, wood, sides: 4);
        // The ring has the same centre, (0, 0.95, 0), that All gives the globe. Its radius of 0.42
        // leaves room for the globe's 0.36.
        m.Cylinder((0, 0.36, 0), 0.32, 0.06, wood.Shade(0.85f), sides: 9).Rod((0, 0.42, 0), (0, 0.6, 0), 0.04, f.Trim, sides: 5)
            .At((0, 0.95, 0), roll: 90).Ring(default, 0.42, 0.035, f.Trim, sides: 14);
    }

    /// <summary>A globe of blue seas and green lands, which spins on its axis.</summary>
    public static void Globe(MeshBuilder m, Finish f)
    {
        m.Ball(default, 0.36, Sea, sides: 10);
        for (int i = 0; i < 5; i++)
        {
            // Spreads five lands 72 degrees apart at heights 0.16, 0.02, -0.12, 0.16 and 0.02. The
            // pitch is worked out from the same height, so the upper ones tilt by -19.2 and the
            // lower one by 14.4 to follow the curve. The height expression stands here twice and
            // must be changed in both places.
            m.Turned(yaw: i * 72 + 20).At((0, 0.16 - i % 3 * 0.14, 0.32), pitch: -(0.16 - i % 3 * 0.14) * 120).Ball(default, (0.14, 0.1, 0.06), Leaf, sides: 4);
        }
    }

    public static void WitheredPlant(MeshBuilder m, Finish f)
    {
        m.Pot(f.Paint(0xC0683A)).Panel((0.1, 0.25, 0.35), 0.02, 0.18, DarkWood);
        Color stalk = 0x8A6A3A;
        // The stalk climbs from the soil at 0.45 to 1.12 and then droops to 1.02, with the dead
        // leaf at its tip. It is described once and repeated four times round the pot.
        m.Around(4).Pipe(0.025, stalk, (0, 0.45, 0.04), (0, 0.85, 0.1), (0, 1.12, 0.24), (0, 1.02, 0.38)).Ball((0, 0.98, 0.4), (0.08, 0.1, 0.03), 0xA8783A, sides: 4);
        m.Rod((0, 0.45, 0), (0.02, 1.3, -0.02), 0.025, stalk, sides: 4).Ball((0.02, 1.3, -0.02), (0.1, 0.06, 0.03), 0x9A6A32, sides: 4);
        m.Tile((0.3, 0.01, 0.34), 0.12, 0.08, 0xA8783A).Tile((-0.32, 0.01, 0.3), 0.1, 0.07, 0x9A6A32);
    }

    /// <summary>
    /// The arm reaches from z -0.35 to 0.25, so the shade that All hangs at z 0.2 is still under
    /// its front end.
    /// </summary>
    public static void LampPost(MeshBuilder m, Finish f) => m
        .Block((0, 0, -0.15), (0.7, 0.12, 0.6), Slate).Block((0, 0, -0.3), (0.12, 2.05, 0.12), f.Paint(DarkWood))
        .Block((0, 2, -0.05), (0.1, 0.08, 0.6), f.Paint(DarkWood)).Block((0, 0.6, -0.24), (0.36, 0.32, 0.04), Cream)
        .Dot((0, 0.76, -0.22 + Proud), 0.05, f.Trim, sides: 5);

    /// <summary>
    /// The cone is 0.17 high from -0.42, so its top meets the cord's end at -0.25. The bulb's
    /// middle lies 0.04 below the rim, which leaves it visible from the side.
    /// </summary>
    public static void HangingShade(MeshBuilder m, Finish f) =>
        m.Rod(default, (0, -0.25, 0), 0.012, Ink, sides: 3).Cone((0, -0.42, 0), 0.28, 0.17, f.Paint(SchoolGreen), top: 0.06, sides: 8)
            .Glow.Ball((0, -0.46, 0), 0.12, Flame, sides: 5);

    public static void Whiteboard(MeshBuilder m, Finish f)
    {
        Color frame = f.Trim;
        m.Castors(1.4, 0.5).Mirrored.Block((0.8, 0.1, 0), (0.08, 0.06, 0.56), Slate).Block((0.8, 0.1, 0), (0.06, 1.68, 0.06), frame);
        m.Box((0, 1.28, 0), (1.6, 0.96, 0.06), frame).Panel((0, 1.28, 0.03 + Proud), 1.5, 0.86, White)
            .Block((0, 0.76, 0.05), (1.5, 0.04, 0.1), frame).Row(3, (0.1, 0, 0)).Block((-0.4, 0.8, 0.05), (0.06, 0.03, 0.03), Red);
        // The origin is the middle of the writing surface, two Proud steps off the frame, so the
        // drawings are placed as on a sheet of paper. Those that overlap others add a further
        // step.
        MeshBuilder ink = m.At((0, 1.28, 0.03 + 2 * Proud));
        ink.Row(4, (0.12, 0, 0)).Panel((-0.4, -0.2, 0), 0.07, 0.2, Blue);
        ink.Panel((-0.22, -0.05, 0), 0.07, 0.5, Blue).Panel((-0.4, -0.3, 0), 0.6, 0.02, Ink).Panel((-0.7, -0.05, 0), 0.02, 0.5, Ink);
        ink.Shape((0.1, 0.15, 0), Red, (0, 0), (0.3, 0.14), (0.28, 0.18), (0, 0.04));
        ink.Row(3, (0.1, 0, 0)).Dot((0.3, 0.3, Proud), 0.03, Yellow, sides: 5);
    }

    public static void TelevisionCart(MeshBuilder m, Finish f)
    {
        Color cart = f.Paint(Navy);
        m.Castors(1, 0.6).Legs((1.04, 0.9, 0.64), f.Trim, 0.03).Block((0, 0.18, 0), (1.16, 0.06, 0.76), cart)
            .Block((0, 0.84, 0), (1.16, 0.06, 0.76), cart).Block((0, 0.24, -0.05), (0.7, 0.14, 0.5), Ink).Panel((0.15, 0.31, 0.2 + Proud), 0.28, 0.03, Ooze);
        // The set stands on the upper shelf at 0.84 + 0.06 = 0.9 and ends at 1.66, where the
        // aerials begin.
        m.Block((0, 0.9, -0.05), (0.96, 0.76, 0.66), f.Paint(Cream), round: 0.07).Screen((-0.08, 1.28, 0.28), 0.68, 0.56, 0x6A7890)
            .Row(2, (0, 0.16, 0)).Dot((0.37, 1.34, 0.28 + Proud), 0.05, Ink, sides: 6);
        m.Glow.Row(5, (0, 0.09, 0)).Panel((-0.08, 1.28, 0.32 + 2 * Proud), 0.56, 0.025, Spirit);
        m.Mirrored.Rod((0.05, 1.66, -0.15), (0.32, 2.0, -0.18), 0.015, f.Trim, sides: 3);
        m.Pipe(0.02, Ink, (0.3, 0.9, -0.38), (0.3, 0.6, -0.4), (0.1, 0.3, -0.3));
    }

    public static void StoneBust(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Stone);
        // Derived from the painted stone, like the other shades, so a new paint changes the whole
        // bust and keeps its contrasts.
        Color face = stone.Shade(1.15f);
        m.Block(default, (0.62, 0.1, 0.62), stone.Shade(0.8f)).Block((0, 0.1, 0), (0.5, 0.75, 0.5), stone).Block((0, 0.85, 0), (0.62, 0.1, 0.62), stone.Shade(0.8f))
            .Panel((0, 0.7, 0.25 + Proud), 0.3, 0.08, Gold);
        m.Ball((0, 1.1, -0.06), (0.3, 0.18, 0.2), stone.Shade(1.1f), sides: 7).Rod((0, 1.2, -0.06), (0, 1.34, -0.06), 0.09, face, sides: 6)
            .Ball((0, 1.52, -0.04), (0.18, 0.23, 0.19), face, sides: 7).Block((0, 1.46, 0.13), (0.06, 0.1, 0.07), face)
            .Mirrored.Ball((0.06, 1.42, 0.15), (0.07, 0.03, 0.03), stone.Shade(0.7f), sides: 4).Panel((0.07, 1.6, 0.16), 0.09, 0.025, stone.Shade(0.6f))
            .Ball((0.18, 1.52, -0.04), (0.03, 0.06, 0.04), face, sides: 4);
        // In a scare the eyes change from Flame to Glare; the shape stays the same.
        m.Glow.Mirrored.Dot((0.07, 1.56, 0.165), 0.02, f.IsScare ? Glare : Flame, sides: 4);
    }

    public static void WastePaperBin(MeshBuilder m, Finish f)
    {
        Color metal = f.Paint(Slate);
        // The profile climbs the wall to 0.66, steps out to form a rim and turns back in at 0.7.
        // The dark disc at 0.66 closes the bin, so the inside is never modelled and the paper
        // balls lie on the disc. The ribs lean from 0.25 to 0.305 to stay just outside the
        // widening wall.
        m.Lathe(default, metal, [(0.24, 0), (0.3, 0.66), (0.32, 0.66), (0.32, 0.7), (0.28, 0.7)], sides: 8).Disc((0, 0.66, 0), 0.29, Ink, sides: 8)
            .Lathe((0, 0.3, 0), f.Trim, [(0.275, 0), (0.285, 0.06)], sides: 8).Around(8).Rod((0, 0.02, 0.25), (0, 0.66, 0.305), 0.008, f.Trim, sides: 3);
        m.PaperBall((0.05, 0.66, 0.02)).PaperBall((-0.12, 0.68, -0.08)).PaperBall((0.36, 0, 0.3));
    }

    public static void TeachersDesk(MeshBuilder m, Finish f)
    {
        // Keeps the builder returned by the chain, still in the desk's frame, for everything
        // placed on the desk. A Mirrored, Row or Glow left in this chain would affect all of it.
        // The desk is moved forward by 0.28 to make room for the chair, which All puts at z -0.42.
        MeshBuilder desk = m.At((0, 0, 0.28)).Counter((2.2, 0.85, 0.84), f.Paint(Oak), DarkWood)
            .Tile((0, 0.85 + Proud, 0), 1.8, 0.6, GreenLeather).Drawers((0, 0.4, 0.36), 3, 1, (0.66, 0.56), Oak.Shade(1.1f), f.Trim)
            .Crest((0, 0.42, 0.37 + Proud), 0.22);
        desk.Books((0.75, 0.85, -0.05), 1 + f.Level).Paper((-0.05, 0.85, 0.12), -12).Apple((0.35, 0.85, 0.2))
            .Pencil((0.1, 0.87, 0.05), (0.35, 0.87, -0.05), Red);
        desk.At((-0.82, 0.85, -0.1)).Stand(0.45, f.Trim, foot: 0.13).Cone((0, 0.38, 0), 0.2, 0.14, f.Paint(SchoolGreen), top: 0.08, sides: 7)
            .Glow.Ball((0, 0.38, 0), 0.08, Flame, sides: 4);
        // The red tick needs the Proud step to lie above the sheet it marks.
        desk.When(f.Level >= 2).Paper((-0.4, 0.85, 0.15), 25).Shape((-0.4, 0.86 + Proud, 0.15), Red, (0, 0), (0.05, -0.05), (0.14, 0.08), (0.05, -0.02));
        desk.When(f.Level >= 3).At((0.2, 0.85, -0.2)).Candle(0.24);
        desk.When(f.Level >= 4).At((-0.45, 0.85, -0.2), scale: 0.6).Skull();
    }

    /// <summary>The teacher's chair, which turns to see who is talking.</summary>
    public static void DeskChair(MeshBuilder m, Finish f)
    {
        // The back grows by 0.08 a level, from 0.78 at level 1 to 1.02 at level 4. The level 4
        // ghost is drawn here and not with the desk, so it turns with the chair.
        m.Stool(f.Paint(GreenLeather), Slate).Block((0, 0.5, -0.22), (0.66, 0.7 + 0.08 * f.Level, 0.14), f.Paint(GreenLeather), round: 0.07);
        m.When(f.Level >= 4).At((0, 0.75, 0.05), scale: 1.2).Ghost();
    }
}
