using HauntedPark.Desktop.Host;
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

/// <summary>A park whose scene cannot be made ends the game at once, and leaves the saves as they were before its load.</summary>
public class FailedLoadTests
{
    /// <summary>Far longer than a load takes: a load that neither ends nor fails fails the test instead of holding it.</summary>
    private const double Patience = 5;

    [Theory]
    [InlineData(Broken.Preparation)]
    [InlineData(Broken.Build)]
    [InlineData(Broken.Wake)]
    public void AFirstStartWhoseParkCannotBeMadeEndsAndSavesNothing(Broken broken)
    {
        Dictionary<string, string> saves = [];
        Fresh.Run(() =>
        {
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(saves) }, maps: [MapID.GuMu, MapID.QiDai]);
            RegisterBroken(MapID.YiYuan, broken);
            Launcher.Boot(new HostOptions());
            SceneLoadException failure = Assert.Throws<SceneLoadException>(() => driver.Run(Patience));
            Assert.Equal("Scene 1 cannot be loaded: there is no floor", failure.Message);

            // The new player's first records were made, but no park was; not even a pause on the way out stores them.
            World.SetPaused(true);
        });
        Assert.Empty(saves);
    }

    [Theory]
    [InlineData(Broken.Build)]
    [InlineData(Broken.Wake)]
    public void AChangeToAMapThatCannotBeMadeEndsAndLeavesTheSavesOfTheMapThatWasLeft(Broken broken)
    {
        Dictionary<string, string> saves = HostedGame.SavesOfOneRun();
        Dictionary<string, string> before = [];
        Fresh.Run(() =>
        {
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(saves) }, maps: [MapID.YiYuan, MapID.QiDai]);
            RegisterBroken(MapID.GuMu, broken);
            driver.Boot();
            driver.Run(1);

            // Bought before the change begins, and kept.
            MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked = 1;
            MapSaveData.instance.Save();
            before = new Dictionary<string, string>(saves);

            // The change names the tomb as the current map at once; the next start must still open the hospital.
            LoadingManager.instance.LoadLevel(MapID.GuMu);
            Assert.Throws<SceneLoadException>(() => driver.Run(Patience));
            World.SetPaused(true);
        });
        Assert.Equal(before, saves);
    }

    [LinuxFact]
    public void ABootSceneThatCannotBeMadeEndsTheHostThatItUsed() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string analytics = folder["analytics.jsonl"];
        Scenes.Register((int)MapID.Start, () =>
        {
            Sdk.Analytics.Track("begun");
            FindNoFloor();
        });

        Assert.Throws<SceneLoadException>(() => Launcher.Start(new HostOptions { AnalyticsPath = analytics }));
        Assert.Contains("begun", File.ReadAllText(analytics));
        Assert.DoesNotContain(analytics, Directory.GetFiles("/proc/self/fd").Select(link => new FileInfo(link).LinkTarget));
    });

    public enum Broken
    {
        Preparation,
        Build,
        Wake,
    }

    /// <summary>
    /// A map whose preparation, or its build when half done, or one of its managers as it wakes, finds no floor. The manager
    /// then never tells the loader that it is ready.
    /// </summary>
    private static void RegisterBroken(MapID map, Broken broken) => Scenes.Register(
        (int)map,
        () =>
        {
            var root = new SceneObject("Half a park");
            root.Add<SceneSingleton>();
            new SceneObject("Manager", root).Add<FloorManager>();
            if (broken == Broken.Build)
            {
                FindNoFloor();
            }
        },
        () => broken == Broken.Preparation ? Task.Run(FindNoFloor) : Task.CompletedTask);

    private static void FindNoFloor() => throw new InvalidOperationException("there is no floor");

    private sealed class FloorManager : SceneMonoSingleton<FloorManager>
    {
        protected override void Init() => FindNoFloor();
    }
}
