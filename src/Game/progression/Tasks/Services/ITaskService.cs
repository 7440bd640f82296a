namespace GameFramework.Task.Services;

/// <summary>A list of goals for the player.</summary>
public interface ITaskService
{
    string GetName();

    /// <summary>Logs an error and gives null for a task that the list does not hold.</summary>
    BaseTask? GetEntry(int id);

    /// <summary>The index of the first complete task, or -1.</summary>
    int IsHaveComplete();

    /// <summary>Replaces the list by the next batch, where there are batches.</summary>
    void Refresh();

    /// <summary>Advances the tasks that a happening concerns.</summary>
    void UpdateValue(TaskContext context, int add);

    /// <summary>Pays a task and marks it as claimed. That it is complete and unclaimed is for the caller to know.</summary>
    void GetAward(BaseTask task);

    void SceneChange();
}
