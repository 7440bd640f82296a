using System.Globalization;

namespace Managers.Data.SaveData;

/// <summary>A moment as records keep it: the binary form of a local time, in decimal. The empty text means never.</summary>
public static class MomentStamp
{
    public static string Now => Of(Device.Now);

    public static string Of(DateTime moment) =>
        DateTime.SpecifyKind(moment, DateTimeKind.Local).ToBinary().ToString(CultureInfo.InvariantCulture);

    /// <summary>The time that has passed since the stamp; null for never, and for a text that is no stamp.</summary>
    public static TimeSpan? Since(string stamp)
    {
        const long TickBits = (1L << 62) - 1;
        bool isMoment = long.TryParse(stamp, CultureInfo.InvariantCulture, out long binary)
            && (binary & TickBits) <= DateTime.MaxValue.Ticks;
        return isMoment ? Device.Now - DateTime.FromBinary(binary) : null;
    }
}
