namespace HauntedPark.Engine;

/// <summary>All that the engine takes from outside. The same set-up and the same input give the same game.</summary>
public sealed record WorldSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time. Without one, the clock starts at a fixed moment and follows the frames.</summary>
    public Func<DateTime>? WallClock { get; init; }

    public IKeyedStore Store { get; init; } = new MemoryStore();

    public IKeyedStore PreferenceStore { get; init; } = new MemoryStore();

    public Language Language { get; init; } = Language.English;

    public string DeviceId { get; init; } = "local";

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public Vector2 ScreenSize { get; init; } = new(1334, 750);
}
