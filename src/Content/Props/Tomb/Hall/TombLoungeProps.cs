/*
 * Draws the furniture of the juice bar, lounge and washroom, and lists it with its lights, plumes,
 * seats and uses. All pairs each drawing method with a size and with points where guests sit or
 * bubbles rise; those points repeat positions from the mesh, so a moved bowl or stool needs both
 * places changed. The methods share no state: each draws its basic shape from the MeshBuilder and
 * Finish it is given, then adds ornaments as Level passes 2, 3 and 4. Earlier ornaments stay when
 * later ones come, so a later one may rest on or stand beside them.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.Tomb.TombPalette;

namespace HauntedPark.Content.Props.Tomb;

/// <summary>The juice bar and lounge, with its seats, its water clock and its washroom.</summary>
internal static class TombLoungeProps
{
    /// <summary>
    /// Several points follow the meshes: the juice bubbles start at y = 1.3, just above the juice
    /// at 1.25 in JuiceBar, the seats at x = -0.9 and 0.9 sit on TableForTwo's stools, and the
    /// loveseat's places at -0.42 and 0.42 line up with its cushions.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(BGKD_2, (1.2, 1.8, 0.5), WallLamp).Lights(Flame),
        new PropSketch(TPJ_2, (1.6, 1.8, 0.6), AmphoraRack),
        new PropSketch(ZZPT_2, (3, 1.1, 0.9), JuiceBar).Counter(PropActions.Serve, PropActions.Pay).Emits((1.05, 1.3, 0), Plumes.Bubbles(Orange)),
        new PropSketch(SZ_2, (1, 1.7, 0.8), WaterClock).Breathes((0, 0.7, 0.3), Plumes.Bubbles(Aqua)).Lights(Aqua),
        new PropSketch(MT1_2, (1.4, 1.7, 1.3), Cubicle).Seats(PropActions.SitOnToilet, (0, 0.15, 0)).Moves(Motion.Throb),
        new PropSketch(XSC_2, (1.1, 1.8, 0.7), Washbasin).UsedStanding(PropActions.WashHands, PropActions.Stretch)
            .Emits((0, 1, 0.1), Plumes.Bubbles(Spirit)),
        new PropSketch(SRZ_2, (2.4, 1, 1.1), TableForTwo).Seats(PropActions.SitAndEat, (-0.9, 0, 90), (0.9, 0, 270))
            .Emits((0, 0.95, 0), Plumes.Steam(White)),
        new PropSketch(SRZ1_2, (1.8, 1.2, 0.9), Loveseat).Seats(PropActions.SitAndDrink, (-0.42, 0.1, 0), (0.42, 0.1, 0))
            .Emits((0, 1.1, 0.3), Plumes.Bubbles(Pink)),
        new PropSketch(LZ1_2, (1.8, 1.3, 1.2), LotusSeat).Seats(PropActions.SitAndDrink, (-0.45, 0.2, 0), (0.45, 0.2, 0))
            .Emits((0, 1.2, -0.2), Plumes.Sparkles(Pink)),
    ];

    public static void WallLamp(MeshBuilder m, Finish f)
    {
        // The slab is 0.1 deep about z = -0.2, so its front face is at -0.15, where the glyphs and
        // the torch arms begin. What follows Mirrored in the chain is drawn on both sides, flame
        // included; the slab and glyphs come before it because they are needed once.
        m.Block((0, 0.12, -0.2), (1.1, 1.68, 0.1), f.Paint(Sandstone)).Block((0, 0, -0.2), (1.2, 0.12, 0.16), Sandstone.Shade(0.8f)).Block((0, 1.8, -0.2), (1.26, 0.08, 0.14), Lapis)
            .GlyphBand((0, 0.62, -0.15), 1, Lapis).Mirrored.Rod((0.36, 1.1, -0.15), (0.36, 1.22, 0.15), 0.03, f.Trim)
            .Cone((0.36, 1.18, 0.15), 0.07, 0.1, f.Trim, top: 0.16, sides: 6).At((0.36, 1.27, 0.15), scale: 0.7).Fire(Flame);
        m.At((0, 1.3, -0.14)).WingedSun(f.Level);
        m.When(f.Level >= 2).Glow.Mirrored.Dot((0.36, 1.1, -0.15 + Proud), 0.14, Ember, sides: 6);
        m.When(f.Level >= 3).Mirrored.At((0.36, 0, 0), scale: 0.7).Jar(default, Turquoise);
        m.When(f.Level >= 4).At((0, 0, 0), scale: 0.6).Cobra(Gold);
    }

    /// <summary>A sun with spread wings, flat about the origin, whose wings grow with the level.</summary>
    private static MeshBuilder WingedSun(this MeshBuilder m, int level)
    {
        // Proud lifts the sun and wings off the plane of the origin, so they don't share a surface
        // with what lies behind them.
        m.Glow.Dot((0, 0, Proud), 0.14, Flame, sides: 8);
        // One wing is drawn and mirrored. Its upper tip is at 0.25 + 0.08 * level: 0.33 from the
        // middle at level 1 and 0.57 at level 4. The inner edge stays at 0.12, inside the sun's
        // radius of 0.14, so no gap shows as the wings grow.
        m.Mirrored.Shape((0, 0, Proud), TombGold, (0.12, -0.08), (0.2 + 0.07 * level, -0.04), (0.25 + 0.08 * level, 0.1), (0.12, 0.08));
        // Handing back m, not the end of a chain, keeps Glow and Mirrored from reaching whatever
        // the caller draws next.
        return m;
    }

    public static void AmphoraRack(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Wood);
        m.Mirrored.Block((0.76, 0, 0), (0.08, 1.78, 0.56), wood).Row(2, (0, 0, 0.4)).Block((0.76, 0, 0), (0.1, 1.78, 0.08), DarkWood);
        m.Block((0, 0.05, 0), (1.5, 0.06, 0.56), wood).Block((0, 0.9, 0), (1.5, 0.06, 0.56), wood).Block((0, 1.72, 0), (1.6, 0.08, 0.6), DarkWood);
        // One more amphora comes with each level, filling the lower and upper shelves in turn. At
        // level 4 there are five: three below and two above.
        for (int i = 0; i < 1 + f.Level; i++)
        {
            bool lower = i % 2 == 0;
            // The integer division i / 2 gives the column, and upper jars shift by 0.2 so that
            // they stand between the lower ones. For i = 3 the jar is in column 1 of the upper
            // shelf, at x = 0.42 - 0.45 + 0.2 = 0.17, and leans by 8 degrees. The heights 0.11 and
            // 0.96 are the tops of the shelf boards.
            m.At(((i / 2) * 0.42 - 0.45 + (lower ? 0 : 0.2), lower ? 0.11 : 0.96, 0), roll: lower ? 0 : 8, scale: 1.1)
                .Amphora(default, i % 3 == 1 ? Turquoise : Clay.Shade(1.1f + 0.05f * i));
        }

        m.When(f.Level >= 3).Block((0, 1.8, 0), (1.64, 0.06, 0.62), Lapis).Mirrored.Obelisk((0.72, 1.86, 0.22), 0.3, 0.1, TombGold, Gold);
        m.When(f.Level >= 4).At((0.5, 1.86, 0), scale: 0.8).Bat();
    }

    public static void JuiceBar(MeshBuilder m, Finish f)
    {
        m.StoneCounter((3, 0.95, 0.9), f.Paint(Sandstone), PaleStone, 0x1F8C84);
        m.Cup((0.3, 0.95, 0.2), Orange).Jar((-1.05, 0.95, 0), Clay, 0.26);
        for (int i = 0; i < 1 + f.Level; i++)
        {
            // Fruit runs to the right by 0.14 a piece in a zigzag. At level 4 the fifth is at x =
            // -0.19, still clear of the cup at 0.3.
            m.Ball((-0.75 + i * 0.14, 1.0, 0.1 + i % 2 * 0.06), 0.06, i % 2 == 0 ? Red : 0x8A4A2C, sides: 5);
        }

        // The profile gives radius, then height. At y = 1.25 the bowl is just over 0.2 wide from
        // its axis, so the juice disc of radius 0.2 fills it without poking through the wall.
        m.Lathe((1.05, 0.95, 0), f.Trim, [(0.15, 0), (0.24, 0.14), (0.2, 0.32)], sides: 8).Glow.Disc((1.05, 1.25, 0), 0.2, Orange, sides: 8);
        m.When(f.Level >= 2).Mirrored.Rod((1.45, 0, 0.45), (1.45, 1.8, 0.45), 0.07, Turquoise).At((1.45, 1.8, 0.45)).Lotus(Turquoise);
        m.When(f.Level >= 3).Glow.Row(5, (0.55, 0, 0)).Shape((0, 0.82, 0.46), Flame, (-0.12, 0), (0.12, 0), (0, -0.2));
        m.When(f.Level >= 4).At((0.55, 0.95, -0.2), scale: 0.7).Mummy();
    }

    public static void WaterClock(MeshBuilder m, Finish f)
    {
        Color stone = f.Paint(PaleStone);
        // The last profile point turns inward to 0.33 to form the rim, and the water disc has that
        // same radius, 0.02 below the rim.
        m.Block(default, (0.9, 0.5, 0.7), Sandstone.Shade(0.85f)).Lathe((0, 0.5, 0), stone, [(0.22, 0), (0.35, 0.5), (0.38, 0.55), (0.33, 0.55)], sides: 10)
            .Glow.Disc((0, 1.03, 0), 0.33, 0x3FA0D8, sides: 10);
        // The upper vessel feeds the lower one: the stream leaves the spout's tip and ends at
        // 1.06, just above the water at 1.03. Move either bowl and the stream's ends must move
        // too.
        m.Rod((0, 0.5, -0.3), (0, 1.5, -0.3), 0.05, Sandstone).Lathe((0, 1.25, -0.2), stone, [(0.1, 0), (0.18, 0.28), (0.16, 0.3)], sides: 8)
            .Rod((0, 1.34, -0.04), (0, 1.34, 0.04), 0.02, f.Trim).Glow.Rod((0, 1.32, 0.05), (0, 1.06, 0.05), 0.012, Aqua, sides: 3);
        // The tilt makes the four hour marks follow the flaring side of the lower bowl.
        m.At((0, 0.8, 0.3), pitch: -20).Row(4, (0, 0.08, 0)).Panel((0, -0.12, 0.02), 0.2, 0.02, Kohl);
        m.When(f.Level >= 2).Mirrored.At((0.3, 1.03, 0.1)).Lotus(Pink);
        m.When(f.Level >= 3).Block((0, 1.5, -0.3), (0.46, 0.1, 0.2), Lapis).GlyphBand((0, 0.25, 0.36), 0.7, Lapis);
        m.When(f.Level >= 4).At((0, 1.6, -0.3), scale: 0.7).Cobra(Gold);
    }

    public static void Cubicle(MeshBuilder m, Finish f)
    {
        Color wall = f.Paint(Sandstone);
        // The back wall is drawn before Mirrored because it spans the full width; only the side
        // walls need a copy.
        m.Block((0, 0, -0.61), (1.4, 1.7, 0.08), wall).Mirrored.Block((0.66, 0, -0.17), (0.08, 1.05, 0.8), wall.Shade(1.1f));
        m.GlyphBand((0, 1.3, -0.57), 1.1, Lapis);
        // Gold waits for level 4, while the second colour changes at level 2. The paper roll is
        // placed from the toilet's moved origin, so its z is 0.15 - 0.1 = 0.05 in the prop.
        m.At((0, 0, 0.15)).Toilet(f.Level >= 4 ? Gold : PaleStone, f.Level >= 2 ? Lapis : DarkWood, Turquoise)
            .At((0.52, 0.75, -0.1), yaw: 90).Drum(default, 0.1, 0.18, Linen);
        m.When(f.Level >= 2).Tile((0, 0.065, 0.48), 0.8, 0.3, Ochre);
        m.When(f.Level >= 3).At((-0.5, 1.05, -0.2), scale: 0.7).Jar(default, Turquoise);
    }

    public static void Washbasin(MeshBuilder m, Finish f)
    {
        m.Basin(f.Paint(PaleStone), f.Trim, Turquoise).Block((0, 1.82, -0.31), (0.86, 0.08, 0.1), Lapis);
        m.When(f.Level >= 2).Amphora((0.36, 0.92, -0.1), Clay);
        m.When(f.Level >= 3).Glow.Mirrored.Ball((0.3, 1.9, -0.28), 0.07, Flame, sides: 4);
        m.When(f.Level >= 4).Ankh((0.18, 1.42, -0.26), 0.5, TombGold);
    }

    public static void TableForTwo(MeshBuilder m, Finish f)
    {
        m.Lathe(default, Sandstone, [(0.28, 0), (0.12, 0.12), (0.1, 0.64), (0.2, 0.72)], sides: 8)
            .Cylinder((0, 0.72, 0), 0.5, 0.08, f.Paint(PaleStone), sides: 12).Cup((0.24, 0.8, 0.16), Clay);
        m.Mirrored.At((0.9, 0, 0), yaw: 270).Stool(f.Paint(Lapis), f.Trim);
        // The band has radius 0.52 against the top's 0.5, so it wraps the edge instead of hiding
        // inside it.
        m.When(f.Level >= 2).Lathe(default, Turquoise, [(0.52, 0.74), (0.52, 0.8)], sides: 12).Cup((-0.24, 0.8, -0.12), Orange);
        m.When(f.Level >= 3).Ball((-0.05, 0.86, 0.1), 0.08, 0x8A4A2C, sides: 5).At((0.05, 0.8, -0.2)).Lotus(Pink);
        m.When(f.Level >= 4).At((-0.1, 0.8, 0.2), scale: 0.8).Candles();
    }

    public static void Loveseat(MeshBuilder m, Finish f)
    {
        Color cloth = f.Paint(Ochre);
        m.Corners.Paw((0.8, 0, 0.32), f.Trim);
        m.Block((0, 0.3, 0), (1.7, 0.16, 0.8), DarkWood).Block((0, 0.46, 0.05), (1.6, 0.14, 0.7), cloth, round: 0.05)
            .Block((0, 0.3, -0.36), (1.7, 0.8, 0.1), DarkWood).Block((0, 0.62, -0.28), (1.5, 0.4, 0.08), cloth.Shade(0.9f), round: 0.03);
        // The arm snakes are there at every level; level 3 only turns them to gold.
        m.Mirrored.At((0.82, 0.46, 0.1), scale: 0.9).Cobra(f.Level >= 3 ? Gold : Turquoise);
        m.When(f.Level >= 2).Mirrored.At((0.42, 0.7, -0.16), pitch: -15).Box(default, (0.36, 0.3, 0.12), Turquoise, round: 0.05);
        m.When(f.Level >= 3).GlyphBand((0, 0.38, 0.41), 1.2, Lapis);
        m.When(f.Level >= 4).KingsFace((0, 1.3, -0.35), 0.4);
    }

    public static void LotusSeat(MeshBuilder m, Finish f)
    {
        Color petal = f.Paint(Pink);
        // Each profile ends at radius 0, which closes the top. The second drum starts at 0.42,
        // where the first stops, and makes a seat at 0.54.
        m.Lathe(default, Frond, [(0.5, 0), (0.62, 0.2), (0.66, 0.42), (0, 0.42)], sides: 10)
            .Lathe((0, 0.42, 0), PaleStone, [(0.66, 0), (0.6, 0.12), (0, 0.12)], sides: 10);
        // Eight petals stand 45 degrees apart. At radius 0.6 each has about 0.47 of the ring to
        // itself but is 0.52 wide at the base, so neighbours overlap and leave no gaps.
        m.Around(8).At((0, 0.3, 0.6), pitch: -25).Shape(default, petal.Shade(1.2f), (-0.26, 0), (0.26, 0), (0.18, 0.4), (0, 0.56), (-0.18, 0.4));
        m.Rod((0, 0.5, -0.1), (0, 1.1, -0.1), 0.06, Frond).At((0, 1.1, -0.1), scale: 1.6).Lotus(petal);
        m.When(f.Level >= 2).Around(4).At((0, 0.54, 0.45), yaw: 45).Ball(default, (0.14, 0.06, 0.14), Turquoise, sides: 6);
        m.When(f.Level >= 3).Glow.Around(5).Ball((0, 0.06, 0.78), 0.06, Flame, sides: 4);
        m.When(f.Level >= 4).At((0, 1.2, -0.1), scale: 0.6).Ghost();
    }
}
