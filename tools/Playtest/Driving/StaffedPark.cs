using HauntedPark.Desktop.Host;

namespace HauntedPark.Playtest;

/// <summary>
/// A park to start from: past the tutorial, with every prop of its grade built to one level and every post staffed.
/// </summary>
public sealed record StaffedPark(MapID Map = MapID.YiYuan, int Grade = 1, int Levels = 1)
{
    private const float Purse = 500_000;

    /// <summary>The guests, stars and special visitors are those of a player who has come this far.</summary>
    private bool IsTopLevel => Levels == Config.PIECE_MAX_LV;

    /// <summary>
    /// Writes the save, boots the game with it and sends the staff on their way. Every map gets the same props.
    /// </summary>
    public void Open(Driver driver, HostOptions? host = null)
    {
        GameConfigManager.instance.InitConfig();
        MapSaveData.instance.OpenedMapIDs.ForEach(Furnish);
        MapSaveData.instance.Data.CurMapId = Map;
        if (IsTopLevel)
        {
            InviteEverybody();
        }

        driver.Boot(host);
        FrequentSaveData.instance.AddMoney(Purse);
        FillPosts();
    }

    /// <summary>
    /// Puts somebody on each free post of the current map: an idle employee where there is one, else a new hire. Hiring
    /// for every post that was emptied would grow the staff without end over a long soak.
    /// </summary>
    public void FillPosts()
    {
        WorkerManager roster = WorkerManager.instance;
        var idle = new Queue<WorkerSaveData.WorkerData>(roster.EmployeeDict.Values.Where(worker => worker.workerRoomId == 0));
        var rooms = SceneSingleton_Build.GetInstance().RoomDict.Values.Where(room => room.Object.ActiveInHierarchy);
        foreach (PieceBehaviour prop in rooms.SelectMany(room => room.GetWorkItemList()))
        {
            foreach (int point in prop.GetNoWorkerPointIdxs())
            {
                if (!idle.TryDequeue(out WorkerSaveData.WorkerData? worker))
                {
                    worker = WorkerSaveData.instance.SpawnWorker(Levels);
                    WorkerSaveData.instance.Data.EmployeeDict[Global.CurMapID].Add(worker);
                    roster.EmployeeDict.Add(worker.id, worker);
                }

                roster.AssignWork(worker.id, prop, point);
            }
        }
    }

    private static void InviteEverybody()
    {
        foreach (int kind in CustomerDataConfig.CustomerCfgs.Keys)
        {
            CustomerSaveData.instance.Data.UnlockStatuses[kind] = CustomerUnlockStatus.Unlocked;
        }

        for (TalentID visitor = TalentID.ZhuDianJingLi; visitor <= TalentID.TuNvLang; visitor++)
        {
            CardSaveData.instance.Data.CardSaveDataDic[(int)visitor].level = 1;
        }
    }

    private void Furnish(MapID id)
    {
        MapData map = MapSaveData.instance.GetMapData(id)!;
        map.isUnLocked = 1;
        map.CurGameAreaGrade = Grade;
        map.CurTotalItemsLv = 0;
        foreach (RoomData room in map.roomDatas.Where(room => Slot.FirstGrade(RoomDataConfig.RoomConfig[room.id]) <= Grade))
        {
            foreach ((int slot, string entry) in RoomDataConfig.RoomConfig[room.id].itemIds.Index())
            {
                // The slots take turns in being atmosphere, scare and puzzle.
                int[] choices = ItemData.ParseAlternatives(entry);
                room.items[slot].id = choices[slot % choices.Length];
                room.items[slot].Lv = Levels;
                map.CurTotalItemsLv += Levels;
            }
        }

        map.starNum = Config.MAP_MAX_STAR * map.CurTotalItemsLv / map.MaxTotalItemsLv;
    }
}
