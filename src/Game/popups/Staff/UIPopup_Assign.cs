using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>One employee and the one action that fits: take the post being filled, leave a post, or be dismissed.</summary>
public sealed class UIPopup_Assign : UIPopupBase
{
    public WorkerPopItemBase popItem = null!;
    public PushButton assignBtn = null!;
    public TextLabel characterDesc = null!;
    public ImageBox goodAtImg = null!;
    public TextLabel workRoomPosText = null!;
    public Sprite greenBtnSp = null!;
    public Sprite redBtnSp = null!;
    public Sprite yellowBtnSp = null!;
    public ImageBox IconLevelBg = null!;
    public Sprite idleSp = null!;
    public Sprite busySp = null!;
    public ImageBox stateBg = null!;

    private WorkerData _workerData = null!;

    /// <summary>The post for which the staff popup was opened, if any.</summary>
    private Tuple<PieceBehaviour, int>? _popupRecruitUiDataTuple;

    private static WorkerManager Roster => WorkerManager.instance;

    private bool IsBusy => WorkerLooks.IsBusy(_workerData);

    /// <summary>
    /// Closes at a change of map: the worker shown is on the staff of the map that is left, and the button would act on
    /// somebody whom the new map's roster does not have.
    /// </summary>
    public override void ResetUI()
    {
        base.ResetUI();
        HideUI();
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        _popupRecruitUiDataTuple = GetUIData(UIConst.Popup_Recruit) as Tuple<PieceBehaviour, int>;
        _workerData = GetUIData() as WorkerData ?? _workerData;
        popItem.Init(_workerData, WorkerPopItemBase.NoColumn);
        UpdateUI();
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        _popupRecruitUiDataTuple = null;
    }

    /// <summary>The worker shown and the one on the target post trade places.</summary>
    public void ExChangeWorker(WorkerData otherWorker)
    {
        RoomBehaviour room = SceneSingleton_Build.GetInstance().RoomDict[(RoomID)_workerData.workerRoomId];
        (PieceBehaviour oldPiece, int oldPoint) = (room.CurPieces[_workerData.workerItemIdx], _workerData.workerItemPointIdx);
        Roster.RemoveWork(otherWorker.id);
        Roster.RemoveWork(_workerData.id);
        Roster.AssignWork(otherWorker.id, oldPiece, oldPoint);
        TakeTarget(freeing: null);
    }

    private void UpdateUI()
    {
        stateBg.Sprite = IsBusy ? busySp : idleSp;
        characterDesc.SetTextKey(WorkerLooks.CharacterKey(_workerData));
        goodAtImg.Sprite = WorkerLooks.BestPropertyIcon(_workerData);
        IconLevelBg.Sprite = WorkerLooks.LevelBackground(_workerData.level);
        workRoomPosText.SetTextKey(WorkerLooks.PlaceKey(_workerData, "空闲中"));

        (string label, Sprite look, Action action) = ChooseAction();
        assignBtn.Label.SetTextKey(label);
        assignBtn.Image.Sprite = look;
        assignBtn.Clicked = action + HideUI;
    }

    private (string Label, Sprite Look, Action Action) ChooseAction()
    {
        if (_popupRecruitUiDataTuple is not var (piece, point))
        {
            return IsBusy
                ? ("取消分配", redBtnSp, () => Roster.RemoveWork(_workerData.id))
                : ("解聘", redBtnSp, () => Roster.Dismissal(_workerData.id));
        }

        WorkerData? holder = Roster.GetWorkerByItem(piece, point);
        if (holder is not null && IsBusy)
        {
            return ("更换", yellowBtnSp, () => ExChangeWorker(holder));
        }

        WorkerData? leaver = IsBusy ? _workerData : holder;
        return (leaver is null ? "分配" : "更换", leaver is null ? greenBtnSp : yellowBtnSp, () => TakeTarget(leaver));
    }

    /// <param name="freeing">Who leaves a post first.</param>
    private void TakeTarget(WorkerData? freeing)
    {
        if (freeing is not null)
        {
            Roster.RemoveWork(freeing.id);
        }

        Roster.AssignWork(_workerData.id, _popupRecruitUiDataTuple!.Item1, _popupRecruitUiDataTuple.Item2);
    }
}
