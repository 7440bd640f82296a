/*
 * Chooses a walking style when it begins, then runs until the character reaches a target position
 * set beforehand. Entering the first room takes precedence over going to the next one, and both
 * override the character's own style.
 */
namespace GameFramework.BehaviorTrees.Actions;

/// <summary>Walks to the target position. A customer that follows a team mate aims at it again every two seconds.</summary>
public sealed class GoToTarget : WalkingAction
{
    private const float ReaimSeconds = 2;

    private float _timer;
    private bool _bCanUpdateTargetPos;

    protected override void Begin()
    {
        FillInDefaults();
        if (Customer is { IsEnterFirstRoom: true })
        {
            UseStyle(ActionIDConst.ZouType.PaiDui, Config.PaiDuiWalkSpeed);
        }
        else if (Customer is { IsGoingToNextRoom: true })
        {
            UseStyle(ActionIDConst.ZouType.Run, Config.Run);
        }
        else
        {
            UseOwnStyle(unlessCreeping: ZouType != ActionIDConst.ZouType.FearRun);
        }

        PlayStyle();
        roleBCtrl.Move();
        _timer = 0;
        // Starting with true makes a follower aim afresh on its first tick.
        _bCanUpdateTargetPos = true;
    }

    protected override Outcome Tick()
    {
        StopCreepingWhenCalm();
        if (IsScaredFollow && Customer!.FollowingCustomer is { } leader)
        {
            Follow(leader);
        }

        return RunUntil(roleBCtrl.IsReached());
    }

    private void Follow(Customer leader)
    {
        if (_bCanUpdateTargetPos)
        {
            roleBCtrl.SetTargetPos(leader.Object.Position);
            roleBCtrl.Move();
        }

        // The flag set here takes effect on the next tick. With ticks of 0.5 seconds, the timer
        // passes 2 at 2.5 and the new aim comes at 3.
        _timer = _bCanUpdateTargetPos ? 0 : _timer + Time.Delta;
        _bCanUpdateTargetPos = _timer > ReaimSeconds;
    }
}
