// PENDING
namespace QZ.Manager;

public class GuideManager : MonoSingleton<GuideManager>
{
    public enum GuideId { JingXia = 1000, Settlement = 2000, YunDao = 3000 }

    public void TriggerGuideInGame(GuideId guideType, bool isNeedPop, string uiName) { }

    public bool IsRunning { get; private set; }
}
