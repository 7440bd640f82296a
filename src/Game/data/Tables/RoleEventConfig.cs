/// <summary>The table of the maps' prop events.</summary>
public sealed class RoleEventConfig : IConfigData
{
    public static readonly Dictionary<MapID, EventConfig> EventConfig = [];

    public override void LoadConfig()
    {
        AddRows("Config/eventConfig", EventConfig, row => (MapID)row.mapId);
        mLoaded = true;
    }
}
