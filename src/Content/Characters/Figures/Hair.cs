/*
 * Makes the accessories of head and face, each a drawing routine that OnHead ties to the head.
 * Hair that covers the crown starts with Cap, which hands back the builder it was given, so that
 * locks can be chained on. Details of the face go through Pens.OnFace, which moves the pen to a
 * spot on the head's surface. Hats sends its drawings through OnHead too.
 */
namespace HauntedPark.Content.Characters;

/// <summary>Hair styles, beards and what else is worn on the face.</summary>
internal static class Hair
{
    public static Accessory Short(Color color) => OnHead(m => Cap(m, color));

    public static Accessory Quiff(Color color) => OnHead(m => Cap(m, color).Ball((0.08, 0.36, 0.2), (0.26, 0.14, 0.2), color, 6));

    /// <summary>
    /// Fan turns the pen about the head's centre before the spike is drawn, so the five spikes
    /// point outwards, 26 degrees apart. Their bases at 0.38 are sunk in the head, whose radius is
    /// 0.42.
    /// </summary>
    public static Accessory Spiky(Color color) => OnHead(m =>
        Cap(m, color).Fan(5, 26).Turned(pitch: 8).Lathe((0, 0.38, 0), color, [(0.14, 0), (0, 0.26)], 4));

    public static Accessory Curly(Color color) => OnHead(m => Cap(m, color).Fan(4, 46).Ball((0, 0.4, -0.02), 0.21, color, 5));

    public static Accessory Bob(Color color) => OnHead(m => Cap(m, color).Ball((0, -0.08, -0.13), (0.49, 0.38, 0.38), color, 8));

    public static Accessory Long(Color color) => OnHead(m => Cap(m, color).Ball((0, -0.22, -0.2), (0.46, 0.55, 0.3), color, 8));

    public static Accessory Ponytail(Color color) => OnHead(m =>
        Cap(m, color).At((0, 0.02, -0.55), pitch: 18).Ball(default, (0.15, 0.33, 0.15), color, 6));

    public static Accessory Pigtails(Color color) => OnHead(m =>
        Cap(m, color).Mirrored.At((0.5, -0.05, -0.1), roll: 18).Ball(default, (0.14, 0.27, 0.14), color, 5));

    public static Accessory Bun(Color color) => OnHead(m => Cap(m, color).Ball((0, 0.47, -0.16), 0.19, color, 6));

    public static Accessory Balding(Color color) => OnHead(m => m.Ball((0, -0.02, -0.14), (0.48, 0.2, 0.35), color, 8));

    public static Accessory Beard(Color color) => OnHead(m => m.Ball((0, -0.31, 0.2), (0.27, 0.2, 0.22), color, 6));

    public static Accessory Moustache(Color color) => OnHead(m =>
        m.OnFace(0, -15, 0.015).Mirrored.Shape(default, color, (0, 0.03), (0.08, 0.035), (0.18, -0.04), (0, -0.025)));

    /// <summary>
    /// Mirrored comes before OnFace, so the 21 degrees to the side are mirrored too and each eye
    /// gets a rim.
    /// </summary>
    public static Accessory Glasses(Color rim) => OnHead(m =>
        m.Mirrored.OnFace(21, -2, 0.01).Turned(pitch: 90).Lathe(default, rim, [(0.145, 0), (0.11, 0.005)], 8));

    public static Accessory Shades(Color lens) => OnHead(m =>
        m.Mirrored.OnFace(19, -1, 0.02).Shape(default, lens, (-0.15, 0.08), (0.14, 0.09), (0.11, -0.08), (-0.08, -0.08)));

    public static Accessory RedNose() => OnHead(m => m.OnFace(0, -10).Ball(default, 0.08, Palette.Scarlet, 5));

    public static Accessory Mask(Color color) => OnHead(m => m.Ball((0, -0.19, 0.22), (0.28, 0.15, 0.21), color, 6));

    public static Accessory Fangs() => OnHead(m =>
        m.Mirrored.OnFace(6, -25, 0.008).Shape(default, Palette.White, (-0.02, 0.02), (0.02, 0.02), (0, -0.06)));

    public static Accessory OnHead(Action<MeshBuilder> draw) => new(BodyPart.Head, draw);

    // Pushed back, so that the face shows from above.
    private static MeshBuilder Cap(MeshBuilder m, Color color)
    {
        // The profile is in pairs of radius and height. Its lowest ring lies 0.40 from the centre,
        // inside the head's 0.42, so the edge is sunk; the other points lie 0.47 to 0.48 out.
        // Returning m, not the result of Turned, keeps the tilt from the locks that follow.
        m.Turned(pitch: -43).Lathe(default, color, [(0.38, -0.13), (0.465, -0.08), (0.43, 0.21), (0.27, 0.4), (0, 0.47)], 10);
        return m;
    }
}
