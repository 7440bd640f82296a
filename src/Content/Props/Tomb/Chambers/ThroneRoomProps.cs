/*
 * Draws the throne room's props and lists them with their anchors and dressings. The figures stand
 * in frames raised to the top of their plinths, so their own coordinates start at zero. The throne
 * is a scarer post with extras that depend on the finish's level, and its feather fan is a
 * separate piece that swings beside it. The fan is modelled from the foot of its pole, since that
 * is the point the sketch places and moves.
 */
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The throne room, where the pharaoh still holds court.</summary>
internal static class ThroneRoomProps
{
    /// <summary>
    /// The fan's foot is set at y 0.3, the top of the throne's two steps of 0.15 each, so a change
    /// to the steps must be made here too.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(TK_FW_2, (0.9, 1.8, 0.8), Headdress).Top((0, 1.0, 0.28), 0.6, 0.08).Front((0, 0.5, 0.36)).Lair((0, 1.0, 0.26))
            .Dressed(Aura.Crystals, Mummy, Riddle.Dial),
        new PropSketch(SB_FW_2, (0.9, 2.2, 0.8), Soldier).Top((0, 0.5, 0.3), 0.8, 0.08).Front((0, 0.27, 0.41)).Lair((0, 0.5, 0.28))
            .Dressed(Aura.Embers, Fright.Ghoul, Riddle.Keypad),
        new PropSketch(SJC_FW_2, (1.2, 1.6, 1.2), ScarabStatue).Top((0, 0.55, 0.52), 1.1, 0.06).Front((0, 0.28, 0.61)).Lair((0, 0.55, 0.5))
            .Dressed(Aura.GhostFire, Scarab, SunDial),
        new PropSketch(LZ_2, (0.8, 1.5, 0.8), Candelabrum).Top((0, 1.3, 0), 0.6, 0.28).Dressed(Aura.Candles),
        new PropSketch(WZ_2, (1.6, 2.3, 1.4), Throne).ScarerPost().Lights(Flame).Moves((0.62, 0.3, -0.5), Motion.Swing, FeatherFan),
    ];

    public static void Headdress(MeshBuilder m, Finish f)
    {
        m.Plinth((0.7, 1.0, 0.7), f.Paint(Sandstone), Lapis).Glyphs((0, 0.86, 0.35), 0.6, 3);
        // The head has its own frame on the plinth's top at 1.0, so the plinth can change height
        // by altering this one offset and the plinth's size, along with the anchors in the table.
        MeshBuilder head = m.At((0, 1.0, -0.05));
        head.Lathe(default, Kohl, [(0.2, 0), (0.12, 0.1), (0.1, 0.24), (0, 0.26)], sides: 6).Ball((0, 0.42, 0.05), (0.15, 0.19, 0.15), 0xC88A5A, sides: 8)
            .Eyes((0, 0.44, 0.05), 0.15, Ink, Ink).Dome((0, 0.5, -0.04), (0.22, 0.2, 0.2), f.Gilt(), sides: 8)
            .Block((0, 0.1, -0.16), (0.4, 0.44, 0.14), f.Gilt()).Block((0, 0.5, 0.02), (0.44, 0.06, 0.28), Lapis);
        // The side pieces and their stripes are mirrored together. The four stripes are centred on
        // 0.24, from 0.075 to 0.405, and lie 0.001 ahead of the gilt face at 0.09.
        head.Mirrored.Block((0.2, 0.02, 0.04), (0.12, 0.5, 0.1), f.Gilt()).Row(4, (0, 0.11, 0)).Panel((0.2, 0.24, 0.091), 0.12, 0.045, Lapis);
        head.Rod((0, 0.54, 0.16), (0, 0.66, 0.2), 0.025, Gold, sides: 4).Ball((0, 0.68, 0.21), 0.035, Gold, sides: 4);
    }

    public static void Soldier(MeshBuilder m, Finish f)
    {
        Color skin = 0xB86E48;
        m.Plinth((0.8, 0.5, 0.7), f.Paint(PaleStone), Ochre);
        MeshBuilder man = m.At((0, 0.5, -0.05));
        man.Mirrored.Rod((0.09, 0, 0.04), (0.09, 0.55, 0), 0.05, skin, sides: 5);
        // The kilt starts at 0.45, below the tops of the legs at 0.55, and so hides where they
        // end.
        man.Cone((0, 0.45, 0), 0.2, 0.3, Linen, top: 0.13, sides: 7).Block((0, 0.72, 0), (0.32, 0.42, 0.2), skin, round: 0.06)
            .Block((0, 0.74, 0), (0.34, 0.06, 0.22), f.Gilt()).Ball((0, 1.28, 0), 0.14, skin, sides: 7)
            .Dome((0, 1.3, -0.01), (0.16, 0.14, 0.16), f.Paint(Lapis), sides: 8).Glow.Mirrored.Dot((0.05, 1.3, 0.135), 0.02, Flame, sides: 4);
        man.Mirrored.Rod((0.2, 1.1, 0), (0.24, 0.8, 0.14), 0.045, skin, sides: 4);
        // The spear passes close by the right hand, which ends at (0.24, 0.8, 0.14), and the
        // shield below covers the left one. Moving the arms means moving both.
        man.Rod((0.25, 0.02, 0.16), (0.25, 1.62, 0.16), 0.025, Cedar, sides: 4).Cone((0.25, 1.62, 0.16), 0.05, 0.16, Chrome, sides: 3);
        man.Extrude((-0.27, 0.72, 0.14), 0.05, f.Gilt(), (-0.14, -0.26), (0.14, -0.26), (0.14, 0.18), (0, 0.26), (-0.14, 0.18));
    }

    public static void ScarabStatue(MeshBuilder m, Finish f)
    {
        m.Plinth((1.1, 0.55, 1.1), f.Paint(Sandstone), Turquoise).Glyphs((0, 0.44, 0.55), 1.0, 4);
        m.At((0, 0.55, -0.1)).Beetle(f.Paint(Lapis), Ember);
    }

    public static void Candelabrum(MeshBuilder m, Finish f)
    {
        Color gilt = f.Gilt();
        // Everything after Mirrored is drawn on both sides, so the stem and its band must come
        // first. The pipe, the dish and the candle share the point (0.22, 1.1, 0) and have to be
        // moved together.
        m.Lathe(default, gilt, [(0.3, 0), (0.28, 0.06), (0.08, 0.16), (0.05, 1.2), (0.3, 1.28), (0.3, 1.3), (0, 1.3)], sides: 8)
            .Cylinder((0, 0.6, 0), 0.08, 0.08, Lapis, sides: 6).Mirrored.Pipe(0.025, gilt, (0, 0.9, 0), (0.22, 0.92, 0), (0.22, 1.1, 0))
            .Disc((0.22, 1.1, 0), 0.06, gilt, sides: 5).At((0.22, 1.1, 0)).Candle(0.16);
    }

    public static void Throne(MeshBuilder m, Finish f)
    {
        Color gilt = f.Paint(Gold);
        m.Block(default, (1.6, 0.15, 1.4), f.Paint(Lapis), round: 0.03).Block((0, 0.15, 0.0), (1.3, 0.15, 1.1), Sandstone);
        // This frame starts on the steps at 0.3, so heights here are 0.3 less than in the calls on
        // the plain builder. The legs are 0.42 long and end where the seat begins.
        m.At((0, 0.3, -0.05)).Block((0, 0.42, 0), (0.86, 0.12, 0.7), gilt).Block((0, 0.42, -0.32), (0.86, 1.2, 0.1), gilt)
            .Panel((0, 1.05, -0.268), 0.7, 0.9, Lapis).Mirrored.Block((0.4, 0.54, 0), (0.08, 0.3, 0.66), gilt)
            .Rod((0.36, 0, 0.3), (0.36, 0.42, 0.3), 0.05, gilt, 0.035, 5).Rod((0.36, 0, -0.3), (0.36, 0.42, -0.3), 0.05, gilt, 0.035, 5);
        m.Block((0, 0.54, -0.05), (0.76, 0.08, 0.6), Red.Shade(0.8f), round: 0.03);
        // The mask is set on the front face of the backrest: -0.05 - 0.32 + 0.05 = -0.32.
        Carvings.PharaohMask(m.At((0, 1.3, -0.32), scale: 0.5));
        // The red top lies at 0.441, just above the stool's top at 0.3 + 0.14, so the two surfaces
        // do not flicker.
        m.When(f.Level >= 2).Block((0, 0.3, 0.5), (0.5, 0.14, 0.3), f.Paint(Cedar)).Tile((0, 0.441, 0.5), 0.44, 0.24, Red);
        m.When(f.Level >= 3).Mirrored.At((0.4, 0.84, 0.3)).Ball(default, (0.06, 0.07, 0.08), Gold, sides: 5).Glow.Dot((0.0, 0.02, 0.08), 0.02, Glare, sides: 4);
        Carvings.WingedSun(m.When(f.Level >= 4).At((0, 1.95, -0.3), scale: 0.6));
    }

    /// <summary>A fan of ostrich feathers on a pole, which a servant nobody sees keeps waving.</summary>
    public static void FeatherFan(MeshBuilder m, Finish f)
    {
        m.Rod(default, (0, 1.75, 0), 0.03, Cedar, sides: 4).Dome((0, 1.65, 0), (0.12, 0.1, 0.06), f.Gilt(), sides: 5);
        // Five feathers 28 degrees apart spread over 112 degrees.
        m.At((0, 1.7, 0)).Fan(5, 28).Shape(default, Linen, (-0.06, 0), (0.06, 0), (0.12, 0.36), (0, 0.46), (-0.12, 0.36));
        // The turquoise marks repeat the feathers' count and angle, so each lands on its own
        // feather, and Proud lifts them off the linen. Change one fan and the other must follow.
        m.When(f.Level >= 3).At((0, 1.7, Proud)).Fan(5, 28).Shape(default, Turquoise, (-0.03, 0.2), (0.03, 0.2), (0.05, 0.36), (0, 0.42), (-0.05, 0.36));
    }
}
