namespace GameFramework.BehaviorTrees.Actions;

/// <summary>
/// An action of a visitor that a talent grants. The rich one moves like a customer; the others have clips of their own.
/// </summary>
public abstract class SpecialAction : RoleActionBase
{
    protected SpecialWorker Visitor => roleBCtrl.GetSpecialWorker()!;

    protected bool IsTuHao => Visitor.WorkerEnum == SpecialWorker.SpecialWorkerEnum.TuHao;

    protected override bool CanAct => base.CanAct && roleBCtrl.role is SpecialWorker;

    protected void PlayIdle()
    {
        if (IsTuHao)
        {
            roleBCtrl.PlayAction(ActionRows.StandingIdle());
        }
        else
        {
            roleBCtrl.PlayAni(Visitor.WorkerEnum == SpecialWorker.SpecialWorkerEnum.TuNvLang
                ? AnimationNames.Beckon : AnimationNames.Idle);
        }
    }
}
