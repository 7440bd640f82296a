/*
 * Builds one TaskList from the saved achievement records and their table when the service is made.
 * Reports then go through UpdateValue into that list, while GetEntry and IsHaveComplete search it.
 * GetAward pays and notes the id, and leaves the list as it is.
 */
namespace GameFramework.Task.Services;

/// <summary>The achievements: one list for all maps, which never changes.</summary>
public class AchievementTaskService : ITaskService
{
    private readonly TaskList _achievements = new("成就");

    public AchievementTaskService() => RefreshAchievements();

    public string GetName() => TaskLocator.SERVICE_ACHIEVEMENT;

    public BaseTask? GetEntry(int id) => _achievements.Find(id);

    public int IsHaveComplete() => _achievements.IndexOfComplete();

    public void Refresh()
    {
    }

    public void UpdateValue(TaskContext context, int add)
    {
        // Feed answers true as soon as an achievement of this type exists, so the event can go out
        // although no progress changed.
        if (_achievements.Feed(context, add))
        {
            EventManager.OnUpdateUnlockCustomerTips.BroadCastEvent();
        }
    }

    public void GetAward(BaseTask task)
    {
        AwardUtil.GetAward(task.AwardType, task.AwardValue);
        TaskSaveData.instance.Data.achievementCompletedIds.Add(task.ID);
    }

    public void SceneChange()
    {
    }

    /// <summary>
    /// The tasks keep the saved records themselves, so feeding them changes the save data directly.
    /// </summary>
    private void RefreshAchievements() =>
        _achievements.Rebuild(TaskSaveData.instance.Data.achievements, TaskDataConfig.mAchievementDict);
}
