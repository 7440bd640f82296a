namespace Managers.Data.SaveData;

/// <summary>Saved countdowns, which stop at zero.</summary>
internal static class Countdown
{
    public static void Elapse(this CDataModelInt secondsLeft, long seconds) =>
        secondsLeft.Data = (int)Math.Clamp(secondsLeft.Data - seconds, 0, int.MaxValue);
}
