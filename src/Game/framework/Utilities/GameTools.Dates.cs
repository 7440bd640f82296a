/*
 * Converts between the device clock, ticks and Unix milliseconds, and writes moments as text. The
 * overloads that measure time since 1970 take ticks, while those that give an hour, a day or a
 * text take Unix milliseconds and share one conversion to local time. Mixing the two units
 * compiles, since both are a long.
 */
using System.Globalization;

public static partial class GameTools
{
    public static double GetTotalSeconds() => GetTotalSeconds(Device.Now.Ticks);

    public static double GetTotalMilliseconds() => GetTotalMilliseconds(Device.Now.Ticks);

    /// <summary>The seconds from the start of 1970 to a date given in ticks.</summary>
    public static double GetTotalSeconds(long time) => (new DateTime(time) - DateTime.UnixEpoch).TotalSeconds;

    public static double GetTotalMilliseconds(long time) => (new DateTime(time) - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The number of whole periods of that length since the start of 1970.</summary>
    public static long GetTimestamp(int second) => second < 1 ? 0 : (long)GetTotalSeconds() / second;

    public static string GetTime() => Format(Device.Now, "yyyy-MM-dd hh:mm:ss:fff");

    public static string GetTimeDaty() => Format(Device.Now, "yyyy-MM-dd");

    public static string GetHouseTime() => Format(Device.Now, "HH:mm:ss");

    /// <summary>
    /// Follows the current culture's short time pattern, so the text differs between devices,
    /// unlike the fixed patterns here.
    /// </summary>
    public static string GetCurrentTime() => Device.Now.ToShortTimeString();

    public static string GetTime(long time) => Format(FromUnixMilliseconds(time), "HH:mm:ss");

    public static int GetHour(long time) => FromUnixMilliseconds(time).Hour;

    public static int GetDay(long time) => FromUnixMilliseconds(time).Day;

    public static string GetDate(long time) => Format(FromUnixMilliseconds(time), "yyyy/MM/dd HH:mm:ss");

    /// <summary>
    /// The epoch is a UTC moment, so ToLocalTime adds the device's offset: in a zone at UTC+8, 0
    /// gives 08:00 on 1 January 1970.
    /// </summary>
    private static DateTime FromUnixMilliseconds(long time) => DateTime.UnixEpoch.AddMilliseconds(time).ToLocalTime();

    private static string Format(DateTime moment, string format) => moment.ToString(format, CultureInfo.InvariantCulture);
}
