/// <summary>The table of texts. It is a folder with a file for each area of the game; a key stands in one of them only.</summary>
public sealed class TextDataConfig : IConfigData
{
    public const string Folder = "Config/textConfig";

    public static readonly Dictionary<string, TextCfg> mTextDic = [];

    /// <summary>
    /// The areas that the game comes with. The folder alone cannot tell that one of them is gone, and without it every screen
    /// that shows its texts would be missing them.
    /// </summary>
    private static readonly string[] Areas =
    [
        "achievements", "cards", "collection", "common", "customers", "drawer-and-staff", "durations", "guides",
        "host", "items-hospital", "items-school-classrooms", "items-school-hall", "items-school-wings",
        "items-tomb-chambers", "items-tomb-hall", "loading", "main-view", "progress", "rewards", "rooms", "saves",
        "settings", "settlement", "shop", "signs", "speech", "staff", "tasks"
    ];

    public override void LoadConfig()
    {
        List<string> files = [.. Areas.Select(static area => $"{Folder}/{area}")];
        try
        {
            // A file beside them is an area too.
            files = [.. files.Union(AssetFiles.TextsIn(Folder)).Order(StringComparer.Ordinal)];
        }
        catch (DamagedInstallException fault)
        {
            throw new ConfigException(fault);
        }

        files.ForEach(file => AddRows(file, mTextDic, row => row.id));
        mLoaded = true;
    }

    public override void Clear() => mTextDic.Clear();
}
