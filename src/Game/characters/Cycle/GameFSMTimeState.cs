/// <summary>A state of the park's cycle, with a countdown that a banner shows on the main view.</summary>
public abstract class GameFSMTimeState : GameFSMState<SceneSingleton_GameState>
{
    protected GameFSMTimeStateConfig m_GameFSMTimeStateConfig = null!;

    private bool m_IsStart;
    private GameStateShow? m_GameStateShow;

    /// <summary>True once the state has been left, which its own time-out may do in the middle of a frame's work.</summary>
    protected bool HasExited { get; private set; }

    protected static SceneSingleton_Environment ParkEnvironment => SceneSingleton_Environment.GetInstance();

    public void InitTimeState(GameFSMTimeStateConfig config)
    {
        m_GameFSMTimeStateConfig = config;
        m_IsStart = true;
        m_GameStateShow = (UIManager.GetInstance().GetView(UIConst.View_Main) as MainView)?.LoadGameStateShow(config.state);
    }

    public override void Execute(SceneSingleton_GameState entity, float dt)
    {
        if (!m_IsStart)
        {
            return;
        }

        m_GameFSMTimeStateConfig.time -= dt;
        if (GetRestTime() <= 0)
        {
            Finished(entity);
        }
        else
        {
            m_GameStateShow?.SetTime(GetRestTime());
        }
    }

    public override void Exit(SceneSingleton_GameState entity)
    {
        HasExited = true;
        m_GameStateShow?.Hide();
    }

    public float GetRestTime() => m_GameFSMTimeStateConfig.time;

    /// <summary>The size of the next team: the grade's, and by chance one more.</summary>
    protected static int DrawTeamSize()
    {
        int size = Config.CAN_ENTER_PLAYER_COUNT[MapSaveData.instance.CurMap.CurGameAreaGrade - 1];
        return TalentSaveData.instance.GetTalentEffectValue(TalentID.ZhuDianJingLi) >= Rng.Range(0, 100) ? size + 1 : size;
    }

    protected void Announce() => EventManager.OnGameStateChange.BroadCastEvent(m_GameFSMTimeStateConfig.state);

    private void Finished(SceneSingleton_GameState entity)
    {
        m_GameStateShow?.SetTime(0);
        m_GameFSMTimeStateConfig.onTimeOut?.Invoke(entity);
        m_IsStart = false;
    }
}
