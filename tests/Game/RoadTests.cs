/*
 * Plays the hospital through one long game: it rebuilds and removes props, replaces a worker,
 * claims a task, collects a settlement, gains a star and expands. It then describes the park as a
 * text with Summary, copies every stored record out, boots a second world from the copies and
 * expects the same text. Waits are given as conditions with a time limit, and many of these
 * conditions act as well as check.
 */
using HauntedPark.Playtest;
using static HauntedPark.Tests.TestPark;

namespace HauntedPark.Tests;

/// <summary>The player's main road through the hospital, by presses alone, and a restart at its end.</summary>
public class RoadTests
{
    /// <summary>
    /// Indexes into the props of the room BingFang: the first slot is emptied and built again, the
    /// second is left empty.
    /// </summary>
    private const int Built = 1;
    private const int Removed = 2;

    private static MapData Map => MapSaveData.instance.CurMap;

    private static PieceBehaviour Prop(int slot) => Room(RoomID.BingFang).CurPieces[slot];

    [Fact]
    public void APlayedParkIsFoundAsItWasLeftAfterARestart()
    {
        Dictionary<string, string> records = [];
        string left = "";
        Fresh.Run(() =>
        {
            var driver = new Driver();
            new StaffedPark().Open(driver);
            var player = new Player(driver);

            Assert.True(player.TapRoom(Prop(Built)));
            Press(driver, $"Slot_{Removed}", "btnRemove", "btnConfirm");
            // After the removal, the first btnBuild brings the prop back and the second raises it
            // to level 2.
            Press(driver, $"Slot_{Built}", "btnRemove", "btnConfirm", "btnBuild", "btnBuild");
            Assert.Equal((2, 0), (Prop(Built).Level, Prop(Removed).Level));

            WorkerSaveData.WorkerData fired = WorkerManager.instance.GetWorkerByItem(Room(RoomID.BingFang).GetWorkItemList()[0], 0)!;
            Press(driver, "btn_worker", "btnFire", "btnEmploy");
            WorkerSaveData.WorkerData hired = WorkerManager.instance.GetWorkerByItem(Room(RoomID.BingFang).GetWorkItemList()[0], 0)!;
            Assert.NotEqual(fired.id, hired.id);
            player.CloseDrawer();

            // ClaimTask is tried over and over until it reports success, so the condition itself
            // does the claiming.
            driver.RunUntil(player.ClaimTask, withinSeconds: 60);
            Assert.NotEmpty(TaskSaveData.instance.Data.mapTaskCompletedIds[MapID.YiYuan]);
            Press(driver, "MainView/btnTasks");
            Assert.True(UIManager.GetInstance().InShow(UIConst.Popup_Task));
            Press(driver, $"{UIConst.Popup_Task}/btnClose");

            List<float> payments = HostedGame.WatchPayments();
            driver.RunUntil(player.CollectSettlement, withinSeconds: 900);
            Assert.NotEmpty(payments);

            int stars = Map.starNum;
            // Builds on while waiting. The stars are compared only after a build that succeeded.
            driver.RunUntil(() => player.Build() && Map.starNum > stars, withinSeconds: 1800);
            int grade = Map.CurGameAreaGrade;
            // Tries to expand first. If that fails it builds something, and the "&& false" keeps
            // the wait going until Expand succeeds.
            driver.RunUntil(() => player.Expand() || (player.Build() && false), withinSeconds: 3600);
            // A bought expansion may have to wait for the current game to end, so the grade is
            // awaited separately.
            driver.RunUntil(() => Map.CurGameAreaGrade > grade, withinSeconds: 900);

            // Time stops before the summary is taken, so that the text and the records copied
            // after it describe the same moment.
            World.SetPaused(true);
            left = Summary();
            // Records are stored under the full names of their types, so trying the name of each
            // type in the assembly finds them without a list to maintain.
            foreach (string key in typeof(MapSaveData).Assembly.GetTypes().Select(type => type.FullName!).Where(World.Store.Exists))
            {
                records[key] = World.Store.Load(key)!;
            }
        });

        string found = "";
        Fresh.Run(() =>
        {
            var store = new MemoryStore();
            records.ToList().ForEach(record => store.Save(record.Key, record.Value));
            new Driver(new WorldSetup { Store = store }).Boot();
            found = Summary();
        });
        Assert.Equal(left, found);
    }

    /// <summary>Every slot's prop and level, every worker's post, the stars, the grade, the claimed tasks and the purse.</summary>
    private static string Summary()
    {
        // Rooms that are not active are left out. Rooms and workers are sorted by id, so a
        // different order in the dictionaries after loading makes no difference to the text.
        IEnumerable<string> slots = SceneSingleton_Build.GetInstance().RoomDict.Values.Where(room => room.Object.ActiveInHierarchy)
            .OrderBy(room => room.Id).Select(room => $"{room.Id}: {string.Join(" ", room.CurPieces.Select(prop => $"{prop.Id}@{prop.Level}"))}");
        IEnumerable<string> posts = WorkerManager.instance.EmployeeDict.Values.OrderBy(worker => worker.id)
            .Select(worker => $"{worker.id}@{worker.workerRoomId}/{worker.workerItemIdx}/{worker.workerItemPointIdx}");
        return string.Join('\n', [
            .. slots,
            string.Join(" ", posts),
            $"stars {Map.starNum}, grade {Map.CurGameAreaGrade}",
            $"tasks {string.Join(" ", TaskSaveData.instance.Data.mapTaskCompletedIds[MapID.YiYuan])}",
            $"money {FrequentSaveData.instance.GetMoney()}, diamonds {FrequentSaveData.instance.GetDiamond()}",
        ]);
    }

    private static void Press(Driver driver, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            driver.Press(button);
            // Gives each press time to take effect, since the next button may appear only because
            // of it.
            driver.Run(0.6);
        }
    }
}
