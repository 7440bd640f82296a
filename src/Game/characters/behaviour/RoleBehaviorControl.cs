// PENDING
namespace GameFramework.BehaviorTrees;

public class RoleBehaviorControl : Component
{
    /// <summary>
    /// Does nothing here, so an override loses nothing by not calling base.
    /// </summary>
    public virtual void Init() { }
    public void SetAngry(bool isAngry) { }
    public void RestartTree() { }
    public void SendEvent(string eventName) { }
}
