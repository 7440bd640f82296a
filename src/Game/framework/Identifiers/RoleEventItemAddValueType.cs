namespace Constant;

/// <summary>What the use of a prop yields.</summary>
public enum RoleEventItemAddValueType
{
    Nothing = 0,
    Money = 1,
    PropertyOneItem = 2,
    PropertyRoom = 3,
    MoneyAndPropertyOneItem = 4,
    MoneyAndPropertyRoom = 5,
}
