namespace Constant;

/// <summary>Whether a kind of customer visits the park yet.</summary>
public enum CustomerUnlockStatus
{
    [EnumName("Locked")] Locked = 0,
    [EnumName("Unlocked")] Unlocked = 1,
    [EnumName("Ready to unlock")] CanUnlock = 2,
}
