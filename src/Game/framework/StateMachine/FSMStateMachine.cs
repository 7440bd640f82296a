namespace VelFrame;

/// <summary>A state machine with a current state, the one before it, and a global state that runs beside them.</summary>
public class FSMStateMachine<T>(T entity)
{
    private T m_Entity = entity;

    public GameFSMState<T>? currentState { get; private set; }

    public GameFSMState<T>? previousState { get; private set; }

    public GameFSMState<T>? globalState { get; private set; }

    public FSMStateFactory<T>? stateFactory { get; set; }

    public bool isRunning { get; protected set; } = true;

    /// <summary>Forgets the states without leaving them.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        globalState = null;
        currentState = null;
        previousState = null;
        stateFactory = factory;
        m_Entity = entity;
    }

    public void SetCurrentState(GameFSMState<T>? state)
    {
        if (state == currentState)
        {
            return;
        }

        if (currentState is not null)
        {
            currentState.Exit(m_Entity);
            previousState = currentState;
        }

        currentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetGlobalState(GameFSMState<T>? state)
    {
        globalState?.Exit(m_Entity);
        globalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void RevertToPreviousState() => SetCurrentState(previousState);

    public void SetCurrentStateByID(IConvertible key, bool forceCreate = false)
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
        {
            SetCurrentState(state);
        }
    }

    public void SetGlobalStateByID(IConvertible key, bool forceCreate = false)
    {
        if (stateFactory?.GetState(key, forceCreate) is { } state)
        {
            SetGlobalState(state);
        }
    }

    public void UpdateState(float dt)
    {
        if (isRunning)
        {
            globalState?.Execute(m_Entity, dt);
            currentState?.Execute(m_Entity, dt);
        }
    }

    public virtual void SendMsg(int key, params object[] args)
    {
    }

    public virtual void OnGlobalStateChange()
    {
    }

    public virtual void OnCurrentStateChange()
    {
    }

    public virtual void OnPreviousStateChange()
    {
    }
}
