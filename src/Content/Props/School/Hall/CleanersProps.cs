/*
 * Draws the fittings of the caretaker's store and washroom, and lists them with what people can do
 * at them. All links an asset key and a size to a drawing method and adds seats, standing uses, a
 * staff post, plumes or movement. The drawing methods read Level from the Finish and not IsScare:
 * a plain prop is always drawn, and the checks for levels 2, 3 and 4 add to it without taking
 * anything away. The broom is a mesh of its own, drawn about its foot, since All swings it apart
 * from the cart.
 */
using HauntedPark.Content.Effects;
using static HauntedPark.Content.Props.Palette;
using static HauntedPark.Content.Props.School.SchoolPalette;

namespace HauntedPark.Content.Props.School;

/// <summary>The caretaker's store, and the toilet and basin that its staff keep clean.</summary>
internal static class CleanersProps
{
    /// <summary>
    /// A Moves call with only a motion names no separate part, as for the cubicle, whereas the
    /// cart's also gives a pivot and the method that draws the broom.
    /// </summary>
    public static IEnumerable<PropSketch> All =>
    [
        new PropSketch(MT_3, (1.4, 1.7, 1.3), Cubicle).Seats(PropActions.SitOnToilet, (0, 0.15, 0)).Moves(Motion.Throb),
        new PropSketch(XSC_3, (1.1, 1.8, 0.7), Washbasin).UsedStanding(PropActions.WashHands, PropActions.Stretch)
            .Emits((0, 1, 0.1), Plumes.Bubbles(Spirit)),
        new PropSketch(QJC_3, (1.4, 1.3, 0.8), CaretakersCart).StaffPost().Moves((0.5, 0.1, -0.2), Motion.Swing, Broom),
        new PropSketch(QJWP_3, (1.6, 1.7, 0.6), SuppliesShelf),
    ];

    public static void Cubicle(MeshBuilder m, Finish f)
    {
        Color wall = f.Paint(Teal);
        // The wall's front is at z -0.61 + 0.04 = -0.57. Tiles of 0.31 by 0.36 set 0.35 and 0.4
        // apart leave lines of 0.04 both ways.
        m.Block((0, 0, -0.61), (1.4, 1.7, 0.08), White).Row(4, (0.35, 0, 0)).Row(4, (0, 0.4, 0)).Panel((0, 0.85, -0.57 + Proud), 0.31, 0.36, 0xD8EEF0);
        m.Mirrored.Block((0.66, 0, -0.17), (0.08, 1.3, 0.8), wall);
        m.At((0, 0, 0.15)).Toilet(White, f.Level >= 2 ? Oak : White, Blue);
        m.Block((0, 1.45, -0.5), (0.5, 0.22, 0.14), White).Rod((0.2, 1.45, -0.42), (0.2, 1.05, -0.4), 0.008, f.Trim).Ball((0.2, 1.03, -0.4), 0.03, Ink);
        m.When(f.Level >= 2).At((0.5, 0.75, -0.1), yaw: 90).Drum(default, 0.1, 0.18, White);
        m.When(f.Level >= 3).Glow.Shape((-0.3, 1.3, -0.56), Pink, Polygons.Symmetric((0, -0.1), (0.1, 0.02), (0.06, 0.08), (0, 0.05)));
        m.When(f.Level >= 4).At((-0.4, 0, 0.35), scale: 0.8).Hand(Zombie);
    }

    public static void Washbasin(MeshBuilder m, Finish f)
    {
        m.Basin(f.Paint(White), f.Trim, Blue).Block((-0.47, 0.9, -0.2), (0.14, 0.36, 0.14), SchoolGreen).Panel((-0.47, 0.95, -0.13 + Proud), 0.1, 0.1, White);
        m.Crest((0.3, 1.62, -0.27 + Proud), 0.2);
        m.When(f.Level >= 2).Bottle((0.36, 0.92, -0.1), Pink).Cylinder((0.18, 0.92, 0.1), 0.07, 0.06, Yellow, sides: 5);
        m.When(f.Level >= 3).Glow.Row(3, (0.28, 0, 0)).Ball((0, 1.82, -0.26), 0.07, Flame, sides: 4);
        m.When(f.Level >= 4).Glow.SkullSign((-0.08, 1.38, -0.265), 0.34, Spirit, Blue);
    }

    public static void CaretakersCart(MeshBuilder m, Finish f)
    {
        // The bucket stands on the deck at 0.14 + 0.08 = 0.22 and its rim is at 0.68; the water
        // disc at 0.64 therefore lies just inside it.
        m.Castors(1.1, 0.6).Block((0, 0.14, 0), (1.4, 0.08, 0.76), Slate)
            .Lathe((-0.3, 0.22, 0.05), f.Paint(Yellow), [(0.26, 0), (0.32, 0.46), (0.28, 0.46)], sides: 8).Disc((-0.3, 0.64, 0.05), 0.3, 0x8FB8C8, sides: 8)
            .Block((-0.3, 0.66, -0.2), (0.44, 0.24, 0.1), Slate).Pipe(0.03, f.Trim, (-0.62, 0.66, -0.2), (-0.62, 1.1, -0.25), (-0.62, 1.15, -0.1));
        m.Ball((0.25, 0.62, 0.05), (0.28, 0.4, 0.26), Ink, sides: 6).Cone((0.25, 0.98, 0.05), 0.05, 0.12, Ink, top: 0.08, sides: 4);
        m.When(f.Level >= 2).Bottle((-0.05, 0.22, 0.3), Teal);
        m.When(f.Level >= 3).Rod((0.3, 0.22, 0.32), (0.3, 0.42, 0.34), 0.02, Red).Box((0.3, 0.45, 0.34), (0.2, 0.04, 0.06), Red);
        m.When(f.Level >= 4).At((0.25, 1.0, 0.05), scale: 0.7).Ghost();
    }

    /// <summary>A broom that sweeps to and fro on its own.</summary>
    public static void Broom(MeshBuilder m, Finish f) =>
        m.Rod((0, 0.18, 0), (0, 1.15, 0), 0.03, Wood, sides: 5).Block(default, (0.36, 0.18, 0.08), Mustard).Block((0, 0.16, 0), (0.3, 0.05, 0.1), DarkWood)
            .Eyes((0, 1.02, 0), 0.06, Ink, Ink);

    public static void SuppliesShelf(MeshBuilder m, Finish f)
    {
        // Stock grows with the level: 2 + Level bottles and 1 + Level rolls, so level 1 gives
        // three and two. At level 4 the five rolls, 0.27 apart and 0.22 wide, span 1.3 of the
        // shelf's 1.6.
        m.Shelves((1.6, 1.7, 0.6), 3, f.Paint(Oak)).Bottles((0, 1.16, 0.12), 2 + f.Level, 0.23, 1)
            .Lathe((-0.45, 0.06, 0.05), SchoolGreen, [(0.16, 0), (0.2, 0.32), (0.17, 0.32)], sides: 7).Block((0.3, 0.06, 0.05), (0.56, 0.34, 0.4), Wood)
            .Row(1 + f.Level, (0.27, 0, 0)).Cylinder((0, 0.61, 0.12), 0.11, 0.22, White, sides: 6);
        // The box stands on top of the shelves at 1.7, and the crest is at its middle, 1.7 + 0.14
        // = 1.84, on its front at z 0.2.
        m.When(f.Level >= 2).Block((-0.4, 1.7, 0), (0.5, 0.28, 0.4), Yellow).Crest((-0.4, 1.84, 0.2), 0.16);
        m.When(f.Level >= 3).Rod((0.86, 0.3, 0.3), (0.84, 1.8, 0.1), 0.03, Wood).Block((0.86, 0, 0.3), (0.3, 0.24, 0.06), Mustard);
        m.When(f.Level >= 4).At((0.35, 1.7, 0)).Spiderling();
    }
}
