/// <summary>
/// The services outside the game. The program hands them in before the boot scene loads; until then each is absent
/// and answers nothing.
/// </summary>
public static class Sdk
{
    private static readonly AbsentServices Absent = new();

    public static ServiceSettings Settings { get; set; } = new();

    public static IHost Host { get; set; } = Absent;

    public static IAdNetwork Ads { get; set; } = Absent;

    public static IAttribution Attribution { get; set; } = Absent;

    public static IAnalytics Analytics { get; set; } = Absent;

    public static ISessionAnalytics SessionAnalytics { get; set; } = Absent;

    public static IFeedback Feedback { get; set; } = Absent;
}
