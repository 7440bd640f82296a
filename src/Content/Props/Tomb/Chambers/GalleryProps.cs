/*
 * Lists the gallery's props and draws each from simple solids. All ties every sketch to its
 * drawing method, its anchors and, for most, the dressings that change its look. The chest and the
 * snake jar draw themselves differently when the finish is a scare, and the upright coffin gains
 * extras as its level rises. The coffin's lid is a separate piece, hinged at its own origin so
 * that the shared Creak motion can swing it. Anchors and hinge points repeat numbers from the
 * meshes and must move with them.
 */
using HauntedPark.Content.Effects;
using HauntedPark.Content.Maps;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombDressings;
using static HauntedPark.Content.Props.Tomb.TombPalette;
using static HauntedPark.Content.Props.Tomb.TombWares;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The gallery, where the pharaoh's belongings are shown off to the dead.</summary>
internal static class GalleryProps
{
    /// <summary>The coffin's lid swings wide, stays open while its lodger is out, and swings to again.</summary>
    private static readonly Motion Creak = Motion.Looping(3, c => c.Rotate(Motion.Piece, default, (0, -75, 0), (0, -75, 0), default));

    /// <summary>
    /// The coffin's hinge at x -0.42 is the left edge of its 0.84-wide back. The chest's top
    /// anchor, 0.96, is the closed lid's height: its centre at 0.6 plus the band's radius of 0.36.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(GH_2, (0.8, 1.1, 0.8), FireBowl).Top((0, 1.05, 0), 0.5, 0.25).Breathes((0, 1.3, 0), Plumes.Steam(Aqua))
            .Dressed(Aura.GhostFire),
        new PropSketch(ANBSDS_FW_2, (1.1, 1.9, 0.9), AnubisStatue).Top((0, 0.6, 0.34), 0.9, 0.08).Front((0, 0.3, 0.41)).Lair((0, 0.6, 0.3))
            .Dressed(Aura.Embers, Mummy, GlyphTablet),
        new PropSketch(MXZ_FW_2, (1.3, 1, 0.8), WoodenChest).Top((0, 0.96, 0), 1.1, 0.34).Front((0, 0.3, 0.36)).Lair((0, 0.6, 0))
            .Dressed(Sand, Fright.Spider, Riddle.Padlock),
        new PropSketch(DC_FW_2, (1.8, 1.5, 0.8), FuneralBoat).Top((0, 1.0, 0), 0.9, 0.2).Front((0, 0.32, 0.3)).Lair((0, 1.0, 0))
            .Dressed(Aura.Frost, Fright.Ghost, Riddle.Cogs),
        new PropSketch(BF_FW_2, (0.9, 2, 0.7), BroadAxe).Top((0, 0.3, 0.1), 0.8, 0.22).Front((0, 1.0, 0.06)).Lair((0, 0.3, 0.12))
            .Dressed(Aura.Embers, Fright.Bat, Riddle.Dial),
        new PropSketch(JZSP_FW_2, (1.1, 1.6, 0.8), JewelleryBust).Top((0.3, 0.95, 0.1), 0.4, 0.3).Front((0, 0.46, 0.37)).Lair((0.3, 0.95, 0.1))
            .Dressed(Aura.Crystals, Fright.Hand, Riddle.Keypad),
        new PropSketch(QGZL_FW_2, (1.5, 2.1, 0.5), BeadCurtain).Top((0, 2.1, 0), 1.4, 0.2).Front((0, 0.9, 0.12)).Lair((0, 0, 0.1))
            .Dressed(Aura.Cobwebs, Fright.Ghost, Riddle.Tiles),
        new PropSketch(SRH_FW_2, (0.9, 1.4, 0.9), SnakeJar).Top((0, 1.1, 0), 0.4, 0.2).Front((0, 0.45, 0.4)).Lair((0, 1.1, 0))
            .Dressed(Aura.Slime, Cobra, SunDial),
        new PropSketch(MB_FW_2, (1.2, 1.8, 0.6), Stele).Top((0, 0.25, 0.2), 1.1, 0.1).Front((0, 0.95, 0.14)).Lair((0, 0.25, 0.2))
            .Dressed(Aura.Candles, Fright.Skull, GlyphTablet),
        new PropSketch(DWGZ_FW_2, (1.4, 1.1, 0.7), CanopicJars).Top((0, 0.45, 0.27), 1.3, 0.08).Front((0, 0.22, 0.36)).Lair((0, 0.45, 0.22))
            .Dressed(Aura.Goo, Mummy, Riddle.Runes),
        new PropSketch(GC_2, (1.1, 2.1, 0.8), UprightCoffin).ScarerPost().Lights(Flame).Moves((-0.42, 0, 0.27), Creak, CoffinLid),
    ];

    /// <summary>
    /// Each profile pair is a radius and a height, from the foot up. After the rim at 1.05 the line
    /// turns inward and drops to the axis at 0.95, which closes the bowl below its edge.
    /// </summary>
    public static void FireBowl(MeshBuilder m, Finish f) => m
        .Lathe(default, f.Paint(Sandstone), [(0.3, 0), (0.3, 0.1), (0.14, 0.2), (0.1, 0.7), (0.3, 0.9), (0.36, 1.05), (0.3, 1.05), (0, 0.95)], sides: 8)
        .Cylinder((0, 0.5, 0), 0.115, 0.07, f.Gilt(), sides: 8).Cylinder((0, 0.96, 0), 0.355, 0.06, Lapis, sides: 8);

    public static void AnubisStatue(MeshBuilder m, Finish f)
    {
        m.Plinth((1, 0.6, 0.8), f.Paint(Kohl), f.Gilt()).Glyphs((0, 0.46, 0.4), 0.9, 1);
        m.At((0, 0.6, -0.08)).Jackal(Kohl.Shade(1.3f), f.Gilt());
    }

    public static void WoodenChest(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Cedar);
        m.Block(default, (1.2, 0.6, 0.7), wood, round: 0.03).Mirrored.Block((0.5, 0, 0.32), (0.08, 0.62, 0.08), f.Gilt());
        m.Glyphs((0, 0.3, 0.35), 0.7, 3);
        // Only the lid differs between the two states; the box, its corners and its signs are
        // shared. In a scare the lid is a flat slab that stands at the back edge and tilts, where
        // the closed lid is round.
        if (f.IsScare)
        {
            m.Tile((0, 0.59, 0), 1.08, 0.6, Ink).At((0, 0.6, -0.33), pitch: -20).Block(default, (1.2, 0.7, 0.1), wood, round: 0.03)
                .Block((0, 0.7, 0), (1.22, 0.06, 0.14), f.Gilt());
        }
        else
        {
            // Yaw lays the drum along the chest's width. It is centred on the box's top edge, so
            // its upper half forms the domed lid and its lower half is hidden in the box.
            m.At((0, 0.6, 0), yaw: 90).Drum(default, 0.35, 1.2, wood, sides: 8).Drum(default, 0.36, 0.08, f.Gilt(), sides: 8);
        }
    }

    public static void FuneralBoat(MeshBuilder m, Finish f)
    {
        m.Mirrored.Block((0.55, 0, 0), (0.14, 0.6, 0.5), f.Paint(Sandstone)).Block((0.55, 0.55, 0), (0.3, 0.08, 0.6), Sandstone.Shade(0.85f));
        // The outline runs along the underside from bow to bow, then back along the inside, so it
        // makes a thin curved hull. The deck lies at 0.62 + 0.3 = 0.92, and the linen cabin starts
        // at 0.9 to sink into it slightly.
        m.Extrude((0, 0.62, 0), 0.46, f.Paint(Cedar), (-0.9, 0.55), (-0.72, 0.22), (-0.45, 0.05), (0, 0), (0.45, 0.05), (0.72, 0.22), (0.9, 0.55), (0.82, 0.58),
            (0.6, 0.32), (0.3, 0.3), (-0.3, 0.3), (-0.6, 0.32), (-0.82, 0.58));
        m.Block((0.0, 0.9, 0), (0.5, 0.34, 0.36), Linen).Block((0, 1.24, 0), (0.58, 0.05, 0.42), f.Gilt())
            .Mirrored.Glow.Dot((0.86, 1.1, 0.235), 0.05, Turquoise, sides: 5);
        m.Row(3, (0, 0.1, 0)).Panel((0, 1.0, 0.185), 0.46, 0.03, Lapis);
    }

    public static void BroadAxe(MeshBuilder m, Finish f)
    {
        // The row is centred on the given point, so the three bands sit at heights 0.4, 0.9 and
        // 1.4.
        m.Block(default, (0.8, 0.3, 0.6), f.Paint(Sandstone), round: 0.03).Block((0, 0.3, -0.1), (0.24, 0.16, 0.24), f.Gilt())
            .Rod((0, 0.3, -0.1), (0, 1.95, -0.1), 0.04, Cedar, sides: 6).Row(3, (0, 0.5, 0)).Cylinder((0, 0.9, -0.1), 0.05, 0.05, f.Gilt(), sides: 6);
        m.Extrude((0.05, 1.6, -0.1), 0.04, Chrome, (0, 0.2), (0.2, 0.28), (0.4, 0.4), (0.36, 0), (0.4, -0.4), (0.2, -0.28), (0, -0.2));
        // The gilt socket stays inside the blade's outline but is 0.05 thick against 0.04, so it
        // stands 0.005 proud on both faces instead of fighting with the steel.
        m.Extrude((0.05, 1.6, -0.1), 0.05, f.Gilt(), (0, 0.2), (0.14, 0.23), (0.14, -0.23), (0, -0.2));
    }

    public static void JewelleryBust(MeshBuilder m, Finish f)
    {
        m.Table((1.1, 0.95, 0.8), f.Paint(Lapis), Kohl).Tile((0, 0.95 + Proud, 0), 0.9, 0.6, Plum);
        // The bust stands on the table's top at 0.95 and left of centre, which keeps the right
        // side free for the bracelets and for the anchors at x 0.3.
        MeshBuilder bust = m.At((-0.18, 0.95, -0.05));
        // The collars are lathed shells a little wider than the bust beneath them, for example
        // 0.27 against about 0.24 at the shoulder. Narrowing them would sink them into the plum.
        bust.Lathe(default, Plum, [(0.2, 0), (0.24, 0.2), (0.08, 0.32), (0.07, 0.42)], sides: 8).Ball((0, 0.52, 0), (0.13, 0.15, 0.14), Plum, sides: 7)
            .Lathe(default, Gold, [(0.27, 0.19), (0.18, 0.27), (0.08, 0.36), (0.07, 0.37)], sides: 8)
            .Lathe(default, Turquoise, [(0.275, 0.185), (0.26, 0.21), (0.2, 0.25)], sides: 8);
        bust.Mirrored.Glow.Rod((0.13, 0.5, 0), (0.13, 0.38, 0), 0.02, Gold, sides: 3).Glow.Ball((0.13, 0.37, 0), 0.035, Glare, sides: 4);
        m.Ring((0.3, 0.97, 0.1), 0.09, 0.04, f.Gilt(), sides: 6).Ring((0.36, 0.97, -0.14), 0.07, 0.035, f.Gilt(), sides: 6);
    }

    public static void BeadCurtain(MeshBuilder m, Finish f)
    {
        m.Mirrored.Block((0.66, 0, 0), (0.16, 1.9, 0.3), f.Paint(PaleStone)).Block((0.66, 0, 0), (0.22, 0.14, 0.36), Sandstone.Shade(0.8f));
        m.Block((0, 1.88, 0), (1.5, 0.22, 0.4), f.Paint(PaleStone)).Block((0, 1.85, 0), (1.5, 0.06, 0.42), Lapis);
        m.Row(3, (0.44, 0, 0)).Panel((0, 1.99, 0.205), 0.26, 0.1, Turquoise);
        m.Row(7, (0.16, 0, 0)).Rod((0, 1.85, 0.05), (0, 0.3, 0.05), 0.012, Kohl, sides: 3);
        // Each pass hangs one colour on all seven strings; the row number only shifts the height,
        // so the colours take turns down a string.
        foreach ((int row, Color bead) in (ReadOnlySpan<(int, Color)>)[(0, f.Gilt()), (1, Turquoise), (2, Ochre)])
        {
            // Rows are centred, so subtracting 0.54, half of the 3 x 0.36 span, makes 1.58 the top
            // bead. Gold falls at 1.58, 1.22, 0.86 and 0.5, turquoise 0.12 lower and ochre 0.24
            // lower, which spaces the beads evenly at 0.12.
            m.Glow.Row(7, (0.16, 0, 0)).Row(4, (0, 0.36, 0)).Dot((0, 1.58 - 0.12 * row - 0.54, 0.065), 0.035, bead, sides: 4);
        }
    }

    public static void SnakeJar(MeshBuilder m, Finish f)
    {
        m.Lathe(default, f.Paint(Clay), [(0.14, 0), (0.24, 0.12), (0.34, 0.45), (0.26, 0.75), (0.12, 0.92), (0.11, 1.0), (0.18, 1.08), (0, 1.03)], sides: 8)
            .Cylinder((0, 0.42, 0), 0.345, 0.06, Turquoise, sides: 8).Cylinder((0, 0.52, 0), 0.338, 0.03, f.Gilt(), sides: 8);
        // Two rings and two rods meeting at (0.33, 0.48, 0.1) pass for one snake wound about the
        // jar. The ring radii follow the jar's width at their heights, so they must change with
        // its profile.
        m.Ring((0, 0.22, 0), 0.27, 0.05, Frond, sides: 8).Ring((0, 0.7, 0), 0.29, 0.05, Frond, sides: 8)
            .Rod((0.26, 0.24, 0.08), (0.33, 0.48, 0.1), 0.03, Frond, sides: 4).Rod((0.33, 0.48, 0.1), (0.28, 0.7, 0.1), 0.03, Frond, sides: 4);
        // The head and neck outside the jar are left out in a scare, while the coils stay. The
        // sketch dresses this jar with the Cobra fright, so the still snake does not share the jar
        // with it.
        if (!f.IsScare)
        {
            m.Rod((-0.24, 0.72, 0.12), (-0.4, 1.08, 0.12), 0.045, Frond, sides: 4).Rod((-0.4, 1.08, 0.12), (-0.32, 1.42, 0.18), 0.045, Frond, sides: 4)
                .Extrude((-0.32, 1.38, 0.19), 0.03, Frond, Polygons.Symmetric((0, -0.12), (0.08, -0.06), (0.1, 0.04), (0, 0.12)))
                .Ball((-0.32, 1.48, 0.22), (0.07, 0.05, 0.1), Frond, sides: 5).Glow.Row(2, (0.07, 0, 0)).Dot((-0.32, 1.51, 0.315), 0.02, Glare, sides: 4);
        }
    }

    public static void Stele(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(PaleStone);
        // The drum's centre is at the block's top, 0.25 + 1.15 = 1.4, and its radius is half the
        // block's width, so the two join into one round-topped stone.
        m.Block(default, (1.2, 0.25, 0.6), Sandstone.Shade(0.8f), round: 0.03).Block((0, 0.25, -0.05), (0.9, 1.15, 0.24), stone)
            .Drum((0, 1.4, -0.05), 0.45, 0.24, stone, sides: 12);
        Carvings.WingedSun(m.At((0, 1.45, 0.07), scale: 0.36));
        m.Row(5, (0.14, 0, 0)).Panel((0, 0.65, 0.071), 0.06, 0.7, Kohl.Shade(1.6f));
    }

    public static void CanopicJars(MeshBuilder m, Finish f)
    {
        m.Block(default, (1.4, 0.45, 0.7), f.Paint(Cedar), round: 0.03).Block((0, 0.38, 0), (1.44, 0.06, 0.74), f.Gilt()).Glyphs((0, 0.2, 0.35), 1.2, 5);
        Action<MeshBuilder>[] heads = [JackalHead, FalconHead, ApeHead, ManHead];
        // The jars stand at x -0.48, -0.16, 0.16 and 0.48, centred only for four heads. A fifth
        // would land at 0.8, beyond the chest's edge at 0.7, so the start and step depend on the
        // array's length.
        for (int i = 0; i < heads.Length; i++)
        {
            m.CanopicJar((-0.48 + 0.32 * i, 0.45, -0.08), PaleStone, heads[i]);
        }
    }

    public static void UprightCoffin(MeshBuilder m, Finish f)
    {
        Color paint = f.Paint(Lapis);
        m.Block(default, (1.1, 0.12, 0.8), Sandstone.Shade(0.8f)).Block((0, 0.12, -0.28), (0.84, 1.9, 0.1), paint)
            .Block((0, 1.94, -0.05), (0.84, 0.1, 0.56), paint, round: 0.04).Panel((0, 1.0, -0.229), 0.7, 1.7, Ink)
            .Mirrored.Block((0.38, 0.12, -0.05), (0.08, 1.84, 0.56), paint);
        m.At((0, 0.12, -0.02)).StandingMummy(Linen);
        m.When(f.Level >= 2).At((0, 0.12, 0.3)).Row(2, (0.9, 0, 0)).CanopicJar(default, PaleStone, JackalHead);
        // The two knobs stand at x -0.35 and 0.35, since a row of two is centred about its middle.
        m.When(f.Level >= 3).Row(2, (0.7, 0, 0)).Dome((0, 2.02, -0.05), (0.12, 0.18, 0.12), f.Gilt(), sides: 6);
        m.When(f.Level >= 4).Mirrored.At((0.48, 0.12, 0.3)).Candle(0.3);
    }

    /// <summary>The lid of the coffin, hinged at its left edge and left a little open.</summary>
    public static void CoffinLid(MeshBuilder m, Finish f)
    {
        // The turn comes before the shift, so the lid rotates about the origin and its left edge
        // stays on the hinge: its half width, 0.41, nearly equals the 0.42 offset. Creak swings it
        // from this 22-degree start.
        MeshBuilder lid = m.Turned(yaw: -22).At((0.42, 0, 0));
        lid.Block((0, 0.12, 0.04), (0.82, 1.45, 0.1), f.Paint(Gold), round: 0.04).Row(3, (0, 0.26, 0)).Panel((0, 0.62, 0.091), 0.7, 0.08, Lapis);
        lid.Ball((0, 1.72, 0.06), (0.38, 0.34, 0.1), Lapis, sides: 8).Ball((0, 1.68, 0.1), (0.2, 0.25, 0.08), 0xD9A070, sides: 8)
            .Eyes((0, 1.72, 0.05), 0.12, Ink, Ink);
        lid.Mirrored.Block((0.26, 1.3, 0.05), (0.14, 0.36, 0.1), Lapis).Row(3, (0, 0.1, 0)).Panel((0.26, 1.48, 0.101), 0.14, 0.04, f.Gilt());
        // The crossed arms are always there; level 2 only changes their colour from cedar to
        // turquoise.
        lid.Mirrored.At((0.12, 1.12, 0.1), roll: 40).Block(default, (0.07, 0.4, 0.04), f.Level >= 2 ? Turquoise : Cedar);
        lid.When(f.Level >= 3).Glow.Shape((0, 0.95, 0.1), Glare, Polygons.Star(4, 0.1, 0.04));
    }
}
