namespace UI.PopUI;

/// <summary>Asks before a prop is taken down, and refunds a share of all that its levels cost.</summary>
public sealed class UIPopup_Remove : UIPopupBase
{
    public TextLabel RemoveText = null!;
    public TextLabel NumText = null!;

    private RemoveUIData uiData;
    private float totalNum;

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnGameStateChange.Subscribe(OnGameStateChange));
    }

    public override void ResetUI()
    {
        base.ResetUI();
        HideUI();

        // The popup is kept for the rest of the game, and the prop belongs to the map that is left.
        uiData = default;
        SetUIData(Name, null);
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        uiData = (RemoveUIData)GetUIData()!;
        System.Diagnostics.Debug.Assert(uiData.piece != null, "piece != null");

        float paid = Enumerable.Range(1, uiData.piece.Level).Sum(level => uiData.piece.GetLvupCost(level));
        float shareOfLoss = ValueCalculation.Discount(TalentID.ChaiChuKuiSun);
        totalNum = paid * (1 - shareOfLoss * Config.REMOVE_ITEM_PERCENT);

        // Rounded before the floor: 1 - 0.72 makes 27.99999 in floats, and the player would read 27 % where 28 % is taken.
        int lossPercent = (int)MathF.Floor(MathF.Round(shareOfLoss * 100, 2));
        RemoveText.Text = TextManager.instance.GetTextFormat("拆除描述", lossPercent);
        NumText.Text = Global.serializeNumber(Global.Round(totalNum, 1));
    }

    public void ConfirmCallback()
    {
        PieceBehaviour piece = uiData.piece;
        piece.HideNextLvEffect();
        if (piece.ItemType != ItemType.Default)
        {
            SceneSingleton_Build.GhostItemCount--;
        }

        piece.SetLevel(0, isUserOperate: true);
        piece.ShowNextLvEffect();
        AwardUtil.GetAward(AwardType.Money, totalNum);
        uiData.callback?.Invoke();
        HideUI();
        EventManager.OnUpdateGameAreaItemsLv.BroadCastEvent();
        TaskUtils.UpdateValueAboutItem();
    }

    /// <summary>The offer ends when a game begins: a team would wait for ever to solve a puzzle that is gone.</summary>
    private void OnGameStateChange(SceneSingleton_GameState.GameState state)
    {
        if (state == SceneSingleton_GameState.GameState.Gaming)
        {
            HideUI();
        }
    }

    /// <summary>The prop to take down, and what to run afterwards.</summary>
    public readonly record struct RemoveUIData(PieceBehaviour piece, Action? callback);
}
