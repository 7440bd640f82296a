namespace UI.PopUI.TaskAchievement;

/// <summary>The tab with the achievements: first those to claim, then the open ones, then the claimed ones.</summary>
public sealed class TaskPopup_achievement
{
    // The list needs a layout of its page before it knows how many cells fit.
    private const float FillDelay = 0.05f;

    /// <summary>
    /// Two presses within this many seconds are a double click. The list re-sorts after a claim, so the second press
    /// would land on the claim of another row.
    /// </summary>
    private const float DoubleClickSeconds = 0.5f;

    public ProgressBar totalProgressor = null!;
    public TextLabel completeText = null!;
    public AchievementScrollView scrollView = null!;

    /// <summary>The red dot on the tab.</summary>
    public ImageBox imgAchieveTips = null!;

    public static ITaskService Service => TaskLocator.GetService(TaskLocator.SERVICE_ACHIEVEMENT);

    private static TaskSaveData.SaveData Record => TaskSaveData.instance.Data;

    private double _lastClaimMoment = double.NegativeInfinity;

    /// <summary>The claimed achievements: the saved list itself.</summary>
    private List<int> _achievementCompleteIds = [];

    private List<AchievementItemData> _items = [];

    public static bool IsClaimed(int id) => Record.achievementCompletedIds.Contains(id);

    public static bool CanClaim(int id) => !IsClaimed(id) && Service.GetEntry(id)?.IsComplete() == true;

    public void Init(bool isShow)
    {
        _achievementCompleteIds = Record.achievementCompletedIds;
        if (isShow)
        {
            Timers.After(FillDelay, () =>
            {
                UpdateUI();
                scrollView.JumpTo(0, AchievementScrollView.Alignment.Middle);
            });
        }
    }

    /// <summary>Claims the achievement and re-sorts the list, unless this press is the second half of a double click.</summary>
    public void Claim(BaseTask achievement)
    {
        if (Time.RealNow - _lastClaimMoment < DoubleClickSeconds)
        {
            return;
        }

        _lastClaimMoment = Time.RealNow;
        Service.GetAward(achievement);
        UpdateUI();
    }

    public void ShowTipsIfClaimable()
    {
        if (TaskDataConfig.mAchievementDict.Keys.Any(CanClaim))
        {
            imgAchieveTips.SetActive(true);
        }
    }

    public void UpdateUI()
    {
        imgAchieveTips.SetActive(false);
        totalProgressor.Set(_achievementCompleteIds.Count, Record.achievements.Count);
        completeText.Text = $"{_achievementCompleteIds.Count}/{Record.achievements.Count}";
        scrollView.SetPopUI(this);
        sortItemData();
        scrollView.UpdateData(_items);
    }

    /// <summary>Those to claim first, then the open ones, each by ascending id, then the claimed ones by descending id.</summary>
    private void sortItemData() =>
        _items =
        [
            .. Record.achievements.Select(record => record.id)
                .OrderBy(_achievementCompleteIds.Contains)
                .ThenByDescending(CanClaim)
                .ThenBy(id => _achievementCompleteIds.Contains(id) ? -id : id)
                .Select(id => new AchievementItemData(id)),
        ];
}
