/// <summary>A receipt that lists the game area's scores instead of the team's meters. Nothing opens it at present.</summary>
public sealed class SettlementPopup : SettlementPopupBase
{
    public const int AdMultiplier = 5;

    public TextLabel txtCompleteRoomNum = null!;
    public TextLabel txtRiddleBonusNum = null!;
    public TextLabel txtAtmosphereBonusNum = null!;
    public TextLabel txtScareScore = null!;
    public TextLabel txtRiddleScore = null!;
    public TextLabel txtAtmosphereScore = null!;

    /// <summary>
    /// The base multiplies the reward's amount by this after a video, so 200 is paid as 1000.
    /// </summary>
    public override int GetAdRewardPer() => AdMultiplier;

    protected override void ShowTeam(SceneSingleton_GameArea area, int teamId)
    {
        txtPraiseNum.Text = $"X{area.GetPraiseCount(teamId)}";
        txtCompleteRoomNum.SetNumber(area.GetCompleteRoomNum(teamId));
        txtCompleteCustomerNum.SetNumber(area.GetCompleteCustomerNum(teamId));
        // From here on the figures take no team id: they are the area's own at the moment of
        // showing, whereas those above belong to the given team.
        txtScareBonusNum.Text = "X" + Percent(area.GetScareBonus());
        txtRiddleBonusNum.Text = "X" + Percent(area.GetRiddleBonus());
        txtAtmosphereBonusNum.Text = "X" + Percent(area.GetAtmosphereBonus());
        // Reads the score once, so the text does not follow later changes until the receipt is
        // shown again.
        txtScareScore.Text = $"({area.ScareScore.Data})";
        txtRiddleScore.Text = $"({area.RiddleScore.Data})";
        txtAtmosphereScore.Text = $"({area.AtmosphereScore.Data})";
    }
}
