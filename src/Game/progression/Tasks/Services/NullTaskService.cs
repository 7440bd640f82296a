namespace GameFramework.Task.Services;

/// <summary>Stands in for a service that does not exist, and logs its use.</summary>
public class NullTaskService : ITaskService
{
    public string GetName() => TaskLocator.SERVICE_NULL;

    public BaseTask? GetEntry(int id)
    {
        LogUse();
        return null;
    }

    public int IsHaveComplete() => -1;

    public void Refresh() => LogUse();

    public void UpdateValue(TaskContext context, int add) => LogUse();

    public void GetAward(BaseTask task) => LogUse();

    public void SceneChange()
    {
    }

    private static void LogUse() => Log.Info("服务为空");
}
