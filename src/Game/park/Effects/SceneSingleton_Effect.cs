// PENDING
namespace QZ.Manager;
public class SceneSingleton_Effect : SceneMonoSingleton<SceneSingleton_Effect>
{
    public void AddMoneyByUIEffect(float num, Action? callback = null) { }
    public void AddDiamondByUIEffect(float num, Action? callback = null) { }
}
