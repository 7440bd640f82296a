namespace GameFramework.BehaviorTrees.Actions.Worker;

/// <summary>Walks to the worker's post and turns to it.</summary>
public sealed class GoToWork : WorkerAction
{
    public ActionIDConst.ZouType ZouType = ActionIDConst.ZouType.Normal;
    public float MoveSpeed = Config.NormalWalkSpeed;

    protected override void Begin()
    {
        if (!Wbc.isHaveWork())
        {
            return;
        }

        Wbc.SetWorkTarget();
        Wbc.Perform(ActionRows.Get((int)(ZouType == 0 ? ActionIDConst.ZouType.Normal : ZouType)));
        SetOff(MoveSpeed == 0 ? Config.NormalWalkSpeed : MoveSpeed);
        ArriveAndTurn();
    }

    protected override Outcome Tick() => Wbc.isHaveWork() ? ArriveAndTurn() : Outcome.Failure;
}
