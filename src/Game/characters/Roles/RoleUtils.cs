// PENDING
namespace Objects.Roles;

public static class RoleUtils
{
    public static void Reset() { }
}
