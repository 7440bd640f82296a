/// <summary>Keeps watchers and calls them in the order in which they were added.</summary>
public class IEventDispatcher
{
    private readonly List<Action<IEventBase>> m_listSite = [];

    protected bool HasWatchers => m_listSite.Count > 0;

    public void AddWatcher(Action<IEventBase>? site)
    {
        if (site is not null)
        {
            m_listSite.Add(site);
        }
    }

    public void RemoveWatcher(Action<IEventBase>? site)
    {
        if (site is not null)
        {
            m_listSite.Remove(site);
        }
    }

    public void ClearAllWatcher() => m_listSite.Clear();

    /// <summary>A watcher must not add or remove watchers of the dispatcher that is calling it.</summary>
    public void Dispatch(IEventBase? evt)
    {
        if (evt is null)
        {
            return;
        }

        foreach (Action<IEventBase> site in m_listSite)
        {
            site(evt);
        }
    }
}
