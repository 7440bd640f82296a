/*
 * Keeps the current map's staff at hand and charges their wages. Init indexes the saved employees
 * by id, renews the offers if needed and starts the salary timer; Reset repeats this after
 * Global.CurMapID has changed. The index and the saved list hold the same WorkerData objects, so a
 * change to a worker through either reaches the save data. Lookups by id log an error and return
 * null or a neutral value when nobody matches.
 */
using System.Globalization;
using static Managers.Data.SaveData.WorkerSaveData;

namespace Managers.Data;

/// <summary>The staff of the current map: who they are, what they can do and what they cost.</summary>
public partial class WorkerManager : SingletonBase<WorkerManager>
{
    /// <summary>
    /// In seconds, matching the minute that a salary covers; changing it alone would change what
    /// staff cost over time.
    /// </summary>
    private const float SalaryPeriod = 60;
    private const float ScarePercentPerPoint = 0.2f;

    /// <summary>
    /// The running salary timer, or null when Init has to start one.
    /// </summary>
    private IDisposable? _disposable;

    /// <summary>The saved employees by id.</summary>
    public Dictionary<int, WorkerData> EmployeeDict { get; } = [];

    private static List<WorkerData> Employees => WorkerSaveData.instance.Data.EmployeeDict[Global.CurMapID];

    private static CDataModelInt RenewalTime => TimerSaveData.instance.CurMap.WorkerUpdateRecruitmentListTime;

    /// <summary>Turns to the staff of the map that has just become the current one.</summary>
    public override void Reset()
    {
        RenewalTime.ClearAllWatcher();
        _disposable?.Dispose();
        // Without this, the ??= in Init would keep the disposed timer and no wages would be
        // charged.
        _disposable = null;
        Init();
    }

    /// <summary>The employee with this id, else the worker on offer.</summary>
    public WorkerData? GetWorkerData(int workerId)
    {
        WorkerData? worker = EmployeeDict.GetValueOrDefault(workerId) ?? FindOffered(workerId);
        if (worker is null)
        {
            Log.Error($"雇佣列表和员工列表不存在此员工ID:{workerId}");
        }

        return worker;
    }

    public WorkerInfoConfig GetWorkerInfoConfig(int workerInfoId)
    {
        int index = WorkerConfig.WorkerInfos.FindIndex(info => info.id == workerInfoId);
        if (index < 0)
        {
            Log.Error($"员工信息配置表不存在此ID：{workerInfoId}");
            return new WorkerInfoConfig();
        }

        return WorkerConfig.WorkerInfos[index];
    }

    public WorkerInfoConfig GetWorkerInfoConfigByWorkerID(int workerId) =>
        GetWorkerInfoConfig(GetWorkerData(workerId)?.workerInfoId ?? 0);

    public float GetWorkerSalary(int id)
    {
        if (GetWorkerData(id) is not { } worker)
        {
            return 0;
        }

        if (worker.salary == 0)
        {
            // Stored without the map's factor, which is applied on return, so a changed factor
            // takes effect at once: 20 stored at a factor of 1.5 costs 30.
            worker.salary = ValueCalculation.GetWorkerSalary(worker.level);
        }

        return worker.salary * MapSaveData.instance.CurMap.WorkerWagesPer;
    }

    /// <summary>What all employees cost in a minute, the idle ones too.</summary>
    public float GetWorkerTotalSalary()
    {
        float total = EmployeeDict.Keys.Sum(GetWorkerSalary);
        // The discount applies to the sum, and rounding to one decimal comes last, so small
        // fractions are not lost worker by worker.
        return (float)Math.Round(total * ValueCalculation.Discount(TalentID.JianShaoGongZi), 1);
    }

    public int GetWorkerProperty(int workerId, WorkerPropertyType type) =>
        GetWorkerData(workerId) is { } worker ? GetWorkerProperty(worker.propertys, type) : 0;

    /// <summary>
    /// Types count from 1 and the array from 0, so Earn reads index 0 and Scare index 3. Other
    /// types give 0.
    /// </summary>
    public int GetWorkerProperty(int[] propertys, WorkerPropertyType type) =>
        type is >= WorkerPropertyType.Earn and <= WorkerPropertyType.Scare ? propertys[(int)type - 1] : 0;

    public string GetEffectIconName(WorkerPropertyType type) =>
        type == WorkerPropertyType.Scare ? "Image/WorkerPropertyIcon/icon_scare" : "Image/WorkerPropertyIcon/icon_time";

    /// <summary>What a property adds to the worker's speed or scare, as a percentage to show.</summary>
    public string GetEffectNum(int[] propertys, WorkerPropertyType type)
    {
        // Scare counts a fifth of a percent per point, so 7 points show as +1.4%; other properties
        // count one percent per point.
        float percent = GetWorkerProperty(propertys, type) * (type == WorkerPropertyType.Scare ? ScarePercentPerPoint : 1);
        return string.Create(CultureInfo.InvariantCulture, $"+{percent:G7}%");
    }

    protected override void Init()
    {
        EmployeeDict.Clear();
        // Add throws on a repeated id; WorkerSaveData.LoadDone has removed such repeats from the
        // saved staff.
        Employees.ForEach(worker => EmployeeDict.Add(worker.id, worker));
        if (GetRecruitmentList().Count == 0 || RenewalTime.Data == 0)
        {
            UpdateRecruitmentList();
        }

        // The total is worked out at each tick, so hiring and dismissal count from the next
        // payment on.
        _disposable ??= Timers.Every(SalaryPeriod, () => FrequentSaveData.instance.AddMoney(-GetWorkerTotalSalary()));
    }

    private WorkerData? RequireEmployee(int id)
    {
        if (!EmployeeDict.TryGetValue(id, out WorkerData? worker))
        {
            Log.Error("员工列表没有这个id的员工");
        }

        return worker;
    }
}
