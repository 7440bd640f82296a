using static SceneSingleton_GameState;

/// <summary>The lights come on, the doors open, a bought expansion is built, and the staff sweep the game rooms.</summary>
public sealed class GemeStateCleaning : GameFSMTimeState
{
    private const float EnvironmentDelay = 0.1f;

    private bool _bOperateEnvironment;
    private float _timer;

    public override void Enter(SceneSingleton_GameState entity)
    {
        InitTimeState(new GameFSMTimeStateConfig(GameState.Cleaning, Config.GAMESTATE_CLEANING, OnTimeOut));
        SceneSingleton_Audio.GetInstance().PlayMusic("bgm_prepare");
        Announce();
    }

    public override void Execute(SceneSingleton_GameState entity, float dt)
    {
        base.Execute(entity, dt);
        if (HasExited)
        {
            return;
        }

        _timer += dt;
        bool isClean = AreGameRoomsClean();

        // Also when there is nothing to clean, or a tidy park would never get the expansion that it has paid for.
        if (!_bOperateEnvironment && (_timer >= EnvironmentDelay || isClean))
        {
            _bOperateEnvironment = true;
            OpenUp();
        }

        if (isClean)
        {
            entity.SetCurrentState(GameState.Next);
        }
    }

    private static void OnTimeOut(SceneSingleton_GameState entity) => entity.SetCurrentState(GameState.Next);

    private static void OpenUp()
    {
        ParkEnvironment.SetLightEnable(true);
        ParkEnvironment.OperateDoorByGameState(GameState.Cleaning);
        MapData map = MapSaveData.instance.CurMap;
        if (map.NextExpansionGrade != 0)
        {
            ParkEnvironment.ChangeGrade((EnvironmentGrade)map.NextExpansionGrade);
            map.NextExpansionGrade = 0;
            EventManager.OnUpdateExtensionTips.BroadCastEvent();
        }
    }

    private static bool AreGameRoomsClean()
    {
        foreach (RoomBehaviour room in SceneSingleton_Build.GetInstance().RoomDict.Values)
        {
            if (room.RoomType == RoomType.Game && room.RubbishCount > 0)
            {
                return false;
            }
        }

        return true;
    }
}
