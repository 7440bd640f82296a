// PENDING
namespace UI.View;

public class GameStateShow
{
    public void SetTime(float value) { }
    public void Hide() { }
}
