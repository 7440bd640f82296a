namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>A question about a character. In a tree without a behaviour control the answer is no.</summary>
public abstract class RoleConditionalBase : ConditionalTask
{
    protected RoleBehaviorControl roleBCtrl = null!;

    protected static SceneSingleton_GameArea GameArea => SceneSingleton_GameArea.GetInstance();

    protected static SceneSingleton_GameState.GameState ParkState => SceneSingleton_GameState.GetInstance().CurrentState;

    protected abstract bool Check();

    protected override void OnStart() => roleBCtrl ??= Tree.FindVariable<RoleBehaviorControl?>(TreeNames.RoleBCtrl)?.Value!;

    protected sealed override bool Holds() => roleBCtrl is not null && Check();
}
