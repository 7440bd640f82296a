using HauntedPark.Desktop.Host;
using HauntedPark.Playtest;

namespace HauntedPark.Tests;

/// <summary>A park whose scene cannot be made ends the game at once, and leaves the saves as they were before its load.</summary>
public class FailedLoadTests
{
    /// <summary>Far longer than a load takes: a load that neither ends nor fails fails the test instead of holding it.</summary>
    private const double Patience = 5;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFirstStartWhoseParkCannotBeMadeEndsAndSavesNothing(bool inPreparation)
    {
        Dictionary<string, string> saves = [];
        Fresh.Run(() =>
        {
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(saves) }, maps: [MapID.GuMu, MapID.QiDai]);
            RegisterBroken(MapID.YiYuan, inPreparation);
            Launcher.Boot(new HostOptions());
            SceneLoadException failure = Assert.Throws<SceneLoadException>(() => driver.Run(Patience));
            Assert.Equal("Scene 1 cannot be loaded: there is no floor", failure.Message);

            // The new player's first records were made, but no park was; not even a pause on the way out stores them.
            World.SetPaused(true);
        });
        Assert.Empty(saves);
    }

    [Fact]
    public void AChangeToAMapThatCannotBeMadeEndsAndKeepsAllThatTheMapLeftHadEarned()
    {
        Dictionary<string, string> saves = HostedGame.SavesOfOneRun();
        Dictionary<string, string> asTheChangeBegan = [];
        int praise = 0;
        Fresh.Run(() =>
        {
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(saves) }, maps: [MapID.YiYuan, MapID.QiDai]);
            RegisterBroken(MapID.GuMu, inPreparation: false);
            driver.Boot();
            driver.Run(1);

            // Bought and earned since the last save.
            MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked = 1;
            MapSaveData.instance.AddEvaluationValue(777);
            praise = MapSaveData.instance.CurMap.evaluationValue;

            // The change names the tomb as the current map at once; the next start must still open the hospital.
            LoadingManager.instance.LoadLevel(MapID.GuMu);
            asTheChangeBegan = new Dictionary<string, string>(saves);
            Assert.Throws<SceneLoadException>(() => driver.Run(Patience));
            World.SetPaused(true);
        });
        Assert.Equal(asTheChangeBegan, saves);

        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            MapData hospital = MapSaveData.instance.CurMap;
            Assert.Equal((MapID.YiYuan, 1), (Global.CurMapID, MapSaveData.instance.GetMapData(MapID.GuMu)!.isUnLocked));
            Assert.True(hospital.evaluationValue >= praise, $"{hospital.evaluationValue} of {praise} points of praise kept");
        });
    }

    /// <summary>A map whose preparation, or else its build when half done, finds no floor.</summary>
    private static void RegisterBroken(MapID map, bool inPreparation) => Scenes.Register(
        (int)map,
        () =>
        {
            _ = new SceneObject("Half a park");
            FindNoFloor();
        },
        () => inPreparation ? Task.Run(FindNoFloor) : Task.CompletedTask);

    private static void FindNoFloor() => throw new InvalidOperationException("there is no floor");
}
