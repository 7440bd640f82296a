/*
 * Draws the burial chamber's chariot, weapon rack and sarcophagus, and lists them with their
 * anchors and dressings. The first two are dressed props, while the sarcophagus is a scarer post
 * whose mummy is a separate moving piece. That piece is modelled around its hips so that the
 * sit-up motion bends it there. The sarcophagus and the mummy each read the finish's level for
 * themselves to decide which extras to add.
 */
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;
using static HauntedPark.Content.Props.Tomb.TombWares;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The burial chamber, where the pharaoh himself lies with his chariot and his arms.</summary>
internal static class BurialChamberProps
{
    /// <summary>
    /// The mummy's pivot at y 0.75 lies inside the coffin, whose walls end at 0.84, so he rests
    /// below the rim until he moves.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(FLDBC_FW_2, (1.8, 1.4, 1.2), Chariot).Top((0, 0.62, -0.1), 0.9, 0.3).Front((0, 0.95, 0.2)).Lair((0, 0.62, -0.1))
            .Dressed(Sand, Fright.Skull, Riddle.Cogs),
        new PropSketch(WQ_FW_2, (1.3, 1.9, 0.6), WeaponRack).Top((0, 0.25, 0.15), 1.2, 0.12).Front((0, 1.1, 0.06)).Lair((0, 0.25, 0.15))
            .Dressed(Aura.Embers, Fright.Ghoul, Riddle.Levers),
        new PropSketch(ZZZG_2, (1.5, 1.4, 2.4), Sarcophagus).ScarerPost().Lights(Aqua).Moves((0, 0.75, 0.05), Motion.SitUp, LyingMummy),
    ];

    public static void Chariot(MeshBuilder m, Finish f)
    {
        Color gilt = f.Paint(Gold);
        m.Rod((-0.8, 0.45, -0.1), (0.8, 0.45, -0.1), 0.04, Cedar, sides: 5).Rod((0, 0.5, 0.1), (0, 0.55, 0.6), 0.04, Cedar, sides: 5)
            .Rod((-0.35, 0.55, 0.6), (0.35, 0.55, 0.6), 0.03, Cedar, sides: 4);
        // The front panel starts at 0.58, a little below the floor's top at 0.6, so no gap shows
        // between them.
        m.Block((0, 0.5, -0.1), (0.9, 0.1, 0.6), Cedar).Extrude((0, 0.58, 0.19), 0.04, gilt, (-0.45, 0), (0.45, 0), (0.4, 0.5), (0.15, 0.6), (-0.15, 0.6), (-0.4, 0.5))
            .Mirrored.Block((0.43, 0.58, -0.1), (0.04, 0.4, 0.6), gilt);
        m.Glyphs((0, 0.85, 0.215), 0.7, 1);
        // The wheel sits at the axle's end, and the same x, y and z appear in the axle rod above.
        MeshBuilder wheel = m.Mirrored.At((0.8, 0.45, -0.1), yaw: 90);
        // A ring lies flat unless turned, so it is pitched upright here to share the plane of the
        // hub and spokes.
        wheel.Turned(pitch: 90).Ring(default, 0.4, 0.08, DarkWood, sides: 12);
        // Each panel is centred on the hub and spans nearly the whole wheel, so six of them at 30
        // degrees make twelve spokes. Half of 0.76 is 0.38, just short of the ring's 0.4.
        wheel.Drum(default, 0.08, 0.12, f.Gilt(), sides: 6).Fan(6, 30).Panel(default, 0.03, 0.76, Cedar);
    }

    public static void WeaponRack(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Cedar);
        m.Block(default, (1.3, 0.25, 0.5), f.Paint(Sandstone), round: 0.03).Mirrored.Block((0.58, 0.25, -0.1), (0.1, 1.55, 0.12), wood);
        m.Block((0, 1.72, -0.1), (1.3, 0.12, 0.16), wood).Block((0, 0.9, -0.1), (1.2, 0.08, 0.14), wood).Block((0, 1.76, -0.1), (1.34, 0.04, 0.2), Lapis);
        m.Mirrored.At((0.36, 0.25, 0.1), roll: 24).Rod(default, (0, 1.5, 0), 0.035, Kohl.Shade(1.6f), sides: 5).Cone((0, 1.5, 0), 0.08, 0.26, Chrome, sides: 4)
            .Cylinder((0, 1.44, 0), 0.045, 0.06, f.Gilt(), sides: 5);
        m.Row(3, (0.34, 0, 0)).Extrude((0.05, 0.6, 0.02), 0.03, Chrome, (-0.02, -0.26), (0.03, -0.26), (0.05, 0.08), (0.18, 0.22), (0.1, 0.3), (-0.02, 0.12));
        // The hilts use the same row as the blades and must keep its spacing. Both span x 0.03 to
        // 0.08 in each copy, and the hilt's top at 0.36 overlaps the blade's foot at 0.34.
        m.Row(3, (0.34, 0, 0)).Block((0.055, 0.22, 0.02), (0.05, 0.14, 0.05), f.Gilt());
    }

    public static void Sarcophagus(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Basalt);
        m.Block(default, (1.4, 0.12, 2.4), Sandstone.Shade(0.75f)).Block((0, 0.12, -1.08), (1.3, 0.72, 0.14), stone)
            .Block((0, 0.12, 1.08), (1.3, 0.72, 0.14), stone).Mirrored.Block((0.58, 0.12, 0), (0.14, 0.72, 2.3), stone);
        // The dark floor fills the space between the walls exactly: the sides' inner faces are at
        // x 0.51 and the ends' at z 1.01, hence 1.02 by 2.02.
        m.Tile((0, 0.3, 0), 1.02, 2.02, Ink).Block((0, 0.8, -1.08), (1.36, 0.06, 0.2), f.Gilt()).Block((0, 0.8, 1.08), (1.36, 0.06, 0.2), f.Gilt());
        m.Glyphs((0, 0.48, 1.151), 1.1, 0);
        // The lid rests on the gilt rims, whose top is 0.8 + 0.06 = 0.86. It covers only the foot
        // end, from about z 0.27 to 1.17, which leaves the mummy's upper half room to rise.
        MeshBuilder lid = m.At((0.04, 0.86, 0.72), yaw: 5);
        lid.Block(default, (1.36, 0.1, 0.9), f.Paint(Gold), round: 0.03).Row(3, (0.3, 0, 0)).Tile((0, 0.1 + Proud, 0), 0.1, 0.8, Lapis);
        m.When(f.Level >= 2).Mirrored.At((0.5, 0.84, -1.08)).CanopicJar(default, PaleStone, JackalHead);
        m.When(f.Level >= 3).Mirrored.At((0.45, 0.96, 0.95)).Candle(0.26);
        m.When(f.Level >= 4).Glow.Mirrored.At((0.58, 0.84, 0.1), scale: 0.45).Wisp(Aqua);
    }

    /// <summary>The pharaoh in his wrappings, lying on his back with his hips at the origin.</summary>
    public static void LyingMummy(MeshBuilder m, Finish f)
    {
        // The shift comes after the turn, so it runs along the body: 0.9 down puts the point 0.9
        // above his feet at the origin, where the motion pivots.
        MeshBuilder body = m.Turned(pitch: -90).At((0, -0.9, 0.05));
        body.StandingMummy(Linen);
        // The mask is placed in the body's own frame, so it lies down and sits up with him.
        Carvings.PharaohMask(body.When(f.Level >= 4).At((0, 1.46, 0.16), scale: 0.55));
    }
}
