namespace Objects.Roles;

/// <summary>The shop keeper, who strolls from point to point and opens the shop when pressed.</summary>
public sealed class ShopNPC : Role
{
    public int TargetPointIdx { get; set; }

    public override void Init()
    {
        TargetPointIdx = 0;
        InitWithFirstModel();
    }

    public void FindNextTargetPointIdx()
    {
        if (++TargetPointIdx >= SceneSingleton_PublicPoints.GetInstance().ShopNPCPoints.Length)
        {
            TargetPointIdx = 0;
        }
    }

    public override void OnBeganTouch(Finger finger) => RoleUtils.TapWorker = true;

    public override void OnEndTouch(Finger finger)
    {
        UIManager.GetInstance().ShowUI(UIConst.Popup_Shop);
        RoleUtils.TapWorker = false;
    }
}
