/*
 * Serves the task types that TaskFactory gives no class of their own, and chooses by Type how the
 * progress moves.
 */
namespace GameFramework.Task.Kinds;

/// <summary>The tasks whose only parameter is the count.</summary>
public class NormalTask : BaseTask
{
    public NormalTask(TaskConfig config)
        : base(config)
    {
        // A row with exactly one parameter sets the target; otherwise the error is logged and
        // TargetValue keeps its default, 0.
        if (datas.Length == 1)
        {
            TargetValue = Parameter(0);
        }
        else
        {
            Log.Error($"任务表参数发生错误： id:{ID}");
        }
    }

    public override bool GoToTarget()
    {
        if (Type is not (TaskType.ExpansionCount or TaskType.WorkerNum))
        {
            return false;
        }

        UIManager.GetInstance().ShowUI(Type == TaskType.WorkerNum ? UIConst.Popup_Recruit : UIConst.Popup_Expansion);
        return true;
    }

    /// <summary>
    /// The first group adds up reports, so the 0 from InitValue keeps the saved progress. WorkerNum
    /// and ExpansionCount read the present state and ignore the argument: at area grade 3,
    /// ExpansionCount gives 2.
    /// </summary>
    public override void UpdateValue(int add) => saveData.value = Type switch
    {
        TaskType.ScarerTerrify or TaskType.CleanRubbishNum or TaskType.PlayWholeGhostRoomCount or TaskType.WakeUpWorker =>
            saveData.value + add,
        TaskType.WorkerNum => WorkerManager.instance.EmployeeDict.Count,
        TaskType.ExpansionCount => MapSaveData.instance.CurMap.CurGameAreaGrade - 1,
        TaskType.UnlockMap => 0,
        _ => saveData.value,
    };
}
