namespace UI.PopUI.Card;

// The two pages on which drawn cards turn over.
public partial class UIpopup_DrawCard
{
    /// <summary>A little longer than a card takes to turn.</summary>
    private const float SecondsUntilAllTurned = 0.6f;

    public SceneObject drawOneResultPanel = null!;
    public PushButton btnDrawOneInResult = null!;
    public PushButton btnCloseDrawOneResult = null!;
    public SceneObject drawTenResultPanel = null!;
    public PushButton btnDrawTenInResult = null!;
    public PushButton btnCloseDrawTenResult = null!;
    public PushButton btnOpenAllCards = null!;

    private int _leftNotOpenedCardNum = Config.DRAW_CARD_CONTINUOUS_COUNT;
    private bool _isOpenAllCardsOnce;

    /// <summary>The new cards of this draw that wait for their info popup, oldest first.</summary>
    public List<int> NotShowedNewCardIds { get; } = [];

    /// <summary>Shows the next new card. The info popup calls this as it closes, so they follow one another.</summary>
    public void ShowNewCardInfoPopup()
    {
        if (NotShowedNewCardIds is [int cardId, ..])
        {
            NotShowedNewCardIds.RemoveAt(0);
            UIPopup_CardInfo.Show(cardId, isNew: true);
        }
    }

    private void ShowDrawOneResult(DrawnCard card)
    {
        ShowPage(drawOneResultPanel);
        ShowDrawOneBtns(false);
        drawOneResultPanel.Child<DrawCardResultItem>("ImgBg/DrawCardResultItem").Init(card.Id, bAutoOpen: true, card.IsNew);
    }

    private void ShowDrawTenResult(List<DrawnCard> cards)
    {
        _isOpenAllCardsOnce = false;
        NotShowedNewCardIds.Clear();
        _leftNotOpenedCardNum = cards.Count;
        ShowPage(drawTenResultPanel);
        ShowOpenAllCardsBtn(true);
        for (int i = 0; i < Config.DRAW_CARD_CONTINUOUS_COUNT; i++)
        {
            DrawCardResultItem item = drawTenResultPanel.Child<DrawCardResultItem>($"DrawCardResultItem_{i}");
            item.SetActive(i < cards.Count);
            if (i < cards.Count)
            {
                item.Init(cards[i].Id, bAutoOpen: false, cards[i].IsNew);
            }
        }
    }

    private void ShowDrawOneBtns(bool show)
    {
        btnDrawOneInResult.SetActive(show);
        btnCloseDrawOneResult.SetActive(show);
    }

    private void ShowOpenAllCardsBtn(bool show)
    {
        btnOpenAllCards.SetActive(show);
        btnDrawTenInResult.SetActive(!show);
        btnCloseDrawTenResult.SetActive(!show);
    }

    private void ShowAllDrawCards()
    {
        // A second press would let its timer replace the first new card's popup with the next one's.
        if (_isOpenAllCardsOnce)
        {
            return;
        }

        _isOpenAllCardsOnce = true;
        drawTenResultPanel.GetAllInChildren<DrawCardResultItem>().ForEach(item => item.ShowDrawCard());
        Timers.After(SecondsUntilAllTurned, ShowNewCardInfoPopup).BindTo(this);
    }

    private void OnUpdateNotOpenedCardNum(int cardId, bool isNewCard)
    {
        if (!drawTenResultPanel.ActiveSelf)
        {
            ShowDrawOneBtns(drawOneResultPanel.ActiveSelf);
            return;
        }

        ShowOpenAllCardsBtn(--_leftNotOpenedCardNum > 0);
        if (isNewCard && _isOpenAllCardsOnce)
        {
            NotShowedNewCardIds.Add(cardId);
        }
        else if (isNewCard)
        {
            UIPopup_CardInfo.Show(cardId, isNew: true);
        }
    }
}
