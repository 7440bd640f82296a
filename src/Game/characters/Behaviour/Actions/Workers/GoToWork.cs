/*
 * Begin picks the target, starts the walk clip and sets off; Tick repeats the arrival check and
 * fails once the worker has no work.
 */
namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>Walks to the worker's post and turns to it.</summary>
public sealed class GoToWork : WorkerAction
{
    public ActionIDConst.ZouType ZouType = ActionIDConst.ZouType.Normal;
    public float MoveSpeed = Config.NormalWalkSpeed;

    protected override void Begin()
    {
        if (!_wbc.isHaveWork())
        {
            return;
        }

        _wbc.SetWorkTarget();
        // Zero in either field counts as unset and gives the normal walk.
        _wbc.Perform(ActionRows.Get((int)(ZouType == 0 ? ActionIDConst.ZouType.Normal : ZouType)));
        SetOff(MoveSpeed == 0 ? Config.NormalWalkSpeed : MoveSpeed);
        ArriveAndTurn();
    }

    protected override Outcome Tick() => _wbc.isHaveWork() ? ArriveAndTurn() : Outcome.Failure;
}
