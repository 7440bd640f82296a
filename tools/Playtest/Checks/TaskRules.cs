/*
 * Checks the task tables against the slots and props that a park offers, and yields a message for
 * each row that could not be completed or would pay nothing. The two rules cover the tasks of the
 * opened maps and the achievements; both judge a row through CanBeFinished, which compares its
 * target with the ceiling that MostProgress works out. A map's tasks are judged in table order,
 * because an expansion task opens more slots to those after it. Achievements have no such order
 * and are judged against all slots.
 */
namespace HauntedPark.Playtest;

/// <summary>Every task can be finished, in its turn.</summary>
internal static class TaskRules
{
    private const int FewestAchievements = 24;

    [ContentRule]
    public static IEnumerable<string> Tasks() => MapSaveData.instance.OpenedMapIDs.SelectMany(TasksOf);

    [ContentRule]
    public static IEnumerable<string> Achievements()
    {
        List<Slot> slots = Slot.All();
        return
        [
            .. Expect.That(TaskDataConfig.mAchievementDict.Count >= FewestAchievements, "there are too few achievements"),
            .. Expect.Each(
                TaskDataConfig.mAchievementDict.Values,
                row => CanBeFinished(row, slots),
                row => $"achievement {row.id} cannot be finished, or pays nothing"),
        ];
    }

    private static IEnumerable<string> TasksOf(MapID map)
    {
        List<TaskConfig> tasks = [.. TaskDataConfig.mTaskDict[map].Values];
        int fewest = map == MapID.QiDai ? 15 : 45;
        if (tasks.Count < fewest)
        {
            yield return $"{map} has fewer than {fewest} tasks";
        }

        List<Slot> slots = Slot.All().FindAll(slot => slot.Map == map);
        // The grade changes only through an expansion task that passed. One with target data "1"
        // sets it to 2, so later tasks may count slots of grade 2 as well, while the expansion
        // itself was judged with the slots of grade 1.
        int grade = 1;
        foreach (TaskConfig task in tasks)
        {
            if (!CanBeFinished(task, slots.FindAll(slot => slot.Grade <= grade)))
            {
                yield return $"task {task.id} of {map} cannot be finished at grade {grade}, or pays nothing";
            }
            else if (task.taskType == (int)TaskType.ExpansionCount)
            {
                grade = 1 + int.Parse(task.targetData);
            }
        }
    }

    private static bool CanBeFinished(TaskConfig row, List<Slot> open)
    {
        int target = GameFramework.Task.TaskFactory.CreateTask(row).TargetValue;
        return target > 0 && target <= MostProgress(row, open)
            && row is { awardType: (int)AwardType.Money or (int)AwardType.Diamond, awardValue: >= 1 };
    }

    /// <summary>How far a task can get with these slots.</summary>
    private static int MostProgress(TaskConfig row, List<Slot> open)
    {
        // Commas part the fields, and each field is a list of alternatives: Contains accepts any
        // of them, while [0] reads just the first. A row needs as many fields as its case below
        // reads, or the index throws.
        int[][] fields = [.. row.targetData.Split(',').Select(ItemData.ParseAlternatives)];
        int first = fields[0][0];
        // Counts slots, not props, so a slot with two matching props adds one. Without a room,
        // each slot's room is compared with itself and passes.
        int SlotsWith(Func<ItemConfig, bool> wanted, int? room = null) =>
            open.Count(
                slot => (room ?? slot.Room.id) == slot.Room.id && slot.Props.Any(id => wanted(RoomDataConfig.ItemConfig[id])));
        static int EndlessIf(bool isFed) => isFed ? int.MaxValue : 0;

        // A case whose guard fails drops to the last arm and gets 0, which no positive target can
        // meet, so an unknown type is reported too. int.MaxValue lets any positive target pass.
        return (TaskType)row.taskType switch
        {
            TaskType.LvUpItem when fields[3][0] <= Config.PIECE_MAX_LV => SlotsWith(prop => fields[1].Contains(prop.id), first),
            TaskType.RoomHaveItemCount when fields[1][0] != 0 => SlotsWith(prop => prop.type == fields[1][0], first),
            TaskType.UseItemByID => EndlessIf(SlotsWith(prop => prop.id == first && IsUsedByCustomers(prop)) > 0),
            TaskType.UseItemByType => EndlessIf((ItemType)first is ItemType.JingXia or ItemType.JieMi),
            TaskType.CustomerIsTerrified => EndlessIf(Enum.IsDefined((CustomerIsTerrifiedTask.ScareId)first)),
            TaskType.GetEvaluate => EndlessIf(Enum.IsDefined((GetEvaluateTask.EvaluateId)first)),
            TaskType.GhostRoomRoleCount => EndlessIf(fields[1][0] == (int)GhostRoomRoleCount.InOut.In && open.Exists(
                slot => slot.Room.id == first && (RoomType)slot.Room.type is RoomType.Game or RoomType.Default)),
            TaskType.AssignWorker => SlotsWith(prop => LevelTable.RoleOf(prop.id) == PostOf((RoleType)first)),
            TaskType.WorkerNum => Config.WORKER_MAX_NUM,
            TaskType.ExpansionCount => Config.MAX_GAME_AREA_GRADE - 1,
            TaskType.ScarerTerrify or TaskType.CleanRubbishNum or TaskType.PlayWholeGhostRoomCount => int.MaxValue,
            _ => 0,
        };
    }

    /// <summary>
    /// A prop with any other role leaves a UseItemByID task at 0, however many slots can hold it.
    /// </summary>
    private static bool IsUsedByCustomers(ItemConfig prop) =>
        LevelTable.RoleOf(prop.id) is PropRole.CashDesk or PropRole.Bar or PropRole.Amenity or PropRole.Scare or PropRole.Puzzle;

    private static PropRole? PostOf(RoleType job) => job switch
    {
        RoleType.Qingjie => PropRole.CleaningCart,
        RoleType.JingXia => PropRole.ScarerPost,
        RoleType.FuWuYuan => PropRole.Bar,
        RoleType.ShouYinYuan => PropRole.CashDesk,
        _ => null,
    };
}
