namespace Constant;

/// <summary>What shows over a role's head while it uses a prop.</summary>
public enum RoleEventItemHeadUIType
{
    Nothing = 0,
    Progress = 1,
    Property = 2,
}
