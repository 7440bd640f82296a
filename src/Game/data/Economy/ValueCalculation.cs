// PENDING
namespace Managers.Data;

public static class ValueCalculation
{
    public static float GetCurMapStarProcessPercent() => 0;
}
