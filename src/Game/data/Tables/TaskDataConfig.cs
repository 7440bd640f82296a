/*
 * Loads the tasks, grouped by map, and the achievements into static dictionaries keyed by id. Each
 * map's entry is read as a MapTasks record, whose list ById then turns into a dictionary. A
 * repeated map or achievement stops the load with a ConfigException, while a task id repeated
 * within one map is only logged.
 */
using Newtonsoft.Json;

/// <summary>The tables of each map's tasks and of the achievements.</summary>
public sealed class TaskDataConfig : IConfigData
{
    public static readonly Dictionary<MapID, Dictionary<int, TaskConfig>> mTaskDict = [];
    public static readonly Dictionary<int, TaskConfig> mAchievementDict = [];

    public override void LoadConfig()
    {
        // Passing through a dictionary lets AddRows reject a map listed twice before mTaskDict is
        // touched.
        Dictionary<int, MapTasks> maps = [];
        AddRows("Config/taskConfig", maps, map => map.Id);
        foreach (MapTasks map in maps.Values)
        {
            mTaskDict.Add((MapID)map.Id, ById(map.Data));
        }

        AddRows("Config/achievementConfig", mAchievementDict, row => row.id);
        mLoaded = true;
    }

    public override void Clear() => mTaskDict.Clear();

    private static Dictionary<int, TaskConfig> ById(List<TaskConfig> rows)
    {
        Dictionary<int, TaskConfig> tasks = [];
        foreach (TaskConfig row in rows)
        {
            // The first row with an id wins.
            if (!tasks.TryAdd(row.id, row))
            {
                Log.Error($"任务表中有重复id：{row.id}");
            }
        }

        return tasks;
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record MapTasks([property: JsonProperty("id")] int Id, [property: JsonProperty("data")] List<TaskConfig> Data);
}
