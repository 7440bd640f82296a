namespace Constant;

/// <summary>How a role's event picks its prop.</summary>
public enum RoleEventItemGetType
{
    Default = 0,
}
