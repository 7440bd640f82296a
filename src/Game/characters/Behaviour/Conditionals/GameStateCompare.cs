namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>The park's cycle is in one state, or in a second where one is given.</summary>
public sealed class GameStateCompare : RoleConditionalBase
{
    public SceneSingleton_GameState.GameState CompareState;
    public SceneSingleton_GameState.GameState NeedState;

    protected override bool Check() =>
        ParkState == CompareState || (NeedState != SceneSingleton_GameState.GameState.None && ParkState == NeedState);
}
