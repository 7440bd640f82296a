namespace VelFrame;

/// <summary>A state machine with a current state, the one before it, and a global state that runs beside them.</summary>
public class FSMStateMachine<T>(T entity)
{
    private T m_Entity = entity;
    private GameFSMState<T>? m_CurrentState;
    private GameFSMState<T>? m_PreviousState;
    private GameFSMState<T>? m_GlobalState;
    private FSMStateFactory<T>? m_StateFactory;
    private bool m_IsRunning = true;

    public GameFSMState<T>? currentState => m_CurrentState;

    public GameFSMState<T>? globalState => m_GlobalState;

    public GameFSMState<T>? previousState => m_PreviousState;

    public FSMStateFactory<T>? stateFactory
    {
        get => m_StateFactory;
        set => m_StateFactory = value;
    }

    /// <summary>While false, <see cref="UpdateState"/> runs no step.</summary>
    public bool isRunning
    {
        get => m_IsRunning;
        protected set => m_IsRunning = value;
    }

    /// <summary>Forgets the states without leaving them.</summary>
    public void ResetStateMachine(T entity, FSMStateFactory<T>? factory)
    {
        m_GlobalState = null;
        m_CurrentState = null;
        m_PreviousState = null;
        m_StateFactory = factory;
        m_Entity = entity;
    }

    public void SetCurrentState(GameFSMState<T>? state)
    {
        if (state == m_CurrentState)
        {
            return;
        }

        if (m_CurrentState is not null)
        {
            m_CurrentState.Exit(m_Entity);
            m_PreviousState = m_CurrentState;
        }

        m_CurrentState = state;
        state?.Enter(m_Entity);
        OnCurrentStateChange();
        OnPreviousStateChange();
    }

    public void SetGlobalState(GameFSMState<T>? state)
    {
        m_GlobalState?.Exit(m_Entity);
        m_GlobalState = state;
        state?.Enter(m_Entity);
        OnGlobalStateChange();
    }

    public void RevertToPreviousState() => SetCurrentState(m_PreviousState);

    /// <summary>Enters the factory's state of a key; a key without one leaves the machine as it is.</summary>
    public void SetCurrentStateByID(IConvertible key, bool forceCreate = false)
    {
        if (ByID(key, forceCreate) is { } state)
        {
            SetCurrentState(state);
        }
    }

    public void SetGlobalStateByID(IConvertible key, bool forceCreate = false)
    {
        if (ByID(key, forceCreate) is { } state)
        {
            SetGlobalState(state);
        }
    }

    /// <summary>Runs the global state's step, then that of the current state, which the global step may have changed.</summary>
    public void UpdateState(float dt)
    {
        if (m_IsRunning)
        {
            m_GlobalState?.Execute(m_Entity, dt);
            m_CurrentState?.Execute(m_Entity, dt);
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

    /// <summary>The state of a key that the two operations by id enter; none without a factory or a creator.</summary>
    private GameFSMState<T>? ByID(IConvertible key, bool forceCreate) => m_StateFactory?.GetState(key, forceCreate);
}
