/// <summary>The haunted part of the park: forms the teams of a game, leads them from room to room and scores them.</summary>
public sealed partial class SceneSingleton_GameArea : SceneMonoSingleton<SceneSingleton_GameArea>
{
    private const float InitDelay = 0.5f;

    public SceneObject? exitPoint;

    private readonly Dictionary<RoomID, RoomInfo> _roomInfos = [];

    /// <summary>The teams of the current game; a team's id is its index.</summary>
    private readonly List<TeamInfo> _teamInfos = [];

    private List<RoomID> _roomIDs = [];
    private Routine? _autoResumeHpRoutine;

    /// <summary>Every team of the game has begun to leave.</summary>
    private bool _isCanFinishGameFlow;

    /// <summary>The sum of the three scores below.</summary>
    public CDataModelInt Score { get; } = new();

    public CDataModelInt ScareScore { get; } = new();

    public CDataModelInt RiddleScore { get; } = new();

    public CDataModelInt AtmosphereScore { get; } = new();

    /// <summary>The queue is open: chosen customers may walk to it and join the newest team.</summary>
    public bool IsCanQueue { get; set; }

    public bool IsCanEnterFirstRoom { get; set; }

    public IReadOnlyList<TeamInfo> Teams => _teamInfos;

    private CDataModelInt[] Scores => [Score, ScareScore, RiddleScore, AtmosphereScore];

    public override void SceneLoadComplete()
    {
        base.SceneLoadComplete();
        StartRoutine(InitData());
        EventManager.OnGameStateChange.Subscribe(OnGameStateChange);
    }

    public override void SceneDestroy()
    {
        base.SceneDestroy();
        EventManager.OnGameStateChange.RemoveEventHandler(OnGameStateChange);
        Array.ForEach(Scores, score => score.ClearAllWatcher());
    }

    public void OnGameStateChange(SceneSingleton_GameState.GameState state)
    {
        if (state == SceneSingleton_GameState.GameState.Preparing)
        {
            EventManager.OnUpdateSettlementBtn.BroadCastEvent(false, 0);
            _teamInfos.Clear();
            IsCanQueue = true;
            CreateNewTeam();
            Log.Info($"切换到准备阶段 ==== {IsCanQueue}");
        }
        else if (state == SceneSingleton_GameState.GameState.Cleaning)
        {
            _teamInfos.ForEach(team => StartCompleteCurrentGame(team.TeamId, changeToNextState: false));
        }
    }

    public void StartGame()
    {
        SetGameRoomIDs(Global.CurMapID);
        foreach (RoomInfo room in _roomInfos.Values)
        {
            room.Init();
        }

        _autoResumeHpRoutine?.Stop();
        _autoResumeHpRoutine = StartRoutine(AutoResumeHP());
        ArrangeOneTeamEnter(0);
    }

    public void CreateNewTeam() => _teamInfos.Add(new TeamInfo(_teamInfos.Count));

    /// <summary>Puts the customer into the newest team, to wait for its start.</summary>
    public void AddTeamMember(Customer customer)
    {
        customer.InGameAreaState = CustomerState.WaitForStart;
        if (_teamInfos is [.., TeamInfo newest])
        {
            newest.AddCustomer(customer);
            customer.CurTeamId = newest.TeamId;
        }
    }

    public bool RemoveTeamMember(Customer customer)
    {
        if (TeamOf(customer) is not { } team)
        {
            return false;
        }

        team.TeamCustomers.Remove(customer);
        SceneSingleton_Camera.GetInstance()?.EndFirstCamera(customer);
        EventManager.OnUpdateFaintTipsBtn.BroadCastEvent();
        return true;
    }

    private IEnumerable<Wait> InitData()
    {
        yield return Wait.Seconds(InitDelay);
        ResetData();
        SetGameRoomIDs(Global.CurMapID);
        EventManager.OnCurrencyChanged.BroadCastEvent(CurrencyType.Earn, ValueCalculation.GetTotalAverageRevenue());
    }

    private void SetGameRoomIDs(MapID mapId)
    {
        _roomIDs = RoomOrderConfig.GetRoomOrderList(mapId);
        UpdateRoomInfos();
    }

    /// <summary>Makes the view of every room of the order afresh, with the props that are built now.</summary>
    private void UpdateRoomInfos()
    {
        _roomInfos.Clear();
        foreach (RoomID id in _roomIDs)
        {
            RoomBehaviour room = SceneSingleton_Build.GetInstance().RoomDict[id];
            SceneObject bloodstain =
                room.Object.Find("Bloodstain") ?? throw new InvalidOperationException($"{id} has no blood stain.");
            _roomInfos[id] = new RoomInfo(id, room.Path, room.CurPieces, bloodstain);
        }
    }

    private void ResetData()
    {
        _isCanFinishGameFlow = false;
        Array.ForEach(Scores, score => score.Data = 0);
        IsCanQueue = false;
        IsCanEnterFirstRoom = false;
        foreach (RoomInfo room in _roomInfos.Values)
        {
            room.Bloodstain.SetActive(false);
        }
    }

    /// <summary>Fright wears off slowly.</summary>
    private IEnumerable<Wait> AutoResumeHP()
    {
        while (!_isCanFinishGameFlow)
        {
            foreach (Customer member in Members)
            {
                member.AutoResumeHP();
            }

            yield return Wait.Seconds(Config.AUTO_RESUME_HP_TIME);
        }
    }
}
