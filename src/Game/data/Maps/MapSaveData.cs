namespace Managers.Data.SaveData;

/// <summary>The progress of every map, and which map is the current one.</summary>
public class MapSaveData : BaseSaveData<MapSaveData, MapSaveData.SaveData>
{
    private static readonly List<MapID> Opened =
        [.. Enum.GetValues<MapID>().Where(map => map is > MapID.Start and < MapID.GuBao)];

    /// <summary>The maps that have a scene.</summary>
    public List<MapID> OpenedMapIDs => Opened;

    public SaveData Data => _data;

    public MapData CurMap => GetMapData(_data.CurMapId)!;

    /// <summary>A new entry for each opened map.</summary>
    public static Dictionary<MapID, T> PerOpenedMap<T>(Func<T> make) =>
        instance.OpenedMapIDs.ToDictionary(map => map, _ => make());

    public MapData? GetMapData(MapID mapID)
    {
        foreach (MapData map in _data.mapDatas)
        {
            if (map.id == (int)mapID)
            {
                return map;
            }
        }

        return null;
    }

    public RoomData? GetRoomData(MapID mapID, RoomID roomID) => GetMapData(mapID)?.FindRoom((int)roomID);

    /// <summary>Adds to the current map's praise.</summary>
    public void AddEvaluationValue(int evaluation) => CurMap.evaluationValue += evaluation;

    /// <summary>Counts one more prop level on the current map, which may earn it one star.</summary>
    public void AddTotalItemLvAndUpdateStarNum()
    {
        MapData map = CurMap;
        map.CurTotalItemsLv++;
        if (map.starNum >= Config.MAP_MAX_STAR)
        {
            return;
        }

        ValueCalculation.GetUpgradeNextStarNeedLv(out _, out int missingLevels);
        if (missingLevels <= 0)
        {
            UpdateAwardWhenStoreUpgrade();
            map.starNum++;
            EventManager.OnUpdateExtensionTips.BroadCastEvent();
        }

        EventManager.OnEvaluationChanged.BroadCastEvent();
    }

    /// <summary>Applies the awards of the star that the current map is about to reach.</summary>
    public void UpdateAwardWhenStoreUpgrade()
    {
        MapData map = CurMap;
        UpgradeStoreCfg step = StoreStarDataConfig.GetUpgradeStoreCfg(_data.CurMapId, map.starNum);
        foreach ((UpgradeStoreAwardType award, float amount) in (step.awardType ?? []).Zip(step.awardCount ?? []))
        {
            map.ApplyStarAward(award, amount);
        }
    }

    public override void SaveWhenClose()
    {
        if (SceneSingleton_Spawner.HasInstance() && GetMapData(_data.CurMapId) is { } map)
        {
            map.QuitGameCustomerNum = SceneSingleton_Spawner.GetInstance().GetRoleCount(RoleID.Customer);
        }

        Save();
    }

    /// <summary>Brings every map into line with the room table.</summary>
    public void CheckSave()
    {
        foreach (MapID id in OpenedMapIDs.Where(id => GetMapData(id) is null))
        {
            _data.mapDatas.Add(new MapData(id));
        }

        _data.mapDatas.ForEach(map => map.CheckData());
    }

    /// <summary>Fills what is still unset with what a new player starts with.</summary>
    public void UpdatePatchValue()
    {
        foreach (MapData patch in ConfigFile.Read<SavePatch>(FirstRunPatch.Rooms).patchMapData)
        {
            GetMapData((MapID)patch.id)?.UpdateValue(patch);
        }
    }

    protected override void InitSaveData()
    {
        LoadRoomTable();
        _data = new SaveData(OpenedMapIDs, MapID.YiYuan);
        UpdatePatchValue();
    }

    protected override void LoadDone()
    {
        LoadRoomTable();
        if (!OpenedMapIDs.Contains(_data.CurMapId))
        {
            _data.CurMapId = MapID.YiYuan;
        }

        CheckSave();
        UpdatePatchValue();
    }

    // This record is needed to choose the first scene, before the other tables are loaded.
    private static void LoadRoomTable()
    {
        if (RoomDataConfig.RoomConfig.Count == 0)
        {
            ConfigHelper.InitRoomDataConfig();
        }
    }

    public class SaveData
    {
        public List<MapData> mapDatas = [];
        public MapID CurMapId;

        public SaveData()
        {
        }

        public SaveData(IEnumerable<MapID> openedMaps, MapID defaultMap)
        {
            mapDatas.AddRange(openedMaps.Select(map => new MapData(map)));
            CurMapId = defaultMap;
        }
    }

    public class SavePatch
    {
        public List<MapData> patchMapData = [];
    }
}
