// PENDING
namespace QZ.Manager;

public class SceneSingleton_Camera : SceneMonoSingleton<SceneSingleton_Camera>
{
    public enum FocusPos { UP, Center, Down }
}
