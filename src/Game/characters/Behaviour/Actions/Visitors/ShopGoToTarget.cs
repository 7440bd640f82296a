namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Walks the shop keeper to its point, turns it and picks the point after.</summary>
public sealed class ShopGoToTarget : RoleActionBase
{
    private Tween? _tween;

    protected override void Begin()
    {
        roleBCtrl.PlayAni(AnimationNames.ShopKeeperWalk);
        SetOff(Config.NormalWalkSpeed);
    }

    protected override Outcome Tick() => ArriveAndTurn(ref _tween);

    protected override void End()
    {
        _tween = null;
        roleBCtrl.PlayAni(AnimationNames.ShopKeeperIdle);
        roleBCtrl.GetShopNPC()?.FindNextTargetPointIdx();
    }
}
