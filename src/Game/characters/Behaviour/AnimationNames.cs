namespace GameFramework.BehaviorTrees;

/// <summary>The clips that the code asks for by name, without a row of the action table.</summary>
public static class AnimationNames
{
    public const string Walk = "WALK01";
    public const string Idle = "IDLE";
    public const string Sweep = "QJC_DASAO";
    public const string Beckon = "ZHAOREN";
    public const string FirstDance = "TIAOWU_1";
    public const string SecondDance = "TIAOWU_2";
    public const string ThrowMoney = "SAQIAN";
    public const string ShopKeeperWalk = "TH_Walk";
    public const string ShopKeeperIdle = "Idle_CZ";
}
