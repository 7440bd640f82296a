/*
 * Gathers a team and starts the game once its members are in the game area. Enter draws the team
 * size and makes a first selection; Execute then asks for more customers each frame until the
 * number is reached or the countdown ends.
 */
using static SceneSingleton_GameState;

/// <summary>
/// The first team is chosen and walks to the queue. After the countdown, nobody more is waited for but those chosen.
/// </summary>
public sealed class GemeStatePreparing : GameFSMTimeState
{
    private int _roleNum;
    private bool _timeOut;

    public override void Enter(SceneSingleton_GameState entity)
    {
        InitTimeState(new GameFSMTimeStateConfig(GameState.Preparing, Config.GAMESTATE_PREPARING, OnTimeOut));
        ParkEnvironment.SetLightEnable(false);
        _roleNum = DrawTeamSize();
        RoleUtils.SelectAllPlayCustomer(_roleNum);
        ParkEnvironment.OperateDoorByGameState(GameState.Preparing);
        SceneSingleton_Audio.GetInstance().PlayMusic("bgm_game");
        Announce();
    }

    public override void Execute(SceneSingleton_GameState entity, float dt)
    {
        base.Execute(entity, dt);
        int chosen = RoleUtils.SelectedCustomerList.Count;
        // The time-out only sets a flag, so the state goes on waiting for chosen customers who are
        // still walking.
        if (chosen == _roleNum || _timeOut)
        {
            NextStateLogic(entity);
        }
        else
        {
            RoleUtils.SelectRandomCustomer(chosen, _roleNum);
        }
    }

    private static void NextStateLogic(SceneSingleton_GameState entity)
    {
        // TrueForAll is true for an empty list, so a time-out with nobody chosen also leads to
        // Gaming.
        if (RoleUtils.SelectedCustomerList.TrueForAll(static customer => customer.IsInGameArea))
        {
            entity.SetCurrentState(GameState.Gaming);
        }
    }

    private void OnTimeOut(SceneSingleton_GameState entity) => _timeOut = true;
}
