namespace Managers.Data.SaveData;

/// <summary>The saved progress of one map.</summary>
public class MapData
{
    private const int RoomIdsPerMap = 100;

    public int id;
    public int isUnLocked;
    public List<RoomData> roomDatas = [];
    public int starNum;

    /// <summary>The praise that the map's teams have given.</summary>
    public int evaluationValue;

    public float WorkerWagesPer = 1;
    public float CustomerIncomePer = 1;
    public float CustomerVisitPer = 1;
    public int WorkerMaxStar = 1;

    /// <summary>The prop levels that the last star asks for: all but one prop's worth.</summary>
    public int MaxTotalItemsLv;

    public int CurTotalItemsLv;
    public int GameAreaItemLvTotal;
    public int CurGameAreaGrade = 1;

    /// <summary>A grade that is paid for and waits for the next cleaning; zero for none.</summary>
    public int NextExpansionGrade;

    public bool IsRandomTeamConfig = true;

    /// <summary>The type of customer wanted in each place of a team; <see cref="CustomerType.Default"/> for any.</summary>
    public List<CustomerType> TeamConfig = [];

    public int QuitGameCustomerNum;

    public MapData()
    {
    }

    public MapData(MapID mapID)
    {
        id = (int)mapID;
        isUnLocked = mapID == MapID.YiYuan ? 1 : 0;
        roomDatas.AddRange(RoomRows().Select(row => new RoomData(row)));
    }

    public RoomData? FindRoom(int roomId) => roomDatas.Find(room => room.id == roomId);

    /// <summary>
    /// Gives the map exactly the rooms of the table, and brings values that no scene could show back into range.
    /// </summary>
    public void CheckData()
    {
        List<RoomData> rooms = [.. RoomRows().Select(row => FindRoom(row.id) ?? new RoomData(row))];
        foreach (RoomData dropped in roomDatas.Except(rooms))
        {
            Log.Info($"ID：{dropped.id}在配置中找不见, 删除");
        }

        roomDatas = rooms;
        roomDatas.ForEach(room => room.CheckData());
        starNum = Math.Clamp(starNum, 0, Config.MAP_MAX_STAR);
        CurGameAreaGrade = Math.Clamp(CurGameAreaGrade, 1, Config.MAX_GAME_AREA_GRADE);
        NextExpansionGrade = Math.Clamp(NextExpansionGrade, 0, Config.MAX_GAME_AREA_GRADE);
        CountLevels();
        while (TeamConfig.Count < Config.MAX_PLAYER_COUNT)
        {
            TeamConfig.Add(CustomerType.Default);
        }
    }

    /// <summary>Takes from the patch what is still unset here.</summary>
    public void UpdateValue(MapData patch)
    {
        if (isUnLocked == 0)
        {
            isUnLocked = patch.isUnLocked;
        }

        foreach (RoomData room in patch.roomDatas)
        {
            FindRoom(room.id)?.UpdateValue(room);
        }

        CountLevels();
    }

    internal void ApplyStarAward(UpgradeStoreAwardType award, float amount)
    {
        switch (award)
        {
            case UpgradeStoreAwardType.DecreaseWages:
                WorkerWagesPer -= amount;
                break;
            case UpgradeStoreAwardType.AddCustomerNum:
                CustomerVisitPer += amount;
                break;
            case UpgradeStoreAwardType.AddCustomerIncome:
                CustomerIncomePer += amount;
                break;
            case UpgradeStoreAwardType.UnlockWorkerStar:
                WorkerMaxStar = (int)amount;
                break;
        }
    }

    private IEnumerable<RoomConfig> RoomRows() => RoomDataConfig.RoomConfig.Values.Where(row => row.id / RoomIdsPerMap == id);

    private void CountLevels()
    {
        List<ItemData> slots = [.. roomDatas.SelectMany(room => room.items)];
        MaxTotalItemsLv = Config.PIECE_MAX_LV * (slots.Count - 1);
        CurTotalItemsLv = slots.Sum(slot => Math.Max(0, slot.Lv));
    }
}
