namespace Constant;

/// <summary>How a role's event picks its room.</summary>
public enum RoleEventRoomGetType
{
    Default = 0,
}
