namespace VelFrame;

/// <summary>One state of a machine that belongs to an entity of type <typeparamref name="T"/>.</summary>
public class GameFSMState<T>
{
    public virtual string stateName => GetType().Name;

    public virtual void Enter(T entity)
    {
    }

    public virtual void Execute(T entity, float dt)
    {
    }

    public virtual void Exit(T entity)
    {
    }
}
