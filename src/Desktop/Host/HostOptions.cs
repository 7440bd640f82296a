namespace HauntedPark.Desktop.Host;

/// <summary>How the local host behaves.</summary>
public sealed record HostOptions
{
    /// <summary>Whether the host reports a debug build, which opens the game's cheats.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The file that the analytics are written to; without one they are not kept.</summary>
    public string? AnalyticsPath { get; init; }

    public ServiceSettings Settings { get; init; } = new();

    /// <summary>Hears of every line of the analytics, from the first.</summary>
    public Action<JournalEntry>? OnRecorded { get; init; }
}
