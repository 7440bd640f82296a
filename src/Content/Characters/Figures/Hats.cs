/*
 * Makes the accessories that sit on the crown, again as drawing routines tied to the head. Hat
 * wraps a routine so that it starts from a pen tilted back and raised, and the hats' numbers are
 * measured from there. Headphones and Goggles go straight to Hair.OnHead, because ears and face
 * are found in the head's own frame.
 */
namespace HauntedPark.Content.Characters;

/// <summary>What is worn on top of the head.</summary>
internal static class Hats
{
    public static Accessory Cap(Color color, bool backwards = false) => Hat(m => m.Turned(backwards ? 180 : 0)
        .Dome((0, -0.06, 0), (0.45, 0.33, 0.45), color, 8)
        .Box((0, -0.03, 0.5), (0.46, 0.04, 0.3), color.Shade(0.8f)));

    public static Accessory Beanie(Color color, Color bobble) => Hat(m =>
        m.Dome((0, -0.07, 0), (0.46, 0.38, 0.46), color, 8).Ball((0, 0.35, 0), 0.11, bobble, 5));

    /// <summary>
    /// The brim's inner edge, 0.3, lies inside the head, which has a radius of about 0.34 at that
    /// height, so no gap shows. The crown starts at 0.12, where the band ends, so height must stay
    /// above that.
    /// </summary>
    public static Accessory Brimmed(Color color, Color band, double brim = 0.58, double height = 0.28) => Hat(m => m
        .Lathe(default, color, [(0.3, -0.02), (brim, -0.03), (0.36, 0.04)], 8)
        .Lathe(default, band, [(0.38, 0.02), (0.37, 0.12)], 8)
        .Lathe(default, color, [(0.37, 0.12), (0.34, height), (0, height + 0.03)], 8));

    public static Accessory TopHat(Color color, Color band) => Brimmed(color, band, brim: 0.52, height: 0.52);

    public static Accessory Helmet(Color color) => Hat(m => m
        .Lathe(default, color, [(0.58, -0.1), (0.45, -0.02), (0.36, 0.22), (0, 0.34)], 8)
        .At((0, 0.1, 0.41), pitch: -20).Dot(default, 0.1, Palette.Gold, 5));

    public static Accessory Beret(Color color) =>
        Hat(m => m.At((0.06, 0.14, 0), roll: -14).Ball(default, (0.47, 0.15, 0.45), color, 8));

    public static Accessory PartyHat(Color color) => Hat(m =>
        m.At((0.1, 0.14, 0), roll: -14).Lathe(default, color, [(0.2, 0), (0, 0.46)], 6)
            .Ball((0, 0.46, 0), 0.07, Palette.White, 4));

    public static Accessory Headband(Color color) =>
        Hat(m => m.Lathe((0, -0.1, 0), color, [(0.475, 0), (0.43, 0.12), (0.3, 0.12)], 10));

    public static Accessory Bow(Color color) => Hat(m =>
        m.At((0.16, 0.24, 0.1), roll: -20).Mirrored.Extrude(default, 0.08, color, (0, 0), (0.2, -0.1), (0.2, 0.13)));

    public static Accessory Mortarboard(Color color) => Hat(m =>
        m.Lathe(default, color, [(0.38, 0), (0.36, 0.22)], 8).Turned(45).Box((0, 0.24, 0), (0.8, 0.05, 0.8), color)
            .Box((0.4, 0.12, 0.4), (0.05, 0.24, 0.05), Palette.Gold));

    public static Accessory Crown() => Hat(m => m.Lathe((0, 0.12, 0), Palette.Gold, [(0.26, 0), (0.28, 0.14), (0, 0.14)], 6)
        .Around(5).Lathe((0, 0.25, 0.21), Palette.Gold, [(0.08, 0), (0, 0.16)], 4));

    /// <summary>
    /// Scaled follows At, so it stretches the dot in place, to 0.05 by 0.18, on the front of an ear
    /// that is 0.06 deep from its middle.
    /// </summary>
    public static Accessory BunnyEars(Color color) => Hat(m => m.Mirrored.At((0.19, 0.45, 0), roll: -10)
        .Ball(default, (0.11, 0.34, 0.06), color, 5).At((0, 0, 0.06)).Scaled((1, 3.6, 1)).Dot(default, 0.05, Palette.Blush, 6));

    public static Accessory Headphones(Color color) => Hair.OnHead(m =>
    {
        // The band below starts from m again, so that it does not inherit Mirrored from the pads.
        m.Mirrored.Ball((0.45, 0, 0), (0.1, 0.17, 0.17), color, 5);
        m.Fan(3, 52).Box((0, 0.48, 0), (0.48, 0.05, 0.1), color);
    });

    public static Accessory Goggles(Color lens) => Hair.OnHead(m =>
        m.Mirrored.OnFace(20, 38, 0.05).Drum(default, 0.13, 0.1, Palette.Slate, 6).Glow.Dot((0, 0, 0.055), 0.09, lens, 6));

    /// <summary>
    /// At follows Turned, so the 0.26 is measured along the tilted axis. The head's radius there is
    /// about 0.33, and a rim at this height must be wider to go round it.
    /// </summary>
    private static Accessory Hat(Action<MeshBuilder> draw) => Hair.OnHead(m => draw(m.Turned(pitch: -20).At((0, 0.26, 0))));
}
