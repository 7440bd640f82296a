/*
 * Brings employees and special visitors into the park. At scene load, BringInStaff sends in those
 * who hold a post, one every half second, and BringInSpecialWorkers adds the owned residents and
 * starts the rich visitor's tick. Later postings arrive through OnAssignWork, which redirects a
 * worker still in the park or has AssignWork make one. RoleUtils.IsTuHaoExist, raised here and
 * lowered by SpecialWorker, keeps a second rich visitor from coming on the tick while one is
 * about.
 */
namespace QZ.Manager;

public sealed partial class SceneSingleton_Spawner
{
    private const float StaffSpacingSeconds = 0.5f;

    private static readonly TalentID[] ResidentTalents = [TalentID.ZhuDianJingLi, TalentID.WangHongTuiJian, TalentID.TuNvLang];

    private int _TuHaospawnerInterval;
    private int _TuHaospawnerTimer;

    public void AssignWork(WorkerSaveData.WorkerData workerData)
    {
        var worker = (Worker)CreateNewRole(RoleID.Staff, workerData.workerInfoId)!;
        // The record must be in place before Enter lists the worker, because FindWorker reads
        // workerData from each listed one.
        worker.SwitchRoleData(workerData);
        Enter(worker, isWorker: true);
    }

    /// <summary>Sends a worker to its new post, from wherever it is in the park or else from the street.</summary>
    public void OnAssignWork(int workerId)
    {
        if (FindWorker(data => data.id == workerId) is { } worker)
        {
            // The roster's record: one who was fired and hired again while walking out may hold an older copy.
            worker.SwitchRoleData(WorkerManager.instance.EmployeeDict.GetValueOrDefault(workerId, worker.workerData));
            // The behaviour tree starts over, so that it acts on the new record instead of
            // finishing what it was doing for the old post.
            worker.RestartBTree();
        }
        else if (WorkerManager.instance.EmployeeDict.TryGetValue(workerId, out WorkerSaveData.WorkerData? data))
        {
            AssignWork(data);
        }
    }

    public Worker? GetWorkerByWorkerData(WorkerSaveData.WorkerData data) => FindWorker(held => held == data);

    public void AddSpecialWorker(TalentID id)
    {
        if (CreateNewRole(RoleID.SpecialWorker, (int)id) is { } visitor)
        {
            Enter(visitor, isWorker: id != TalentID.TuHaoGuKe);
        }
    }

    /// <summary>
    /// A talent whose effect value is 0 counts as not owned.
    /// </summary>
    private static bool Owns(TalentID talent) => TalentSaveData.instance.GetTalentEffectValue(talent) != 0;

    private Worker? FindWorker(Predicate<WorkerSaveData.WorkerData> match) =>
        m_ActiveRoleDic[RoleID.Staff].Cast<Worker>().FirstOrDefault(worker => match(worker.workerData));

    private void BringInStaff()
    {
        WorkerManager.instance.FreeLostPosts(SceneSingleton_Build.GetInstance().RoomDict);
        List<WorkerSaveData.WorkerData> staff = WorkerManager.instance.GetBusyWorker();
        Repeat(staff.Count, StaffSpacingSeconds, i =>
        {
            // One whom the player has given another post meanwhile is here already.
            if (GetWorkerByWorkerData(staff[i]) is null)
            {
                AssignWork(staff[i]);
            }
        });
    }

    private void BringInSpecialWorkers()
    {
        foreach (TalentID talent in ResidentTalents.Where(Owns))
        {
            AddSpecialWorker(talent);
        }

        // Asked once per scene load, so the tick starts only if the talent has an effect by then.
        if (Owns(TalentID.TuHaoGuKe))
        {
            RestartRichVisitorTimer();
            Every(1, TickRichVisitor);
        }
    }

    private void TickRichVisitor()
    {
        // While a rich visitor is about, the && stops before the increment, so the count stands
        // still. With an interval of 120, the next one comes on the 120th tick counted after that.
        if (!RoleUtils.IsTuHaoExist && ++_TuHaospawnerTimer >= _TuHaospawnerInterval)
        {
            RoleUtils.IsTuHaoExist = true;
            AddSpecialWorker(TalentID.TuHaoGuKe);
            RestartRichVisitorTimer();
        }
    }

    private void RestartRichVisitorTimer()
    {
        _TuHaospawnerTimer = 0;
        _TuHaospawnerInterval = Rng.Range(Config.TUHAO_SPAWN_INTERVAL[0], Config.TUHAO_SPAWN_INTERVAL[1]);
    }
}
