/*
 * Checks how map tasks and achievements are drawn from the config tables, advanced by happenings
 * and kept in the save. Most tests start a fresh game, replace table rows with ones made by Row,
 * report happenings through TaskUtils and read the progress back from the saved records. The rows
 * must be in place before the first task call, because the batch is drawn from them. The last
 * theory opens a whole park instead, to see the task bar cope with a stale record.
 */
using HauntedPark.Playtest;
using static GameFramework.Task.Kinds.CustomerIsTerrifiedTask;
using static GameFramework.Task.Kinds.GetEvaluateTask;
using static GameFramework.Task.Kinds.GhostRoomRoleCount;

namespace HauntedPark.Tests;

public class TaskTests
{
    private static ITaskService Tasks => TaskLocator.GetService(TaskLocator.SERVICE_TASK);

    /// <summary>
    /// Looked up anew at each use, so after a change of CurMapID it shows the other map's records.
    /// </summary>
    private static List<TaskSaveData.TaskData> Batch => TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID];

    [Fact]
    public void ServicesAreFoundWhateverTheCaseAndAnUnknownNameGivesTheNullOne() => Fresh.Run(() =>
    {
        TestData.Start();
        Assert.Same(Tasks, TaskLocator.GetService("task"));
        Assert.Same(Assert.IsType<NullTaskService>(TaskLocator.GetService("chores")), TaskLocator.GetService("null"));
    });

    [Fact]
    public void BatchesSkipClaimedTasksAndEachMapResumesItsOwn() => Fresh.Run(() =>
    {
        TestData.Start();
        TaskDataConfig.mTaskDict[MapID.YiYuan] =
            Enumerable.Range(1, 6).ToDictionary(id => id, id => Row(TaskType.CleanRubbishNum, "2", id));
        // Leaves this map without any task rows, so the visit below runs with nothing to draw.
        TaskDataConfig.mTaskDict.Remove(MapID.GuMu);
        TestData.Store<TaskSaveData>("{'mapTaskDict':{'YiYuan':[{'id':3,'value':1}]},'mapTaskCompletedIds':{'YiYuan':[1]}}");
        TaskUtils.UpdateValueAboutCleanRubbishNum();
        // The saved batch is resumed as it was, not topped up: task 3 goes from 1 to its target of
        // 2 and stays alone.
        Assert.Equal([(3, 2)], Batch.Select(record => (record.id, record.value)));
        Assert.Equal(0, Tasks.IsHaveComplete());

        Tasks.GetAward(Tasks.GetEntry(3)!);
        // Row awards 12.9, and the timer holds 12: the fraction is dropped, not rounded.
        Assert.Equal(12, TimerSaveData.instance.CurMap.AutoScareTime.Data);
        // With 1 and 3 claimed, the next three rows are 2, 4 and 5, and the cleaning that follows
        // brings each to 1.
        Tasks.Refresh();
        TaskUtils.UpdateValueAboutCleanRubbishNum();

        Global.CurMapID = MapID.GuMu;
        // Comes after CurMapID is set, so that the service switches to the new map's tasks.
        Tasks.SceneChange();
        TaskUtils.UpdateValueAboutCleanRubbishNum();
        Assert.Null(Tasks.GetEntry(2));
        Assert.Equal(["当前任务里没有此ID：2"], Fresh.TakeErrors());

        Global.CurMapID = MapID.YiYuan;
        Tasks.SceneChange();
        // Still 1 each: the cleaning done on the other map did not count here.
        Assert.Equal([(2, 1), (4, 1), (5, 1)], Batch.Select(record => (record.id, record.value)));
    });

    [Theory]
    [InlineData(TaskType.CustomerIsTerrified, "0,9", 3)]
    [InlineData(TaskType.CustomerIsTerrified, "2,9", 1)]
    [InlineData(TaskType.GetEvaluate, "0,9", 1)]
    [InlineData(TaskType.GetEvaluate, "1,9", 0)]
    [InlineData(TaskType.PlayWholeGhostRoomCount, "9", 1)]
    [InlineData(TaskType.GhostRoomRoleCount, "106,1,9", 5)]
    [InlineData(TaskType.GhostRoomRoleCount, "106,0,9", 0)]
    [InlineData(TaskType.UseItemByID, "10629,9", 1)]
    [InlineData(TaskType.UseItemByType, "2,9", 1)]
    [InlineData(TaskType.UseItemByType, "0,9", 0)]
    [InlineData(TaskType.ScarerTerrify, "9", 4)]
    [InlineData(TaskType.WorkerNum, "9", 7)]
    [InlineData(TaskType.ExpansionCount, "9", 2)]
    public void AKindCountsItsOwnHappeningsOnly(TaskType type, string parameters, int progress) => Fresh.Run(() =>
    {
        // Every case gets the same happenings, so a kind that counted another's would show a wrong
        // number. The last number in the parameters is the target, 9, and those before it are the
        // conditions.
        TestData.Start();
        TaskDataConfig.mTaskDict[MapID.YiYuan] = new() { [1] = Row(type, parameters) };
        // The same row serves as an achievement, so both lists are checked for equal progress.
        TaskDataConfig.mAchievementDict[1] = Row(type, parameters);
        Array.ForEach([ScareId.Xia, ScareId.XiaDao, ScareId.XiaYun], TaskUtils.UpdateValueAboutCustomerIsTerrified);
        TaskUtils.UpdateValueAboutPlayDoneGhostRoom(EvaluateId.Bad);
        TaskUtils.UpdateValueAboutGhostRoomRoleCount(RoomID.YiDaoTai, InOut.In, 5);
        // A negative count must add nothing: "106,1,9" ends at 5, not 3, and the other room's 6 is
        // left out too.
        TaskUtils.UpdateValueAboutGhostRoomRoleCount(RoomID.YiDaoTai, InOut.In, -2);
        TaskUtils.UpdateValueAboutGhostRoomRoleCount(RoomID.MenZhen, InOut.In, 6);
        TaskUtils.UpdateValueAboutUseItem(new PieceBehaviour { Id = ItemID.LY_KB, ItemType = ItemType.JingXia });
        TaskUtils.UpdateValueAboutUseItem(null);
        TaskUtils.UpdateValueAboutScarerTerrify(4);
        // No report about workers is made here, so the WorkerNum progress of 7 relies on the game
        // counting its staff unprompted.
        WorkerManager.instance.RecruitAll();
        MapSaveData.instance.CurMap.CurGameAreaGrade = 3;
        TaskUtils.UpdateValueAboutExpansionCount();

        Assert.Equal((progress, 9), (Batch[0].value, Tasks.GetEntry(1)!.TargetValue));
        Assert.Equal(progress, TaskSaveData.instance.Data.achievements[0].value);
    });

    [Fact]
    public void AFeedIsAnnouncedOnceWhenAnyTaskHasItsTypeEvenIfNoneTakesIt() => Fresh.Run(() =>
    {
        TestData.Start();
        TaskDataConfig.mTaskDict[MapID.YiYuan] =
            new[] { 1, 2 }.ToDictionary(id => id, id => Row(TaskType.GetEvaluate, "1,9", id));
        int heard = 0;
        EventManager.OnUpdateTask.Subscribe(() => heard++);
        TaskUtils.UpdateValueAboutCleanRubbishNum();
        TaskUtils.UpdateValueAboutPlayDoneGhostRoom(EvaluateId.Bad);
        // The cleaning matches neither row's type. The bad review matches both by type, though
        // their condition of 1 refuses it, and is still announced once, not twice.
        Assert.Equal(1, heard);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedTaskThatTheTableNoLongerHasIsDroppedAndTheBarDrawsOn(bool withOpenTask) => Fresh.Run(() =>
    {
        var driver = new Driver();
        // Fills the tables before the park opens, because a real row id is needed to write the
        // save.
        GameConfigManager.instance.InitConfig();
        int[] rows = [.. TaskDataConfig.mTaskDict[MapID.YiYuan].Keys];
        string open = withOpenTask ? $",{{'id':{rows[0]},'value':0}}" : "";
        TestData.Store<TaskSaveData>($"{{'mapTaskDict':{{'YiYuan':[{{'id':99999,'value':0}}{open}]}}}}");
        new StaffedPark().Open(driver);
        driver.Run(2);

        // The record is dropped as the saves load, so the bar never meets it and draws on from what is left.
        Assert.Empty(Fresh.TakeErrors());
        // A surviving open task keeps its batch as it is. If dropping the stale record leaves the
        // batch empty, the first three rows are drawn.
        Assert.Equal(withOpenTask ? [rows[0]] : rows[..3], Batch.Select(record => record.id));
    });

    internal static TaskConfig Row(TaskType type, string parameters, int id = 1) => new()
    {
        id = id,
        taskType = (int)type,
        des = "",
        minDes = "",
        targetData = parameters,
        awardType = (int)AwardType.AutoScare,
        awardValue = 12.9f,
    };
}
