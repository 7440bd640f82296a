namespace Core.Data;

/// <summary>The player's texts by key, in the device's language. They are copied once, so the tables must load first.</summary>
public sealed class TextManager : SingletonBase<TextManager>
{
    /// <summary>"cn", "tw" or "en".</summary>
    public string language = "en";

    public Dictionary<string, string> mTextDic = [];

    /// <summary>A key without a text stands for itself.</summary>
    public string GetText(string keyText) => mTextDic.GetValueOrDefault(keyText) ?? keyText;

    public string GetTextFormat(string key, params object?[] args) => string.Format(GetText(key), args);

    public override void Reset()
    {
    }

    protected override void Init()
    {
        Log.Info($"当前系统语言为:{Device.Language.ToString().ToLowerInvariant()}");
        (language, Func<TextCfg, string> textOf) = Choose(Device.Language);
        mTextDic = TextDataConfig.mTextDic.ToDictionary(entry => entry.Key, entry => textOf(entry.Value));
    }

    private static (string Code, Func<TextCfg, string> TextOf) Choose(Language language) => language switch
    {
        Language.ChineseSimplified => ("cn", row => row.cn),
        Language.ChineseTraditional => ("tw", row => row.tw),
        _ => ("en", row => row.en),
    };
}
