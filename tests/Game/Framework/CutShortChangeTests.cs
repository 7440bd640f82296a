using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

/// <summary>A game closed while a change of map waits for its load keeps all that the map being left had earned.</summary>
public class CutShortChangeTests
{
    private const int Praise = 777;

    private static MapData Hospital => MapSaveData.instance.GetMapData(MapID.YiYuan)!;

    private static MapData Tomb => MapSaveData.instance.GetMapData(MapID.GuMu)!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameClosedBeforeTheNewMapLoadsOpensTheMapLeftWithAllItHadEarned(bool minimised)
    {
        Dictionary<string, string> saves = SavesOfOneRun();
        int praise = 0;
        Fresh.Run(() =>
        {
            var game = new HostedGame(new CarriedStore(saves));
            Tomb.isUnLocked = 1;
            MapSaveData.instance.AddEvaluationValue(Praise);
            game.Press("btnMap");
            praise = Hospital.evaluationValue;
            game.Driver.Press("GuMu/btnTravel");
            game.Driver.RunUntil(() => LoadingManager.instance.IsLoading);
            if (minimised)
            {
                // The world stands still while the window is minimised, and the load with it.
                World.SetPaused(true);
                game.Driver.Run(5);
            }

            // Closed, as the window closes: a pause, and then the data folder closes.
            Assert.Equal((MapID.GuMu, (int)MapID.YiYuan), (Global.CurMapID, Scenes.Current));
            World.SetPaused(true);
        });

        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            Assert.Equal((MapID.YiYuan, (int)MapID.YiYuan, 1), (Global.CurMapID, Scenes.Current, Tomb.isUnLocked));
            Assert.True(Hospital.evaluationValue >= praise, $"{Hospital.evaluationValue} of {praise} points of praise kept");
        });
    }
}
