// PENDING
namespace Managers;

public class WorkerManager : SingletonBase<WorkerManager>
{
    public override void Reset() { }
    protected override void Init() { }
}
