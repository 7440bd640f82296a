namespace GameFramework.BehaviorTrees;

/// <summary>The names by which the characters' code and their trees find each other.</summary>
public static class TreeNames
{
    public const string RoleBCtrl = "RoleBCtrl";
    public const string TargetPos = "TargetPos";
    public const string TargetDir = "TargetDir";
    public const string IsAngry = "IsAngry";
    public const string IsPayed = "IsPayed";
    public const string IsWaitAngry = "IsWaitAngry";
    public const string AlreadyWaitTime = "AlreadyWaitTime";
    public const string LyingCustomer = "LyingCustomer";
}
