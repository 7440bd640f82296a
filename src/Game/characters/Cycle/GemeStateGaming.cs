using static SceneSingleton_GameState;

/// <summary>Teams play the rooms. Further teams are formed until the last minute; then the game ends when nobody plays.</summary>
public sealed class GemeStateGaming : GameFSMTimeState
{
    /// <summary>Players have been chosen for the queue that is open now.</summary>
    private bool _isStartQueue;

    private int _roleNum;

    /// <summary>The countdown ended while a team still played.</summary>
    private bool _isWaitCustomerOut;

    public override void Enter(SceneSingleton_GameState entity)
    {
        _isWaitCustomerOut = false;
        InitTimeState(new GameFSMTimeStateConfig(GameState.Gaming, ValueCalculation.GetGameStateTime(), OnTimeOut));
        ParkEnvironment.SetLightEnable(false);
        SceneSingleton_GameArea.GetInstance().StartGame();
        Announce();
    }

    public override void Execute(SceneSingleton_GameState entity, float dt)
    {
        base.Execute(entity, dt);
        if (HasExited)
        {
            return;
        }

        SceneSingleton_GameArea area = SceneSingleton_GameArea.GetInstance();
        if (GetRestTime() < Config.GAMING_NOT_QUEUE_TIME || _isWaitCustomerOut)
        {
            if (!area.IsHavePlayingTeam())
            {
                _isWaitCustomerOut = false;
                entity.SetCurrentState(GameState.Cleaning);
            }
        }
        else if (!area.IsCanQueue)
        {
            _isStartQueue = false;
        }
        else if (_isStartQueue)
        {
            RoleUtils.SelectRandomCustomer(RoleUtils.SelectedCustomerList.Count, _roleNum);
        }
        else
        {
            _isStartQueue = true;
            _roleNum = DrawTeamSize();
            RoleUtils.SelectAllPlayCustomer(_roleNum);
        }
    }

    private void OnTimeOut(SceneSingleton_GameState entity)
    {
        if (SceneSingleton_GameArea.GetInstance().IsHavePlayingTeam())
        {
            _isWaitCustomerOut = true;
        }
        else
        {
            _isWaitCustomerOut = false;
            entity.SetCurrentState(GameState.Cleaning);
        }
    }
}
