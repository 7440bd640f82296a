/*
 * Begin starts the walk with the clip that suits the visitor, Tick waits for the arrival and the
 * turn after it, and End puts the visitor in its idle pose before starting the effect.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Walks a special visitor to its place and turns it. There its effect starts.</summary>
public sealed class SpecialGoToTarget : SpecialAction
{
    /// <summary>
    /// Kept from Begin, so that End starts the effect of the visitor that set out.
    /// </summary>
    private SpecialWorker _specialWorker = null!;

    protected override void Begin()
    {
        _specialWorker = Visitor;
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

    protected override Outcome Tick() => ArriveAndTurn();

    protected override void End()
    {
        PlayIdle();
        _specialWorker.StartEffect();
    }
}
