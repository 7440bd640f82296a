using HauntedPark.Playtest;
using static HauntedPark.Tests.HostedGame;

namespace HauntedPark.Tests;

[Collection(nameof(HeapMeasures))]
public class MapTravelTests
{
    private const int Trips = 30;

    private static readonly MapID[] Parks = [MapID.YiYuan, MapID.GuMu, MapID.QiDai];

    /// <summary>
    /// Travels at random moments of the cycle, now and then under speed-up or after an hour away, and holds every park that is
    /// not being left or entered to what it was: its money, staff, tasks and timers.
    /// </summary>
    [Fact]
    public void ThirtyTripsKeepEachParkToItselfAndOfferEachAbsenceOnce() => Fresh.Run(() =>
    {
        var game = new HostedGame();
        foreach (MapID map in Parks)
        {
            MapSaveData.instance.GetMapData(map)!.isUnLocked = 1;
        }

        var dice = new Random(11);
        var heap = new List<long>();
        var leftAt = new Dictionary<MapID, double>();
        int offered = 0;
        double Now() => (game.ClockHours * 3600) + Time.RealNow;
        for (int trip = 0; trip < Trips; trip++)
        {
            game.Driver.Run(dice.Next(2, 200));
            if (dice.Next(3) == 0 && !Driver.IsGuided)
            {
                game.Driver.Press("btnSpeedUp");
                game.Driver.Run(dice.Next(1, 8));
            }

            MapID here = Global.CurMapID;
            MapID there = Parks.Where(map => map != here).ElementAt(dice.Next(2));
            bool longAway = dice.Next(3) == 0;
            Dictionary<MapID, string> before = Parks.ToDictionary(map => map, Describe);

            leftAt[here] = Now();
            LoadingManager.instance.LoadLevel(there);
            game.Driver.RunUntil(() => !LoadingManager.instance.IsLoading, withinSeconds: 8);
            foreach (MapID untouched in Parks.Where(map => map != here && map != there))
            {
                Assert.Equal(before[untouched], Describe(untouched));
            }

            Assert.True(Money(Describe(here)) >= Money(before[here]), $"{here} lost money on leaving");

            // The loader offers the absence as the park becomes playable. The stamp of leaving is taken during the change.
            bool owed = leftAt.TryGetValue(there, out double left) && Now() - left >= Config.MIN_OFFLINE_TIME_FOR_AWARD + 5;
            bool doubtful = leftAt.ContainsKey(there) && Math.Abs(Now() - left - Config.MIN_OFFLINE_TIME_FOR_AWARD) < 5;
            if (longAway)
            {
                // An hour passes in the new park: the one just left is owed for it on its next visit.
                game.ClockHours += 1;
            }

            game.Driver.Run(1);
            int offers = 0;
            while (Shows(UIConst.Popup_OffLine))
            {
                offers++;
                game.Press("btnCollect");
            }

            game.Driver.Run(3);
            Assert.False(Shows(UIConst.Popup_OffLine));
            if (!doubtful)
            {
                Assert.True(offers == (owed ? 1 : 0), $"trip {trip} offered {there}'s absence {offers} times");
            }

            offered += offers;
            if (trip is 9 or Trips - 1)
            {
                heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            }
        }

        Assert.InRange(offered, 5, Trips);
        Assert.True(heap[1] < heap[0] * 1.25, $"the heap grew from {heap[0] >> 20} MB to {heap[1] >> 20} MB");
    });

    private static float Money(string described) => float.Parse(described.Split('|')[0], System.Globalization.CultureInfo.InvariantCulture);

    private static string Describe(MapID map)
    {
        // The stored record is written on every change of money, and it keeps a balance for each map.
        var currencies = Newtonsoft.Json.Linq.JObject.Parse(World.Store.Load(typeof(FrequentSaveData).FullName!)!);
        float money = (float)currencies["moneyDict"]![map.ToString()]!["Data"]!;
        IEnumerable<string> staff = WorkerSaveData.instance.Data.EmployeeDict[map]
            .Select(worker => $"{worker.id}:{worker.workerRoomId}:{worker.workerItemId}:{worker.level}");
        IEnumerable<string> tasks = TaskSaveData.instance.Data.mapTaskDict[map].Select(task => $"{task.id}:{task.value}");

        // Countdowns run on every map at once; the stamp of the last visit is the map's own.
        string leftAt = TimerSaveData.instance.Data.TimeSaveDataDict[map].OfflineTime;
        return string.Join('|', money.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Join(',', staff),
            string.Join(',', tasks), leftAt);
    }
}
