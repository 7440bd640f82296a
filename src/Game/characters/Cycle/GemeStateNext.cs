/*
 * Separates cleaning from preparing by a countdown alone: Enter starts it, the inherited Execute
 * runs it down, and its time-out switches to Preparing.
 */
using static SceneSingleton_GameState;

/// <summary>The short pause before the next game is prepared.</summary>
public sealed class GemeStateNext : GameFSMTimeState
{
    public override void Enter(SceneSingleton_GameState entity)
    {
        InitTimeState(new GameFSMTimeStateConfig(GameState.Next, Config.GAMESTATE_NEXT, OnTimeOut));
        ParkEnvironment.SetLightEnable(true);
        Announce();
    }

    private static void OnTimeOut(SceneSingleton_GameState entity) => entity.SetCurrentState(GameState.Preparing);
}
