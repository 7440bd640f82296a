/// <summary>The table of the characters' actions.</summary>
public sealed class ActionDataConfig : IConfigData
{
    public static readonly Dictionary<int, ActionConfig> ActionConfig = [];

    public override void LoadConfig()
    {
        AddRows("Config/actionConfig", ActionConfig, row => row.id);
        // Reached only if reading succeeded; GameConfigManager.LoadConfig skips this instance from
        // then on.
        mLoaded = true;
    }
}
