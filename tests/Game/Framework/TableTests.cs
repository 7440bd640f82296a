/*
 * Feeds small replacement tables to the game's configuration loader and checks what it accepts,
 * reports and derives. TestAssets puts a text in place of a table's file, and it has to do so
 * before the boot or InitConfig reads the tables. Damaged tables must raise a ConfigException that
 * names the file; sound ones are then queried through the static configuration classes. Several of
 * those answers depend on the current map's save, so tests set its grade or stars before asking.
 */
using HauntedPark.Desktop.Host;

namespace HauntedPark.Tests;

public class TableTests
{
    /// <summary>
    /// Rows are counted from 1. A file that breaks off after its first row is reported at row 2,
    /// where the next one should have begun.
    /// </summary>
    [Theory]
    [InlineData("cardConfig", """[{"id":1},{"id":"two"}]""", "row 2")]
    [InlineData("cardConfig", """[{"id":1},{"id":2},{"id":1}]""", "row 3 repeats the key \"1\"")]
    [InlineData("roomConfig", """[{"id":101},""", "row 2")]
    [InlineData("roomConfig", """[{"id":101},null]""", "row 2")]
    [InlineData("emojiConfig", "", "not an array")]
    [InlineData("taskConfig", """[{"id":1}]""", "data")]
    [InlineData("shopConfig", """{"id":1}""", "not an array")]
    [InlineData("textConfig/durations", """[{"en":"nameless"}]""", "row 1 has no key")]
    [InlineData("initSave/initFrequentConfig", """{"diamond":"many"}""", "diamond")]
    public void ABrokenTableStopsTheStartBeforeAnySaveIsMade(string file, string text, string problem) => Fresh.Run(() =>
    {
        using var assets = new TestAssets();
        assets[file] = text;
        string message = Assert.Throws<ConfigException>(() => Launcher.Boot(new HostOptions())).Message;
        Assert.StartsWith($"the game's file assets/Config/{file}.json is damaged (", message);
        Assert.Contains(problem, message);
        // Saves are stored under the full name of their type; none may exist yet, or a failed
        // start would leave records behind.
        Assert.False(World.Store.Exists(typeof(MapSaveData).FullName!));
    });

    [Fact]
    public void OfTwoBrokenTablesTheFirstInOrderIsReportedThoughTheyAreReadSideBySide()
    {
        // With tables read side by side, either could fail first, and one run might pass by luck;
        // five make that less likely.
        for (int attempt = 0; attempt < 5; attempt++)
        {
            Fresh.Run(() =>
            {
                using var assets = new TestAssets();
                assets["cardConfig"] = "[";
                assets["roomConfig"] = "[";
                string message = Assert.Throws<ConfigException>(GameConfigManager.instance.InitConfig).Message;
                Assert.StartsWith("the game's file assets/Config/roomConfig.json ", message);
            });
        }
    }

    [Fact]
    public void TheTablesAreReadFromTheirFilesAloneAsTheRegistryMayBeFilledMeanwhile() => Fresh.Run(() =>
    {
        TestWorld.Start();
        // The registry holds a broken text for this table, so InitConfig would throw if it read
        // from there.
        Resources.Register("Config/cardConfig", () => "[");
        GameConfigManager.instance.InitConfig();
        Assert.NotEmpty(CardConfig.CardItemConfigs);
    });

    [Fact]
    public void RepeatedPropsAndTasksAreSkippedAndLoadingTwiceAddsNothing() => Fresh.Run(() =>
    {
        using var assets = new TestAssets();
        assets["itemConfig"] = """[{"id":10101,"name":"first"},{"id":10101,"name":"second"}]""";
        assets["itemDataConfig"] = """[{"itemID":10101,"cost":1},{"itemID":10102},{"itemID":10101,"cost":2}]""";
        assets["taskConfig"] = """[{"id":1,"data":[{"id":7,"des":"first"},{"id":7}]},{"id":2,"data":[{"id":7}]}]""";
        ConfigHelper.InitRoomDataConfig();
        GameConfigManager.instance.InitConfig();
        GameConfigManager.instance.InitConfig();

        // The second 7 in map 1 is reported once, although the tables load twice. The 7 in map 2
        // is no repeat, as tasks are kept by map.
        Assert.Equal(["任务表中有重复id：7"], Fresh.TakeErrors());
        Assert.Equal("first", TaskDataConfig.mTaskDict[MapID.YiYuan][7].des);
        Assert.Equal("first", Assert.Single(RoomDataConfig.ItemConfig.Values).name);
        // An item's rows are its levels in file order: 10101 costs 1 at level 1 and 2 at level 2.
        // Asking for level 3 gives 1 again.
        Assert.Equal([1, 2, 1], new[] { 1, 2, 3 }.Select(level => RoomDataConfig.GetItemDataConfig(10101, level).cost));
    });

    [Fact]
    public void RoomOrderAndStarStepsFollowTheMapsProgress() => Fresh.Run(() =>
    {
        using var assets = new TestAssets();
        assets["roomOrderConfig"] = """[{"mapId":1,"roomOrder":["106|107","106|111|107"]}]""";
        assets["storeStarConfig"] = """
            [{"mapId":1,"upgradeStoreCfgs":[{"awardType":[1,2],"awardCount":[2]},{"awardType":[1,2],"awardCount":[3,2.9]}]}]
            """;
        GameConfigManager.instance.InitConfig();
        string RoomsAt(int grade)
        {
            MapSaveData.instance.CurMap.CurGameAreaGrade = grade;
            return string.Join(' ', RoomOrderConfig.GetRoomOrderList(MapID.YiYuan).Select(room => (int)room));
        }

        // Grade 1 takes the first entry and grade 2 the second, with rooms in the order written,
        // not sorted. Grades 0 and 3 have no entry and give an empty list.
        Assert.Equal(["", "106 107", "106 111 107", ""], Enumerable.Range(0, 4).Select(RoomsAt));
        Assert.Equal([2, 0], new[] { 2, 3 }.Select(grade => StoreStarDataConfig.GetExtensionNeedStoreStar(MapID.YiYuan, grade)));
        // A grade without a step still gets an object with an empty award list, not null.
        Assert.Empty(StoreStarDataConfig.GetUpgradeStoreCfg(MapID.YiYuan, 2).awardType);
    });

    [Fact]
    public void RecruitsNeverHaveALevelWithoutWeight() => Fresh.Run(() =>
    {
        using var assets = new TestAssets();
        assets["workerSelectConfig"] = """[{"starNum":0,"cost":1000,"selectWeight":[10,0,5,0]}]""";
        GameConfigManager.instance.InitConfig();
        IEnumerable<int> levels = Enumerable.Range(0, 200).Select(_ => WorkerSelectDataConfig.GetRandomWorkerStarLevel());
        // Levels 1 and 3 hold 10 and 5 of the weight, so 200 draws all but surely show both, while
        // 2 and 4 must not appear.
        Assert.Equal([1, 3], levels.Distinct().Order());
        Assert.Equal((3, 1000), (WorkerSelectDataConfig.GetCurMaxLevelStar(), WorkerSelectDataConfig.GetWorkerSelectCost()));

        // No row exists for 4 stars, so the answers fall back to level 1 and a cost of 0.
        MapSaveData.instance.CurMap.starNum = 4;
        Assert.Equal((1, 0), (WorkerSelectDataConfig.GetCurMaxLevelStar(), WorkerSelectDataConfig.GetWorkerSelectCost()));
    });

    /// <summary>
    /// Customer 1 has no abilities and shows the plain factors; customer 2 shows them altered. Mood
    /// starts at the base of 100 for both, even where abilities raise its maximum to 140.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f, 2f, 1f, 80f, 100f)]
    [InlineData(2, 1.8f, 0.7f, 3f, 100f, 140f)]
    public void AbilitiesSetACustomersFactors(int id, float mood, float time, float range, float maxScare, float maxMood) =>
        Fresh.Run(() =>
        {
            using var assets = new TestAssets();
            assets["customerConfig"] = """[{"id":1},{"id":2,"ability1":100,"ability2":160,"ability3":160,"ability4":150}]""";
            // Equal minimum and maximum take the chance out of the base values, so exact results
            // can be compared.
            assets["basePropertiesConfig"] = """
                [{"mapId":1,"basePros":[{"minBaseHp":80,"maxBaseHp":80,"minBaseMood":100,"maxBaseMood":100}]}]
                """;
            GameConfigManager.instance.InitConfig();
            MapSaveData.instance.CurMap.starNum = 4;
            var customer = new CustomerData();
            customer.InitData(id);
            Assert.Equal((mood, time, range), (customer.MoodPer, customer.InteractionTimePer, customer.TriggerRange));
            Assert.Equal((maxScare, maxMood, 100f), (customer.MaxHP, customer.MaxMood, customer.CurMood.Data));
        });
}
