using HauntedPark.Desktop.Host;

namespace HauntedPark.Playtest;

public sealed partial class Driver
{
    /// <summary>Starts the game as the program does, but with the tutorial behind the player, and steps to its first playable frame.</summary>
    public LocalHost Boot(HostOptions? options = null)
    {
        LocalHost host = Launcher.Boot(options ?? new HostOptions());
        BasicParaSaveData.instance.Data.guideStepId = 0;
        BasicParaSaveData.instance.Data.completeGuideIds = [.. GuideDataConfig.mGuideDic.Keys];
        RunUntil(() => !LoadingManager.instance.IsLoading);
        return host;
    }

    /// <summary>Starts the game exactly as the program does, and steps until the tutorial has had its chance to begin.</summary>
    public LocalHost BootNewcomer(HostOptions? options = null)
    {
        LocalHost host = Launcher.Boot(options ?? new HostOptions());
        RunUntil(GuideManager.HasInstance);
        return host;
    }
}
