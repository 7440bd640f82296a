/*
 * Builds the altar's props in two halves: a table of sketches that says how each prop is placed
 * and dressed, and methods that draw its mesh. All hands the methods over as delegates, and each
 * one works only on the builder and finish passed in. SunDisc is drawn apart from its stand, about
 * its own origin, because the sketch moves it separately. Anchor points in the table repeat
 * heights used in the drawing code, so the two must be changed together.
 */
using HauntedPark.Content.Effects;
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The altar, where offerings are made to the sun.</summary>
internal static class AltarProps
{
    /// <summary>
    /// The list and its sketches are built anew on each read. Anchors follow the meshes: the cat's
    /// plinth is 0.55 high and 0.7 deep, so things rest on it at y 0.55 and its front spot, z 0.36,
    /// lies just ahead of the face at 0.35.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(DWDS_FW_2, (0.9, 1.7, 0.8), CatStatue).Top((0, 0.55, 0.3), 0.8, 0.08).Front((0, 0.28, 0.36)).Lair((0, 0.55, 0.28))
            .Dressed(Aura.GhostFire, Fright.Eye, SunDial),
        new PropSketch(TYLP_2, (1.6, 2.3, 0.8), SunDiscStand).ScarerPost().Lights(Flame).Emits((0, 1.6, 0.3), Plumes.Sparkles(Flame))
            .Moves((0, 1.55, 0.06), Motion.Whirl, SunDisc),
        new PropSketch(XGC_FW_2, (1.3, 1, 0.8), SmallCoffin).Top((0, 0.68, 0.0), 0.9, 0.2).Front((0.05, 0.7, 0.12), lean: 70).Lair((0.1, 0.68, 0.0))
            .Dressed(Aura.Toadstools, Mummy, Riddle.Padlock),
    ];

    public static void CatStatue(MeshBuilder m, Finish f)
    {
        m.Plinth((0.8, 0.55, 0.7), f.Paint(Sandstone), Lapis).Glyphs((0, 0.44, 0.35), 0.7, 2);
        m.At((0, 0.55, -0.08)).Cat(Kohl.Shade(1.4f), f.Gilt());
    }

    public static void SunDiscStand(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        m.Block(default, (1.4, 0.35, 0.7), stone.Shade(0.85f), round: 0.03).Block((0, 0.35, 0), (0.5, 0.7, 0.4), stone).Glyphs((0, 0.7, 0.2), 0.45, 5);
        // Each horn is three rods, every one starting where the last ended, so a moved joint must
        // be changed in both. At their widest the horns reach x 0.68, which leaves room for the
        // disc of radius 0.46.
        m.Mirrored.Rod((0.1, 1.02, 0), (0.55, 1.18, 0), 0.07, Kohl.Shade(1.6f), sides: 5).Rod((0.55, 1.18, 0), (0.68, 1.6, 0.02), 0.06, Kohl.Shade(1.6f), sides: 5)
            .Rod((0.68, 1.6, 0.02), (0.56, 2.02, 0.04), 0.05, Kohl.Shade(1.6f), 0.02, 5);
        // The levels add up: level 3 has the snakes and the candles, and level 4 has the winged
        // sun as well.
        m.When(f.Level >= 2).Mirrored.At((0.5, 0.35, 0.1)).Snakelet(Frond);
        m.When(f.Level >= 3).Mirrored.At((0.62, 0.35, 0.24)).Candle(0.28);
        Carvings.WingedSun(m.When(f.Level >= 4).At((0, 0.2, 0.36), scale: 0.55));
    }

    /// <summary>The sun, which turns between the horns.</summary>
    public static void SunDisc(MeshBuilder m, Finish f)
    {
        // The drum's face lies at z 0.05, and the layers sit at 0.055, 0.058 and 0.06 so that no
        // two share a plane. Eight rays at 45 degrees close the circle.
        m.Drum(default, 0.46, 0.1, f.Gilt(), sides: 12).Glow.Dot((0, 0, 0.055), 0.36, Ember, sides: 12).Dot((0, 0, 0.06), 0.2, Flame, sides: 10)
            .Fan(8, 45).Panel((0, 0.42, 0.058), 0.06, 0.09, Yellow);
    }

    public static void SmallCoffin(MeshBuilder m, Finish f)
    {
        m.Table((1.3, 0.42, 0.8), f.Paint(Sandstone), Kohl).Block((0, 0.33, 0), (1.32, 0.03, 0.82), Lapis)
            .Mirrored.Block((0.55, 0, 0.3), (0.12, 0.05, 0.12), Kohl);
        // Pitching the lid by -90 makes its z axis point up, so the outline is drawn flat and its
        // depth becomes height. It spans 0 to 0.26 above 0.42, which gives the 0.68 used for the
        // top anchor.
        MeshBuilder lid = m.At((0, 0.42, -0.02), pitch: -90);
        lid.Extrude((0, 0, 0.13), 0.26, f.Paint(Gold), (-0.62, 0), (-0.4, -0.3), (0.5, -0.2), (0.62, 0), (0.5, 0.2), (-0.4, 0.3));
        lid.Row(3, (0.22, 0, 0)).Panel((0.18, 0, 0.261), 0.07, 0.34, Lapis);
        // The face is drawn with the unturned builder, so here y is height again. It rises 0.05
        // from the lid's top to 0.73, and the eyes lie just above at 0.732.
        m.Ball((-0.42, 0.68, -0.02), (0.14, 0.05, 0.17), 0xD9A070, sides: 6).Row(2, (0, 0, 0.12)).Tile((-0.38, 0.732, -0.02), 0.04, 0.05, Ink);
    }
}
