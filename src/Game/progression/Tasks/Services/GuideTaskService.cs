/*
 * Holds the current map's batch of tasks, built from the saved records and the map's table. The
 * batch is filled when it is empty, and otherwise taken up again with its progress. Reports
 * advance it through UpdateValue, GetAward pays and notes the claimed id, and Refresh draws the
 * next batch. Batch, ClaimedIds and Table look up Global.CurMapID at each use, so they follow a
 * change of map.
 */
namespace GameFramework.Task.Services;

/// <summary>The current map's tasks, which come from its table a few at a time.</summary>
public class GuideTaskService : ITaskService
{
    private readonly TaskList _tasks = new("任务");

    public GuideTaskService() => RefreshTasks();

    private static List<TaskSaveData.TaskData> Batch => TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID];

    private static List<int> ClaimedIds => TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID];

    /// <summary>
    /// A map without a table gets an empty one, so no new tasks are drawn for it.
    /// </summary>
    private static Dictionary<int, TaskConfig> Table => TaskDataConfig.mTaskDict.GetValueOrDefault(Global.CurMapID) ?? [];

    public string GetName() => TaskLocator.SERVICE_TASK;

    public BaseTask? GetEntry(int id) => _tasks.Find(id);

    public int IsHaveComplete() => _tasks.IndexOfComplete();

    public void Refresh()
    {
        // The batch must be emptied first, since RefreshTasks draws new tasks just for an empty
        // one.
        Batch.Clear();
        RefreshTasks();
        EventManager.OnUpdateTask.BroadCastEvent();
    }

    public void UpdateValue(TaskContext context, int add)
    {
        if (_tasks.Feed(context, add))
        {
            EventManager.OnUpdateTask.BroadCastEvent();
        }
    }

    public void GetAward(BaseTask task)
    {
        AwardUtil.GetAward(task.AwardType, task.AwardValue);
        // The task stays in the batch; its id is left out when the next batch is drawn.
        ClaimedIds.Add(task.ID);
        Sdk.Analytics.Track(TAEvent.Zarnik_game_task, new()
        {
            ["task_type"] = (int)task.Type,
            ["task_id"] = task.ID,
            ["task_name"] = task.MinDes,
            ["task_start_time"] = Device.Now,
            ["scene"] = (int)Global.CurMapID,
        });
        EventManager.OnUpdateTask.BroadCastEvent();
    }

    /// <summary>
    /// Run this once Global.CurMapID names the new map, or the old map's batch is rebuilt.
    /// </summary>
    public void SceneChange() => RefreshTasks();

    private void RefreshTasks()
    {
        if (Batch.Count == 0)
        {
            // Takes the first unclaimed ids: with ids 1 to 5 in the table, 1 and 2 claimed and a
            // limit of 2, the batch is 3 and 4.
            Batch.AddRange(
                Table.Keys.Except(ClaimedIds).Take(Config.TASK_MAX_NUM).Select(id => new TaskSaveData.TaskData { id = id }));
        }

        _tasks.Rebuild(Batch, Table);
    }
}
