/*
 * Holds the shared colours that shapes, lights and plumes take by name, so a change here recolours
 * whatever uses that name. Most are written as hex numbers, which convert to Color.
 */
namespace HauntedPark.Content.Props;

/// <summary>The colours that props share.</summary>
public static class Palette
{
    public static readonly Color White = 0xF4F6FA;
    public static readonly Color Bone = 0xF6EBD9;
    /// <summary>
    /// Counts as warm in Finish.Paint, as its red exceeds its blue by 68 / 255, about 0.27. A shift
    /// below 0.2 would make it take on the cool hues instead.
    /// </summary>
    public static readonly Color Cream = 0xF8DFB4;
    public static readonly Color Chrome = 0xC5CEDD;
    public static readonly Color Steel = 0x7F9AB8;
    public static readonly Color Slate = 0x4D5678;
    public static readonly Color Ink = 0x221C38;
    /// <summary>
    /// Chrome, Brass and Gold are the steps of Finish.Trim, so they should stay easy to tell apart.
    /// </summary>
    public static readonly Color Brass = 0xD9A057;
    public static readonly Color Gold = 0xFFC83A;
    public static readonly Color Wood = 0xB9784A;
    public static readonly Color DarkWood = 0x74452F;
    public static readonly Color Stone = 0x9A94B4;
    public static readonly Color Red = 0xE2485E;
    public static readonly Color Orange = 0xF88C21;
    public static readonly Color Yellow = 0xFFDD55;
    public static readonly Color Leaf = 0x3FAE5F;
    public static readonly Color Mint = 0x9FDCC8;
    public static readonly Color Teal = 0x35B0AB;
    public static readonly Color Blue = 0x4A8BE8;
    public static readonly Color Purple = 0x7A4FD0;
    public static readonly Color Plum = 0x4A2C82;
    public static readonly Color Pink = 0xF58BB8;
    public static readonly Color Zombie = 0x8FCB78;

    // For what glows.
    public static readonly Color Ooze = 0x8CFF70;
    public static readonly Color Flame = 0xFFD25E;
    public static readonly Color Ember = 0xFF7A3C;
    public static readonly Color Glare = 0xFF4D62;
    public static readonly Color Aqua = 0x62F2E0;
    public static readonly Color Spirit = 0xDDF3FF;
    public static readonly Color Violet = 0xC58BFF;

    /// <summary>
    /// Built from parts because it needs an opacity, 0.3, which the six hex digits above do not
    /// carry.
    /// </summary>
    public static readonly Color Pane = new(0.75f, 0.93f, 1, 0.3f);
}
