/// <summary>How a map is presented to the player.</summary>
public static class MapLooks
{
    private const int NameKeys = 2000;
    /// <summary>
    /// Map 3 is named by key 2003 and described by key 2103. Map numbers must stay below 100, or
    /// the names would run into the descriptions.
    /// </summary>
    private const int DescriptionKeys = 2100;

    public static string Name(MapID map) => TextManager.instance.GetText($"{NameKeys + (int)map}");

    public static string Description(MapID map) => TextManager.instance.GetText($"{DescriptionKeys + (int)map}");

    public static string PicturePath(MapID map) => $"Image/MapChangeItem/{(int)map}";

    public static Sprite? Picture(MapID map) => ResourceUtil.GetResourceSp(PicturePath(map));
}
