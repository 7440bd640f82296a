/// <summary>The table of texts. It is a folder with a file for each area of the game; a key stands in one of them only.</summary>
public sealed class TextDataConfig : IConfigData
{
    public const string Folder = "Config/textConfig";

    public static readonly Dictionary<string, TextCfg> mTextDic = [];

    public override void LoadConfig()
    {
        List<string> files;
        try
        {
            files = AssetFiles.TextsIn(Folder);
        }
        catch (DamagedInstallException fault)
        {
            throw new ConfigException(fault);
        }

        if (files.Count == 0)
        {
            throw new ConfigException(new DamagedInstallException(Folder, "is missing, or holds none of its files"));
        }

        files.ForEach(file => AddRows(file, mTextDic, row => row.id));
        mLoaded = true;
    }

    public override void Clear() => mTextDic.Clear();
}
