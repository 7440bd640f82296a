namespace GameFramework.Task;

/// <summary>Turns a row of the task or achievement table into a task of its kind.</summary>
public static class TaskFactory
{
    public static BaseTask CreateTask(TaskConfig config) => (TaskType)config.taskType switch
    {
        TaskType.LvUpItem => new LvUpItemTask(config),
        TaskType.UseItemByID => new UseItemByIDTask(config),
        TaskType.UseItemByType => new UseItemByTypeTask(config),
        TaskType.CustomerIsTerrified => new CustomerIsTerrifiedTask(config),
        TaskType.GetEvaluate => new GetEvaluateTask(config),
        TaskType.AssignWorker => new AssignWorkerTask(config),
        TaskType.GhostRoomRoleCount => new GhostRoomRoleCount(config),
        TaskType.RoomHaveItemCount => new RoomHaveItemCountTask(config),
        _ => new NormalTask(config),
    };
}
