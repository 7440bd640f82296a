/// <summary>The table of the tutorial's guides.</summary>
public sealed class GuideDataConfig : IConfigData
{
    public static readonly Dictionary<int, GuideConfig> mGuideDic = [];

    public override void LoadConfig()
    {
        AddRows("Config/guideConfig", mGuideDic, row => row.id);
        mLoaded = true;
    }

    /// <summary>
    /// Leaves mLoaded as it is; GameConfigManager.Clear also drops the instance, so InitConfig then
    /// loads a new one.
    /// </summary>
    public override void Clear() => mGuideDic.Clear();
}
