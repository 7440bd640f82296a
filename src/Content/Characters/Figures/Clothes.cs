/*
 * Makes accessories for the body, arms and hand. Each method only pairs a BodyPart with a draw
 * action; Figure.Wear later runs that action on a builder placed at the part's origin. The sizes
 * are fitted to the trunk in Figure, whose radius is 0.3 with the depth scaled by 0.8, so its
 * front and back lie at 0.24. Flat pieces on the chest are layered by the OnChest offset, from the
 * tie at 0.006 to the bow tie at 0.012.
 */
namespace HauntedPark.Content.Characters;

/// <summary>What is worn on the body or carried in the hand.</summary>
internal static class Clothes
{
    public static Accessory Skirt(Color color) => Coat(color, length: 0.24, flare: 0.44);

    /// <summary>The part of a coat or a dress that hangs below the hips.</summary>
    public static Accessory Coat(Color color, double length = 0.28, double flare = 0.37) => OnTrunk(m =>
        m.Scaled((1, 1, 0.85)).Lathe(default, color, [(0, -length), (flare, -length), (0.305, 0.1)], 8));

    /// <summary>
    /// The band has the trunk's depth scale and eight sides but a radius of 0.31, so it stands 0.01
    /// clear all round. It is 0.1 high, and the trunk narrows above 0.42, so it fits closely up to
    /// a height of 0.32.
    /// </summary>
    public static Accessory Stripe(Color color, double height = 0.2) => OnTrunk(m =>
        m.Scaled((1, 1, 0.8)).Lathe((0, height, 0), color, [(0.31, 0), (0.31, 0.1)], 8));

    public static Accessory Belt(Color color) => Stripe(color, height: 0);

    public static Accessory Scarf(Color color) => OnTrunk(m =>
        m.Lathe((0, 0.48, 0), color, [(0.26, 0), (0.3, 0.07), (0.2, 0.16)], 8).Box((0.1, 0.36, 0.24), (0.12, 0.3, 0.05), color));

    /// <summary>The shirt that shows in an open jacket.</summary>
    public static Accessory Shirt(Color color) => OnTrunk(m => m.OnChest().Panel((0, 0.21, 0), 0.17, 0.46, color));

    public static Accessory Tie(Color color) => OnTrunk(m =>
        m.OnChest(0.006).Shape(default, color, (-0.03, 0.46), (-0.055, 0.17), (0, 0.09), (0.055, 0.17), (0.03, 0.46)));

    /// <summary>
    /// The inner corner is at x = -0.02, past the middle, so the two mirrored halves overlap there
    /// as a knot.
    /// </summary>
    public static Accessory BowTie(Color color) => OnTrunk(m =>
        m.OnChest(0.012).Mirrored.Shape((0, 0.41, 0), color, (-0.02, 0), (0.13, -0.07), (0.13, 0.07)));

    public static Accessory Badge(Color color) => OnTrunk(m => m.OnChest(0.008).Dot((0, 0.25, 0), 0.1, color, 6));

    public static Accessory Cross(Color color) => OnTrunk(m =>
        m.OnChest(0.008).Panel((0, 0.25, 0), 0.22, 0.07, color).Panel((0, 0.25, 0), 0.07, 0.22, color));

    /// <summary>
    /// The bib spans y from 0.11 to 0.41 and the lower part from -0.2 to 0.16, an overlap of 0.05
    /// that hides the seam.
    /// </summary>
    public static Accessory Apron(Color color) => OnTrunk(m =>
        m.Box((0, 0.26, 0.22), (0.28, 0.3, 0.04), color).Box((0, -0.02, 0.22), (0.42, 0.36, 0.07), color));

    /// <summary>
    /// Tilting a ring narrows it from side to side, so it is widened first: 0.31 × 1.22 = 0.378,
    /// and cos 32° brings that back to about 0.32, just outside the trunk's 0.3.
    /// </summary>
    public static Accessory Sash(Color color) => OnTrunk(m =>
        m.At((0, 0.24, 0), roll: 32).Scaled((1.22, 1, 0.83)).Lathe(default, color, [(0.31, -0.06), (0.31, 0.06)], 8));

    public static Accessory Backpack(Color color) => OnTrunk(m => m.Box((0, 0.28, -0.34), (0.46, 0.5, 0.26), color, round: 0.07));

    public static Accessory Satchel(Color color) => OnTrunk(m => m.Box((-0.3, -0.02, 0.12), (0.14, 0.26, 0.3), color));

    public static Accessory Cape(Color color, Color collar) => OnTrunk(m =>
    {
        // The origin is the shoulder edge and the cloth hangs 0.95 below it. A positive pitch
        // swings the hem backwards, clear of the legs.
        m.At((0, 0.56, -0.2), pitch: 14).Extrude(default, 0.04, color, (-0.28, 0), (-0.5, -0.95), (0.5, -0.95), (0.28, 0));
        // The collar points upwards from its origin, so here a negative pitch leans it back, away
        // from the head.
        m.At((0, 0.52, -0.24), pitch: -28).Extrude(default, 0.03, collar, (-0.25, 0), (0.25, 0), (0.55, 0.42), (-0.55, 0.42));
    });

    public static Accessory Camera() => OnTrunk(m =>
        m.Box((0, 0.24, 0.29), (0.3, 0.19, 0.12), Palette.Ink).Dot((0, 0.24, 0.355), 0.07, 0x8FD8FF, 6));

    /// <summary>
    /// The ball has the same centre as the hand but a radius of 0.16 against 0.1, so it hides the
    /// skin completely.
    /// </summary>
    public static Accessory Gloves(Color color) => new(BodyPart.Arms, m => m.Ball((0, -Rig.ArmLength, 0), 0.16, color, 5));

    public static Accessory Cane(Color color) => new(BodyPart.Hand, m => m.Rod((0, 0.08, 0.06), (0, -0.58, 0.16), 0.03, color));

    /// <summary>
    /// Scaling comes after the stick, so it shapes only the bristles. It also scales their
    /// position: 0.05 × 0.8 = 0.04, which lines them up with the stick's z.
    /// </summary>
    public static Accessory Broom() => new(BodyPart.Hand, m => m.Turned(pitch: -18)
        .Rod((0, 0.55, 0.04), (0, -0.42, 0.04), 0.03, Palette.Leather)
        .Scaled((1.5, 1, 0.8)).Cone((0, -0.7, 0.05), 0.17, 0.32, Palette.Blond, top: 0.05, sides: 6));

    public static Accessory OnTrunk(Action<MeshBuilder> draw) => new(BodyPart.Trunk, draw);
}
