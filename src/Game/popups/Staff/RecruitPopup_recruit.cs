using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>The staff popup's first tab: the candidates, a page each, and the time until others come.</summary>
public sealed class RecruitPopup_recruit
{
    public PageViewWidget pageViewWidget = null!;
    public Template recruitItemPrefab = null!;
    public TextLabel RefreshTime = null!;
    public TextLabel AdBtnText = null!;

    private CDataModelInt? _countdown;

    /// <summary>Follows the current map's countdown, and no longer another map's.</summary>
    public void Init()
    {
        _countdown?.RemoveWatcher(ShowCountdown);
        _countdown = TimerSaveData.instance.CurMap.WorkerUpdateRecruitmentListTime;
        _countdown.AddWatcher(ShowCountdown);
    }

    /// <param name="isUpdatePage">Go back to the first page.</param>
    public void UpdateUI(bool isUpdatePage)
    {
        pageViewWidget.Init(isUpdatePage);
        foreach ((int page, WorkerData candidate) in WorkerManager.instance.GetRecruitmentList().Index())
        {
            if (page == pageViewWidget.Cells.Count)
            {
                pageViewWidget.AddCell(recruitItemPrefab.Instantiate());
            }

            pageViewWidget.Cells[page].Children[0].Require<RecruitItemChild>().Init(candidate, WorkerPopItemBase.NoColumn);
        }

        ShowCountdown(null);
        AdBtnText.SetTextKey("刷新");
    }

    /// <param name="onWatched">Runs when a video has been watched to its end and counted.</param>
    public void WatchAD(Action onWatched) => AdUtils.WatchForReward(AdType.Worker_Update_Recruit, () =>
    {
        BasicParaSaveData.instance.Data.RecruitAdWatchCount--;
        onWatched();
        WorkerManager.instance.UpdateRecruitmentList();
    });

    private void ShowCountdown(IEventBase? change) => RefreshTime.Text =
        TextManager.instance.GetTextFormat("下次刷新时间", $"<color=#F9AC10>{TimeUtil.TimeFormat(_countdown!.Data, true)}</color>");
}
