/// <summary>One text in simplified Chinese, English and traditional Chinese.</summary>
public struct TextCfg
{
    public string id;
    public string cn;
    public string en;
    public string tw;
}
