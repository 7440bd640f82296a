/*
 * Recounts, at each update, the busy workers whose room belongs to one role type, and leads the
 * player to a staff drawer.
 */
namespace GameFramework.Task.Kinds;

/// <summary>Have staff at work in a job. Parameters: job, count.</summary>
public class AssignWorkerTask(TaskConfig config) : BaseTask(config, countField: 1)
{
    /// <summary>
    /// Read through the static overload, because field initialisers run before the base constructor
    /// has filled datas.
    /// </summary>
    private readonly RoleType _roleType = (RoleType)Parameter(config, 0);

    public override bool GoToTarget()
    {
        if (_roleType != RoleType.JingXia)
        {
            return TaskUtils.OpenLvUpDrawWorker(RoleUtils.GetRoomIDByRoleType(_roleType));
        }

        // For JingXia, the first game room with fewer busy workers than work items is chosen; if
        // each is fully staffed, the answer is false.
        RoomBehaviour? understaffed = TaskUtils.Rooms.FirstOrDefault(room => room.RoomType == RoomType.Game && LacksStaff(room));
        return understaffed is not null && TaskUtils.OpenLvUpDrawWorker(understaffed.Id);
    }

    public override Sprite? GetIcon() => TaskUtils.GetTaskIcon($"icon_{(int)Type}_{(int)_roleType}");

    /// <summary>
    /// The argument is ignored, so a report of 0 refreshes the count, and the progress can also
    /// fall.
    /// </summary>
    public override void UpdateValue(int add) =>
        saveData.value =
            WorkerManager.instance.GetBusyWorker().Count(worker => RoleUtils.GetRoleType(worker.workerRoomId) == _roleType);

    private static bool LacksStaff(RoomBehaviour room) =>
        WorkerManager.instance.GetBusyWorker().Count(worker => worker.workerRoomId == (int)room.Id)
        < room.GetWorkItemList().Count;
}
