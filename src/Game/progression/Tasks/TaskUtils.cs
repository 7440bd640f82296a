/*
 * Turns game events into TaskContext reports and hands each to the guide tasks and the
 * achievements. Events that happen are sent by Count with an amount to add; changes of state are
 * sent by Recount with 0, which makes the counting kinds look again. Each service then picks its
 * tasks by type and by data. The icon lookups here serve the task kinds and fall back to a
 * question mark.
 */
namespace GameFramework.Task.Kinds;

/// <summary>What the rest of the game sees of tasks: it reports what happens here, and tasks lead the player from here.</summary>
public static partial class TaskUtils
{
    private const string IconFolder = "Image/TaskIcon/";
    private const string UnknownIcon = IconFolder + "question";

    private static List<ITaskService>? _services;

    public static void UpdateValueAllService(TaskContext context, int add)
    {
        // Made at the first report and kept. The services read the save data and the task tables
        // as they are made, so both must be loaded by then.
        _services ??= [TaskLocator.GetService(TaskLocator.SERVICE_TASK), TaskLocator.GetService(TaskLocator.SERVICE_ACHIEVEMENT)];
        foreach (ITaskService service in _services)
        {
            service.UpdateValue(context, add);
        }
    }

    /// <summary>A prop was built, upgraded or removed.</summary>
    public static void UpdateValueAboutItem()
    {
        // Both kinds count the room's props anew, so call this after the levels have changed; a
        // removal can lower the progress.
        Recount(TaskType.LvUpItem);
        Recount(TaskType.RoomHaveItemCount);
    }

    public static void UpdateValueAboutUseItem(PieceBehaviour? item)
    {
        if (item is not null)
        {
            // One use is reported twice, by id and by kind, and each report reaches just the tasks
            // of its own type.
            Count(TaskType.UseItemByID, item.Id);
            Count(TaskType.UseItemByType, item.ItemType);
        }
    }

    public static void UpdateValueAboutCustomerIsTerrified(CustomerIsTerrifiedTask.ScareId scareId) =>
        Count(TaskType.CustomerIsTerrified, scareId);

    public static void UpdateValueAboutScarerTerrify(int num) => Count(TaskType.ScarerTerrify, add: num);

    /// <summary>A customer has finished the game area and made a comment.</summary>
    public static void UpdateValueAboutPlayDoneGhostRoom(GetEvaluateTask.EvaluateId evaluateId)
    {
        // The comment's kind matters to the first report alone; the second counts the finished
        // visit whatever was said.
        Count(TaskType.GetEvaluate, evaluateId);
        Count(TaskType.PlayWholeGhostRoomCount);
    }

    public static void UpdateValueAboutAssignWorker() => Recount(TaskType.AssignWorker);

    public static void UpdateValueAboutWorkerNum() => Recount(TaskType.WorkerNum);

    public static void UpdateValueAboutCleanRubbishNum() => Count(TaskType.CleanRubbishNum);

    /// <summary>
    /// The tuple's types and order must stay as they are, because GhostRoomRoleCount.IsConform
    /// matches exactly this shape and would refuse another without an error.
    /// </summary>
    public static void UpdateValueAboutGhostRoomRoleCount(RoomID roomID, GhostRoomRoleCount.InOut inOut, int add) =>
        Count(TaskType.GhostRoomRoleCount, (roomID, inOut), add);

    public static void UpdateValueAboutExpansionCount() => Recount(TaskType.ExpansionCount);

    public static void UpdateValueAboutGhostUnlockMap() => Recount(TaskType.UnlockMap);

    public static void UpdateValueAboutWakeUpWorker() => Count(TaskType.WakeUpWorker);

    /// <summary>
    /// UseItemByType, which is 3, gives "icon_3".
    /// </summary>
    public static Sprite? GetIconByType(TaskType type) => GetTaskIcon($"icon_{(int)type}");

    public static Sprite? GetItemIcon(ItemID itemID)
    {
        // A missing picture is logged here, whereas GetTaskIcon falls back silently.
        if (ResourceUtil.GetResourceSp("Image/PieceIcon/" + RoomDataConfig.ItemConfig[(int)itemID].icon) is { } icon)
        {
            return icon;
        }

        Log.Warning($"没有找到item的icon:{itemID}");
        return ResourceUtil.GetResourceSp(UnknownIcon);
    }

    internal static Sprite? GetTaskIcon(string name) =>
        ResourceUtil.GetResourceSp(IconFolder + name) ?? ResourceUtil.GetResourceSp(UnknownIcon);

    private static void Count(TaskType type, object? data = null, int add = 1) =>
        UpdateValueAllService(new TaskContext(type, data), add);

    /// <summary>
    /// Zero leaves the adding kinds unchanged, while those that count the present state ignore the
    /// amount.
    /// </summary>
    private static void Recount(TaskType type) => Count(type, add: 0);
}
