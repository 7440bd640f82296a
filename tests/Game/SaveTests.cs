using Newtonsoft.Json.Linq;
using static HauntedPark.Tests.TestData;

namespace HauntedPark.Tests;

public class SaveTests
{
    private const string GoodMoney = """{"diamond":{"Data":7.0},"moneyDict":{"YiYuan":{"Data":123.0}}}""";

    [Fact]
    public void RecordsAreWrittenInTheirExactText() => Fresh.Run(() =>
    {
        Start();
        Store<FrequentSaveData>("{'diamond':{'Data':0.5,'Count':9},'unknown':1,'moneyDict':{'2':{'Data':100}}}");
        FrequentSaveData.instance.AddMoney(float.PositiveInfinity);
        ShopSaveData.instance.AddOwnedShopItem(3);
        TimerSaveData.instance.Save();
        CardSaveData.instance.Save();
        BasicParaSaveData.instance.Save();
        WorkerSaveData.instance.Save();
        TaskSaveData.instance.Save();
        MapSaveData.instance.Save();

        string Text<T>() => Stored<T>()!.Replace('"', '\'');
        Assert.Equal(
            "{'diamond':{'Data':0.5,'Count':0},'money':{'Data':0.0,'Count':0},'moneyDict':{'YiYuan':{'Data':3.4028235E+38,"
            + "'Count':0},'GuMu':{'Data':100.0,'Count':0},'QiDai':{'Data':0.0,'Count':0}}}",
            Text<FrequentSaveData>());
        Assert.Equal("{'ownedShopItems':[3],'freeCountdown':0,'curCountdownIndex':0}", Text<ShopSaveData>());
        Assert.Equal(
            "{'guideStepId':1,'completeGuideIds':[],'DoubleEarnAdCount':0,'RecruitAdWatchCount':0,'Today':-1,'SoundSwitch':true,"
            + "'MusicSwitch':true,'TotalAdCount':0,'TotalCompleteGameCount':0,'FreeDiamond':0,'IsFirstAdReward':true}",
            Text<BasicParaSaveData>());
        Assert.StartsWith(
            "{'TimeSaveDataDict':{'YiYuan':{'OfflineTime':'','WorkerUpdateRecruitmentListTime':{'Data':0,'Count':0},"
            + "'DoubleEarnTime':{'Data':0,'Count':0},'SpeedUpTime':{'Data':100.0,'Count':0},"
            + "'AutoScareTime':{'Data':0,'Count':0}},",
            Text<TimerSaveData>());
        Assert.Matches(
            "^{'CardSaveDataDic':{'1':{'ownNum':0,'level':0},.*},'TotalCount':0,"
            + "'LeftFreeTime':{'Data':0,'Count':0},'LastCloseGameTime':''}$",
            Text<CardSaveData>());
        Assert.StartsWith("{'mapTaskDict':{'Start':[],'YiYuan':[],'GuMu':[],'QiDai':[],'GuBao':[]},", Text<TaskSaveData>());
        Assert.EndsWith("'salary':5.0}]},'WorkerSpawnerIdDict':{'YiYuan':3,'GuMu':3,'QiDai':3}}", Text<WorkerSaveData>());
        Assert.StartsWith(
            "{'mapDatas':[{'id':1,'isUnLocked':1,'roomDatas':[{'id':101,'isBuilt':0,'items':[{'id':10101,'Lv':1},",
            Text<MapSaveData>());
        Assert.EndsWith("'TeamConfig':[0,0,0,0,0,0,0,0,0,0],'QuitGameCustomerNum':0}],'CurMapId':1}", Text<MapSaveData>());
    });

    [Theory]
    [InlineData(1.1f, "1.1")]
    [InlineData(1234.5677f, "1234.56775")]
    [InlineData(2e9f, "2E+09")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void AFloatIsWrittenWithSevenDigitsOrNineAndReadBackTheSame(float value, string text)
    {
        Assert.Equal($"[{text}]", RecordText.Write(new[] { value }));
        Assert.Equal(value, RecordText.Read<float[]>($"[{text}]")![0]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("not JSON")]
    [InlineData("""{"diamond":{"Data":7.0},"moneyDict":{"YiYuan":{"Data":12""")]
    [InlineData("""{"diamond":{"Data":"many"}}""")]
    [InlineData("""{"moneyDict":{"YiYuan":null}}""")]
    [InlineData("""{"moneyDict":{"Atlantis":{"Data":1}}}""")]
    public void ADamagedRecordIsKeptAsideAndItsBackupTakesItsPlace(string damaged) => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = folder[KeyOf(nameof(FrequentSaveData)) + ".json"];
        File.WriteAllText(file, damaged);
        File.WriteAllText(file + ".bak", GoodMoney);
        using var store = new FileStore(folder.Root);
        Start(store);
        Store<ShopSaveData>("{'ownedShopItems':[1]}");

        Assert.Equal(123, FrequentSaveData.instance.GetMoney());
        Assert.Equal(GoodMoney, File.ReadAllText(file));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*.corrupt-*"))));
        Assert.Equal([1], ShopSaveData.instance.GetOwnedShopItems());
        Assert.Equal("save_restored", SaveRecovery.Notice);
    });

    [Fact]
    public void WhenTheBackupIsDamagedTooTheRecordStartsAfreshAndBothAreKept() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = folder[KeyOf(nameof(MapSaveData)) + ".json"];
        File.WriteAllText(file, "{\"mapDatas\":null}");
        File.WriteAllText(file + ".bak", "{\"mapDatas\":[{\"id\":");
        using var store = new FileStore(folder.Root);
        Start(store);

        Assert.Equal(1, MapSaveData.instance.CurMap.isUnLocked);
        Assert.Equal(2, Directory.GetFiles(folder.Root, "*.corrupt-*").Length);
        Assert.Equal("save_reset", SaveRecovery.Notice);
    });

    [Fact]
    public void MoneyIsPerMapStopsAtZeroIsSavedByTheEndOfItsFrameAndTheOldBalanceMovesToTheFirstMap() => Fresh.Run(() =>
    {
        Start();
        Store<FrequentSaveData>("{'money':{'Data':250},'moneyDict':{'YiYuan':{'Data':40},'GuMu':{'Data':30}}}");
        List<float> heard = [];
        EventManager.OnCurrencyChanged.Subscribe((_, amount) => heard.Add(amount));
        FrequentSaveData wallet = FrequentSaveData.instance;
        Global.CurMapID = MapID.GuMu;
        Array.ForEach([-100, 0, float.NaN], wallet.AddMoney);
        Global.CurMapID = MapID.QiDai;
        wallet.AddMoney(5);
        TestWorld.Step();

        Assert.Equal([-100, 5], heard);
        var saved = RecordText.Read<FrequentSaveData.SaveData>(Stored<FrequentSaveData>()!)!;
        Assert.Equal([250, 0, 5], saved.moneyDict.Values.Select(balance => balance.Data));
        Assert.Equal(0, saved.money.Data);
    });

    [Fact]
    public void ASpendThatAPauseMeetsBeforeTheEndOfItsFrameIsStoredAfterWhatItBought() => Fresh.Run(() =>
    {
        List<(string Key, string Text)> saves = [];
        Start(new RecordingStore([], saves));
        FrequentSaveData wallet = FrequentSaveData.instance;
        wallet.AddDiamond(50 - wallet.GetDiamond());

        // Loaded after the currencies, so a pause comes to it after them.
        TalentSaveData.instance.Data.TalentDict[1] = 1;
        wallet.AddDiamond(-10);
        World.SetPaused(true);

        int Saved(string saveClass, Func<JObject, bool> holds) =>
            saves.FindIndex(save => save.Key == KeyOf(saveClass) && holds(JObject.Parse(save.Text)));
        int paid = Saved(nameof(FrequentSaveData), record => (float)record["diamond"]!["Data"]! == 40);
        int had = Saved(nameof(TalentSaveData), record => (int)record["TalentDict"]!["1"]! == 1);
        Assert.InRange(had, 0, paid - 1);
    });

    [Fact]
    public void RecordsAreSavedEveryHalfMinuteOfGameTimeAndAtAPause() => Fresh.Run(() =>
    {
        Start();
        Time.Scale = 3;
        BasicParaSaveData.instance.Data.TotalAdCount = 1;
        TestWorld.Run(9.9f);
        Assert.Contains("\"TotalAdCount\":0", Stored<BasicParaSaveData>());
        TestWorld.Run(0.2f);
        Assert.Contains("\"TotalAdCount\":1", Stored<BasicParaSaveData>());

        BasicParaSaveData.instance.Data.TotalAdCount = 2;
        World.SetPaused(true);
        Assert.Contains("\"TotalAdCount\":2", Stored<BasicParaSaveData>());
    });

    [Theory]
    [InlineData(299, 5000, 10, 100, 4701)]
    [InlineData(3600, 1400, 100, 0, 1400)]
    [InlineData(-900, 5000, 10, 100, 5000)]
    public void CountdownsCatchUp(int away, int doubled, float speedUp, int freeCoins, int freeDraw) => Fresh.Run(() =>
    {
        Start();
        Store<TimerSaveData>(
            $"{{'TimeSaveDataDict':{{'YiYuan':{{'OfflineTime':'{StampAgo(away)}','DoubleEarnTime':{{'Data':5000}},"
            + "'SpeedUpTime':{'Data':10}},'GuMu':{'OfflineTime':'yesterday'}}}");
        Store<ShopSaveData>("{'freeCountdown':100}");
        Store<CardSaveData>($"{{'LeftFreeTime':{{'Data':5000}},'LastCloseGameTime':'{StampAgo(away)}'}}");

        TimerSaveData.TimeSaveData timers = TimerSaveData.instance.CurMap;
        Assert.Equal((doubled, speedUp), (timers.DoubleEarnTime.Data, timers.SpeedUpTime.Data));
        Assert.Equal(freeCoins, ShopSaveData.instance.Data.freeCountdown);
        Assert.Equal(freeDraw, CardSaveData.instance.Data.LeftFreeTime.Data);
    });

    [Fact]
    public void AllMapsCountDownAndSpeedUpRefillsOnlyOutOfUse() => Fresh.Run(() =>
    {
        Start();
        Store<TimerSaveData>("{'TimeSaveDataDict':null}");
        TimerSaveData.TimeSaveData tomb = TimerSaveData.instance.Data.TimeSaveDataDict[MapID.GuMu];
        (tomb.AutoScareTime.Data, tomb.DoubleEarnTime.Data, tomb.SpeedUpTime.Data) = (20, 2, 50);
        TestWorld.Run(6.5f);
        Global.IsUsingSpeedUp = true;
        TestWorld.Run(6);

        Assert.Equal((8, 0, 52f), (tomb.AutoScareTime.Data, tomb.DoubleEarnTime.Data, tomb.SpeedUpTime.Data));
        Assert.Null(SaveRecovery.Notice);
    });

    [Theory]
    [InlineData(1000, 1065)]
    [InlineData(100, 0)]
    public void NeitherAutosaveNorPauseWipesOutAnAbsenceThatWaitsForItsOffer(int away, int offered) => Fresh.Run(() =>
    {
        Start();
        Store<TimerSaveData>($"{{'TimeSaveDataDict':{{'YiYuan':{{'OfflineTime':'{StampAgo(away)}'}}}}}}");
        TimerSaveData.instance.AwaitOfflineOffer();
        TestWorld.Run(65.5f);
        World.SetPaused(true);

        Assert.Equal(offered, Global.GetOfflineTimeToInt(MapID.YiYuan, TimeType.Second, false));
        Assert.Equal(offered == 0, TimerSaveData.instance.CurMap.OfflineTime == MomentStamp.Now);
    });

    [Fact]
    public void SavedRoomsAreReconciledByIdAndThePatchFillsOnlyWhatIsUnset() => Fresh.Run(() =>
    {
        Start();
        var old = new MapData(MapID.YiYuan) { CurGameAreaGrade = 9, TeamConfig = [CustomerType.Brave] };
        old.roomDatas[1] = new RoomData { id = 199 };
        old.roomDatas[0].items = [new ItemData { id = (int)ItemID.SYT, Lv = 3 }];
        Store<MapSaveData>(RecordText.Write(new MapSaveData.SaveData { mapDatas = [old], CurMapId = MapID.GuBao }));

        MapData map = MapSaveData.instance.CurMap;
        List<RoomConfig> rows = [.. RoomDataConfig.RoomConfig.Values.Where(row => row.id / 100 == 1)];
        Assert.Equal((MapID.YiYuan, 3), (Global.CurMapID, map.CurGameAreaGrade));
        Assert.Equal(rows.Select(row => (row.id, row.itemIds.Length)), map.roomDatas.Select(room => (room.id, room.items.Count)));
        Assert.Equal([3, -1], map.roomDatas[0].items.Take(2).Select(item => item.Lv));
        Assert.Equal(4 * rows.Sum(row => row.itemIds.Length) - 4, map.MaxTotalItemsLv);
        Assert.Equal(map.roomDatas.SelectMany(room => room.items).Count(item => item.Lv == 1) + 3, map.CurTotalItemsLv);
        Assert.Equal([CustomerType.Brave, .. new CustomerType[9]], map.TeamConfig);
        Assert.Equal(1, MapSaveData.instance.GetRoomData(MapID.GuMu, RoomID.ShouYinQu)!.items[0].Lv);
    });

    [Fact]
    public void AchievementsAndCustomersAreReconciledById() => Fresh.Run(() =>
    {
        Start();
        List<int> ids = [.. TaskDataConfig.mAchievementDict.Keys];
        Store<TaskSaveData>(
            $"{{'achievements':[{string.Join(',', ids.Skip(1).Append(999).Select(id => $"{{'id':{id},'value':4}}"))}]}}");
        Store<CustomerSaveData>("{'UnlockStatuses':{'105':1,'999':1}}");

        List<TaskSaveData.TaskData> saved = TaskSaveData.instance.Data.achievements;
        Assert.Equal([.. ids.Skip(1).Select(id => (id, 4)), (ids[0], 0)], saved.Select(record => (record.id, record.value)));
        Assert.Equal(13, CustomerSaveData.instance.GetUnlockedCustomersCount());
        AwardUtil.GetAward(AwardType.UnlockCustomer, 205);
        Assert.Equal(CustomerUnlockStatus.Unlocked, CustomerSaveData.instance.Data.UnlockStatuses[205]);
    });

    [LinuxFact]
    public void AFullDiskKeepsTheOldFileWholeAndTheRecordIsWrittenOnceThereIsRoom() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        string file = folder[KeyOf(nameof(FrequentSaveData)) + ".json"];
        File.WriteAllText(file, GoodMoney);

        // The writer fills a file of this name before it replaces the record: here it is a device that is always full.
        File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        using var store = new FileStore(folder.Root);
        Start(store);
        FrequentSaveData.instance.AddMoney(1);
        ShopSaveData.instance.AddOwnedShopItem(3);
        store.Flush();
        TestWorld.Run(1);

        // What was saved after the record that cannot be written waits behind it.
        string shop = folder[KeyOf(nameof(ShopSaveData)) + ".json"];
        Assert.Equal(GoodMoney, File.ReadAllText(file));
        Assert.False(File.Exists(shop));
        Assert.Contains("No space left on device", Assert.Single(Fresh.TakeErrors()));
        Assert.Equal(124, FrequentSaveData.instance.GetMoney());

        File.Delete(file + ".tmp");
        store.Flush();
        Assert.Contains("{\"Data\":124.0", File.ReadAllText(file));
        Assert.Contains("[3]", File.ReadAllText(shop));
    });

    [Fact]
    public void AClockSetBackPaysNothingAndLosesNothingAndOnceRightTheAbsenceIsPaidUpToTheCap()
    {
        Dictionary<string, string> saves = [];
        float money = 0;
        int staff = 0;
        Fresh.Run(() =>
        {
            _ = new HostedGame(new CarriedStore(saves));
            World.SetPaused(true);
            (money, staff) = (HostedGame.Money, WorkerSaveData.instance.Data.EmployeeDict[MapID.YiYuan].Count);
        });
        Fresh.Run(() =>
        {
            var game = new HostedGame(new CarriedStore(saves), clockHours: -5);
            List<float> payments = HostedGame.WatchPayments();
            game.Driver.Run(30);
            World.SetPaused(true);
            World.SetPaused(false);
            game.Driver.Run(1);

            Assert.False(HostedGame.Shows(UIConst.Popup_OffLine));
            Assert.Empty(payments);
            Assert.Equal(staff, WorkerSaveData.instance.Data.EmployeeDict[MapID.YiYuan].Count);
            Assert.InRange(HostedGame.Money, money * 0.9f, money * 1.1f);

            // The clock is put right a day later.
            World.SetPaused(true);
            game.ClockHours = 30;
            World.SetPaused(false);
            game.Driver.Run(0.5);
            Assert.True(HostedGame.Shows(UIConst.Popup_OffLine));
            game.DoubleClick("btnCollect");
            game.Driver.Run(3);
            Assert.Equal(60 * ValueCalculation.GetTotalAverageRevenue(), Assert.Single(payments), tolerance: 0.1f);
        });
    }
}
