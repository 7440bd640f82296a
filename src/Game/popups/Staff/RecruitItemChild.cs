/*
 * Shows one candidate on top of the base class's card and hires from there. Init stores the worker
 * through the base class and then draws the rest; hiring goes through WorkerManager, which is also
 * asked whether the candidate is hired, so no such state is kept here.
 */
using static Managers.Data.SaveData.WorkerSaveData;

/// <summary>A candidate's page. Hiring costs nothing but the salary.</summary>
public sealed class RecruitItemChild : WorkerPopItemBase
{
    /// <summary>The mark of one who is hired.</summary>
    public SceneObject ok = null!;

    public PushButton recruitBtn = null!;
    public PushButton recruitAllBtn = null!;
    public TextLabel characterDesc = null!;
    public ImageBox goodAtImg = null!;
    public ImageBox IconBg = null!;

    public override void Init(WorkerData workerData, int selectIdx)
    {
        base.Init(workerData, selectIdx);
        UpdateRecruitUI();
    }

    public void UpdateRecruitUI()
    {
        characterDesc.SetTextKey(WorkerLooks.CharacterKey(data));
        goodAtImg.Sprite = WorkerLooks.BestPropertyIcon(data);
        IconBg.Sprite = WorkerLooks.LevelBackground(data.level);

        bool isHired = WorkerManager.instance.IsRecruit(data.id);
        ok.SetActive(isHired);
        recruitBtn.Interactable = !isHired;
        recruitBtn.Label.SetTextKey(isHired ? "已招募" : "招募");
        // This asks about the list and not about this candidate, so the button can stay usable on
        // the page of somebody already hired.
        recruitAllBtn.Interactable = WorkerManager.instance.IsHaveNoRecruitInList();
    }

    public void Recruit()
    {
        WorkerManager.instance.Recruit(data.id);
        // Redraws at once, so that the hire button is disabled as soon as the manager reports this
        // candidate as hired.
        UpdateRecruitUI();
    }

    public void RecruitAll() => WorkerManager.instance.RecruitAll();
}
