/*
 * Draws the ticket hall's props, from the cash desk and till to a vending machine shaped like a
 * coffin, and lists them with their uses, lights and motion. Pieces that move by themselves,
 * Scroll and MummyHead, have drawing methods of their own, and Moves gives the point where each is
 * set; the body's method leaves them out. Each method draws a base from its Finish and adds parts
 * by Level, which also decides how much stock the niches and the machine show.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The tomb's cash desk, the fittings that add to its takings, and its drinks machine.</summary>
internal static class TombTicketHallProps
{
    /// <summary>
    /// MummyHead is placed at y = 0.86, the top of the doll's body (0.2 + 0.66), so a change to the
    /// body's height must be made here too. The name means this class's two-argument method, not
    /// the MummyHead extension in TombCreatures.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(SYT_2, (2.4, 1.1, 0.9), CashDesk).Counter(PropActions.TakeMoney, PropActions.Pay)
            .Moves((-0.4, 1.1, 0.15), Motion.Bob, Scroll),
        new PropSketch(SYJ_2, (1, 1.6, 0.8), Till),
        new PropSketch(LSKD_2, (0.8, 2.2, 0.8), CarvedLamp).Lights(Flame).Breathes((0, 2.1, 0), Plumes.Steam(Ember)),
        new PropSketch(SNG_2, (1.8, 1.4, 0.6), Niches),
        new PropSketch(KBWO_2, (1, 1.4, 0.9), MummyDoll).Moves((0, 0.86, 0.02), Motion.Scan, MummyHead),
        new PropSketch(ZDFMJ_2, (1.3, 2.1, 0.9), VendingCoffin).UsedStanding(PropActions.Drink).Moves(Motion.Rattle).Lights(Spirit),
    ];

    public static void CashDesk(MeshBuilder m, Finish f)
    {
        // Turned swings the pen half round, still tilted with the screen, so the lit panel is
        // drawn on the side away from the one that Screen faces.
        m.StoneCounter((2.4, 0.95, 0.9), f.Paint(Sandstone), PaleStone, Lapis).Block((0.55, 0.95, 0), (0.5, 0.12, 0.42), Kohl)
            .At((0.55, 1.26, 0), pitch: -15).Screen(default, 0.48, 0.36, Turquoise).Turned(yaw: 180).Glow.Panel((0, 0, 0.05), 0.4, 0.28, Aqua);
        m.Jar((-0.95, 0.95, -0.2), Clay, 0.3);
        // Scarab lies flat on its origin, so the pitch of 90 stands it up against the counter's
        // front at z = 0.45.
        m.When(f.Level >= 2).At((0, 0.48, 0.46), pitch: 90, scale: 1.3).Scarab();
        m.When(f.Level >= 3).Mirrored.Obelisk((1.12, 0.95, 0.3), 0.7, 0.14, f.Trim, Gold);
        m.When(f.Level >= 4).At((0, 0.95, -0.3)).Rod(default, (0, 0.9, 0), 0.04, Gold).KingsFace((0, 1.05, 0.02), 0.6);
    }

    /// <summary>A ticket of papyrus, rolled.</summary>
    public static void Scroll(MeshBuilder m, Finish f) =>
        m.At(default, yaw: 20, roll: 90).Cylinder((0, -0.15, 0), 0.05, 0.3, PaleStone, sides: 5).Panel((0, 0, 0.052), 0.04, 0.18, Red);

    public static void Till(MeshBuilder m, Finish f)
    {
        Color body = f.Paint(Lapis);
        m.Masonry(default, (0.9, 0.75, 0.72), Sandstone, Ochre).Block((0, 0.75, 0.03), (0.8, 0.18, 0.68), TombGold.Shade(0.8f))
            .Drawers((0, 0.84, 0.37), 1, 1, (0.74, 0.19), TombGold, Kohl).Block((0, 0.93, -0.16), (0.72, 0.42, 0.3), body, round: 0.05)
            .Screen((0, 1.44, -0.16), 0.5, 0.24, Ooze);
        // The two rows multiply: four keys across by three up make twelve. At comes first, so the
        // whole grid tilts with the box, and 0.06 is half the box's depth, which puts the keys on
        // its face.
        m.At((0, 1.04, 0.12), pitch: -50).Box(default, (0.7, 0.46, 0.12), body).Row(4, (0.15, 0, 0)).Row(3, (0, 0.13, 0))
            .Panel((0, 0, 0.06 + Proud), 0.1, 0.09, TombGold);
        m.When(f.Level >= 2).Ankh((0, 0.36, 0.36 + Proud), 0.6, Lapis);
        m.When(f.Level >= 3).At((0.32, 1.2, -0.1)).Pipe(0.04, PaleStone, default, (0.1, 0.06, 0.12), (0.14, -0.3, 0.3), (0.12, -0.7, 0.44));
        // The snake stands on the screen's top edge, 1.44 + 0.24 / 2 = 1.56.
        m.When(f.Level >= 4).At((0, 1.56, -0.16), scale: 0.8).Cobra(Gold);
    }

    public static void CarvedLamp(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        m.Block(default, (0.76, 0.22, 0.76), stone.Shade(0.8f)).Block((0, 0.22, 0), (0.5, 1.5, 0.5), stone)
            .Block((0, 1.72, 0), (0.64, 0.14, 0.64), Lapis).Cone((0, 1.86, 0), 0.16, 0.12, f.Trim, top: 0.36, sides: 8);
        m.At((0, 1.96, 0), scale: 1.1).Fire(Flame);
        // Three layers share each side of the shaft: the stone at 0.25, the panel one Proud out
        // and the ankh two. With equal depths they would fight for the same surface.
        m.Around(4).Panel((0, 1.1, 0.25 + Proud), 0.3, 0.7, PaleStone).At((0, 1.1, 0.25 + 2 * Proud)).Ankh(default, 0.8, Ochre);
        m.When(f.Level >= 2).Around(4).Panel((0, 0.5, 0.25 + Proud), 0.42, 0.08, Turquoise);
        m.When(f.Level >= 3).Around(6).At((0, 1.86, 0.34), pitch: 30).Shape(default, Turquoise, (-0.08, 0), (0.08, 0), (0, 0.2));
        m.When(f.Level >= 4).Mirrored.At((0.3, 0.22, 0.3), scale: 0.55).Cobra(Gold);
    }

    public static void Niches(MeshBuilder m, Finish f)
    {
        m.Masonry(default, (1.8, 1.4, 0.6), f.Paint(Sandstone), Lapis);
        for (int i = 0; i < 9; i++)
        {
            // Nine niches in three rows of three: i % 3 is the column and the integer division i /
            // 3 the row, counted from the bottom. For i = 5, x = 0.56 and y = 0.54. z = 0.3 is the
            // front of the masonry.
            Xyz niche = (i % 3 * 0.56 - 0.56, i / 3 * 0.4 + 0.14, 0.3);
            // Panel is placed by its centre, so adding half its height, 0.16, puts its lower edge
            // at the niche's floor, where the jar stands.
            m.Panel(niche + (0, 0.16, Proud), 0.42, 0.32, Kohl);
            // Stock fills by column: level 1 shows three jars on the left, level 2 six, and from
            // level 3 all nine niches are full.
            if (i % 3 < f.Level)
            {
                m.Jar(niche + (0, 0, 0.06), Trinkets.Motley(i), 0.26);
            }
        }

        m.When(f.Level >= 2).Mirrored.At((0.55, 1.4, 0), roll: 90).Cylinder((0, -0.2, 0), 0.06, 0.4, PaleStone, sides: 5);
        m.When(f.Level >= 3).At((0, 1.4, 0), scale: 0.9).AnkhStatue(Gold);
        m.When(f.Level >= 4).At((-0.5, 1.4, 0.05), yaw: 20).Scarab();
    }

    public static void MummyDoll(MeshBuilder m, Finish f)
    {
        Color cushion = f.Paint(Lapis);
        // The bandage rings are drawn slightly wider than the body at their height, so they show
        // on top of the linen.
        m.Cylinder(default, 0.45, 0.2, cushion, sides: 8).Lathe((0, 0.2, 0), Linen, [(0.32, 0), (0.34, 0.25), (0.26, 0.58), (0.14, 0.66)], sides: 8)
            .Row(3, (0, 0.14, 0)).Lathe((0, 0.42, 0), Linen.Shade(0.85f), [(0.335, -0.025), (0.31, 0.025)], sides: 8);
        m.Mirrored.Ball((0.2, 0.3, 0.26), (0.13, 0.12, 0.2), Linen, sides: 5).Rod((0.26, 0.72, 0), (0.42, 0.5, 0.2), 0.09, Linen, sides: 5);
        m.Ankh((0, 0.52, 0.3), 0.4, Ochre);
        m.When(f.Level >= 2).Lathe((0, 0.74, 0), TombGold, [(0.27, 0), (0.33, 0.05), (0.2, 0.12)], sides: 8).Lathe((0, 0.745, 0), Lapis, [(0.3, 0.02), (0.31, 0.04)], sides: 8);
        m.When(f.Level >= 3).Around(8).At((0, 0.2, 0.45)).Shape(default, TombGold, (-0.1, 0), (0.1, 0), (0, -0.16));
        m.When(f.Level >= 4).At((-0.36, 0.2, 0.28), scale: 0.6).Scarab();
    }

    public static void MummyHead(MeshBuilder m, Finish f)
    {
        // The bandages use radius 0.29, just under the head's 0.3, so they stand out above and
        // below its widest part but not at it.
        m.Ball((0, 0.24, 0), (0.3, 0.28, 0.28), Linen, sides: 8).Eyes((0, 0.27, 0), 0.28, Ink, Glare)
            .Row(3, (0, 0.12, 0)).At((0, 0.12, 0), roll: 10).Lathe(default, Linen.Shade(0.84f), [(0.29, -0.025), (0.29, 0.025)], sides: 8);
        m.When(f.Level >= 4).At((0, 0.5, 0), scale: 1.2).Crown();
    }

    public static void VendingCoffin(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.3, 2.1, 0.9), f.Paint(TombGold), round: 0.08).Block((0, 1.85, 0.02), (1.34, 0.14, 0.9), Lapis)
            .Panel((0.1, 0.34, 0.46), 0.8, 0.22, Ink).Panel((-0.46, 1.14, 0.46), 0.18, 0.6, Ink).Row(3, (0, 0.16, 0)).Buttons((-0.46, 1.14, 0.46), 1);
        m.Glow.Panel((0.13, 1.14, 0.46), 0.84, 1.16, Spirit);
        // The count grows by three a level, one full row: 6, 9, then 12. Level 4 would give 15,
        // but the cap holds it at 12, since a fifth row would start at y = 0.34, below the
        // window's lower edge at 0.56.
        for (int i = 0; i < Math.Min(12, 3 + 3 * f.Level); i++)
        {
            // The columns are at -0.13, 0.13 and 0.39, centred on the window's middle at x = 0.13,
            // and each row is 0.28 below the last. For i = 7 the item is in column 1 of the third
            // row, at x = 0.13, y = 0.9.
            m.Block((i % 3 * 0.26 - 0.13, 1.46 - i / 3 * 0.28, 0.46), (0.16, 0.2, 0.08), Trinkets.Motley(i).Shade(1.15f));
        }

        m.KingsFace((0, 2.3, 0.1), 0.55);
        m.When(f.Level >= 2).GlyphBand((0.1, 0.7, 0.46), 0.8, Lapis);
        m.When(f.Level >= 3).Mirrored.Obelisk((0.55, 2.1, 0.3), 0.4, 0.12, Lapis, Gold);
        m.When(f.Level >= 4).At((-0.4, 2.1, -0.15), scale: 0.7).Mummy();
    }
}
