/// <summary>The countdown of one visit of a state.</summary>
public sealed class GameFSMTimeStateConfig(SceneSingleton_GameState.GameState state, float time, GameStateTimeOut? onTimeOut)
{
    public SceneSingleton_GameState.GameState state { get; } = state;

    /// <summary>The seconds that are left.</summary>
    public float time { get; set; } = time;

    public GameStateTimeOut? onTimeOut { get; } = onTimeOut;
}
