namespace HauntedPark.Engine;

/// <summary>The machine that the game runs on, and what the game asks of it.</summary>
public static class Device
{
    private static readonly DateTime SimulatedStart = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Setup.WallClock?.Invoke() ?? SimulatedStart.AddSeconds(Time.RealNow);

    public static Language Language => World.Setup.Language;

    public static string Id => World.Setup.DeviceId;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether frames go on while the window lacks the focus.</summary>
    public static bool RunInBackground { get; set; } = true;

    /// <summary>Whether the screen is kept from going to sleep.</summary>
    public static bool KeepScreenAwake { get; set; }
}
