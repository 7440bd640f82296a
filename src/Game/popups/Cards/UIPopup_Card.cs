/*
 * Builds the collection page and keeps it in step with the saved cards. Showing the page, or an
 * OnUpdateCardManual event, destroys the tiles and builds them again, while OnUpdateCardById
 * refills a single tile found through _cardItems. UpgradeAll puts the cards that rose in
 * UpgradeCardInfos. That queue then empties one card at a time, because the info popup calls
 * ShowUpgradeCardInfoPopup whenever it has finished hiding.
 */
namespace UI.PopUI.Card;

/// <summary>The card collection: a row of tiles for each quality, the rarest at the top.</summary>
public class UIPopup_Card : UIPopupBase
{
    public SceneObject content = null!;
    public Template cardItemPrefab = null!;
    public Template cardGroupPrefab = null!;
    public PushButton btnOpenDrawCard = null!;
    public PushButton btnUpgradeAll = null!;
    public ImageBox imgCardTips = null!;

    /// <summary>
    /// Finds a tile by card id. It is cleared together with the tiles, so that no id leads to a
    /// destroyed one.
    /// </summary>
    private readonly Dictionary<int, CardItem> _cardItems = [];

    /// <summary>The cards that rose and have not been shown yet, oldest first.</summary>
    public List<UpgradeCardInfo> UpgradeCardInfos { get; private set; } = [];

    public override void OnPageInit()
    {
        base.OnPageInit();
        AutoRelease(EventManager.OnUpdateCardManual.Subscribe(OnUpdateCardManual));
        AutoRelease(EventManager.OnUpdateCardById.Subscribe(OnUpdateCardById));
        btnOpenDrawCard.Clicked = () => UIManager.GetInstance().ShowUI(UIConst.Popup_DrawCard);
        btnUpgradeAll.Clicked = UpgradeAll;
        CardSaveData.instance.Data.LeftFreeTime.AddWatcher(_ => OnUpdateCardTips());
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        OnUpdateCardManual();
        OnUpdateCardTips();
    }

    public void OnUpdateCardManual()
    {
        InitAllCardGroups();
        OnUpdateUpgradeAllBtn();
    }

    public void OnUpdateCardById(int cardId)
    {
        if (_cardItems.TryGetValue(cardId, out CardItem? tile))
        {
            Fill(tile, cardId);
        }

        // Runs even when the card has no tile, because the button depends on whether any card can
        // be upgraded.
        OnUpdateUpgradeAllBtn();
    }

    /// <summary>Shows the next card that rose. The info popup calls this as it closes, so they follow one another.</summary>
    public void ShowUpgradeCardInfoPopup()
    {
        // An empty queue matches nothing, which ends the chain and also covers an info popup that
        // was opened for a single card.
        if (UpgradeCardInfos is [UpgradeCardInfo risen, ..])
        {
            // Taken out before it is shown, so that the next close moves on to the following card.
            UpgradeCardInfos.RemoveAt(0);
            UIPopup_CardInfo.Show(risen);
        }
    }

    private static void Fill(CardItem tile, int cardId) =>
        tile.InitCardItem(cardId, bShowInfo: true, bShowNormalColor: false, bShowUpgradeTips: true, bIsNewDraw: false);

    private void InitAllCardGroups()
    {
        _cardItems.Clear();
        content.DestroyChildren();
        // Groups are added to the content in the order they are made, so counting down puts the
        // highest quality first.
        for (int quality = CardManager.MaxQualityNum; quality >= 1; quality--)
        {
            InitCardGroup(cardGroupPrefab.Instantiate(content), quality);
        }
    }

    private void InitCardGroup(SceneObject cardGroup, int quality)
    {
        cardGroup.Child<ImageBox>("ImgTitle").Sprite = ResourceUtil.GetResourceSp($"Image/Card/imgTitle_{quality}");
        cardGroup.Child<TextLabel>("ImgTitle/TxtGroupName").SetTextKey($"CardGroupName_{quality}");
        foreach (int id in CardManager.instance.GetCardsByGroupType(quality))
        {
            _cardItems[id] = cardItemPrefab.Instantiate<CardItem>(cardGroup.Child("ImgBg"));
            Fill(_cardItems[id], id);
        }
    }

    private void OnUpdateUpgradeAllBtn() => btnUpgradeAll.Interactable = CardManager.instance.IsExistCanUpgradeCard();

    /// <summary>
    /// The mark is lit when a single draw is possible, free or paid, by the same test that enables
    /// the draw popup's button.
    /// </summary>
    private void OnUpdateCardTips() => imgCardTips.SetActive(UIpopup_DrawCard.CanDrawOnce);

    private void UpgradeAll()
    {
        // Replaces the queue with the cards raised just now, then shows the first; the rest follow
        // as each popup closes.
        UpgradeCardInfos = CardManager.instance.UpgradeAllCardsToCurMaxLv();
        ShowUpgradeCardInfoPopup();
    }
}
