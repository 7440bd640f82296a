namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Lets go of the target prop: leaves its line and, in the game area, frees it for a team mate.</summary>
public sealed class GiveUpItem : RoleActionBase
{
    protected override void Begin()
    {
        roleBCtrl.EndQueue();
        roleBCtrl.GetTargetItem()?.IsAssigned = false;
        roleBCtrl.RemoveCurTargetItem();
    }
}
