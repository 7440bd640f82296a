namespace HauntedPark.Content.Props.Tomb;

/// <summary>The colours of the tomb's stone, cloth and paint, so that its props match the walls and carvings they stand among.</summary>
internal static class TombPalette
{
    public static readonly Color Sandstone = 0xD9B074;
    public static readonly Color PaleStone = 0xE9D3A2;
    public static readonly Color Basalt = 0x4A4562;
    public static readonly Color Cedar = 0x9A5A34;
    public static readonly Color Clay = 0xB8683E;
    public static readonly Color Linen = 0xE6DAC0;

    /// <summary>The green of reeds, palms and snakes.</summary>
    public static readonly Color Frond = 0x3A8C5E;

    /// <summary>Sand that shines like gold dust.</summary>
    public static readonly Color GoldDust = 0xFFC86A;

    public static readonly Color Lapis = Maps.Carvings.Lapis;
    public static readonly Color Turquoise = Maps.Carvings.Turquoise;
    public static readonly Color Ochre = Maps.Carvings.Ochre;
    public static readonly Color Kohl = Maps.Carvings.Kohl;
    public static readonly Color TombGold = Maps.Carvings.Gold;
}
