namespace UI.PopUI.TaskAchievement;

/// <summary>The tab with the map's batch of tasks, and the bonus for claiming them all.</summary>
public sealed class TaskPopup_task
{
    public const int VideoBonus = 50;

    public SceneObject GetDiamondBtnGroup = null!;
    public SceneObject RewardReminder = null!;
    public TextLabel GetDiamondText = null!;
    public SceneObject[] bodies = [];
    public Sprite GoToBtnSprite = null!;
    public Sprite GetBtnSprite = null!;

    private UIBase _ui = null!;

    // The main view draws the next batch as soon as the last task is claimed, while this tab goes on showing the finished one.
    private BaseTask[] _batch = [];

    private static ITaskService Service => TaskLocator.GetService(TaskLocator.SERVICE_TASK);

    private bool IsBonusDue => _batch.Length > 0 && _batch.All(IsClaimed);

    public void Init(UIBase ui)
    {
        _ui = ui;

        // Asked for first: a new service draws its batch into the saved list.
        ITaskService service = Service;
        List<TaskSaveData.TaskData> records = TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID];
        _batch = [.. records.Select(record => service.GetEntry(record.id)).OfType<BaseTask>()];
        UpdateUI();
    }

    public void UpdateUI()
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            bodies[i].SetActive(i < _batch.Length);
            if (i < _batch.Length)
            {
                ShowTask(bodies[i], _batch[i]);
                ShowButton(bodies[i].Child<PushButton>("body/UIButton"), _batch[i]);
            }
        }

        RewardReminder.SetActive(_batch.Length > 0);
        GetDiamondText.Text = $"{Config.TASK_AWARD_DIAMOND}";
        GetDiamondBtnGroup.SetActive(IsBonusDue);
        GetDiamondBtnGroup.Child<PushButton>("getBtn").Clicked = () => TakeBonus(Config.TASK_AWARD_DIAMOND);
        GetDiamondBtnGroup.Child<PushButton>("adBtn").Clicked = () =>
            AdUtils.WatchForReward(AdType.Task_GetDiamond, () => TakeBonus(VideoBonus));
    }

    private static bool IsClaimed(BaseTask task) =>
        TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID].Contains(task.ID);

    private static void ShowTask(SceneObject row, BaseTask task)
    {
        row.Child("head/selected").SetActive(IsClaimed(task));
        row.Child("head/unselect").SetActive(!IsClaimed(task));
        row.Child<TextLabel>("head/Text").SetTextKey(task.Des);
        ImageBox icon = row.Child<ImageBox>("body/Image/Image");
        (icon.Sprite, icon.Color) = (task.GetIcon(), TaskPopup.Accent);
        row.Child<ImageBox>("body/middle/reward/rewardImg").Sprite = ResourceUtil.GetAwardSprite(task.AwardType);
        row.Child<TextLabel>("body/middle/reward/rewardText").Text = $"x{task.AwardValue}";
        row.Child<ProgressBar>("body/middle/progressor").Set(task.ShownValue, task.TargetValue);
        row.Child<TextLabel>("body/middle/progressor/Text").Text = $"{task.ShownValue}/{task.TargetValue}";
    }

    private void ShowButton(PushButton button, BaseTask task)
    {
        button.Interactable = !IsClaimed(task);
        if (IsClaimed(task))
        {
            button.Label.SetTextKey("已领取");
            return;
        }

        bool isComplete = task.IsComplete();
        button.Image.Sprite = isComplete ? GetBtnSprite : GoToBtnSprite;
        button.Label.SetTextKey(isComplete ? "领取" : "前往");
        button.Clicked = isComplete ? () => Claim(task) : () => GoTo(task);
    }

    private void Claim(BaseTask task)
    {
        Service.GetAward(task);
        UpdateUI();
    }

    private void GoTo(BaseTask task)
    {
        task.GoToTarget();
        _ui.HideUI();
    }

    private void TakeBonus(int diamonds)
    {
        // A video's answer may come after the free bonus was taken.
        if (!IsBonusDue)
        {
            return;
        }

        AwardUtil.GetAward(AwardType.Diamond, diamonds);
        Service.Refresh();
        Init(_ui);
        if (_batch.Length == 0)
        {
            _ui.HideUI();
        }
    }
}
