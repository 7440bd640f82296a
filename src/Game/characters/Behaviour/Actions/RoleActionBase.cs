namespace GameFramework.BehaviorTrees.Actions;

/// <summary>An action of a character. In a tree without a behaviour control it does nothing, and fails.</summary>
public abstract class RoleActionBase : TreeTask
{
    protected RoleBehaviorControl roleBCtrl = null!;

    /// <summary>The turn at the end of a walk, from the arrival on; each run of the task walks and turns afresh.</summary>
    private Tween? _arrivalTurn;

    protected static SceneSingleton_GameArea GameArea => SceneSingleton_GameArea.GetInstance();

    /// <summary>The character, when it is a customer.</summary>
    protected Customer? Customer => roleBCtrl.GetCustomer();

    protected virtual bool CanAct => roleBCtrl is not null;

    protected sealed override void OnStart()
    {
        roleBCtrl ??= Tree.FindVariable<RoleBehaviorControl?>(TreeNames.RoleBCtrl)?.Value!;
        _arrivalTurn = null;
        if (CanAct)
        {
            Begin();
        }
    }

    protected sealed override Outcome OnTick() => CanAct ? Tick() : Outcome.Failure;

    protected sealed override void OnAbort()
    {
        if (MustTidyUp)
        {
            Abort();
        }
    }

    protected sealed override void OnEnd()
    {
        if (MustTidyUp)
        {
            End();
        }
    }

    /// <summary>While a map is being left, the rooms and managers that a task would report to are going too.</summary>
    private bool MustTidyUp => CanAct && !LoadingManager.instance.IsLoading;

    protected virtual void Begin()
    {
    }

    protected virtual Outcome Tick() => Outcome.Success;

    protected virtual void Abort()
    {
    }

    protected virtual void End()
    {
    }

    /// <summary>Makes the prop, when there is one, the character's target.</summary>
    protected Outcome Choose(PieceBehaviour? piece)
    {
        if (piece is not null)
        {
            roleBCtrl.SetTargetPiece(piece, true);
        }

        return SuccessIf(piece is not null);
    }

    /// <summary>Whether a clip has had the time to play through. A clip that the character lacks never has.</summary>
    protected bool HasPlayed(string aniName, double seconds) =>
        roleBCtrl.HasAnimation(aniName, out AnimationClip? clip) && seconds >= clip.Length;

    /// <summary>Sets off towards the target position at a pace.</summary>
    protected void SetOff(float speed)
    {
        roleBCtrl.SetMoveSpeed(speed);
        roleBCtrl.Move();
    }

    /// <summary>One tick of a walk that ends with a turn to the target direction.</summary>
    protected Outcome ArriveAndTurn()
    {
        if (_arrivalTurn is not null)
        {
            return RunUntil(!_arrivalTurn.IsPlaying);
        }

        _arrivalTurn = roleBCtrl.IsReached() ? roleBCtrl.RotateToTarget() : null;
        return Outcome.Running;
    }

    /// <summary>Moves a team on whose room is finished, unless the team ahead is in the way.</summary>
    protected static void MoveOnIfDone(int teamId)
    {
        if (GameArea.IsEndOfCurRoom(teamId) && !GameArea.IsLastTeamInNextRoom(teamId))
        {
            GameArea.EnterNextRoom(teamId);
        }
    }
}
