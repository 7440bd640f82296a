/// <summary>
/// The receipt of a team's game. It takes over the settlement button's reward, and pays it however it is closed.
/// </summary>
public abstract class SettlementPopupBase : UIPopupBase
{
    public TextLabel txtTotalRewardNum = null!;
    public TextLabel txtTotalBonusNum = null!;
    public TextLabel txtScareBonusNum = null!;
    public TextLabel txtCompleteCustomerNum = null!;
    public TextLabel txtPraiseNum = null!;

    private const float OpenSeconds = 30;

    private TeamReward? _reward;
    private IDisposable? _closingTimer;

    /// <summary>
    /// The team on the receipt while it is open. The game area forgets its teams when the next game is prepared.
    /// </summary>
    public TeamInfo? Team => _reward?.Team;

    /// <summary>What the receipt pays unmultiplied, while it is open.</summary>
    private float _totalRewardNum => _reward?.Amount ?? 0;

    /// <summary>By how much a video multiplies the reward.</summary>
    public abstract int GetAdRewardPer();

    public override void OnPageInit()
    {
        base.OnPageInit();
        TeamReward.WhenDue(this, HideUI);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        var area = SceneSingleton_GameArea.GetInstance();
        _reward ??= (UIManager.GetInstance().GetView(UIConst.View_Main) as MainView)?.TakeReward() ?? new TeamReward(null, 0);
        int teamId = Team?.TeamId ?? area.GetNewestCompletedTeamId();
        if (Team is not null && Team == area.GetTeamById(teamId))
        {
            _reward.Amount = area.GetTotalReward(teamId);
        }

        txtTotalRewardNum.Text = "+" + Global.serializeNumber(_totalRewardNum, 0);
        txtTotalBonusNum.Text = Percent(area.GetTotalBonus(teamId));
        ShowTeam(area, teamId);
        StartClosingTimer();
        AdUtils.TrackOffer(AdType.SettleAward);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        _closingTimer?.Dispose();
        _reward?.Pay();
        _reward = null;
    }

    public void GetReward() => HideUI();

    /// <summary>Pays the multiplied reward after a video, which the tutorial waives.</summary>
    public void GetDoubleReward()
    {
        if (_reward is not { } reward)
        {
            return;
        }

        if (GuideManager.GetInstance().IsRunning)
        {
            PayMultiplied(reward);
            OnPaidInGuide();
            return;
        }

        // Otherwise the popup could pay the plain reward behind the video that is to multiply it.
        StartClosingTimer();
        AdUtils.WatchForReward(AdType.SettleAward, () => PayMultiplied(reward));
    }

    protected static string Number(float value) => FormattableString.Invariant($"{value:G7}");

    protected static string Percent(float share) => Number(share * 100) + "%";

    protected abstract void ShowTeam(SceneSingleton_GameArea area, int teamId);

    protected virtual void OnPaidInGuide()
    {
    }

    private void PayMultiplied(TeamReward reward)
    {
        if (reward == _reward)
        {
            reward.Pay(GetAdRewardPer());
            HideUI();
        }
    }

    private void StartClosingTimer()
    {
        _closingTimer?.Dispose();
        _closingTimer = Timers.After(OpenSeconds, HideUI).BindTo(this);
    }
}
