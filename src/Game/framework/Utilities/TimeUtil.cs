/// <summary>Durations as the player reads them. Whole days are dropped wherever hours are shown.</summary>
public static class TimeUtil
{
    public static DateTime ServerTime;

    private const char NoBreakSpace = '\u00A0';

    private static string HourWord => TextManager.instance.GetText("小时");

    private static string MinuteWord => TextManager.instance.GetText("分");

    private static string SecondWord => TextManager.instance.GetText("秒");

    /// <summary>"01:00:05", or in words "1h 0m 5s" without the parts that say nothing.</summary>
    public static string TimeFormat(long second, bool bWord = false)
    {
        var span = TimeSpan.FromSeconds(second);
        if (!bWord)
        {
            return $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
        }

        string text = span.Hours > 0 ? $"{span.Hours}{HourWord}" : "";
        if (span.Minutes > 0 || (span.Hours > 0 && span.Seconds > 0))
        {
            text += $"{NoBreakSpace}{span.Minutes}{MinuteWord}";
        }

        return span.Seconds > 0 ? $"{text}{NoBreakSpace}{span.Seconds}{SecondWord}" : text;
    }

    /// <summary>Minutes to one decimal: "1.5".</summary>
    public static string TimeFormatToMin(long second) => $"{Math.Round(second / 60.0, 1, MidpointRounding.AwayFromZero)}";

    /// <summary>"62:05", or in words "62m5s".</summary>
    public static string TimeFormatToMinSeconds(long second, bool isWord = false)
    {
        (long minutes, long seconds) = Math.DivRem(second, 60);
        if (!isWord)
        {
            return $"{minutes:00}:{seconds:00}";
        }

        if (seconds == 0)
        {
            return $"{minutes}{MinuteWord}";
        }

        return minutes > 0 ? $"{minutes}{MinuteWord}{seconds}{SecondWord}" : $"{seconds}{SecondWord}";
    }

    /// <summary>"00:59", with the hours in front once there are any.</summary>
    public static string FormatTime(int seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return span.Hours > 0 ? TimeFormat(seconds) : $"{span.Minutes:00}:{span.Seconds:00}";
    }

    public static DateTime LongTimeStampToDateTime(long longTimeStamp) =>
        DateTime.UnixEpoch.ToLocalTime().AddMilliseconds(longTimeStamp);
}
