namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Walks the shop keeper to its point, turns it and picks the point after.</summary>
public sealed class ShopGoToTarget : RoleActionBase
{
    protected override void Begin()
    {
        roleBCtrl.PlayAni(AnimationNames.ShopKeeperWalk);
        SetOff(Config.NormalWalkSpeed);
    }

    protected override Outcome Tick() => ArriveAndTurn();

    protected override void End()
    {
        roleBCtrl.PlayAni(AnimationNames.ShopKeeperIdle);
        roleBCtrl.GetShopNPC()?.FindNextTargetPointIdx();
    }
}
