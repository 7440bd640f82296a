/// <summary>The handle of one subscription to an event.</summary>
public interface IRelease
{
    /// <summary>Removes the handler, however often it was added. A second call does nothing.</summary>
    void Release();
}
