namespace HauntedPark.Content.Props.School;

/// <summary>The colours of the school, so that its props match the walls and floors that they stand on.</summary>
internal static class SchoolPalette
{
    /// <summary>Old varnished school wood.</summary>
    public static readonly Color Oak = 0xA8774C;

    public static readonly Color Chalk = 0xEFF2E6;
    public static readonly Color Chalkboard = 0x2F5D4A;

    /// <summary>The green of school paintwork and of its crest.</summary>
    public static readonly Color SchoolGreen = 0x4F8C6A;

    public static readonly Color Brick = 0xB95F55;
    public static readonly Color Navy = 0x44589A;
    public static readonly Color Mustard = 0xE0B040;
    public static readonly Color Cork = 0xC99A62;
    public static readonly Color Banner = 0xC8283E;
    public static readonly Color Lacquer = 0x2A2036;
    public static readonly Color Concrete = 0x8C94A8;
    public static readonly Color Tube = 0x5A6480;
    public static readonly Color Leather = 0x8A4A32;
    public static readonly Color Tiling = 0xCFE6EA;
}
