/*
 * Lists and draws the props of the passage, from quicksand and torch to relics and a swinging
 * bell. A row of the list gives a sketch its size, its drawing method, the points for things set
 * on top, in front or inside, and the dressings allowed there. Those points are measured from the
 * mesh, so moving a ledge or a face means moving them as well. The drawing methods build upwards
 * from the floor, colour the main parts through the finish, and mostly add ornaments at levels 2
 * and 3. Where a fright or riddle takes the place of a part, the method leaves that part out or
 * opens it.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;
using static HauntedPark.Content.Props.Tomb.TombDressings;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The passage: the first chamber of the tomb, whose relics stand in the chambers beyond it too.</summary>
internal static class PassageProps
{
    /// <summary>
    /// Shared by the drum and the bell as the base colour handed to the finish.
    /// </summary>
    private static readonly Color Bronze = 0xC08A4A;

    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(LS_2, (2.2, 0.5, 1.4), Quicksand).Top((0, 0.1, 0.05), 1.4, 0.5).Lair((0, 0.08, 0.05)).DressingScale(1.2).Dressed(Fright.Hand),
        new PropSketch(HB_2, (0.8, 1.9, 0.8), Torch).Top((0, 1.7, 0), 0.5, 0.25).Dressed(Aura.Embers),
        new PropSketch(KL_FW_2, (1.6, 1.3, 1), Skeleton).Top((0, 0.95, -0.32), 1.5, 0.18).Front((0.56, 0.5, -0.1)).Lair((0, 0.64, 0.02))
            .Dressed(Aura.GhostFire, Fright.Skull, Riddle.Runes),
        new PropSketch(BW_FW_2, (1.4, 2.4, 0.6), Stele).Top((0, 0.3, 0.16), 1.3, 0.14).Front((0, 1.05, 0.03)).Lair((0, 0.3, 0.16))
            .Dressed(Aura.Candles, Fright.Ghost, Cartouche),
        new PropSketch(MT_FW_2, (1.2, 2, 1.2), CatHead).Top((0, 0.62, 0.36), 1, 0.14).Front((0, 0.32, 0.51)).Lair((0, 0.62, 0.34))
            .Dressed(Aura.Cobwebs, Beetle, Riddle.Levers),
        new PropSketch(TYTT_FW_2, (1, 2.6, 1), SunTotem).Top((0, 0.22, 0.36), 0.9, 0.14).Front((0, 1.05, 0.26)).Lair((0, 0.22, 0.34))
            .DressingScale(0.9).Dressed(Aura.Embers, Fright.Eye, Riddle.Dial),
        new PropSketch(XRX_FW_2, (1.4, 1.3, 0.8), Figurines).Top((0, 0.56, 0.2), 1.3, 0.2).Front((0, 0.28, 0.41)).Lair((0, 0.56, 0.12))
            .Dressed(Incense, Sleeper, Riddle.Tiles),
        new PropSketch(ATG_FW_2, (1.4, 1.1, 1), SquatJars).Top((-0.2, 0.86, -0.1), 0.5, 0.22).Front((-0.2, 0.46, 0.3)).Lair((-0.2, 0.8, -0.1))
            .Dressed(Aura.Goo, Asps, Riddle.Keypad),
        new PropSketch(BCD_FW_2, (1.6, 1.3, 1.2), TreasureHeap).Top((0, 0.46, 0.2), 1, 0.3).Front((0, 0.72, 0.06)).Lair((0, 0.82, -0.2))
            .Dressed(Aura.Crystals, Fright.Jaws, Riddle.Padlock),
        new PropSketch(YSSD_FW_2, (1.2, 2.6, 0.9), FalconStatue).Top((0, 0.5, 0.3), 1, 0.14).Front((0, 0.27, 0.44)).Lair((0, 0.5, 0.28))
            .Dressed(Incense, Fright.Bat, EyeDial),
        new PropSketch(GTG_FW_2, (1.2, 1.2, 1.2), BronzeDrum).Top((0, 0.96, 0), 0.8, 0.46).Front((0, 0.56, 0.56)).Lair((0, 0.9, 0))
            .Dressed(Sand, Fright.Hand, Riddle.Cogs),
        new PropSketch(SZ1_2, (0.9, 2.4, 0.9), SerpentColumn).Top((0, 2.1, 0), 0.6, 0.3).Dressed(Aura.GhostFire),
        new PropSketch(KLDZ_2, (2.4, 2.6, 1), SkullBell).ScarerPost().Moves((0, 2.2, 0), Motion.Swing, Bell),
    ];

    /// <summary>
    /// A round pit squashed in depth: radius 1.05 becomes 0.65 from front to back, which fits the
    /// 2.2 by 1.4 plot.
    /// </summary>
    public static void Quicksand(MeshBuilder m, Finish f)
    {
        MeshBuilder pit = m.Scaled((1, 1, 0.62));
        // The sand disc, 0.9 in radius, reaches under the rim's inner edge at 0.88, which leaves
        // no gap. The ripples rise by 0.005 a layer to stay visible above it.
        pit.Lathe(default, f.Paint(Sandstone).Shade(0.8f), [(1.05, 0), (1.04, 0.16), (0.94, 0.2), (0.88, 0.1)], sides: 12)
            .Disc((0, 0.08, 0), 0.9, 0xB8945C, sides: 12).Ring((0, 0.085, 0), 0.55, 0.05, 0xA07E4C, sides: 10)
            .Ring((0, 0.09, 0), 0.28, 0.04, 0x8C6C40, sides: 8);
        foreach ((double x, double z, double yaw) in (ReadOnlySpan<(double, double, double)>)[(-0.85, 0.3, 30), (0.8, -0.35, -20), (0.6, 0.45, 60)])
        {
            // The stones are drawn on the unscaled builder, so they keep their shape. Each tuple
            // holds x, z and yaw.
            m.At((x, 0, z), yaw, roll: 8).Block(default, (0.36, 0.16, 0.24), Sandstone);
        }

        // Post and board share one tilted frame, so the whole sign leans together.
        m.At((-0.85, 0, -0.4), roll: -10).Rod(default, (0, 0.7, 0), 0.03, DarkWood).Box((0, 0.62, 0.02), (0.36, 0.26, 0.04), PaleStone)
            .SkullSign((0, 0.62, 0.04), 0.2, Kohl, PaleStone);
        m.When(f.Level >= 2).Mirrored.At((0.95, 0, 0.05)).Fan(3, 20).Shape(default, Frond, (-0.03, 0), (0.03, 0), (0, 0.4));
        // The beetle sits at 0.08, the height of the sand and not of the floor.
        m.When(f.Level >= 3).At((0.6, 0.08, 0.1), yaw: 40).Scarab();
    }

    /// <summary>
    /// The bowl spans 1.45 to 1.7, which is the height given as the top in the list. The blue band
    /// stands about 0.004 outside it: at 0.12 up, the bowl measures 0.166 and the band 0.17.
    /// </summary>
    public static void Torch(MeshBuilder m, Finish f) => m
        .Block(default, (0.6, 0.14, 0.6), Sandstone.Shade(0.8f)).Rod((0, 0.14, 0), (0, 1.5, 0), 0.07, f.Paint(DarkWood), 0.05, sides: 6)
        .Block((0, 0.9, 0), (0.18, 0.1, 0.18), f.Trim).Cone((0, 1.45, 0), 0.08, 0.25, f.Trim, top: 0.26, sides: 8)
        .Lathe((0, 1.45, 0), Lapis, [(0.17, 0.12), (0.2, 0.16)], sides: 8);

    /// <summary>
    /// Bones sit against a low wall whose top, 0.95 high at depth -0.32, is the shelf named in the
    /// list.
    /// </summary>
    public static void Skeleton(MeshBuilder m, Finish f)
    {
        m.Masonry((0, 0, -0.32), (1.5, 0.95, 0.34), f.Paint(Sandstone), Lapis);
        m.Ball((0, 0.18, 0.08), (0.2, 0.12, 0.14), Bone, sides: 6).Pipe(0.04, Bone, (0, 0.2, 0.04), (0, 0.5, -0.08), (0, 0.66, -0.06));
        m.Row(3, (0, 0.1, 0)).At((0, 0.42, -0.06), pitch: -10).Box(default, (0.4, 0.05, 0.2), Bone);
        m.Mirrored.Pipe(0.035, Bone, (0.12, 0.18, 0.12), (0.2, 0.3, 0.32), (0.22, 0.05, 0.48))
            .Pipe(0.03, Bone, (0.2, 0.56, -0.06), (0.3, 0.3, 0.06), (0.34, 0.08, 0.22));
        // Left out for a scare, since the fright rises from the lair at nearly the same spot, 0.64
        // up.
        m.When(!f.IsScare).At((0, 0.6, 0.0), yaw: 12, roll: -10).Skull();
        m.When(f.Level >= 2).At((-0.52, 0.95, -0.32), scale: 0.9).Jar(default, Clay, 0.28);
        // The wall's face lies at -0.32 + 0.17 = -0.15, so the signs go 0.01 before it.
        m.When(f.Level >= 3).GlyphBand((0.1, 0.5, -0.14), 1.1, Lapis);
    }

    public static void Stele(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        // The drum's radius of 0.55 is half the slab's width of 1.1, and its centre lies at the
        // slab's upper edge. Its upper half therefore rounds off the stone.
        m.Block(default, (1.4, 0.3, 0.6), stone.Shade(0.8f)).Block((0, 0.3, -0.12), (1.1, 1.55, 0.22), stone)
            .Drum((0, 1.84, -0.12), 0.55, 0.22, stone, sides: 14);
        m.GlyphBand((0, 1.5, -0.01), 0.9, Lapis).GlyphBand((0, 0.55, -0.01), 0.9, Ochre);
        // A puzzle is mounted at this same height, 1.05, so the middle band makes room for it.
        m.When(!f.IsPuzzle).GlyphBand((0, 1.05, -0.01), 0.9, Lapis);
        m.At((0, 1.95, -0.01), scale: 0.45).Dot(default, 0.3, Ochre, sides: 8).Mirrored.Shape(default, Turquoise, (0.25, -0.1), (1, -0.05), (1.1, 0.2), (0.25, 0.15));
        m.When(f.Level >= 2).Mirrored.Jar((0.58, 0.3, 0.12), Clay, 0.22);
        // The posts end at 0.3 + 1.2 = 1.5, where their glowing caps begin.
        m.When(f.Level >= 3).Mirrored.Block((0.6, 0.3, -0.12), (0.14, 1.2, 0.14), Lapis).Glow.Cone((0.6, 1.5, -0.12), 0.08, 0.12, Gold, sides: 4);
    }

    public static void CatHead(MeshBuilder m, Finish f)
    {
        // The plinth's height of 0.62 is also the ledge and lair height in the list.
        m.Masonry(default, (1, 0.62, 1), f.Paint(Sandstone), Lapis).Lathe((0, 0.62, 0), f.Trim, [(0.34, 0), (0.34, 0.12), (0.3, 0.16)], sides: 10);
        m.Ball((0, 1.12, -0.02), (0.44, 0.42, 0.4), Kohl, sides: 10).Ball((0, 1.0, 0.3), (0.18, 0.12, 0.14), Kohl.Shade(1.3f), sides: 6)
            .Eyes((0, 1.16, 0.02), 0.4, Ooze, Ink).Shape((0, 1.06, 0.43), Pink, (-0.04, 0.02), (0.04, 0.02), (0, -0.03));
        m.Mirrored.Extrude((0.22, 1.5, -0.04), 0.08, Kohl, (-0.14, -0.06), (0.14, -0.06), (0.04, 0.32)).Panel((0.22, 1.52, 0.005), 0.1, 0.2, Plum);
        m.Mirrored.Ring((0.36, 1.5, -0.04), 0.06, 0.02, TombGold, sides: 6);
        // The wide collar begins at 0.74, where the straight part of the trim below ends (0.62 +
        // 0.12). Its beads lie at 0.38, between the collar's radii of 0.36 and 0.4.
        m.When(f.Level >= 2).Lathe((0, 0.74, 0), Lapis, [(0.36, 0), (0.4, 0.08)], sides: 10).Glow.Around(6).Ball((0, 0.78, 0.38), 0.04, Turquoise, sides: 4);
        m.When(f.Level >= 3).Ankh((0, 0.3, 0.51), 0.7, TombGold);
    }

    public static void SunTotem(MeshBuilder m, Finish f)
    {
        // The courses run from bottom to top. Another colour here makes the totem taller, while
        // the eye, horns and sun stay at heights fixed for four.
        Color[] courses = [f.Paint(Sandstone), Lapis, f.Paint(Ochre), f.Paint(Sandstone)];
        m.Block(default, (1, 0.22, 1), Sandstone.Shade(0.78f));
        for (int i = 0; i < courses.Length; i++)
        {
            // Each course is 0.44 high and 0.03 narrower than the last. The fourth, i = 3, starts
            // at 1.54, is 0.41 wide and ends at 1.98.
            m.Block((0, 0.22 + i * 0.44, 0), (0.5 - i * 0.03, 0.44, 0.5 - i * 0.03), courses[i]);
        }

        m.At((0, 1.72, 0.24)).Dot((0, 0, 0.01), 0.1, PaleStone, sides: 6).Dot((0, 0, 0.02), 0.05, Kohl, sides: 5);
        m.Mirrored.Pipe(0.05, TombGold.Shade(0.9f), (0.12, 1.98, 0), (0.38, 2.1, 0), (0.42, 2.35, 0), (0.3, 2.5, 0));
        // The sun's centre is its radius above the top course, 1.98 + 0.28 = 2.26, so it rests on
        // the stone. Its disc is 0.05 thick to the front, hence the flame face at 0.06.
        m.Glow.Drum((0, 2.26, 0), 0.28, 0.1, Ember, sides: 12).Dot((0, 2.26, 0.06), 0.2, Flame, sides: 10);
        m.When(f.Level >= 2).Mirrored.At((0.3, 2.0, 0)).Shape(default, Turquoise, (0, -0.05), (0.2, -0.12), (0.24, 0.02), (0, 0.05));
        // Eight rays at 45 degrees make a full circle. They start beyond the sun's radius of 0.28,
        // being centred at 0.35.
        m.When(f.Level >= 3).Glow.At((0, 2.26, 0.06)).Fan(8, 45).Panel((0, 0.35, 0), 0.05, 0.12, Flame);
    }

    public static void Figurines(MeshBuilder m, Finish f)
    {
        m.Masonry(default, (1.4, 0.56, 0.8), f.Paint(Sandstone), Ochre);
        for (int i = -1; i <= 1; i++)
        {
            // The middle figure is larger, and in a scare it is missing, because the sleeper comes
            // up in front of its place.
            MeshBuilder figure = m.When(!(f.IsScare && i == 0)).At((i * 0.42, 0.56, -0.16), scale: i == 0 ? 1.25 : 1);
            figure.Lathe(default, Turquoise, [(0.09, 0), (0.11, 0.28), (0.08, 0.4), (0, 0.42)], sides: 5)
                .Ball((0, 0.48, 0), (0.075, 0.085, 0.075), Sandstone, sides: 5).Block((0, 0.4, -0.04), (0.19, 0.16, 0.1), Lapis);
        }

        m.When(f.Level >= 2).GlyphBand((0, 0.28, 0.4), 1.1, Lapis);
        m.When(f.Level >= 3).Mirrored.Obelisk((0.6, 0.56, -0.26), 0.5, 0.12, Lapis, Gold);
    }

    public static void SquatJars(MeshBuilder m, Finish f)
    {
        Color clay = f.Paint(Clay);
        // The last profile point turns back down, from 0.86 to 0.8, to form a lip around an open
        // mouth. The smaller jars end at radius 0 and so are closed.
        m.Lathe((-0.2, 0, -0.1), clay, [(0.24, 0), (0.4, 0.25), (0.42, 0.5), (0.26, 0.8), (0.2, 0.86), (0.16, 0.8)], sides: 8)
            .Lathe((-0.2, 0, -0.1), Kohl, [(0.425, 0.48), (0.41, 0.56)], sides: 8);
        m.Lathe((0.42, 0, 0.16), clay.Shade(1.1f), [(0.16, 0), (0.27, 0.18), (0.26, 0.36), (0.14, 0.5), (0, 0.5)], sides: 7)
            .Cone((0.42, 0.5, 0.16), 0.1, 0.08, TombGold, top: 0.05, sides: 6);
        m.Lathe((-0.48, 0, 0.3), Turquoise, [(0.1, 0), (0.17, 0.16), (0.08, 0.34), (0, 0.34)], sides: 6);
        // For a scare the lid leans on the floor in front, which leaves the mouth free for what
        // climbs out; otherwise it closes the jar.
        if (f.IsScare)
        {
            m.At((0.15, 0, 0.42), pitch: 70).Cylinder(default, 0.22, 0.05, clay.Shade(0.8f), sides: 8);
        }
        else
        {
            m.Cylinder((-0.2, 0.84, -0.1), 0.22, 0.05, clay.Shade(0.8f), sides: 8).Ball((-0.2, 0.9, -0.1), 0.05, TombGold, sides: 4);
        }

        m.When(f.Level >= 2).Ankh((0.42, 0.26, 0.43), 0.4, TombGold);
        m.When(f.Level >= 3).Mirrored.At((0.64, 0, 0.45)).Fan(3, 20).Shape(default, Frond, (-0.03, 0), (0.03, 0), (0, 0.4));
    }

    public static void TreasureHeap(MeshBuilder m, Finish f)
    {
        Color gold = f.Paint(TombGold);
        m.Cone(default, 0.76, 0.46, gold, top: 0.2, sides: 9).Cone((0.45, 0, 0.3), 0.3, 0.2, gold.Shade(1.1f), sides: 7);
        // The chest starts at 0.4, below the heap's top at 0.46, so it looks sunk into the gold.
        // The tile of treasure lies just above its upper edge at 0.8.
        m.Block((0, 0.4, -0.2), (0.76, 0.4, 0.46), DarkWood).Block((0, 0.4, -0.2), (0.8, 0.06, 0.5), TombGold).Block((0, 0.74, -0.2), (0.8, 0.06, 0.5), TombGold)
            .Tile((0, 0.8 + Proud, -0.2), 0.66, 0.36, Gold);
        // The frame sits on the chest's back edge, -0.2 - 0.23 = -0.43, and the lid reaches
        // forward from there, so pitch turns it on its hinge. At -90 it would stand upright: -110
        // leans it back, and a scare's -80 tips it forward over the opening.
        m.At((0, 0.8, -0.43), pitch: f.IsScare ? -80 : -110).Block((0, 0, 0.23), (0.78, 0.12, 0.46), DarkWood);
        m.Glow.Ball((-0.4, 0.36, 0.3), 0.08, Glare, sides: 4).Ball((0.3, 0.3, 0.42), 0.07, Aqua, sides: 4);
        m.When(f.Level >= 2).At((-0.55, 0.2, 0.25), yaw: 30, roll: 20).Cone(default, 0.1, 0.08, Gold, top: 0.13, sides: 5);
        m.When(f.Level >= 3).At((0.55, 0.1, -0.25), roll: -25).AnkhStatue(Gold);
    }

    /// <summary>
    /// A figure built from the plinth at 0.5 upwards: legs, kilt, chest, then head. A new plinth
    /// height would have to be carried through all of these.
    /// </summary>
    public static void FalconStatue(MeshBuilder m, Finish f)
    {
        Color skin = f.Paint(Ochre);
        m.Masonry(default, (1.1, 0.5, 0.85), Sandstone, Lapis);
        m.Lathe((0, 0.5, -0.05), White, [(0.22, 0), (0.2, 0.5), (0.18, 0.55)], sides: 6)
            .Mirrored.Block((0.08, 0.5, -0.05), (0.1, 0.5, 0.14), skin);
        m.Block((0, 1.05, -0.05), (0.4, 0.5, 0.26), skin).Block((0, 1.44, -0.05), (0.56, 0.12, 0.26), skin)
            .Lathe((0, 1.36, -0.05), f.Trim, [(0.22, 0), (0.3, 0.16), (0.24, 0.2)], sides: 6)
            .Mirrored.Pipe(0.055, skin, (0.27, 1.45, -0.05), (0.3, 1.1, 0), (0.28, 0.9, 0.06));
        // Not mirrored, so only one of the two hands holds the sign.
        m.At((0.28, 0.82, 0.08)).AnkhStatue(TombGold);
        m.Block((0, 1.6, -0.1), (0.42, 0.5, 0.3), Lapis).Ball((0, 1.88, 0), (0.2, 0.22, 0.22), 0x8A6A4A, sides: 6).Eyes((0, 1.92, 0), 0.2, Flame, Ink);
        // A cone points up by default; a pitch of 90 lays it forward as a beak.
        m.At((0, 1.84, 0.2), pitch: 90).Cone(default, 0.06, 0.16, Gold, sides: 4);
        m.When(f.Level >= 2).Glow.Drum((0, 2.25, -0.02), 0.18, 0.06, Glare, sides: 8);
        m.When(f.Level >= 3).Mirrored.Obelisk((0.46, 0.5, 0.3), 0.5, 0.1, Lapis, Gold);
    }

    public static void BronzeDrum(MeshBuilder m, Finish f)
    {
        Color bronze = f.Paint(Bronze);
        m.Around(3).Rod((0, 0, 0.44), (0, 0.2, 0.36), 0.04, DarkWood, sides: 4);
        // The body rises from 0.16 by 0.8 to 0.96, where the skin lies and where the list puts its
        // top.
        m.Lathe((0, 0.16, 0), bronze, [(0.42, 0), (0.55, 0.36), (0.5, 0.8)], sides: 12).Disc((0, 0.96, 0), 0.5, Linen, sides: 12)
            .Lathe((0, 0.92, 0), Kohl, [(0.52, 0), (0.52, 0.05)], sides: 12);
        // The cords slant across the side. Their upper end is 0.506 from the axis, close to the
        // body's radius at that height, so it meets the bronze.
        m.Around(8).Rod((0, 0.2, 0.44), (0.16, 0.9, 0.48), 0.015, Red, sides: 3);
        m.Ring((0, 0.56, 0), 0.545, 0.04, f.Trim, sides: 12);
        m.When(f.Level >= 2).Mirrored.At((0.52, 0.52, 0), roll: -10).Rod(default, (0.3, 0.55, 0), 0.025, DarkWood).Ball((0.3, 0.57, 0), 0.05, Linen, sides: 4);
        // At 0.74 the side has narrowed to 0.525, so the signs hang at 0.535, just clear of it.
        m.When(f.Level >= 3).Around(4).Ankh((0, 0.74, 0.535), 0.32, TombGold);
    }

    /// <summary>
    /// The column ends at 1.9 and its capital adds 0.2, which gives the list's top of 2.1.
    /// </summary>
    public static void SerpentColumn(MeshBuilder m, Finish f)
    {
        Color asp = f.Paint(0x4F9A6A);
        m.Block(default, (0.8, 0.2, 0.8), Sandstone.Shade(0.8f)).Cylinder((0, 0.2, 0), 0.2, 1.7, f.Paint(Sandstone), sides: 10)
            .Lathe((0, 1.9, 0), Turquoise, [(0.2, 0), (0.34, 0.16), (0.36, 0.2), (0, 0.2)], sides: 10);
        // The coil ends at the front, where the snake lifts its head clear of the column.
        Xyz[] coil = [.. Enumerable.Range(0, 13).Select(i => new Xyz(Math.Sin((i - 12) * 0.9) * 0.25, 0.24 + i * 0.12, Math.Cos((i - 12) * 0.9) * 0.25))];
        // Twelve steps of 0.9 radians make about 1.7 turns, climbing from 0.24 to 1.68. The last
        // has angle 0, so it lies at x = 0 in front, and the extra point draws the neck forward to
        // the hood. With a radius of 0.25 and a thickness of 0.06, the body hugs the column of
        // radius 0.2.
        m.Pipe(0.06, asp, [.. coil, (0, 1.84, 0.36)]);
        m.At((0, 1.78, 0.42), scale: 1.7).Extrude(default, 0.04, asp, Polygons.Symmetric((0, -0.1), (0.1, -0.02), (0.1, 0.12), (0, 0.16)))
            .Panel((0, 0.02, 0.021), 0.05, 0.16, Yellow).Glow.Mirrored.Dot((0.04, 0.1, 0.022), 0.022, Glare, sides: 4);
        m.When(f.Level >= 2).Lathe((0, 0.9, 0), Lapis, [(0.21, 0), (0.21, 0.08)], sides: 10);
        m.When(f.Level >= 3).Mirrored.Jar((0.32, 0.2, 0.28), Clay, 0.2);
    }

    public static void SkullBell(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(Sandstone);
        // The posts reach 0.2 + 2.0 = 2.2, the underside of the beam and the pivot the list gives
        // the bell.
        m.Mirrored.Block((1.02, 0, 0), (0.36, 0.2, 0.6), stone.Shade(0.8f)).Block((1.02, 0.2, 0), (0.26, 2.0, 0.36), stone);
        // The blue band is a little wider than the beam and 0.005 further forward, so it shows on
        // the ends and the front.
        m.Block((0, 2.2, 0), (2.4, 0.2, 0.46), stone).Block((0, 2.24, 0.005), (2.42, 0.08, 0.46), Lapis);
        m.When(f.Level >= 2).Mirrored.At((1.02, 2.4, 0), scale: 0.55).Skull();
        m.When(f.Level >= 3).Mirrored.At((1.02, 1.4, 0.2), scale: 0.6).Fire(Flame);
        m.When(f.Level >= 4).At((0, 2.45, 0), scale: 0.5).Cobra(Gold);
    }

    /// <summary>Hangs from its beam at the origin.</summary>
    public static void Bell(MeshBuilder m, Finish f)
    {
        // Heights are negative because the bell swings about the origin. Its closed crown lies at
        // -1.25 + 0.86 = -0.39, which the rod just reaches at -0.4.
        m.Rod(default, (0, -0.4, 0), 0.03, Ink).Lathe((0, -1.25, 0), f.Paint(Bronze), [(0.4, 0), (0.36, 0.1), (0.24, 0.55), (0.16, 0.82), (0, 0.86)], sides: 12)
            .Ball((0, -1.28, 0), 0.09, Kohl, sides: 5).SkullSign((0, -0.86, 0.31), 0.26, Bone, Kohl);
        m.When(f.Level >= 3).Lathe((0, -1.16, 0), f.Trim, [(0.385, 0), (0.375, 0.06)], sides: 12);
    }
}
