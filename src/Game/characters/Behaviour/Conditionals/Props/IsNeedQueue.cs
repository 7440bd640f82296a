namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>Despite its name, holds when there is no need to queue: the point is free, served, and nobody is ahead.</summary>
public sealed class IsNeedQueue : RoleConditionalBase
{
    protected override bool Check()
    {
        if (roleBCtrl.GetTargetItem() is null || roleBCtrl.LacksPartner())
        {
            return false;
        }

        bool isFree = !roleBCtrl.IsRoleUsed(out bool isMine);
        if (!roleBCtrl.IsHaveQueueRole())
        {
            return isFree || isMine;
        }

        return roleBCtrl.IsInQueue() ? roleBCtrl.IsFirstInQueue() && (isFree || isMine) : isMine;
    }
}
