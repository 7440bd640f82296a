// PENDING
namespace Objects.Roles;

public static class RoleUtils
{
    public static void Reset() { }
    public static RoleType GetRoleType(int workerRoomId) => default;
    public static RoomID GetRoomIDByRoleType(RoleType roleType) => default;
}
