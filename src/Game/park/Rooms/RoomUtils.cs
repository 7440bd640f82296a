namespace GameFramework.Building;

/// <summary>Finds rooms by what they offer.</summary>
public static class RoomUtils
{
    /// <summary>What a room or a prop is for.</summary>
    public enum BehaviorType
    {
        None = 0,

        /// <summary>The cash desk.</summary>
        ShouYin = 1,
        Serve = 2,
        Clean = 3,

        /// <summary>The queue in front of the game area.</summary>
        GhostRoomQueue = 4,
        Dress = 5,
        Sit = 6,

        /// <summary>Board games.</summary>
        ZhuoYou = 7,
    }

    private static Dictionary<RoomID, RoomBehaviour> Rooms => SceneSingleton_Build.GetInstance().RoomDict;

    public static BehaviorType GetBehaviorTypeByRoomId(RoomID id) => Rooms.GetValueOrDefault(id)?.BehaviourType ?? BehaviorType.None;

    /// <summary>The first such room in the registry's order.</summary>
    public static RoomBehaviour? GetRoomByBehaviorType(BehaviorType behaviorType)
    {
        foreach (RoomBehaviour room in Rooms.Values)
        {
            if (room.BehaviourType == behaviorType)
            {
                return room;
            }
        }

        return null;
    }

    public static WorkerPropertyType GetWorkerPropertyTypeByRoomId(int roomId) => GetWorkerPropertyTypeByRoomId((RoomID)roomId);

    /// <summary>The skill that counts for those who work in a room.</summary>
    public static WorkerPropertyType GetWorkerPropertyTypeByRoomId(RoomID roomId) => GetBehaviorTypeByRoomId(roomId) switch
    {
        BehaviorType.ShouYin => WorkerPropertyType.Earn,
        BehaviorType.Serve => WorkerPropertyType.Serve,
        BehaviorType.Clean => WorkerPropertyType.Clean,
        _ => WorkerPropertyType.Scare,
    };
}
