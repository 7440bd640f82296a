// PENDING
namespace QZ.Manager;

public class GuideManager : MonoSingleton<GuideManager>
{
    public bool IsRunning { get; private set; }
}
