/// <summary>Loads a map's scene behind the loading panel, keeps the scene's managers and hands each frame to them.</summary>
public sealed class LoadingManager : SingletonBase<LoadingManager>
{
    private const float CheckInterval = 0.2f;

    private static readonly string[] StandingViews = [UIConst.View_ObjUICtrlPanel, UIConst.View_Main, UIConst.View_Top];

    private readonly List<ISceneSingleton> m_ISceneLoadList = [];
    private SceneSingleton? m_SceneSingleton;
    private bool m_IsUIComplete;
    private MapID _preSceneID;
    private bool _isFirstOpen;
    private Routine? _completeCheck;

    /// <summary>True from <see cref="LoadLevel"/> until every manager has been told that the scene is complete.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>
    /// A change of map has begun. The map that is being left is still the current one, and awards land at once.
    /// </summary>
    public FEvent MapLeaving { get; } = new();

    public MapID CurSceneID { get; set; }

    public MapID NextSceneID { get; set; }

    private bool IsSceneReady =>
        m_IsUIComplete && m_SceneSingleton.IsAlive() && m_ISceneLoadList.Count >= m_SceneSingleton.Object.Children.Count;

    public override void Reset()
    {
    }

    public void LoadLevel(MapID nextID)
    {
        // What is in flight was earned on the map that is being left.
        if (SceneSingleton_Effect.HasInstance())
        {
            SceneSingleton_Effect.GetInstance().SettlePendingAwards();
        }

        Global.IsUsingSpeedUp = false;
        Time.Scale = 1;
        IsLoading = true;
        NextSceneID = nextID;

        // The last load may still be waiting for a guide to end, and must not make its offer on the new map.
        _completeCheck?.Stop();

        _isFirstOpen = CurSceneID == MapID.Start;
        if (_isFirstOpen)
        {
            GameConfigManager.instance.InitConfig();
        }
        else
        {
            MapSaveData.instance.CurMap.QuitGameCustomerNum =
                SceneSingleton_Spawner.GetInstance().GetRoleCount(RoleID.Customer);
            MapLeaving.BroadCastEvent();

            // All that the map being left has earned is stored while it is still the current one. The change names the new map
            // at once, and nothing saved from then until that map has loaded is stored: not if its load fails, nor if the game
            // is closed before it loads.
            SavedRecords.SaveAllWhenClose();
        }

        _preSceneID = Global.CurMapID;
        Global.CurMapID = NextSceneID;
        TimerSaveData.instance.AwaitOfflineOffer();
        if (!_isFirstOpen)
        {
            Array.ForEach(StandingViews, UIManager.GetInstance().HideUI);
            SceneDestroy();
        }

        UIManager.GetInstance().ShowUI(UIConst.Popup_LoadingPanel, (_isFirstOpen, NextSceneID));
        GameInit.GetInstance().StartRoutine(OnProgress());
    }

    /// <summary>The loading panel has been up for its minimum time.</summary>
    public void OnUIComplete() => m_IsUIComplete = true;

    public void AddMgr(ISceneSingleton value) => m_ISceneLoadList.Add(value);

    public void AddSceneSingleton(SceneSingleton value) => m_SceneSingleton = value;

    public void SceneUpdate(float dt)
    {
        for (int i = 0; !IsLoading && i < m_ISceneLoadList.Count; i++)
        {
            m_ISceneLoadList[i].SceneUpdate(dt);
        }
    }

    public void SceneLateUpdate(float dt)
    {
        for (int i = 0; !IsLoading && i < m_ISceneLoadList.Count; i++)
        {
            m_ISceneLoadList[i].SceneLateUpdate(dt);
        }
    }

    public void SceneDestroy()
    {
        m_ISceneLoadList.ForEach(manager => manager.SceneDestroy());
        m_ISceneLoadList.Clear();
    }

    /// <summary>Clears what outlives a scene of all that belonged to the map that was left.</summary>
    public void SceneReset()
    {
        RoleUtils.Reset();
        WorkerManager.instance.Reset();
        TimerSaveData.instance.ResetOfflineTime(_preSceneID);
        TaskLocator.GetService(TaskLocator.SERVICE_TASK).SceneChange();
        UIManager.GetInstance().ResetAllUI();
    }

    protected override void Init() => CurSceneID = MapID.Start;

    private IEnumerable<Wait> OnProgress()
    {
        m_IsUIComplete = false;
        m_SceneSingleton = null;
        m_ISceneLoadList.Clear();
        SceneLoad load = Scenes.LoadAsync((int)NextSceneID);
        yield return Wait.Until(() => load.IsDone);

        if (!_isFirstOpen)
        {
            SceneReset();
        }

        CurSceneID = NextSceneID;
        _completeCheck = GameInit.GetInstance().StartRoutine(SceneLoadCompleteCheck());
    }

    private IEnumerable<Wait> SceneLoadCompleteCheck()
    {
        while (!IsSceneReady)
        {
            yield return Wait.Seconds(CheckInterval);
        }

        // The standing screens are made while the panel still covers them, one a frame, so that the first playable frame only
        // shows them. The wait still counts from the check.
        Wait checkWait = Wait.Seconds(CheckInterval);
        UIManager screens = UIManager.GetInstance();
        foreach (string view in StandingViews)
        {
            screens.Prepare(view);
            yield return Wait.NextFrame;
        }

        yield return checkWait;

        screens.HideUI(UIConst.Popup_LoadingPanel);
        Array.ForEach(StandingViews, screens.ShowUI);
        m_ISceneLoadList.ForEach(manager => manager.SceneLoadComplete());
        IsLoading = false;

        while (GuideManager.GetInstance().IsRunning)
        {
            yield return Wait.Seconds(CheckInterval);
        }

        TimerSaveData.instance.OfferOfflineIncome();
        SaveRecovery.TellPlayer();
    }
}
