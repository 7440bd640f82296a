namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Switches the tree off and hands the character back to the spawner.</summary>
public class RemoveRole : RoleActionBase
{
    protected override void Begin() => roleBCtrl.RemoveRole();
}
