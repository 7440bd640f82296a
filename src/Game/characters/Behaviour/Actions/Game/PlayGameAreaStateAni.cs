/*
 * Maps the configured state to an animation, starts it when the action begins, and keeps running
 * until it has played. Momentary states are removed from the customer at the start, not at the
 * end, so aborting the animation does not bring them back.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Stands still and plays the animation of a state through. A state that is only a moment is cleared by it.</summary>
public sealed class PlayGameAreaStateAni : RoleActionBase
{
    /// <summary>
    /// Order is priority, as the first entry contained in the configured flags wins: Scared
    /// combined with Cheer plays the Scared animation and clears only Scared.
    /// </summary>
    private static readonly (CustomerState State, IReadOnlyList<int> ActionIds, bool IsMoment)[] Animations =
    [
        (CustomerState.Scared, ActionIDConst.JingXia, true),
        (CustomerState.Faint, [ActionIDConst.Faint], true),
        (CustomerState.Lying, [ActionIDConst.Lying], false),
        (CustomerState.WaitForStart, [ActionIDConst.PaiDuiZhan], false),
        (CustomerState.Cheer, ActionIDConst.Cheer, true),
        (CustomerState.ScaredSit, [ActionIDConst.ScaredSit], true),
        (CustomerState.StandUp, [ActionIDConst.StandUp], true),
        (CustomerState.ScaredStand, [ActionIDConst.ScaredStand], false),
    ];

    public CustomerState InGameAreaState;

    private double _startTime;
    private ActionConfig _actionConfig;

    protected override void Begin()
    {
        _startTime = Time.Now;
        // Without a match this is a default tuple, with IsMoment false and null ActionIds, so
        // nothing is cleared and a standing idle plays.
        var animation = Array.Find(Animations, candidate => InGameAreaState.HasFlag(candidate.State));
        if (animation.IsMoment)
        {
            roleBCtrl.RemoveCustomerGameAreaStatus(animation.State);
        }

        _actionConfig = ActionRows.AnyOf(animation.ActionIds ?? ActionIDConst.DaiJi_Zhan);
        roleBCtrl.PlayAction(_actionConfig);
        roleBCtrl.SetRoleCanMove(false);
    }

    protected override Outcome Tick() => RunUntil(HasPlayed(_actionConfig.aniName, Time.Now - _startTime));
}
