using HauntedPark.Desktop.Host;

namespace HauntedPark.Playtest;

public sealed partial class Driver
{
    /// <summary>Starts the game as the program does, and steps to its first playable frame.</summary>
    public LocalHost Boot(HostOptions? options = null)
    {
        LocalHost host = Launcher.Boot(options ?? new HostOptions());
        RunUntil(() => !LoadingManager.instance.IsLoading);
        return host;
    }
}
