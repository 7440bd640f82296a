/*
 * Supplies the equipment store's two props as sketches, to be drawn later with a builder and a
 * finish. The rack is a dressed prop that leaves out one ball when the finish is a scare, while
 * the bench adds pieces as the level rises and has a ball that moves on its own. Heights are
 * worked out by hand from the shelf, bench and mats beneath, so moving one of those means moving
 * what rests on it.
 */
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School.Wings;

/// <summary>The equipment store, where lost balls go and do not come back.</summary>
internal static class StoreroomProps
{
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(QCJ_FW_3, (2, 1.9, 0.7), EquipmentRack).Top((0, 1.9, 0), 1.9, 0.3).Front((0.5, 1, 0.33)).Lair((-0.4, 0.67, 0.05))
            .DressingScale(0.9).Dressed(Aura.Cobwebs, Fright.Jaws, Riddle.Padlock),
        new PropSketch(CDZ_3, (2.4, 1.2, 0.9), GymBench).ScarerPost().Moves((0.45, 0.42, 0.1), Motion.Bob, Basketball),
    ];

    public static void EquipmentRack(MeshBuilder m, Finish f)
    {
        m.Shelves((2, 1.9, 0.6), 3, f.Paint(Steel));
        m.Row(2, (0.8, 0, 0)).SportsBall((0, 0.28, 0.02), 0.22, Orange, Ink);
        // The ball rests on the middle shelf: 0.84 less its radius of 0.17 is 0.67, the height of
        // the Lair in All.
        m.Cone((0.62, 0.66, 0.02), 0.14, 0.36, Orange, sides: 6).Ball((0.15, 0.84, 0), 0.17, White, sides: 7);

        // A fright has pushed a football off the left of the middle shelf.
        m.When(!f.IsScare).Ball((-0.45, 0.84, 0), 0.17, White, sides: 7);
        m.Ring((-0.5, 1.31, 0), 0.17, 0.09, Red, sides: 5);
        // The hoop belongs to the tilted pen of its handle, so both lean together. Its lower edge,
        // 0.4 - 0.14 = 0.26, just meets the handle's end at 0.25.
        m.At((0.45, 1.27, 0), roll: 12).Rod(default, (0, 0.25, 0), 0.025, Ink, sides: 4)
            .At((0, 0.4, 0), pitch: 90).Ring(default, 0.14, 0.03, Blue, sides: 5);
    }

    public static void GymBench(MeshBuilder m, Finish f)
    {
        Color wood = f.Paint(Oak);
        m.Block((0, 0.36, 0.1), (2.4, 0.07, 0.32), wood).Block((0, 0.12, 0.1), (2.1, 0.06, 0.1), wood.Shade(0.8f))
            .Mirrored.Block((1, 0, 0.1), (0.08, 0.36, 0.34), f.Trim);
        // Row spreads its copies about the given place, so the mats start at 0, 0.13 and 0.26.
        // Each is 0.12 thick, which leaves thin gaps and a top at 0.38, where the candles of level
        // 4 stand.
        m.Row(3, (0, 0.13, 0)).Block((-0.55, 0.13, -0.22), (1.1, 0.12, 0.44), f.Paint(Blue).Shade(1.1f), round: 0.04);
        // The cones stand on the bench's top, 0.36 + 0.07 = 0.43. Pieces from lower levels stay as
        // later ones are added.
        m.When(f.Level >= 2).Row(2, (0.25, 0, 0)).Cone((0.85, 0.43, 0.1), 0.1, 0.26, Orange, sides: 6);
        m.When(f.Level >= 3).At((0.55, 0, -0.3), roll: 8).Ring((0, 0.5, 0), 0.45, 0.04, Pink, sides: 12);
        m.When(f.Level >= 4).At((-0.6, 0.38, -0.22)).Candles();
        m.When(f.Level >= 4).Mirrored.Rod((1.15, 0, -0.38), (1.15, 1.2, -0.38), 0.035, Gold, sides: 5);
        m.When(f.Level >= 4).Row(5, (0.46, 0, 0)).Shape((0, 1.18, -0.38), Trinkets.Motley(1), (-0.16, 0), (0.16, 0), (0, -0.24));
    }

    /// <summary>Bounces on the bench with nobody to dribble it.</summary>
    public static void Basketball(MeshBuilder m, Finish f) => m.SportsBall((0, 0.2, 0), 0.2, f.Paint(Orange), Ink);
}
