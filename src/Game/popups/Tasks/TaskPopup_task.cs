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

    /// <summary>The batch that the tab shows: the saved records as they were when it was drawn.</summary>
    private TaskSaveData.TaskData[] _saveDatas = [];

    /// <summary>The map's claimed tasks: the saved list itself.</summary>
    private List<int> _completeIds = [];

    // The tasks of those records. The main view draws the next batch as soon as the last task is claimed, and the
    // service then forgets these, while this tab goes on showing the finished batch.
    private BaseTask?[] _tasks = [];

    private static ITaskService Service => TaskLocator.GetService(TaskLocator.SERVICE_TASK);

    private bool IsBonusDue => _saveDatas.Length > 0 && _saveDatas.All(record => _completeIds.Contains(record.id));

    public void Init(UIBase ui)
    {
        _ui = ui;

        // Asked for first: a new service draws its batch into the saved list.
        ITaskService service = Service;
        _saveDatas = [.. TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID]];
        _completeIds = TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID];
        _tasks = [.. _saveDatas.Select(record => service.GetEntry(record.id))];
        UpdateUI();
    }

    public void UpdateUI()
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            bodies[i].SetActive(i < _saveDatas.Length);
            if (i < _saveDatas.Length && _tasks[i] is { } task)
            {
                ShowTask(bodies[i], task);
                ShowButton(bodies[i].Child<PushButton>("body/UIButton"), task);
            }
        }

        RewardReminder.SetActive(_saveDatas.Length > 0);
        GetDiamondText.Text = $"{Config.TASK_AWARD_DIAMOND}";
        GetDiamondBtnGroup.SetActive(IsBonusDue);
        GetDiamondBtnGroup.Child<PushButton>("getBtn").Clicked = () => TakeBonus(Config.TASK_AWARD_DIAMOND);
        GetDiamondBtnGroup.Child<PushButton>("adBtn").Clicked = () =>
            AdUtils.WatchForReward(AdType.Task_GetDiamond, () => TakeBonus(VideoBonus));
    }

    private bool IsClaimed(BaseTask task) => _completeIds.Contains(task.ID);

    private void ShowTask(SceneObject row, BaseTask task)
    {
        row.Child("head/selected").SetActive(IsClaimed(task));
        row.Child("head/unselect").SetActive(!IsClaimed(task));
        row.Child<TextLabel>("head/Text").SetTextKey(task.Des);
        ImageBox icon = row.Child<ImageBox>("body/Image/Image");
        (icon.Sprite, icon.Color) = (task.GetIcon(), TaskPopup.Accent);
        row.Child<ImageBox>("body/middle/reward/rewardImg").Sprite = ResourceUtil.GetAwardSprite(task.AwardType);
        row.Child<TextLabel>("body/middle/reward/rewardText").Text = $"X{task.AwardValue}";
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
        if (_saveDatas.Length == 0)
        {
            _ui.HideUI();
        }
    }
}
