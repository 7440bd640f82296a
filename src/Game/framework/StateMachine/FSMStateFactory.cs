namespace VelFrame;

/// <summary>Makes states by key, and keeps them unless told always to make new ones. A key is an integer or an enum.</summary>
public class FSMStateFactory<T>(bool alwaysCreate)
{
    private readonly bool m_AlwaysCreate = alwaysCreate;
    private readonly Dictionary<int, GameFSMState<T>> m_StateCache = [];
    private readonly Dictionary<int, StateCreator> m_CreatorMap = [];

    public delegate GameFSMState<T> StateCreator();

    /// <exception cref="ArgumentException">The key has a creator already.</exception>
    public void RegisterCreator(IConvertible key, StateCreator? creator)
    {
        if (creator is not null)
        {
            m_CreatorMap.Add(key.ToInt32(null), creator);
        }
    }

    public void UnRegisterCreator(IConvertible key) => m_CreatorMap.Remove(key.ToInt32(null));

    /// <summary>The first state kept under a key stays.</summary>
    public void RegisterState(IConvertible key, GameFSMState<T>? state)
    {
        if (state is not null)
        {
            m_StateCache.TryAdd(key.ToInt32(null), state);
        }
    }

    public GameFSMState<T>? GetState(IConvertible key, bool forceCreate = false)
    {
        int id = key.ToInt32(null);
        if (forceCreate || m_AlwaysCreate)
        {
            return Create(id);
        }

        GameFSMState<T>? state = GetStateFromCache(id) ?? Create(id);
        RegisterState(id, state);
        return state;
    }

    public GameFSMState<T>? GetStateFromCache(int key) => m_StateCache.GetValueOrDefault(key);

    private GameFSMState<T>? Create(int key) => m_CreatorMap.GetValueOrDefault(key)?.Invoke();
}
