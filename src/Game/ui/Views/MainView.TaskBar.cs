/*
 * Keeps one task of the current map on the bar and redraws it whenever the task event fires.
 * OnUpdateTask lets ChooseTask set the index and the completed flag, then draws a message, a claim
 * or the progress to match. A press goes to OpenTaskPopup, which reads the same two fields and
 * opens the list, claims the award or leads to the target. InitTaskBar must run before the rest,
 * as it finds the elements and the service.
 */
namespace UI.View;

// The bar that shows one task of the map, and claims it or leads to it.
public sealed partial class MainView
{
    /// <summary>
    /// Has to stay -1: it is compared with the result of FindIndex, which returns -1 when nothing
    /// matches.
    /// </summary>
    private const int NoTask = -1;
    private const float StampSeconds = 0.8f;
    private const float StampScale = 10;
    private const float StampDegrees = 360;
    private const int StampSwings = 10;

    private static readonly Color DoneColor = 0x1FAC2C;
    private static readonly Color OpenColor = 0xF88C01;

    private PushButton _taskButton = null!;
    private ITaskService _taskService = null!;
    private ProgressBar _taskPro = null!;
    private ImageBox _taskProFillImg = null!;
    private ImageBox _taskDoneImg = null!;
    private TextLabel _taskValueText = null!;
    private TextLabel _taskAwardText = null!;
    private TextLabel _taskDesText = null!;
    /// <summary>
    /// A position in MapTasks, not a task's id, so it holds only for the list it was chosen from.
    /// </summary>
    private int _curTaskIdx = NoTask;
    private bool _curTaskCompleted;

    /// <summary>
    /// Looked up at each use, so it follows a change of map. A map without an entry in the save
    /// throws.
    /// </summary>
    private static List<TaskSaveData.TaskData> MapTasks => TaskSaveData.instance.Data.mapTaskDict[Global.CurMapID];

    /// <summary>The press on the task bar.</summary>
    public void OpenTaskPopup()
    {
        if (_curTaskIdx == NoTask)
        {
            OpenTaskList();
        }
        else if (_curTaskCompleted)
        {
            // Nothing is redrawn here; the bar changes with the next OnUpdateTask.
            _taskService.GetAward(TaskAt(_curTaskIdx));
        }
        else
        {
            TaskAt(_curTaskIdx).GoToTarget();
        }
    }

    public void OpenTaskList() => Show(UIConst.Popup_Task);

    private void InitTaskBar()
    {
        _taskButton = rightToLeftRect.Child<PushButton>("btn_task");
        _taskPro = _taskButton.Child<ProgressBar>("MaskForText/taskProgressor");
        _taskProFillImg = _taskPro.Child<ImageBox>("Mask/progressImg");
        _taskDoneImg = _taskButton.Child<ImageBox>("done");
        _taskValueText = _taskButton.Child<TextLabel>("valueText");
        _taskAwardText = _taskButton.Child<TextLabel>("awardText");
        _taskDesText = _taskButton.Child<TextLabel>("decText");
        // ShowClaim stamps the mark only when it finds it hidden, so it must start hidden for the
        // first claim to be stamped.
        _taskDoneImg.SetActive(false);
        _taskService = TaskLocator.GetService(TaskLocator.SERVICE_TASK);
        AutoRelease(EventManager.OnUpdateTask.Subscribe(OnUpdateTask));
    }

    /// <summary>
    /// The index must be a chosen one: NoTask would throw, and a record without an entry would give
    /// null despite the return type.
    /// </summary>
    private BaseTask TaskAt(int index) => _taskService.GetEntry(MapTasks[index].id)!;

    private void OnUpdateTask()
    {
        // While a map loads the service may still hold the last map's tasks. The next show catches up.
        if (!UIUtil.IsMapReady)
        {
            return;
        }

        ChooseTask();
        _taskButton.SetActive(MapTasks.Count > 0);
        if (MapTasks.Count == 0)
        {
            ShowNoTask("任务完成");
        }
        else if (_curTaskIdx == NoTask)
        {
            // Records remain, but each is claimed already or has no row. The service is refreshed
            // and the choice made again, and that pass draws over this message if it finds a task.
            // It relies on Refresh to leave either an empty list or a record that can be chosen.
            ShowNoTask("当前任务完成");
            _taskService.Refresh();
            OnUpdateTask();
        }
        else if (_curTaskCompleted)
        {
            ShowClaim(TaskAt(_curTaskIdx));
        }
        else
        {
            ShowProgress(TaskAt(_curTaskIdx), MapTasks[_curTaskIdx].value);
        }
    }

    /// <summary>The first task that can be claimed, or else the first that is not complete.</summary>
    /// <remarks>
    /// A saved task whose row has left the table has no task, and is passed over; otherwise the map would keep it for good.
    /// </remarks>
    private void ChooseTask()
    {
        List<int> claimed = TaskSaveData.instance.Data.mapTaskCompletedIds[Global.CurMapID];
        // A map without a table gets an empty one, so its records all count as having no task.
        Dictionary<int, TaskConfig> table = TaskDataConfig.mTaskDict.GetValueOrDefault(Global.CurMapID) ?? [];
        // IsComplete gives null for a record without a row, and null equals neither true nor
        // false, so both searches skip it. With records open, complete and unclaimed, the second
        // is chosen, at index 1; once it is claimed, the choice falls back to index 0.
        _curTaskIdx = MapTasks.FindIndex(record => IsComplete(record) == true && !claimed.Contains(record.id));
        _curTaskCompleted = _curTaskIdx != NoTask;
        if (!_curTaskCompleted)
        {
            _curTaskIdx = MapTasks.FindIndex(record => IsComplete(record) == false);
        }

        // The table is asked first, so that the service is asked only for ids that have a row.
        bool? IsComplete(TaskSaveData.TaskData record) =>
            table.ContainsKey(record.id) ? _taskService.GetEntry(record.id)!.IsComplete() : null;
    }

    private void ShowNoTask(string key)
    {
        _taskDesText.SetTextKey(key);
        _taskValueText.Text = "";
        _taskAwardText.SetActive(false);
    }

    private void ShowProgress(BaseTask task, int value)
    {
        _taskDesText.SetTextKey(task.MinDes);
        _taskAwardText.SetActive(false);
        _taskValueText.Text = $"{value}/{task.TargetValue}";
        // Without the cast this would be a whole-number division: 3 of 4 would give 0 instead of
        // 0.75.
        _taskPro.Value = (float)value / task.TargetValue;
        _taskProFillImg.Color = OpenColor;
        // Hiding the mark also readies it, so that the next claim is stamped again.
        _taskDoneImg.SetActive(false);
    }

    private void ShowClaim(BaseTask task)
    {
        _taskDesText.Text = "";
        _taskAwardText.SetActive(true);
        _taskAwardText.Text = $"+{task.AwardValue}";
        // An award that is not diamonds shows the money icon, whatever its type.
        _taskAwardText.Child<ImageBox>("ImgIcon").Sprite =
            ResourceUtil.GetAwardSprite(task.AwardType == AwardType.Diamond ? AwardType.Diamond : AwardType.Money);
        _taskValueText.SetTextKey("领取");
        _taskPro.Value = 1;
        _taskProFillImg.Color = DoneColor;
        // Task events can come again while the same claim waits; the test keeps them from
        // replaying the stamp.
        if (!_taskDoneImg.Object.ActiveSelf)
        {
            StampDone();
        }
    }

    private void StampDone()
    {
        SceneObject mark = _taskDoneImg.Object;
        // Tweens still running from an earlier stamp must end before the start values are set, or
        // they would go on changing them. The mark then shrinks from 10 times its size to 1 while
        // it fades in and swings, all within the same 0.8 seconds.
        mark.KillTweens();
        mark.SetActive(true);
        mark.LocalScale = new Vector3(StampScale, StampScale, 1);
        _taskDoneImg.Alpha = 0;
        _taskDoneImg.FadeTo(1, StampSeconds);
        _taskDoneImg.Rect.Wobble(StampDegrees, StampSwings, StampSeconds);
        mark.ScaleTo(1, StampSeconds);
    }
}
