namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Walks a special visitor to its place and turns it. There its effect starts.</summary>
public sealed class SpecialGoToTarget : SpecialAction
{
    private Tween? _tween;

    protected override void Begin()
    {
        if (IsTuHao)
        {
            roleBCtrl.PlayAction(ActionRows.Get(ActionIDConst.GetWalkActionId(ActionIDConst.ZouType.Normal,
                roleBCtrl.IsService)));
        }
        else
        {
            roleBCtrl.PlayAni(AnimationNames.Walk);
        }

        SetOff(Config.NormalWalkSpeed);
    }

    protected override Outcome Tick() => ArriveAndTurn(ref _tween);

    protected override void End()
    {
        _tween = null;
        PlayIdle();
        Visitor.StartEffect();
    }
}
