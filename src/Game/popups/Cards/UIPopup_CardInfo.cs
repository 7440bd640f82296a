/*
 * Shows one card in detail and lets the player raise it. Both Show overloads pack their arguments
 * into one tuple, which OnPageStartShow stores in _uiData and UpdatePage draws. Closing the popup
 * moves the queues on: OnPageFinishHide asks the draw popup and the collection for their next
 * card, and either may open this popup again.
 */
namespace UI.PopUI.Card;

/// <summary>One card with its effect, and the button that raises it by a level.</summary>
public class UIPopup_CardInfo : UIPopupBase
{
    public CardItem cardItem = null!;
    public EffectItem effectItem = null!;
    public PushButton btnUpgrade = null!;

    /// <summary>
    /// The two levels are 0 and stay hidden unless ShowsUpgrade is set.
    /// </summary>
    private (int CardId, bool IsNew, bool ShowsUpgrade, int BeforeLv, int AfterLv) _uiData;

    public static void Show(int cardId, bool isNew = false) =>
        UIManager.GetInstance().ShowUI(UIConst.Popup_CardInfo, (cardId, isNew, false, 0, 0));

    public static void Show(UpgradeCardInfo risen) =>
        UIManager.GetInstance().ShowUI(UIConst.Popup_CardInfo, (risen.id, false, true, risen.beforeLv, risen.afterLv));

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnUpgrade.Clicked = Upgrade;
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        // Unboxing needs exactly the tuple type that Show passes, so a change to its shape must be
        // made in both overloads and here.
        _uiData = ((int, bool, bool, int, int))GetUIData()!;
        UpdatePage();
    }

    public override void OnPageFinishHide()
    {
        base.OnPageFinishHide();
        // A popup that has no view is skipped, and one with an empty queue does nothing.
        UIManager screens = UIManager.GetInstance();
        (screens.GetView(UIConst.Popup_DrawCard) as UIpopup_DrawCard)?.ShowNewCardInfoPopup();
        (screens.GetView(UIConst.Popup_Card) as UIPopup_Card)?.ShowUpgradeCardInfoPopup();
    }

    public void UpdatePage()
    {
        (int cardId, bool isNew, bool showsUpgrade, int beforeLv, int afterLv) = _uiData;
        cardItem.InitCardItem(cardId, bShowInfo: true, bShowNormalColor: true, bShowUpgradeTips: true, isNew);
        effectItem.InitEffectItem(cardId, bShowNext: true, isFixedLevel: false, showsUpgrade, beforeLv, afterLv);
        // A newly drawn card offers no upgrade here, even if it could have one.
        btnUpgrade.SetActive(CardManager.instance.IsCanUpgrade(cardId) && !isNew);
    }

    private void Upgrade()
    {
        CardSaveData.instance.UpgradeCard(_uiData.CardId);
        // Redrawn after the save, since the page reads the saved level; the event then lets the
        // collection refill its tile.
        UpdatePage();
        EventManager.OnUpdateCardById.BroadCastEvent(_uiData.CardId);
    }
}
