/*
 * Renews the current map's list of workers on offer and moves workers between it and the staff.
 * Recruit and RecruitAll both end in Hire, which Dismissal reverses. EmployeeDict and the saved
 * Employees list must change together, since lookups use the one and the save keeps the other.
 * Hiring leaves the worker on the list, so whether someone is still to be had is judged by the
 * staff.
 */
using static Managers.Data.SaveData.WorkerSaveData;

namespace Managers.Data;

public partial class WorkerManager
{
    /// <summary>The saved list of the workers on offer itself, not a copy.</summary>
    public List<WorkerData> GetRecruitmentList() => WorkerSaveData.instance.Data.RecruitmentDict[Global.CurMapID];

    /// <summary>Whether the worker is employed.</summary>
    public bool IsRecruit(int id) => Employees.Exists(worker => worker.id == id);

    /// <summary>Whether somebody on offer is still to be had.</summary>
    public bool IsHaveNoRecruitInList() => GetRecruitmentList().Exists(worker => !EmployeeDict.ContainsKey(worker.id));

    public void UpdateRecruitmentList()
    {
        List<WorkerData> offered = GetRecruitmentList();
        offered.Clear();
        for (int i = 0; i < Config.WORKER_MAX_REC; i++)
        {
            offered.Add(WorkerSaveData.instance.SpawnWorker(WorkerSelectDataConfig.GetRandomWorkerStarLevel()));
        }

        RenewalTime.Data = Config.WORKER_CD_REC;
        EventManager.OnUpdateRecruitmentList.BroadCastEvent();
    }

    public void Recruit(int id)
    {
        if (FindOffered(id) is not { } worker)
        {
            Log.Error("招募列表没有这个id的员工");
            return;
        }

        Hire(worker);
        TaskUtils.UpdateValueAboutWorkerNum();
    }

    public void RecruitAll()
    {
        // Skips those hired singly before, whose ids Hire could not add again.
        GetRecruitmentList().FindAll(worker => !IsRecruit(worker.id)).ForEach(Hire);
        TaskUtils.UpdateValueAboutWorkerNum();
        EventManager.OnUpdateRecruitmentList.BroadCastEvent();
    }

    /// <summary>
    /// A worker still on the offered list can be hired again afterwards.
    /// </summary>
    public void Dismissal(int id)
    {
        if (RequireEmployee(id) is not { } worker)
        {
            return;
        }

        Employees.Remove(worker);
        EmployeeDict.Remove(id);
        EventManager.OnDismissal.BroadCastEvent(id);
        TaskUtils.UpdateValueAboutWorkerNum();
    }

    private WorkerData? FindOffered(int id) => GetRecruitmentList().Find(worker => worker.id == id);

    private void Hire(WorkerData worker)
    {
        // Throws on an id already employed, before the saved list is touched.
        EmployeeDict.Add(worker.id, worker);
        Employees.Add(worker);
        EventManager.OnRecruit.BroadCastEvent(worker.id);
    }
}
