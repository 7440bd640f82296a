namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Aims the shop keeper at the next point of its round.</summary>
public sealed class ShopFindTargetPoint : RoleActionBase
{
    protected override void Begin()
    {
        if (roleBCtrl.GetShopNPC() is { } keeper)
        {
            roleBCtrl.AimAt(SceneSingleton_PublicPoints.GetInstance().ShopNPCPoints[keeper.TargetPointIdx]);
        }
    }
}
