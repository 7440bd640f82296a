/// <summary>The table of texts. It is a folder with a file for each area of the game; a key stands in one of them only.</summary>
public sealed class TextDataConfig : IConfigData
{
    public const string Folder = "Config/textConfig";

    public static readonly Dictionary<string, TextCfg> mTextDic = [];

    public override void LoadConfig()
    {
        List<string> files = AssetFiles.TextsIn(Folder);
        if (files.Count == 0)
        {
            throw new ConfigException($"{Folder}/*", "the files are missing.");
        }

        files.ForEach(file => AddRows(file, mTextDic, row => row.id));
        mLoaded = true;
    }

    public override void Clear() => mTextDic.Clear();
}
