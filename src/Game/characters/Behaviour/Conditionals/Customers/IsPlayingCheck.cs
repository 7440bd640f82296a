namespace GameFramework.BehaviorTrees.Conditionals;

/// <summary>A game is on, and the customer is no longer waiting for its start.</summary>
public sealed class IsPlayingCheck : CustomerConditional
{
    protected override bool Check(Customer customer) =>
        ParkState == SceneSingleton_GameState.GameState.Gaming && !customer.Is(CustomerState.WaitForStart);
}
