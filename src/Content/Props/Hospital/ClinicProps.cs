/*
 * Describes the props of one room as sketches, joining size, drawing method, attachment spots and
 * dressings. A scare's creature appears at the lair if one is given and otherwise at the top spot,
 * so several drawings leave out a part there when the Finish says the prop is a scare. Most spots
 * restate numbers from the drawing methods and must follow when a shape is changed. The desk and
 * its chair are drawn by separate methods because only the chair moves.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The consulting room.</summary>
internal static class ClinicProps
{
    /// <summary>
    /// The scales' top spot is the low platform at 0.22 and not the gauge, while the puzzle goes on
    /// the column behind it. The couch gets only a scare, with its lair on the mattress at 0.78.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(XGZ_FW, (1.3, 1.9, 0.6), XRayScreen).Top((0, 1.9, 0), 1.2, 0.13).Front((0, 0.42, 0.2)).Lair((0, 1.35, 0.2))
            .Dressed(Aura.GhostFire, Fright.Skull, Riddle.Tiles),
        new PropSketch(TZD_FW, (0.9, 1.8, 1), Scales).Top((0, 0.22, 0.15), 0.7, 0.33).Front((0, 0.82, -0.26)).DressingScale(1.1)
            .Dressed(Aura.Lanterns, Fright.Ghost, Riddle.Dial),
        new PropSketch(CTZP_FW, (1.7, 1.7, 0.6), ScanBoard).Top((0, 1.7, 0), 1.6, 0.08).Front((0, 1.1, 0.1)).Lair((0, 0.9, 0.2))
            .Dressed(Aura.Cobwebs, Fright.Eye, Riddle.Tiles),
        new PropSketch(YLYQ_FW, (1, 1.5, 0.8), Defibrillator).Top((0, 1.5, -0.1), 0.8, 0.24).Front((0, 0.42, 0.36))
            .Dressed(Aura.Crystals, Fright.Ghoul, Riddle.Levers),
        new PropSketch(DAG_FW, (1.5, 1.5, 0.8), FilingCabinet).Top((0, 1.5, -0.05), 1.5, 0.35).Front((-0.37, 0.85, 0.33)).Lair((0.37, 1.1, 0.45))
            .Dressed(Aura.Candles, Fright.Hand, Riddle.Dial),
        new PropSketch(RTGJ_FW, (0.9, 2.1, 0.8), Skeleton).Top((0, 2.05, 0), 0.4, 0.2).Front((0, 1.1, 0.2)).Lair((0, 1.58, 0.02))
            .Dressed(Aura.GhostFire, Fright.Skull, Riddle.Padlock),
        new PropSketch(YDZWJ_FW, (1.3, 1.1, 0.8), Trolley).Top((0, 0.96, 0), 1.2, 0.36).Front((0, 0.55, 0.38))
            .Dressed(Aura.Goo, Fright.Spider, Riddle.Cogs),
        new PropSketch(BGZ, (2.2, 1.2, 1.4), DoctorsDesk).ScarerPost().Moves((0, 0, -0.42), Motion.Scan, SwivelChair),
        new PropSketch(BC, (2.2, 1, 1), Couch).Top((0, 0.78, 0), 1.8, 0.45).Lair((0.1, 0.78, 0)).DressingScale(1.2).Dressed(Fright.Ghoul),
    ];

    public static void XRayScreen(MeshBuilder m, Finish f)
    {
        m.Block(default, (1, 0.1, 0.6), Slate).Block(default, (0.5, 0.8, 0.3), f.Trim).Block((0, 0.7, 0), (1.3, 1.2, 0.26), f.Paint(White), round: 0.05);
        // This pen sits just ahead of the case, whose front is at 0.13, so the picture's
        // coordinates count from the middle of the film. The next statement reuses it for four
        // mirrored pairs of ribs.
        MeshBuilder film = m.Glow.At((0, 1.28, 0.14)).Panel(default, 1.1, 1.02, 0x173F7A).SkullSign((0, 0.32, 0), 0.3, Spirit, 0x173F7A)
            .Panel((0, -0.14, Proud), 0.06, 0.64, Spirit);
        film.Mirrored.Row(4, (0, 0.12, 0)).At((0.16, -0.12, Proud), roll: -14).Panel(default, 0.28, 0.05, Spirit);
    }

    /// <summary>
    /// The pen moves to the gauge's centre before the fan, so that the seven marks turn about it;
    /// from the prop's origin they would swing round the floor. Steps of 36 degrees spread them
    /// over 216.
    /// </summary>
    public static void Scales(MeshBuilder m, Finish f) => m
        .Block(default, (0.9, 0.2, 1), f.Paint(Mint), round: 0.05).Tile((0, 0.2 + Proud, 0.14), 0.7, 0.58, Slate)
        .Block((0, 0.2, -0.38), (0.18, 1.1, 0.16), f.Paint(Mint)).Gauge((0, 1.45, -0.28), 0.4, f.Trim)
        .At((0, 1.45, -0.225)).Fan(7, 36).Panel((0, 0.25, 0), 0.025, 0.07, Ink);

    public static void ScanBoard(MeshBuilder m, Finish f)
    {
        m.Block((0, 0.6, 0), (1.7, 1.1, 0.14), f.Paint(Steel), round: 0.04)
            .Mirrored.Block((0.7, 0, 0), (0.08, 0.62, 0.08), f.Trim).Block((0.7, 0, 0), (0.1, 0.1, 0.6), Slate);
        // The backdrop is drawn before the rows and so appears once; what follows is repeated
        // three by two. Steps of 0.5 and 0.46 around pictures of 0.44 by 0.4 leave a margin of
        // 0.06 both ways.
        m.Glow.Panel((0, 1.15, 0.08), 1.56, 0.96, Spirit).Row(3, (0.5, 0, 0)).Row(2, (0, 0.46, 0))
            .Panel((0, 1.15, 0.087), 0.44, 0.4, 0x173F7A).SkullSign((0, 1.16, 0.087), 0.3, 0x8FD0FF, 0x173F7A);
    }

    public static void Defibrillator(MeshBuilder m, Finish f)
    {
        // The blocks are stacked by their numbers: the cart starts at 0.14 and is 0.72 high, so
        // the device stands at 0.86. A new cart height has to be carried into everything above it,
        // including the paddles in the next statement.
        m.Castors(0.7, 0.55).Block((0, 0.14, 0), (0.9, 0.72, 0.7), f.Paint(Red)).Drawers((0, 0.5, 0.35), 1, 3, (0.82, 0.22), Red.Shade(1.15f), White)
            .Block((0, 0.86, -0.1), (0.84, 0.64, 0.48), White, round: 0.06).Screen((0, 1.24, 0.12), 0.62, 0.38, Ink).Buttons((0, 0.98, 0.14), 4)
            .Glow.Shape((0, 1.24, 0.18), Flame, (0.06, 0.14), (-0.1, -0.02), (-0.01, -0.02), (-0.06, -0.14), (0.1, 0.03), (0.01, 0.03));
        m.Mirrored.Block((0.33, 0.86, 0.26), (0.2, 0.1, 0.16), f.Trim).Pipe(0.025, Ink, (0.36, 0.95, 0.26), (0.52, 0.8, 0.15), (0.42, 1.25, -0.1));
    }

    public static void FilingCabinet(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(0x7FA58A);
        // One drawer stands open, from 0.8 to 1.16 high, and the lair at 1.1 lies inside it. The
        // condition covers only what follows it in the chain, so a scare loses the papers, making
        // room for the creature, but keeps the drawer and its label.
        m.Block((0, 0, -0.05), (1.5, 1.5, 0.7), paint, round: 0.04).Drawers((0, 0.75, 0.3), 2, 3, (0.72, 0.47), paint.Shade(1.18f), f.Trim)
            .Block((0.37, 0.8, 0.42), (0.64, 0.36, 0.3), paint.Shade(1.18f)).Tile((0.37, 1.16 + Proud, 0.43), 0.56, 0.22, Ink)
            .Panel((0.37, 0.98, 0.58), 0.22, 0.12, White).When(!f.IsScare).Row(3, (0.05, 0, 0.07)).Box((0.37, 1.2, 0.43), (0.4, 0.2, 0.02), Cream);
    }

    public static void Skeleton(MeshBuilder m, Finish f)
    {
        // The row is centred, so the three ribs lie at 1.19, 1.32 and 1.45 on a spine that runs
        // from 0.85 to 1.62.
        m.Block(default, (0.8, 0.1, 0.7), f.Paint(Slate)).Rod((0, 0, -0.22), (0, 1.6, -0.16), 0.03, f.Trim).Rod((0, 0.85, 0), (0, 1.62, 0), 0.04, Bone)
            .Box((0, 0.88, 0), (0.34, 0.14, 0.16), Bone).Row(3, (0, 0.13, 0)).Box((0, 1.32, 0.02), (0.42, 0.07, 0.24), Bone);
        m.Mirrored.Pipe(0.04, Bone, (0.12, 0.85, 0), (0.16, 0.5, 0.06), (0.14, 0.14, 0), (0.18, 0.12, 0.2))
            .Pipe(0.035, Bone, (0.2, 1.48, 0), (0.36, 1.15, 0), (0.36, 0.9, 0.16));
        // The skull sits exactly at the lair given in All. A scare leaves it out so that the
        // creature does not appear inside a second head.
        m.When(!f.IsScare).At((0, 1.58, 0.02)).Skull();
    }

    /// <summary>
    /// The bottles stand on the lower shelf, at 0.3 + 0.07 = 0.37. The upper shelf ends at 0.88 +
    /// 0.08 = 0.96, which is the top spot in All.
    /// </summary>
    public static void Trolley(MeshBuilder m, Finish f) => m
        .Castors(1.1, 0.6).Legs((1.1, 0.95, 0.6), f.Trim, 0.03).Block((0, 0.3, 0), (1.2, 0.07, 0.72), f.Paint(Steel))
        .Block((0, 0.88, 0), (1.2, 0.08, 0.72), f.Paint(Chrome)).Bottles((0.1, 0.37, 0.18), 3, 0.3).Tile((0, 0.96 + Proud, 0), 1.06, 0.58, Mint)
        .Pipe(0.03, f.Trim, (0.58, 0.95, -0.3), (0.68, 1.15, -0.3), (0.68, 1.15, 0.3), (0.58, 0.95, 0.3));

    public static void DoctorsDesk(MeshBuilder m, Finish f)
    {
        // Everything on the desk is drawn with this pen, shifted 0.28 forwards to leave room for
        // the chair behind, so it moves along with the desk. The number of books uses integer
        // division: levels 1 to 4 give 1, 2, 2 and 3.
        MeshBuilder desk = m.At((0, 0, 0.28)).Counter((2.2, 0.85, 0.84), f.Paint(DarkWood), Wood).Drawers((0, 0.4, 0.36), 3, 1, (0.66, 0.56), Wood, f.Trim)
            .Paper((0, 0.85, 0.1), -12).Books((0.8, 0.85, 0), 1 + f.Level / 2);
        desk.At((-0.82, 0.85, -0.1)).Stand(0.45, f.Trim, foot: 0.13).Glow.Dome((0, 0.42, 0), (0.24, 0.18, 0.16), Ooze);
        desk.When(f.Level >= 2).At((-0.42, 0.85, 0.15), scale: 0.65).Skull();
        desk.When(f.Level >= 3).Flask((0.4, 0.85, 0.2), Glare);
    }

    /// <summary>
    /// The back grows from 0.8 at level 1 to 1.1 at level 4. The ghost is part of this piece and
    /// therefore moves with the chair.
    /// </summary>
    public static void SwivelChair(MeshBuilder m, Finish f)
    {
        m.Stool(f.Paint(Red), Slate).Block((0, 0.5, -0.22), (0.66, 0.7 + 0.1 * f.Level, 0.14), f.Paint(Red), round: 0.07);
        m.When(f.Level >= 4).At((0, 0.75, 0.05), scale: 1.2).Ghost();
    }

    public static void Couch(MeshBuilder m, Finish f)
    {
        // The sheet comes before the pen is moved and rolled, so it stays flat on the mattress,
        // whose top is 0.58 + 0.2 = 0.78. Only the head end drawn last is tilted, by 32 degrees
        // about its own lower end.
        m.Legs((1.9, 0.6, 0.75), f.Trim).Block((-0.25, 0.58, 0), (1.7, 0.2, 0.95), f.Paint(Teal), round: 0.07)
            .Tile((-0.25, 0.78 + Proud, 0), 1.56, 0.6, White).At((0.58, 0.6, 0), roll: 32).Block((0.3, 0, 0), (0.66, 0.18, 0.95), f.Paint(Teal));
    }
}
