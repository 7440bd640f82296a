/// <summary>
/// Shows how a team's reward is made up, with one of its comments. The poorer the game, the more a video multiplies it.
/// </summary>
public sealed class SettlementNewPopup : SettlementPopupBase
{
    public TextLabel txtCustomerBonusNum = null!;
    public TextLabel txtMoodBonusNum = null!;
    public TextLabel txtBaseBonusNum = null!;
    public TextLabel txtAdRewardPer = null!;
    public ImageBox imgHead = null!;
    public TextLabel txtComment = null!;

    private const float PoorShare = 0.6f;

    private static readonly Color PoorColor = 0xFB1F20;
    private static readonly Color OverfullColor = 0x23F762;
    private static readonly Color AllFinishedColor = 0x23FF66;

    /// <summary>
    /// Kept from ShowTeam, because the multiplier is asked for again when the player chooses the
    /// video.
    /// </summary>
    private float _totalBonusNum;

    /// <summary>
    /// The arms are tried from the top and their limits are inclusive: 5 gives 5, 7.5 gives 4, 10
    /// gives 3 and 13 gives 2. The bonus is a share, so 7.5 is what the receipt shows as 750%.
    /// </summary>
    public static int MultiplierFor(float teamBonus) => teamBonus switch
    {
        <= 5 => 5,
        <= 7.5f => 4,
        <= 12.5f => 3,
        _ => 2,
    };

    public override int GetAdRewardPer() => MultiplierFor(_totalBonusNum);

    public override void OnPageStartHide()
    {
        // The base pays the reward and lets go of the team first. The comment list is then closed
        // with the receipt it was opened from.
        base.OnPageStartHide();
        UIManager.GetInstance().HideUI(UIConst.Popup_CommentDetail);
        EventManager.OnUpdateSettlementBtn.BroadCastEvent(false, 0);
    }

    public void OpenCommentDetail() => UIManager.GetInstance().ShowUI(UIConst.Popup_CommentDetail);

    protected override void ShowTeam(SceneSingleton_GameArea area, int teamId)
    {
        // Set before anything else, since GetAdRewardPer reads it further down for the label of
        // the video button.
        _totalBonusNum = area.GetTotalBonus(teamId);
        int complete = area.GetCompleteCustomerNum(teamId);
        int total = area.GetTotalCustomerNum(teamId);
        txtBaseBonusNum.Text = Number(SceneSingleton_GameArea.GetBaseReward());
        txtCustomerBonusNum.Text = "X" + Number(area.GetCompleteCustomerBonus(teamId));
        txtCompleteCustomerNum.Text = $"{complete}/{total}";
        txtPraiseNum.Text = $"{area.GetPraiseCount(teamId)}/{total}";
        ShowShare(txtScareBonusNum, area.GetCompletionScareBonus(teamId));
        ShowShare(txtMoodBonusNum, area.GetCompletionMoodBonus(teamId));
        // The total's colour follows the share of customers who finished, not the total itself: 5
        // of 10 is poor, 6 of 10 is white and 10 of 10 is the finished colour. The cast keeps the
        // fraction, which whole-number division would drop.
        txtTotalBonusNum.Color = ((float)complete / total) switch
        {
            < PoorShare => PoorColor,
            < 1 => Color.White,
            _ => AllFinishedColor,
        };
        txtAdRewardPer.Text = TextManager.instance.GetTextFormat("5倍领取", GetAdRewardPer());
        // Without a comment, or with one of type Null, the head and text are left as they were.
        if (area.GetOneComment(teamId) is { CommentType: not CommentType.Null } comment)
        {
            CommentDetailPopup.ShowComment(comment, imgHead, txtComment);
        }
    }

    /// <summary>
    /// Runs after the receipt has paid and hidden itself, so the rating popup follows it.
    /// </summary>
    protected override void OnPaidInGuide() => UIManager.GetInstance().ShowUI(UIConst.Popup_Rating);

    /// <summary>
    /// Exactly 1 is still white, and only a share above it is overfull: 1.2 reads "X120%" in that
    /// colour.
    /// </summary>
    private static void ShowShare(TextLabel label, float share)
    {
        label.Text = "X" + Percent(share);
        label.Color = share switch
        {
            < PoorShare => PoorColor,
            <= 1 => Color.White,
            _ => OverfullColor,
        };
    }
}
