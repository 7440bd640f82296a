/*
 * Fills one row of the employee list: the base class stores the worker and draws the card, then
 * the row adds the state picture, the room and the level background. PopAssigned hands the same
 * worker to the assign popup.
 */
using static Managers.Data.SaveData.WorkerSaveData;

namespace UI.PopUI;

/// <summary>An employee's row in the list of the staff.</summary>
public sealed class AssignedItemChild : WorkerPopItemBase
{
    public ImageBox IconLevelBg = null!;
    public ImageBox stateBg = null!;
    public TextLabel stateText = null!;
    public Sprite idleSp = null!;
    public Sprite busySp = null!;

    public override void Init(WorkerData workerData, int selectIdx)
    {
        // This comes first because it sets data, which UpdateAssignedUI reads.
        base.Init(workerData, selectIdx);
        UpdateAssignedUI();
    }

    public void UpdateAssignedUI()
    {
        stateBg.Sprite = WorkerLooks.IsBusy(data) ? busySp : idleSp;
        stateText.SetTextKey(WorkerLooks.PlaceKey(data, "空闲"));
        IconLevelBg.Sprite = WorkerLooks.LevelBackground(data.level);
    }

    public void PopAssigned() => UIManager.GetInstance().ShowUI(UIConst.Popup_Assign, data);
}
