using R3;

/// <summary>What a finished team has earned. It passes from the settlement button to the popup, and is paid only once.</summary>
public sealed class TeamReward(TeamInfo? team, float amount)
{
    private bool _isPaid;

    public TeamInfo? Team { get; } = team;

    public float Amount { get; set; } = amount;

    /// <summary>
    /// Tells the holder of a reward when it cannot wait: the map is being left, or the game put away, perhaps for good.
    /// </summary>
    public static void WhenDue(UIBase holder, Action pay)
    {
        holder.AutoRelease(LoadingManager.instance.MapLeaving.Subscribe(pay));
        World.PauseChanged.Where(isPaused => isPaused).Subscribe(_ => pay()).BindTo(holder);
    }

    public void Pay(int multiplier = 1)
    {
        if (!_isPaid && Amount > 0)
        {
            _isPaid = true;
            AwardUtil.GetAward(AwardType.Money, Amount * multiplier);
        }
    }
}
