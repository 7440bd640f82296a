namespace HauntedPark.Playtest;

/// <summary>
/// Plays the park as a thrifty player would, by presses alone: collects each reward, claims each task, staffs the posts that a
/// task asks for, builds the cheapest prop that the purse allows, saves up for the next grade once its stars are there, and
/// buys and travels to the next park once this one is done.
/// </summary>
public sealed partial class Player(Driver driver)
{
    /// <summary>Time for a screen to come or go after a press.</summary>
    private const double Settle = 0.6;

    private const double ScareHoldSeconds = 0.3;

    public static MapData Map => MapSaveData.instance.CurMap;

    private static float Money => FrequentSaveData.instance.GetMoney();

    private static bool IsBetweenGames =>
        SceneSingleton_GameState.GetInstance().CurrentState is not (SceneSingleton_GameState.GameState.Preparing
            or SceneSingleton_GameState.GameState.Gaming);

    /// <summary>Props built or raised by a level.</summary>
    public int Builds { get; private set; }

    public int Settlements { get; private set; }

    public int TasksClaimed { get; private set; }

    public int Expansions { get; private set; }

    public int Scares { get; private set; }

    public int Hires { get; private set; }

    /// <summary>The longest stretch so far in which nothing could be bought or claimed.</summary>
    public double LongestWait { get; private set; }

    private double? _waitingSince;

    /// <summary>Set while money is put aside for a grade or a park, when props could be bought.</summary>
    private bool _saving;

    /// <summary>Does whatever a press can do now, and lets a few seconds pass.</summary>
    public void Play()
    {
        if (Driver.IsGuided)
        {
            driver.FollowGuideStep();
            return;
        }

        CloseDrawer();
        CloseStrayPopups();
        _saving = false;
        bool didSomething = CollectSettlement() | ClaimTask() | Expand() | Scare() || TravelOn() || FollowTask() || Build();
        NoteWait(idle: !didSomething && !_saving);
        driver.Run(didSomething ? Settle : 5);
    }

    private void NoteWait(bool idle)
    {
        if (!idle)
        {
            _waitingSince = null;
            return;
        }

        _waitingSince ??= Time.Now;
        LongestWait = Math.Max(LongestWait, Time.Now - _waitingSince.Value);
    }

    /// <summary>
    /// Buys the next park in the map list once this one has all its stars and grades, and travels there once it is bought.
    /// </summary>
    public bool TravelOn()
    {
        if (Global.CurMapID != MapID.YiYuan || Map.starNum < Config.MAP_MAX_STAR || Map.CurGameAreaGrade < Config.MAX_GAME_AREA_GRADE
            || !IsBetweenGames || !CanPress("MainView/btnMap"))
        {
            return false;
        }

        MapData next = MapSaveData.instance.GetMapData(MapID.GuMu)!;
        StoreStarConfig price = StoreStarDataConfig.StoreStarDataConfigs[MapID.GuMu];
        if (next.isUnLocked == 0 && (Money < price.unlockMoney || Map.evaluationValue < price.needGood))
        {
            _saving = true;
            return false;
        }

        Press("MainView/btnMap");
        MapChangeItem? entry = UIManager.GetInstance().GetView(UIConst.Popup_MapChange)?.Object.GetAllInChildren<MapChangeItem>()
            .ElementAtOrDefault((int)MapID.GuMu - 1);
        if (entry is not null && next.isUnLocked == 0 && Driver.CanPress(entry.moneyUnlock.Object))
        {
            driver.Press(entry.moneyUnlock);
            driver.Run(Settle);
        }

        if (entry is not null && next.isUnLocked != 0 && Driver.CanPress(entry.OpenBtn.Object))
        {
            driver.Press(entry.OpenBtn);
            driver.Run(2);
            driver.RunUntil(() => !LoadingManager.instance.IsLoading, withinSeconds: 60);
            driver.Run(2);
            return true;
        }

        CloseStrayPopups();
        return false;
    }

    /// <summary>
    /// Follows the task bar when its task asks for a prop, a post filled or a worker hired, and does that: builds the prop that
    /// the drawer shows, fills a vacant post with an idle worker or a new one, or hires a candidate.
    /// </summary>
    public bool FollowTask()
    {
        if (Driver.Find("MainView/btn_task/awardText") is not null || !CanPress("MainView/btn_task")
            || ShownTask() is not { Type: TaskType.AssignWorker or TaskType.WorkerNum or TaskType.LvUpItem or TaskType.RoomHaveItemCount } task
            || (task.Type is TaskType.LvUpItem or TaskType.RoomHaveItemCount && IsSavingForGrade()))
        {
            return false;
        }

        Press("MainView/btn_task");
        bool done = task.Type switch
        {
            TaskType.WorkerNum => Recruit(),
            TaskType.AssignWorker => UIManager.GetInstance().InShow(UIConst.Drawer_LvUp) && FillPost(),
            _ => UIManager.GetInstance().InShow(UIConst.Drawer_LvUp) && BuildInDrawer(),
        };
        CloseDrawer();
        CloseStrayPopups();
        return done;
    }

    /// <summary>Holds and releases a scarer who has a team in reach and stands in sight, as the guide of the skill teaches.</summary>
    public bool Scare()
    {
        if (!GuideCues.IsComplete(GuideManager.GuideId.JingXia))
        {
            return false;
        }

        List<Role> customers = SceneSingleton_Spawner.GetInstance().GetCustomer();
        foreach (Worker scarer in SceneSingleton_Spawner.GetInstance().m_ActiveRoleDic.Values.SelectMany(roles => roles).OfType<Worker>())
        {
            Vector2 at = Camera.Main!.WorldToScreen(scarer.Object.Position + Vector3.UnitY);
            if (scarer.HasSomebodyToScare && scarer.GetInRangeCustomerCount(customers, scarer.workerData.workerRoomId) > 0
                && new Rect(Vector2.Zero, Screen.Size).Contains(at) && Canvases.Pick(at) is null)
            {
                driver.Press(at, ScareHoldSeconds);
                Scares++;
                return true;
            }
        }

        return false;
    }

    /// <summary>Presses the settlement button and takes the plain reward.</summary>
    public bool CollectSettlement()
    {
        if (!CanPress("MainView/btnSettlement"))
        {
            return false;
        }

        Press("MainView/btnSettlement");
        if (!CanPress($"{UIConst.Popup_SettlementNew}/btnGet"))
        {
            return false;
        }

        Press($"{UIConst.Popup_SettlementNew}/btnGet");
        driver.Run(2);
        Settlements++;
        return true;
    }

    /// <summary>Presses the task bar when it offers a reward to claim.</summary>
    public bool ClaimTask()
    {
        if (Driver.Find("MainView/btn_task/awardText") is null || !CanPress("MainView/btn_task"))
        {
            return false;
        }

        Press("MainView/btn_task");
        driver.Run(2);
        TasksClaimed++;
        return true;
    }

    /// <summary>Buys the next grade of the game area when the stars and the purse allow, between games.</summary>
    public bool Expand()
    {
        int next = Map.CurGameAreaGrade + 1;
        if (next > Config.MAX_GAME_AREA_GRADE || Map.NextExpansionGrade != 0 || !IsBetweenGames
            || ItemUIConfig.DomainDict[(EnvironmentGrade)next] is var grade && (Map.starNum < grade.UnlockMapStar || Money < grade.UnlockCost))
        {
            return false;
        }

        if (!CanPress("MainView/btnExtension"))
        {
            return false;
        }

        Press("MainView/btnExtension");
        PushButton? button = UIManager.GetInstance().GetView(UIConst.Popup_Expansion)?.Object.GetAllInChildren<ExpansionItem>()
            .Select(item => item.expansionButton).FirstOrDefault(button => button.Object.ActiveInHierarchy && button.Interactable);
        if (button is not null)
        {
            driver.Press(button);
            driver.Run(4);
            Expansions++;
        }

        CloseStrayPopups();
        return button is not null;
    }

    /// <summary>The task that the task bar leads to: the first of the map's that is not complete.</summary>
    private static BaseTask? ShownTask()
    {
        ITaskService tasks = TaskLocator.GetService(TaskLocator.SERVICE_TASK);
        return TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID].Select(record => tasks.GetEntry(record.id))
            .FirstOrDefault(task => task is not null && !task.IsComplete());
    }

    /// <summary>Closes whatever popup came up by itself, such as the tips of a star.</summary>
    private void CloseStrayPopups()
    {
        for (int tries = 0; tries < 3 && PopupPanel.AnyOpen; tries++)
        {
            UIRect? close = Driver.Find("btnClose");
            if (close is null || !Driver.CanPress(close.Object))
            {
                return;
            }

            driver.Press(close.Object);
            driver.Run(Settle);
        }
    }

    private static bool CanPress(string path) => !Driver.IsGuided && Driver.Find(path) is { } found && Driver.CanPress(found.Object);

    private void Press(string path)
    {
        driver.Press(path);
        driver.Run(Settle);
    }

    private static IEnumerable<RoomBehaviour> Rooms() =>
        SceneSingleton_Build.GetInstance().RoomDict.Values.Where(room => room.Object.ActiveInHierarchy);
}
