// PENDING
public class SceneSingleton_GameState : SceneMonoSingleton<SceneSingleton_GameState>
{
    public enum GameState { None, Cleaning, Next, Preparing, Gaming }
}
