namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Starts a special visitor's idle animation.</summary>
public sealed class SpecialIdle : SpecialAction
{
    protected override void Begin() => PlayIdle();
}
