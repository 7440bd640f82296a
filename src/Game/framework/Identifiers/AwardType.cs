namespace Constant;

/// <summary>What a task, a popup or a video can grant.</summary>
public enum AwardType
{
    Default = 0,
    Money = 1,
    Diamond = 2,
    UnlockCustomer = 3,
    SpeedUp = 4,
    AutoScare = 5,
}
