namespace GameFramework.BehaviorTrees.Actions;

/// <summary>An action that walks in a style. A customer that is scared into following creeps, until it has calmed down.</summary>
public abstract class WalkingAction : RoleActionBase
{
    public ActionIDConst.ZouType ZouType = ActionIDConst.ZouType.Normal;
    public float MoveSpeed = Config.NormalWalkSpeed;

    private ActionIDConst.ZouType _curZouType = ActionIDConst.ZouType.Normal;
    private float _curMoveSpeed = Config.NormalWalkSpeed;

    protected bool IsScaredFollow => Customer?.Is(CustomerState.ScaredFollow) ?? false;

    protected void FillInDefaults()
    {
        ZouType = ZouType == 0 ? ActionIDConst.ZouType.Normal : ZouType;
        MoveSpeed = MoveSpeed == 0 ? Config.NormalWalkSpeed : MoveSpeed;
    }

    protected void UseStyle(ActionIDConst.ZouType style, float speed) => (_curZouType, _curMoveSpeed) = (style, speed);

    protected void UseOwnStyle(bool unlessCreeping = false)
    {
        if (unlessCreeping && IsScaredFollow)
        {
            UseStyle(ActionIDConst.ZouType.HaiPa, Config.HaiPaWalkSpeedExpect);
        }
        else
        {
            UseStyle(ZouType, MoveSpeed);
        }
    }

    /// <param name="preferredActionId">Played in place of the style's walk when the action table has it.</param>
    protected void PlayStyle(int preferredActionId = 0)
    {
        roleBCtrl.Perform(ActionRows.TryGet(preferredActionId, out ActionConfig preferred)
            ? preferred
            : ActionRows.Get(ActionIDConst.GetWalkActionId(_curZouType, roleBCtrl.IsService)));
        roleBCtrl.SetMoveSpeed(_curMoveSpeed);
    }

    protected void StopCreepingWhenCalm()
    {
        if (_curZouType == ActionIDConst.ZouType.HaiPa && ZouType != _curZouType && !IsScaredFollow)
        {
            UseOwnStyle();
            PlayStyle();
        }
    }
}
