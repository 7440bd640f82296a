// PENDING
namespace QZ.Manager;
public class SceneSingleton_Audio : SceneMonoSingleton<SceneSingleton_Audio>
{
    public void PlaySound(string soundName) { }
}
