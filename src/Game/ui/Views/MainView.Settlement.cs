namespace UI.View;

// The button that holds a finished team's reward. Whatever takes the button away pays the reward,
// unless a popup has taken it over.
public sealed partial class MainView
{
    public PushButton btnSettlement = null!;

    private const float SettlementSeconds = 15;

    private IDisposable? _getSettlementRewardHandler;
    private TeamReward? _heldReward;

    public void OpenSettlement() => Show(UIConst.Popup_SettlementNew);

    /// <summary>Hands over the reward that the button holds, and with it the duty to pay it.</summary>
    public TeamReward? TakeReward()
    {
        TeamReward? reward = _heldReward;
        _heldReward = null;
        return reward;
    }

    private void InitSettlement()
    {
        WithdrawSettlement();
        AutoRelease(EventManager.OnUpdateSettlementBtn.Subscribe(OnUpdateSettlementBtn));
        TeamReward.WhenDue(this, WithdrawSettlement);
    }

    private void WithdrawSettlement() => OnUpdateSettlementBtn(false, 0);

    private void OnUpdateSettlementBtn(bool bShow, float rewardNum)
    {
        _getSettlementRewardHandler?.Dispose();
        _getSettlementRewardHandler = null;
        TakeReward()?.Pay();
        btnSettlement.SetActive(bShow);
        if (bShow)
        {
            _heldReward = new TeamReward(SceneSingleton_GameArea.GetInstance().SettledTeam, rewardNum);
            btnSettlement.Child<TextLabel>("Lines/Reward").Text = "+" + Global.serializeNumber(rewardNum, 0);
            _getSettlementRewardHandler = Timers.After(SettlementSeconds, WithdrawSettlement).BindTo(this);
        }
    }
}
