// PENDING
namespace Managers.Data.SaveData;

public class MapSaveData
{
    public static MapSaveData instance { get; } = new();
    public SaveData Data { get; } = new();
    public MapData GetMapData(MapID map) => new();
    public class SaveData { public MapID CurMapId = MapID.YiYuan; }
}
