namespace HauntedPark.Content.Props.School;

/// <summary>The colours of the school's classrooms, so that their props match the walls and floors that they stand on.</summary>
internal static class ClassroomPalette
{
    public static readonly Color Oak = 0xA8774C;
    public static readonly Color Chalk = 0xEFF2E6;
    public static readonly Color Cork = 0xC99A62;
    public static readonly Color Banner = 0xC8283E;
    public static readonly Color Lacquer = 0x2A2036;
    public static readonly Color Concrete = 0x8C94A8;
    public static readonly Color Tube = 0x5A6480;
}
