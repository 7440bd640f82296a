// PENDING
namespace GameFramework.Task;

public static class TaskLocator
{
    public const string SERVICE_TASK = "TASK";
    public static ITaskService GetService(string name) => null!;
}
