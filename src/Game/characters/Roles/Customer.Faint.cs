/*
 * Takes a faint from the filled meter to its end. Faint marks the fall; StartWaitForRevive then
 * offers a revival or, once the limit is used up, calls the doctors. An offer ends in BeRevived
 * or, when its time runs out, in BeLockedTakeAway, and both go through WithdrawRevival, which
 * stops the two timers so that neither fires after the outcome is settled. The faint flags and the
 * count of revivals outlast a revival, until Init clears them through ForgetFaints.
 */
namespace Objects.Roles;

// A customer whose meter fills lies down, and is then either revived in time or carried out.
public sealed partial class Customer
{
    private const float AutoReviveSeconds = 1;

    private static readonly string[] RevivalLines = ["10296", "10297"];

    private IDisposable? _waitForReviveHandler;
    private IDisposable? _autoReviveHandler;
    private int _revivedCount;

    /// <summary>It lies, and a tap would revive it.</summary>
    public bool IsCanClicked { get; set; }

    /// <summary>It has fainted during this visit.</summary>
    public bool IsBeFainted { get; set; }

    /// <summary>It is falling or lying.</summary>
    public bool IsDown => Is(CustomerState.Faint | CustomerState.Lying);

    /// <summary>The doctors have been called for it.</summary>
    public bool IsLockedTakeAway { get; private set; }

    public void StartWaitForRevive()
    {
        if (_revivedCount >= Config.MAX_REVIVE_COUNT)
        {
            // Does nothing if the doctors were already called.
            BeLockedTakeAway();
        }
        else if (!IsLockedTakeAway)
        {
            OfferRevival();
        }

        // Done on every path, so that a customer on the floor does not keep a prop assigned.
        ReleaseTargetItem();
    }

    /// <summary>
    /// Also runs on OnOpenAutoScare, whatever the customer is doing; BeRevived sorts out those who
    /// are not lying. Ending the old timer first leaves one pending at most.
    /// </summary>
    public void AutoRevive()
    {
        End(ref _autoReviveHandler);
        if (TimerSaveData.instance.CurMap.AutoScareTime.Data > 0)
        {
            _autoReviveHandler = Timers.After(AutoReviveSeconds, BeRevived).BindTo(this);
        }
    }

    public void BeRevived()
    {
        if (!Is(CustomerState.Lying) || !IsCanClicked)
        {
            return;
        }

        _revivedCount++;
        InGameAreaState = CustomerState.Revived;
        // The meter stays full, yet OnHPValueChanged starts no new faint, because IsBeFainted is
        // still set.
        ProData.CurHP.Data = ProData.MaxHP;
        DoShowHpPro(0, ProData.CurHP.Data);
        WithdrawRevival();
        ChangeTabBoxRotation(Quaternion.Identity);
        EventManager.OnUpdateFaintTipsBtn.BroadCastEvent();
        AwardMoney(ValueCalculation.GetReviveAwardCount(), Config.ROLE_HEIGHT);
        PlayDialog(Rng.Pick(RevivalLines));
    }

    /// <summary>Calls the doctors, once, however many reasons there are to.</summary>
    public void BeLockedTakeAway()
    {
        if (IsLockedTakeAway)
        {
            return;
        }

        // Set before the rest, so that a second call from the timer, the revival limit or
        // StartLeaveGameArea adds no further doctor or comment.
        IsLockedTakeAway = true;
        WithdrawRevival();
        SceneSingleton_Spawner.GetInstance().CreateOneDoctor();
        ProData.CurMood.Data = 0;
        GameArea.GetCommentInfos(CurTeamId).Add(new CommentInfo(this) { CommentType = CommentType.BadFaint });
    }

    private void Faint()
    {
        if (IsDown || Is(CustomerState.Revived))
        {
            return;
        }

        IsBeFainted = true;
        // Assigned, not added: this drops the flags that React has just set for the same fright.
        InGameAreaState = CustomerState.Faint;
        ProData.CurMood.Data *= 1 + ValueCalculation.Bonus(TalentID.QiangJiuCiShu);
        TaskUtils.UpdateValueAboutCustomerIsTerrified(CustomerIsTerrifiedTask.ScareId.XiaYun);
    }

    private void OfferRevival()
    {
        IsCanClicked = true;
        ChangeTabBoxRotation(Rotations.Euler(-90, 0, 0));
        DoShowCirclePro(Config.WAIT_FOR_REVIVE_TIME, isLying: true);
        DoShowHelpBtn();
        EventManager.OnUpdateFaintTipsBtn.BroadCastEvent();
        if (!GuideManager.GetInstance().IsRunning && !GuideUtil.GuideCustomer.IsAlive()
            && !GuideCues.IsComplete(GuideManager.GuideId.YunDao))
        {
            // Set only while no other guide customer is alive, so a later faint does not take over
            // the guide.
            GuideUtil.GuideCustomer = this;
            GuideCues.TriggerInPark(GuideManager.GuideId.YunDao);
        }

        End(ref _waitForReviveHandler);
        _waitForReviveHandler = Timers.After(Config.WAIT_FOR_REVIVE_TIME, BeLockedTakeAway).BindTo(this);
        AutoRevive();
    }

    private void WithdrawRevival()
    {
        IsCanClicked = false;
        DoRemoveCirclePro();
        DoRemoveHelpBtn();
        EndReviveTimers();
    }

    private void EndReviveTimers()
    {
        End(ref _waitForReviveHandler);
        End(ref _autoReviveHandler);
    }

    /// <summary>
    /// Leaves the timers alone; RemoveSelf has its own call to end them.
    /// </summary>
    private void ForgetFaints()
    {
        IsBeFainted = IsCanClicked = IsLockedTakeAway = false;
        _revivedCount = 0;
        ChangeTabBoxRotation(Quaternion.Identity);
    }
}
