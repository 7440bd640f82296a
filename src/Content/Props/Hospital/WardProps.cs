/*
 * Describes the ward's beds and machines and its washroom. All joins each shape method to its size
 * and to the anchors where dressings go, and the shapes lean on the larger parts in Joinery, such
 * as Bed, Toilet and Basin. Changing one of those parts therefore shifts surfaces that the numbers
 * here rely on. The occupied bed is drawn in two: OccupiedBed stays still, and Patient moves about
 * the hips.
 */
using static HauntedPark.Content.Props.Palette;

namespace HauntedPark.Content.Props.Hospital;

/// <summary>The ward and its washroom.</summary>
internal static class WardProps
{
    /// <summary>
    /// Both beds use 0.78, the top of the blanket in Bed (0.52 + 0.26): as the Patient's pivot in
    /// one and as the Top in the other.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(DSZY_FW, (1.1, 1.8, 1.1), ShockChair).Top((0, 0.58, 0.1), 0.6, 0.38).Front((0, 0.95, -0.28))
            .Dressed(Aura.GhostFire, Fright.Ghoul, Riddle.Levers),
        new PropSketch(GWMT_FW, (0.9, 1.3, 1.2), MonsterToilet).Top((0, 1.15, -0.3), 0.7, 0.15).Front((0, 0.84, -0.12)).Lair((0, 0.45, 0.18))
            .Dressed(Aura.Slime, Fright.Tentacle, Riddle.Valve),
        new PropSketch(GWXSC_FW, (1.1, 1.8, 0.7), MonsterBasin).Top((0, 0.93, 0.06), 0.9, 0.28).Front((0, 1.42, -0.22))
            .Dressed(Aura.Goo, Fright.Hand, Riddle.Runes),
        new PropSketch(YQJ_FW, (1.2, 1.5, 0.7), OxygenMachine).Top((0.24, 1, 0), 0.6, 0.3).Front((0.24, 0.42, 0.33))
            .Dressed(Aura.Frost, Fright.Ghost, Riddle.Valve),
        new PropSketch(PYT, (1.8, 1.5, 0.8), Dispensary).Top((0, 1.5, -0.25), 1.7, 0.14).Front((0, 0.98, 0.16), lean: 60).Dressed(Riddle.Tiles),
        new PropSketch(DSBC, (1.3, 1.3, 2.3), OccupiedBed).ScarerPost().Moves((0, 0.78, -0.1), Motion.SitUp, Patient),
        new PropSketch(KBC_FW, (1.3, 1.3, 2.3), EmptyBed).Top((0, 0.78, 0.3), 1.1, 0.3).Front((0, 0.62, 1.14)).Lair((0, 0.8, -0.55))
            .DressingScale(1.15).Dressed(Aura.Toadstools, Fright.Skull, Riddle.Padlock),
    ];

    public static void ShockChair(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Wood);
        // What follows Mirrored is drawn on both sides, so the seat, back and cap on the middle
        // line must come before it.
        m.Block((0, 0.44, 0.05), (0.86, 0.14, 0.86), wood).Block((0, 0, -0.4), (0.86, 1.5, 0.14), wood)
            .Pipe(0.035, Ink, (0, 1.4, -0.45), (0, 1.9, -0.35), (0, 1.75, -0.05)).Dome((0, 1.52, -0.05), (0.28, 0.26, 0.28), f.Trim)
            .Mirrored.Block((0.45, 0, 0.4), (0.12, 0.8, 0.12), wood).Block((0.45, 0.8, 0.04), (0.16, 0.08, 0.9), wood)
            .Block((0.45, 0.77, 0.25), (0.2, 0.15, 0.12), Ink).Glow.Rod((0.16, 1.68, -0.05), (0.34, 1.9, -0.05), 0.04, Aqua, 0);
    }

    public static void MonsterToilet(MeshBuilder m, Finish f)
    {
        m.At((0, 0, 0.15)).Toilet(f.Paint(White), Red, Ink).Around(7).Cone((0, 0.5, 0.29), 0.05, 0.13, White, sides: 3);
        // Drawn with the unmoved pen, so the toilet's shift of 0.15 has to be counted in: the
        // cistern's front comes to -0.16, and the eyes lie just before it at -0.15.
        m.Glow.Mirrored.Dot((0.17, 0.86, -0.15), 0.1, Flame).Panel((0.17, 0.86, -0.142), 0.04, 0.14, Ink);
    }

    /// <summary>
    /// The eyes need the third layer on the mirror: its glass is at -0.267 and its gleam at -0.26,
    /// so they go at -0.252.
    /// </summary>
    public static void MonsterBasin(MeshBuilder m, Finish f) => m
        .Basin(f.Paint(Mint), f.Trim, Ink).Teeth((0, 0.8, 0.35), 5, 0.7, 0.16)
        .Glow.Mirrored.Shape((0.14, 1.42, -0.252), Glare, (-0.08, 0), (0.08, 0), (0.1, 0.12));

    public static void OxygenMachine(MeshBuilder m, Finish f) => m
        .Block(default, (1.2, 0.1, 0.7), Slate).GasBottle((-0.36, 0.1, 0), Blue, f.Trim)
        .Block((0.24, 0.1, 0), (0.68, 0.9, 0.6), f.Paint(White), round: 0.06).Gauge((0.24, 0.76, 0.3), 0.15, f.Trim).Vents((0.24, 0.34, 0.3), 0.44, 3)
        .Pipe(0.035, Mint, (-0.36, 1.32, 0), (-0.2, 1.5, -0.15), (0.1, 1.35, -0.22), (0.15, 1, -0.22)).Cross((-0.36, 0.7, 0.2), 0.16, White);

    /// <summary>
    /// The bottles follow At and so count from the counter's top: 0.06 is the thickness of the
    /// lowest board. The case ends at 0.85 + 0.65 = 1.5, the Top in All.
    /// </summary>
    public static void Dispensary(MeshBuilder m, Finish f) => m
        .Counter((1.8, 0.85, 0.8), f.Paint(Mint), White).Drawers((0, 0.4, 0.34), 4, 2, (0.4, 0.3), White, f.Trim)
        .Flask((0.62, 0.85, 0.2), Glare).Flask((-0.62, 0.85, 0.2), Ooze)
        .At((0, 0.85, -0.26)).Shelves((1.7, 0.65, 0.26), 1, f.Paint(Mint)).Bottles((0, 0.06, 0.04), 5, 0.3);

    public static void OccupiedBed(MeshBuilder m, Finish f)
    {
        // The feet belong to the bed, so they stay put while the Patient sits up.
        m.Bed(f.Trim, f.Paint(Teal)).Mirrored.Ball((0.16, 0.86, 0.85), (0.11, 0.17, 0.09), Zombie, sides: 5);
        m.When(f.Level >= 2).Pipe(0.025, f.Trim, (0.55, 1.2, -1.08), (0.55, 1.95, -1.08), (0.3, 1.95, -1)).Glow.Box((0.3, 1.75, -1), (0.2, 0.3, 0.08), Glare);
        m.When(f.Level >= 3).Screen((-0.25, 1.5, -1.08), 0.6, 0.44, Ink).Heartbeat((-0.25, 1.5, -1.03), 0.48, Ooze);
        // Stands the candles on the corners of the foot frame that Bed draws, 0.92 high at z 1.08.
        m.When(f.Level >= 4).Mirrored.At((0.55, 0.92, 1.08)).Candle(0.2);
    }

    /// <summary>Lies on its back with its hips at the origin.</summary>
    public static void Patient(MeshBuilder m, Finish f) => m.Turned(pitch: -90)
        .Block((0, 0, 0.04), (0.56, 0.45, 0.26), 0xA8D2F0, round: 0.1).At((0, 0.42, 0.2)).Ghoul()
        .Mirrored.Rod((0.3, -0.1, -0.1), (0.3, -0.2, 0.3), 0.06, Zombie, sides: 4);

    /// <summary>
    /// The blue is not warm by the test in Paint, so the blanket moves towards the hue of its kind
    /// by 0.2 at level 3 and 0.4 at level 4.
    /// </summary>
    public static void EmptyBed(MeshBuilder m, Finish f) => m.Bed(f.Trim, f.Paint(0x7FB4EE));
}
