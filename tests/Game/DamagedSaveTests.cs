/*
 * Starts the game from damaged or implausible save records and checks that it recovers, keeps
 * playing or stops with a clear failure. A staffed park is played once to obtain a sound set of
 * records, which the recovery tests share and must not change. Those tests write the set to a
 * temporary folder with one record spoilt and its backup intact, boot from there, and compare the
 * result with a boot from the untouched set. The other tests put a hand-written record into the
 * store before anything reads it, because a record is loaded on its first read.
 */
using System.Text;
using HauntedPark.Playtest;
using Newtonsoft.Json.Linq;
using static HauntedPark.Tests.TestData;

namespace HauntedPark.Tests;

/// <summary>A park whose records are damaged one at a time: it starts, plays on and keeps what was sound.</summary>
public class DamagedSaveTests
{
    private static readonly string[] Records =
    [
        nameof(BasicParaSaveData), nameof(CardSaveData), nameof(CustomerSaveData), nameof(FrequentSaveData),
        nameof(MapSaveData), nameof(ShopSaveData), nameof(TalentSaveData), nameof(TaskSaveData), nameof(TimerSaveData),
        nameof(WorkerSaveData),
    ];

    private static readonly string[] Damages = ["cut short", "empty", "null member", "wrong type"];

    /// <summary>The records of a staffed hospital with all props at level 2, written at a pause.</summary>
    private static readonly Lazy<Dictionary<string, string>> Sound = new(() =>
    {
        Dictionary<string, string> texts = [];
        Fresh.Run(() =>
        {
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(texts) });
            new StaffedPark(Levels: 2).Open(driver);
            driver.Run(2);
            World.SetPaused(true);
        });
        return texts;
    });

    /// <summary>Each record meets each damage once or twice.</summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        // Each record gets two neighbouring damages, wrapping round the list of four. Record 0 is
        // cut short and emptied; record 7, the tasks, gets the wrong type and is cut short, so the
        // null member added below is a new case for it. That makes 21 cases.
        foreach ((int i, string record) in Records.Index())
        {
            cases.Add(record, Damages[i % Damages.Length]);
            cases.Add(record, Damages[(i + 1) % Damages.Length]);
        }

        // Every tracked event reads the current map's tasks.
        cases.Add(nameof(TaskSaveData), "null member");

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedRecordIsSetAsideItsBackupTakesItsPlaceAndTheParkPlaysOn(string record, string damage)
    {
        Dictionary<string, string> sound = Sound.Value;
        string key = KeyOf(record);
        string damaged = Damage(sound[key], damage);
        (float Money, int Staff, int Levels) before = (0, 0, 0), after = (0, 0, 0), played = (0, 0, 0);
        // The tuples live outside the lambdas because each Fresh.Run has its own world, and
        // figures from two worlds are compared at the end.
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            foreach ((string name, string text) in sound)
            {
                File.WriteAllText(folder[name + ".json"], name == key ? damaged : text);
            }

            // Only the damaged record gets a backup, so its contents can come from nowhere else.
            File.WriteAllText(folder[key + ".json.bak"], sound[key]);
            using (var store = new FileStore(folder.Root))
            {
                var driver = new Driver(new WorldSetup { Store = store });
                driver.Boot();
                // Taken before any play, so that it can equal the figures of the untouched boot
                // exactly.
                after = Describe();
                driver.Run(60);
                World.SetPaused(true);
                played = Describe();
                World.SetPaused(false);
            }

            // Exactly one file was set aside, and it holds the damaged text unaltered. The store
            // has been disposed by now, while the folder still exists.
            Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Root, "*.corrupt-*"))));
        });
        Fresh.Run(() =>
        {
            // Boots from a copy, since a store writes into its dictionary and the shared set has
            // to stay as it was.
            var driver = new Driver(new WorldSetup { Store = new CarriedStore(new Dictionary<string, string>(sound)) });
            driver.Boot();
            before = Describe();
        });

        Assert.Equal(before, after);
        Assert.Equal((before.Staff, before.Levels), (played.Staff, played.Levels));
        // A minute of play may move the money, so it is only held between 1 and twice the starting
        // sum; staff and levels have to match exactly.
        Assert.InRange(played.Money, 1, before.Money * 2);
    }

    /// <summary>A byte that is not UTF-8 in a member's name was once read loosely: the member was dropped, and a prop lost its level.</summary>
    [Fact]
    public void ARecordWithAByteThatIsNotUtf8IsSetAsideAndItsBackupKeepsThePropsLevels()
    {
        Dictionary<string, string> sound = Sound.Value;
        string key = KeyOf(nameof(MapSaveData));
        // Splits at the first match only. The text has to contain one, which props at level 2
        // provide; otherwise there would be no second half to read.
        string[] halves = sound[key].Split("\"Lv\":2", 2);
        // Puts the byte 0xFF where the L of the first "Lv" stood and leaves every other byte
        // alone. The record is built as bytes because a string could not carry that value through
        // UTF-8 encoding.
        byte[] damaged = [.. Encoding.UTF8.GetBytes(halves[0]), .. "\""u8, 0xFF, .. "v\":2"u8, .. Encoding.UTF8.GetBytes(halves[1])];
        (float Money, int Staff, int Levels) before = (0, 0, 0), after = (0, 0, 0);
        bool isTold = false;
        Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            foreach ((string name, string text) in sound)
            {
                File.WriteAllText(folder[name + ".json"], text);
            }

            File.WriteAllBytes(folder[key + ".json"], damaged);
            File.WriteAllText(folder[key + ".json.bak"], sound[key]);
            using (var store = new FileStore(folder.Root))
            {
                new Driver(new WorldSetup { Store = store }).Boot();
                after = Describe();
                // Read while this world still runs; the assertion on it follows after both worlds
                // are done.
                isTold = UIManager.GetInstance().InShow(UIConst.Popup_Tips);
            }

            Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Root, "*.corrupt-*"))));
        });
        Fresh.Run(() =>
        {
            new Driver(new WorldSetup { Store = new CarriedStore(new Dictionary<string, string>(sound)) }).Boot();
            before = Describe();
        });

        Assert.Equal(before, after);
        Assert.True(isTold);
    }

    /// <summary>Records load when they are first read, in play as well as at the start, from whatever runs in a frame.</summary>
    [Theory]
    [InlineData("a timer")]
    [InlineData("a routine")]
    [InlineData("a tween")]
    public void ADamagedRecordThatCannotBeSetAsideAsItFirstLoadsInPlayEndsTheFrame(string reader) => Fresh.Run(() =>
    {
        Start(new UnmovableStore());
        // Stored after Start, which sets up the store, and before anything reads the talents. The
        // text breaks off after the colon, so it cannot be parsed.
        Store<TalentSaveData>("{'TalentDict':");
        Selectable owner = new SceneObject("owner").Add<Selectable>();
        switch (reader)
        {
            // Each reader touches the record from a different kind of callback, and the read
            // itself triggers the load. The timer and the routine do so after 0.5 s, within the
            // one second that is run below.
            case "a timer":
                Timers.After(0.5f, () => _ = TalentSaveData.instance);
                break;
            case "a routine":
                owner.StartRoutine(ReadLater());
                break;
            default:
                Tween.Value(0, 1, 0.5f, _ => Assert.NotNull(TalentSaveData.instance));
                break;
        }

        // The failure has to pass out of the callback and through the frame to the caller; a
        // callback runner that swallowed it would fail the test here.
        DataFolderException failure = Assert.Throws<DataFolderException>(() => TestWorld.Run(1));

        Assert.Contains(KeyOf(nameof(TalentSaveData)), failure.Message);

        static IEnumerable<Wait> ReadLater()
        {
            yield return Wait.Seconds(0.5f);
            _ = TalentSaveData.instance;
        }
    });

    /// <summary>Texts that read well but name what the tables do not have, or hold figures beyond their range.</summary>
    [Theory]
    [InlineData(nameof(CardSaveData), "{'CardSaveDataDic':{'999':{'ownNum':3,'level':2},'1':{'ownNum':-5,'level':99}}}")]
    [InlineData(nameof(TalentSaveData), "{'TalentDict':{'999':1,'1':99}}")]
    [InlineData(nameof(ShopSaveData), "{'ownedShopItems':[999,-1],'curCountdownIndex':99}")]
    [InlineData(nameof(TaskSaveData), "{'mapTaskDict':{'YiYuan':[{'id':999999,'value':1}]},'achievementCompletedIds':[999]}")]
    [InlineData(nameof(MapSaveData), "{'mapDatas':[{'id':1,'CurGameAreaGrade':-4,'starNum':-2}],'CurMapId':99}")]
    [InlineData(nameof(BasicParaSaveData), "{'guideStepId':99999,'completeGuideIds':[999]}")]
    [InlineData(nameof(CustomerSaveData), "{'UnlockStatuses':{'101':7}}")]
    [InlineData(nameof(WorkerSaveData), "{'EmployeeDict':{'YiYuan':[{'id':5,'workerInfoId':999,'level':99,'propertys':[1]}]}}")]
    [InlineData(nameof(TimerSaveData), "{'TimeSaveDataDict':{'YiYuan':{'SpeedUpTime':{'Data':-50},'DoubleEarnTime':{'Data':-1}}}}")]
    public void ARecordThatNamesWhatTheTablesLackDoesNotStopTheGame(string record, string text) => Fresh.Run(() =>
    {
        var driver = new Driver();
        // Saved between creating the driver and booting it, so that the first read finds this
        // text. The single quotes merely keep the inline data legible and are turned into JSON
        // quotes here.
        World.Store.Save(KeyOf(record), text.Replace('\'', '"'));
        driver.Boot();
        driver.Run(30);
        // Opens the screens one after another, giving each a second open and a second closed, so
        // that code drawing from the odd records runs too. The test has no assertion of its own:
        // it passes if nothing fails along the way.
        foreach (string screen in (string[])[UIConst.Popup_Shop, UIConst.Popup_Card, UIConst.Popup_Talent, UIConst.Popup_Task,
            UIConst.Popup_Recruit])
        {
            UIManager.GetInstance().ShowUI(screen);
            driver.Run(1);
            UIManager.GetInstance().HideUI(screen);
            driver.Run(1);
        }

        World.SetPaused(true);
        World.SetPaused(false);
        driver.Run(30);
    });

    [Fact]
    public void AWorkerSavedAtAPostThatTheMapLacksWaitsIdleWhileTheOthersKeepTheirPosts() => Fresh.Run(() =>
    {
        // Each lost post differs from the valid post (101, 10101, 0, 0) in one figure: an unknown
        // room, a slot too high, a negative slot, another prop and a point too high.
        var driver = new Driver();
        (int Room, int Prop, int Slot, int Point)[] lost =
        [
            (199, 10101, 0, 0), (101, 10101, 99, 0), (101, 10101, -1, 0), (101, 10102, 0, 0), (101, 10101, 0, 9),
        ];
        // The lost workers get ids 3 to 7. The two with valid posts are put in front, the later
        // Prepend first, so the list runs from id 1 to 7 and matches the order of rooms expected
        // below.
        IEnumerable<string> workers = lost.Index().Select(post => Worker(post.Index + 3, post.Item))
            .Prepend(Worker(2, (106, 10631, 0, 0))).Prepend(Worker(1, (101, 10101, 0, 0)));
        Store<WorkerSaveData>($"{{'EmployeeDict':{{'YiYuan':[{string.Join(',', workers)}]}}}}");
        List<string> warnings = [];
        // Subscribed before the boot so that warnings raised while the staff are placed are caught
        // as well.
        Log.Written += (severity, message) => warnings.AddRange(severity == Severity.Warning ? [message] : []);

        driver.Boot();
        driver.Run(30);

        // A worker whose post is missing stays employed with room 0, and only the two placed
        // workers appear as active staff.
        Assert.Equal(
            [101, 106, 0, 0, 0, 0, 0],
            WorkerSaveData.instance.Data.EmployeeDict[MapID.YiYuan].Select(worker => worker.workerRoomId));
        Assert.Equal(2, SceneSingleton_Spawner.GetInstance().m_ActiveRoleDic[RoleID.Staff].Count);
        Assert.Equal(lost.Length, warnings.Count(warning => warning.Contains("post that the map does not have")));

        static string Worker(int id, (int Room, int Prop, int Slot, int Point) post) =>
            $"{{'id':{id},'workerInfoId':1001,'level':1,'propertys':[1,1,1,1],'character':1,'workerRoomId':{post.Room},"
            + $"'workerItemId':{post.Prop},'workerItemIdx':{post.Slot},'workerItemPointIdx':{post.Point},'salary':5.0}}";
    });

    /// <summary>What the records hold of money, staff and props.</summary>
    private static (float Money, int Staff, int Levels) Describe() => (
        FrequentSaveData.instance.GetMoney(),
        WorkerSaveData.instance.Data.EmployeeDict[MapID.YiYuan].Count,
        MapSaveData.instance.GetMapData(MapID.YiYuan)!.CurTotalItemsLv);

    /// <summary>
    /// Cutting and emptying spoil the text itself. The other two damages replace the value of the
    /// record's first member and keep the JSON well formed, so the trouble shows only when the
    /// value is used or converted.
    /// </summary>
    private static string Damage(string text, string damage)
    {
        if (damage is "cut short" or "empty")
        {
            return damage == "empty" ? "" : text[..(text.Length / 2)];
        }

        var record = JObject.Parse(text);
        JProperty first = record.Properties().First();
        first.Value = damage == "null member" ? JValue.CreateNull() : new JValue("not this");
        return record.ToString(Newtonsoft.Json.Formatting.None);
    }
}
