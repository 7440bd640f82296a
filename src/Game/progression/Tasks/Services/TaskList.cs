namespace GameFramework.Task.Services;

/// <summary>The tasks that a service holds, each attached to its saved record.</summary>
/// <param name="noun">What the log calls one of them.</param>
internal sealed class TaskList(string noun)
{
    private readonly List<BaseTask> _tasks = [];

    public void Rebuild(List<TaskSaveData.TaskData> records, Dictionary<int, TaskConfig> table)
    {
        _tasks.Clear();
        foreach (TaskSaveData.TaskData record in records)
        {
            if (!table.TryGetValue(record.id, out TaskConfig row))
            {
                Log.Error($"{noun}{record.id}找不见");
                continue;
            }

            BaseTask task = TaskFactory.CreateTask(row);
            _tasks.Add(task);
            task.InitValue(record);
        }
    }

    public BaseTask? Find(int id)
    {
        BaseTask? found = _tasks.Find(task => task.ID == id);
        if (found is null)
        {
            Log.Error($"当前{noun}里没有此ID：{id}");
        }

        return found;
    }

    public int IndexOfComplete() => _tasks.FindIndex(task => task.IsComplete());

    /// <summary>Answers whether any task is of the happening's type, even if none took it.</summary>
    public bool Feed(TaskContext context, int add)
    {
        bool holdsType = false;
        foreach (BaseTask task in _tasks)
        {
            if (task.Type != context.Type)
            {
                continue;
            }

            holdsType = true;
            if (task.IsConform(context.Data))
            {
                task.UpdateValue(add);
            }
        }

        return holdsType;
    }
}
