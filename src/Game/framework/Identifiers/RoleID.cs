namespace Constant;

/// <summary>The kinds of character that the spawner keeps.</summary>
public enum RoleID
{
    [EnumName("Everyone")] EveryOne = 0,
    [EnumName("Customer")] Customer = 1,
    [EnumName("Staff")] Staff = 2,
    [EnumName("Doctor")] Doctor = 3,
    [EnumName("Special worker")] SpecialWorker = 4,
    [EnumName("Shop character")] ShopNPC = 5,
}
