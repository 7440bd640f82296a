/*
 * Begin claims the use point, draws the animations and starts the clock. Each Tick then goes to
 * Solve for a prop of a running game, to Use for other props, or to WaitForPartner while a needed
 * second character is absent. All of them measure time from one start time, which a tap moves back
 * and a partner's arrival sets anew. Use hands over to Close when the time is up, and Close plays
 * the end animation before it pays. Abort leaves a flag by which End tells an interrupted use from
 * a completed one.
 */
using R3;

namespace GameFramework.BehaviorTrees.Actions;

/// <summary>
/// Uses the target prop at the character's point: a service or a pastime in the hall, a scare or a puzzle in the game.
/// </summary>
public sealed partial class UseItem : RoleActionBase
{
    private const float PartnerPatience = 5;
    /// <summary>
    /// Seconds that the character waits for a partner before it shows its displeasure and fails.
    /// </summary>
    private const float SecondsSavedByTap = 0.5f;

    private Dictionary<PieceBehaviour.ItemPropertyType, float> _propertyDict = [];
    private IDisposable? _tapSubscription;
    private double _startTime;
    /// <summary>
    /// Elapsed as of the last tick or tap. Use takes its difference from the present Elapsed as the
    /// step for the animation clock.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Seconds that the current clip has played. It goes back to 0 whenever another clip starts,
    /// while the use time runs on.
    /// </summary>
    private float _aniTimer;
    /// <summary>
    /// Above 0 once the character has had to wait for a partner, which tells Use to restart the
    /// clock.
    /// </summary>
    private float _waitTimer;

    /// <summary>Solving a game prop: from this time on the customer may be tapped, and at the total it is solved.</summary>
    private float _baseSolveTime;

    private float _totalSolveTime;
    private ActionConfig _idleAction;
    private ActionConfig _doAction;
    private ActionConfig _endAction;
    private bool _isPlayEndAction;
    private bool _isUsedByOther;
    private bool _isAbort;
    private bool _isShowingProgress;

    private float Elapsed => (float)(Time.Now - _startTime);

    protected override void Begin()
    {
        // Bound to the character too: a task is not ended when its map is left.
        _tapSubscription = Disposable.Create(EventManager.ClickAccelerateSolveSpeed.Subscribe(ClickAccelerateSolveSpeed).Release)
            .BindTo(roleBCtrl);
        if (roleBCtrl.GetTargetItem() is not { } item)
        {
            return;
        }

        // When the claim fails nothing has been started: Tick answers with a failure, and End
        // leaves out both AbortUseItem and EndUseItem.
        _isUsedByOther = !roleBCtrl.ClaimPoint();
        if (_isUsedByOther)
        {
            return;
        }

        roleBCtrl.StartUseItem();
        // Holds until End, which allows interruption again.
        roleBCtrl.IsCanAbort = false;
        PieceBehaviour.EventPointConfig point = roleBCtrl.EventPointConfig!;
        _idleAction = roleBCtrl.DrawAction(point.idleIDStr);
        _doAction = roleBCtrl.DrawAction(point.actionIDStr);
        // Without an end action the default remains, and its empty animation name makes Close pay
        // at once.
        _endAction = ActionRows.GetOr(roleBCtrl.GetRandomActionID(point.actionEndIDStr), default);
        // The use clip is played only if it loops; otherwise the idle clip fills the time. Use
        // makes the same choice when it renews the clip.
        roleBCtrl.Perform(_doAction.aniLoop ? _doAction : _idleAction);

        _propertyDict = item.GetProperty(PieceBehaviour.ItemPropertyGetMethod.Default, -1);
        if (item.IsGameAreaItem() && roleBCtrl.IsInGameAreaPlaying())
        {
            // A property time of 10 with a customer factor of 0.8 gives 8 seconds. Without a time
            // property the result is 0, and the first tick solves the prop.
            _baseSolveTime = _totalSolveTime =
                _propertyDict.GetValueOrDefault(PieceBehaviour.ItemPropertyType.Time) * roleBCtrl.GetCustomerInteractPer();
        }

        _startTime = Time.Now;
    }

    protected override Outcome Tick()
    {
        if (roleBCtrl.GetTargetItem() is not { } item || _isUsedByOther)
        {
            HideProgress();
            return Outcome.Failure;
        }

        if (!roleBCtrl.IsItemNeedOtherRole())
        {
            return item.IsGameAreaItem() && roleBCtrl.IsInGameAreaPlaying() ? Solve() : Use(item, null);
        }

        return roleBCtrl.IsHaveOtherRole(out Role? partner) ? Use(item, partner) : WaitForPartner();
    }

    protected override void Abort()
    {
        HideProgress();
        _isAbort = true;
    }

    protected override void End()
    {
        roleBCtrl.PlayAction(ActionRows.StandingIdle());
        // A use that never got its point has nothing to close. An interrupted one is aborted, and
        // only the remaining case counts towards the tasks.
        if (!_isUsedByOther && _isAbort)
        {
            roleBCtrl.AbortUseItem();
        }
        else if (!_isUsedByOther)
        {
            roleBCtrl.EndUseItem();
            TaskUtils.UpdateValueAboutUseItem(roleBCtrl.GetTargetItem());
        }

        // Begin does not reset these fields, so a leftover would reach the next run: with
        // _isPlayEndAction still set, for instance, its end animation would not be started.
        _timer = _aniTimer = _waitTimer = 0;
        _isPlayEndAction = _isAbort = _isUsedByOther = _isShowingProgress = false;
        roleBCtrl.IsCanAbort = true;
        roleBCtrl.SetCustomerClick(false);
        roleBCtrl.RemoveCustomerGameAreaStatus(CustomerState.UsingItem);
        _tapSubscription?.Dispose();
    }

    private Outcome WaitForPartner()
    {
        _waitTimer = Elapsed;
        if (_waitTimer < PartnerPatience)
        {
            return Outcome.Running;
        }

        HideProgress();
        roleBCtrl.PlayEmoji(EmojiIds.NoService);
        return Outcome.Failure;
    }

    private Outcome Use(PieceBehaviour item, Role? partner)
    {
        // The wait must not count as use. If the partner comes after 3 seconds, the clock starts
        // again at 0 and the full use time follows.
        if (_waitTimer > 0)
        {
            _waitTimer = _timer = 0;
            _startTime = Time.Now;
        }

        if (!_propertyDict.TryGetValue(PieceBehaviour.ItemPropertyType.Time, out float useTime))
        {
            return Outcome.Failure;
        }

        // A cashier shortens the time by its earning property and a waiter by its serving
        // property. Other partners, or none, leave it as it is.
        useTime = partner switch
        {
            Objects.Roles.Worker { roleType: RoleType.ShouYinYuan } cashier =>
                cashier.ShortenTime(useTime, WorkerPropertyType.Earn),
            Objects.Roles.Worker { roleType: RoleType.FuWuYuan } server => server.ShortenTime(useTime, WorkerPropertyType.Serve),
            _ => useTime,
        };
        // Must come before _timer is updated, or the step would be 0. With _timer at 2.0 and
        // Elapsed at 2.1, the clip advances by 0.1.
        _aniTimer += Elapsed - _timer;
        _timer = Elapsed;
        roleBCtrl.PlayReadyParticle(useTime);
        ShowProgress(useTime);
        if (_timer >= useTime)
        {
            return Close(item);
        }

        PieceBehaviour.EventPointConfig point = roleBCtrl.EventPointConfig!;
        // Passed by reference, so that an action drawn in Loop lands in the field that the next
        // tick reads.
        Loop(ref _doAction.aniLoop ? ref _doAction : ref _idleAction, _doAction.aniLoop ? point.actionIDStr : point.idleIDStr);
        return Outcome.Running;
    }

    private void Loop(ref ActionConfig action, string ids)
    {
        if (!roleBCtrl.HasAnimation(action.aniName, out AnimationClip? clip))
        {
            action = ActionRows.StandingIdle();
        }
        else if (_aniTimer >= clip.Length)
        {
            _aniTimer = 0;
            // Draws anew from the point's ids each time a clip has run its length, and repeats the
            // current action when the draw yields none.
            action = ActionRows.GetOr(roleBCtrl.GetRandomActionID(ids), action);
            roleBCtrl.PlayAni(action.aniName);
            roleBCtrl.SetShowInHandObj(action.inHandDJ);
        }
    }

    /// <summary>
    /// Called on every tick after the use time is over. The first call starts the end animation,
    /// later ones wait for it, and the last one pays. With 10 seconds of use and an end clip of 2,
    /// payment comes after about 12.
    /// </summary>
    private Outcome Close(PieceBehaviour item)
    {
        if (!string.IsNullOrEmpty(_endAction.aniName))
        {
            if (!_isPlayEndAction)
            {
                _isPlayEndAction = true;
                // The end clip is measured from here; time left over from the looping clip would
                // cut it short.
                _aniTimer = 0;
                roleBCtrl.Perform(_endAction);
                return Outcome.Running;
            }

            if (!HasPlayed(_endAction.aniName, _aniTimer))
            {
                return Outcome.Running;
            }

            roleBCtrl.PlayAction(_idleAction);
        }

        PayMoney(item);
        RaiseMood();
        return Outcome.Success;
    }

    private Outcome Solve()
    {
        _timer = Elapsed;
        ShowProgress(_totalSolveTime);
        if (_timer >= _baseSolveTime)
        {
            roleBCtrl.SetCustomerClick(true);
        }

        roleBCtrl.AddCustomerGameAreaStatus(CustomerState.UsingItem);
        if (_timer < _totalSolveTime)
        {
            return Outcome.Running;
        }

        HideProgress();
        return Outcome.Success;
    }

    private void ClickAccelerateSolveSpeed(int singleId)
    {
        // The event carries the id of the tapped character, and other characters using a prop may
        // be subscribed too.
        if (singleId == roleBCtrl.SingleId)
        {
            // Moving the start back lengthens Elapsed: 3 seconds become 3.5, and the end comes
            // half a second sooner.
            _startTime -= SecondsSavedByTap;
            _timer = Elapsed;
            roleBCtrl.UpdateCircleProWithCurAndTotal(_timer, _totalSolveTime);
        }
    }

    private void ShowProgress(float seconds)
    {
        // Tick gets here again and again, but the circle may start only once a run. End clears the
        // flag.
        if (!_isShowingProgress)
        {
            _isShowingProgress = true;
            roleBCtrl.DoShowCirclePro(seconds, false);
        }
    }

    private void HideProgress()
    {
        if (_isShowingProgress)
        {
            roleBCtrl.DoHideCirclePro();
        }
    }
}
