/// <summary>What a watcher is told.</summary>
public interface IEventBase
{
    /// <summary>One of <see cref="EVENT_ROOT"/>.</summary>
    int GetEventType();
}
