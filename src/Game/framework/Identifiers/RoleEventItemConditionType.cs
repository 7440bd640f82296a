namespace Constant;

/// <summary>What must hold before a prop can be used.</summary>
public enum RoleEventItemConditionType
{
    Default = 0,
    Self = 1,
    WaitWoker = 2,
    CheckAllStartItems = 3,
}
