namespace Managers.Data.SaveData;

/// <summary>The progress of each map's tasks and of the achievements, and which rewards were taken.</summary>
public class TaskSaveData : BaseSaveData<TaskSaveData, TaskSaveData.SaveData>
{
    public SaveData Data => _data;

    /// <summary>Gives the record exactly the achievements of the table; a new one starts without progress.</summary>
    public void CheckSave()
    {
        _data.achievements.RemoveAll(saved => !TaskDataConfig.mAchievementDict.ContainsKey(saved.id));
        foreach (int id in TaskDataConfig.mAchievementDict.Keys)
        {
            if (!_data.achievements.Exists(saved => saved.id == id))
            {
                _data.achievements.Add(new TaskData { id = id });
            }
        }
    }

    protected override void InitSaveData() => _data = new SaveData();

    protected override void LoadDone()
    {
        CheckSave();
        DropUnknownTasks();
    }

    /// <summary>A map's task that its table lacks, as a damaged or outdated record may hold, makes way for the next.</summary>
    private void DropUnknownTasks()
    {
        foreach ((MapID map, List<TaskData> tasks) in _data.mapTaskDict)
        {
            if (TaskDataConfig.mTaskDict.TryGetValue(map, out Dictionary<int, TaskConfig>? table)
                && tasks.RemoveAll(saved => !table.ContainsKey(saved.id)) > 0)
            {
                Log.Warning($"The saved tasks of {map} named some that the table does not have; they were dropped.");
            }
        }
    }

    public class SaveData
    {
        /// <summary>The tasks that each map shows at present.</summary>
        public Dictionary<MapID, List<TaskData>> mapTaskDict = ListPerMap<TaskData>();

        public Dictionary<MapID, List<int>> mapTaskCompletedIds = ListPerMap<int>();
        public List<TaskData> achievements = [];
        public List<int> achievementCompletedIds = [];

        private static Dictionary<MapID, List<T>> ListPerMap<T>() =>
            Enum.GetValues<MapID>().ToDictionary(map => map, _ => new List<T>());
    }

    public class TaskData
    {
        public int id;

        /// <summary>The progress.</summary>
        public int value;
    }
}
