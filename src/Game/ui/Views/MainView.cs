// PENDING
namespace UI.View;

public class MainView : UIBase
{
    public GameStateShow LoadGameStateShow(SceneSingleton_GameState.GameState state) => new();
}
