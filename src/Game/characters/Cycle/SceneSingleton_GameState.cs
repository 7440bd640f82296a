/// <summary>Runs the park's cycle: cleaning, a pause, preparing a game, the game, and round again.</summary>
public sealed class SceneSingleton_GameState : SceneMonoSingleton<SceneSingleton_GameState>
{
    private FSMStateFactory<SceneSingleton_GameState>? m_FSMStateFactory;
    private FSMStateMachine<SceneSingleton_GameState>? m_FSMStateMachine;

    public enum GameState
    {
        None,
        Cleaning,
        Next,
        Preparing,
        Gaming,
    }

    public GameState CurrentState { get; set; }

    public override void SceneLoadComplete()
    {
        // Always a new state object, so that nothing is carried from one visit of a state to the next.
        m_FSMStateFactory = new FSMStateFactory<SceneSingleton_GameState>(alwaysCreate: true);
        m_FSMStateMachine = new FSMStateMachine<SceneSingleton_GameState>(this) { stateFactory = m_FSMStateFactory };
        m_FSMStateFactory.RegisterCreator(GameState.Cleaning, () => new GemeStateCleaning());
        m_FSMStateFactory.RegisterCreator(GameState.Next, () => new GemeStateNext());
        m_FSMStateFactory.RegisterCreator(GameState.Preparing, () => new GemeStatePreparing());
        m_FSMStateFactory.RegisterCreator(GameState.Gaming, () => new GemeStateGaming());
        SetCurrentState(GameState.Cleaning);
    }

    public override void SceneUpdate(float dt) => m_FSMStateMachine?.UpdateState(dt);

    public void SetCurrentState(GameState state)
    {
        if (m_FSMStateMachine is not null)
        {
            // First, so that those who hear of the change already read the new state.
            CurrentState = state;
            m_FSMStateMachine.SetCurrentStateByID(state, false);
        }
    }
}
