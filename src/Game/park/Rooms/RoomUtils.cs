// PENDING
namespace GameFramework.Building;
public static class RoomUtils
{
    public enum BehaviorType { None, ShouYin, Serve, Clean, GhostRoomQueue, Dress, Sit, ZhuoYou }
    public static WorkerPropertyType GetWorkerPropertyTypeByRoomId(RoomID id) => default;
}
