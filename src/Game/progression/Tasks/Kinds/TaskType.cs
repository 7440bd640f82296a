namespace GameFramework.Task.Kinds;

/// <summary>What a task counts.</summary>
public enum TaskType
{
    Default = 0,
    LvUpItem = 1,
    UseItemByID = 2,
    UseItemByType = 3,
    CustomerIsTerrified = 4,
    ScarerTerrify = 5,
    GetEvaluate = 6,
    AssignWorker = 7,
    WorkerNum = 8,
    CleanRubbishNum = 9,

    /// <summary>Customers who enter a room.</summary>
    GhostRoomRoleCount = 10,

    /// <summary>Customers who finish the game area.</summary>
    PlayWholeGhostRoomCount = 11,
    ExpansionCount = 12,
    UnlockMap = 13,
    WakeUpWorker = 14,
    RoomHaveItemCount = 15,
}
