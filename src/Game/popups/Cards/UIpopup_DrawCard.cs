/*
 * Runs the draw popup's offer page and the draws themselves. DoDrawCardOnce and DoDrawCardTenTimes
 * check the price, call Draw, charge only if a card came, and switch to a result page, whose items
 * report each finished turn through OnUpdateNotOpenedCardNum. ShowPage shows one of the three
 * panels and hides the others. The free draw hangs on LeftFreeTime, a saved countdown that allows
 * it at zero or below.
 */
using Newtonsoft.Json;

namespace UI.PopUI.Card;

/// <summary>Sells card draws: one, which is free once a day, or ten. This file has the offer and the drawing.</summary>
public partial class UIpopup_DrawCard : UIPopupBase
{
    public PushButton btnProbabilityTips = null!;
    public SceneObject probabilityTipsBg = null!;
    public ProgressBar drawCountPro = null!;
    public TextLabel txtDrawCount = null!;
    public TextLabel txtLeftTime = null!;
    public SceneObject drawOneCost = null!;
    public SceneObject drawOneFree = null!;
    public PushButton btnDrawOnce = null!;
    public PushButton btnDrawTen = null!;
    public TextLabel diamondCount = null!;
    public SceneObject drawCardPanel = null!;
    public PushButton btnClose = null!;

    /// <summary>
    /// Static, so that the collection can ask without an instance of this popup.
    /// </summary>
    public static bool CanDrawOnce => IsFree || Diamonds >= Config.DRAW_CARD_ONCE_COST;

    private static CDataModelInt LeftFreeTime => CardSaveData.instance.Data.LeftFreeTime;

    private static bool IsFree => LeftFreeTime.Data <= 0;

    private static float Diamonds => FrequentSaveData.instance.GetDiamond();

    public override void OnPageInit()
    {
        base.OnPageInit();
        btnNextCard.Clicked = DoShowNextCard;
        btnLastCard.Clicked = DoShowLastCard;
        btnProbabilityTips.Clicked = () => probabilityTipsBg.SetActive(!probabilityTipsBg.ActiveSelf);
        // The offer's button and the one on the result page share a handler, so a repeat draw goes
        // through the same checks and payment.
        btnDrawOnce.Clicked = btnDrawOneInResult.Clicked = DoDrawCardOnce;
        btnDrawTen.Clicked = btnDrawTenInResult.Clicked = DoDrawCardTenTimes;
        btnCloseDrawOneResult.Clicked = btnCloseDrawTenResult.Clicked = ShowDrawPage;
        btnOpenAllCards.Clicked = ShowAllDrawCards;
        LeftFreeTime.AddWatcher(_ => UpdateLeftFreeTime());
        AutoRelease(EventManager.OnCurrencyChanged.Subscribe(OnCurrencyChanged));
        AutoRelease(EventManager.OnUpdateNotOpenedCardNum.Subscribe(OnUpdateNotOpenedCardNum));
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        StartPreview();
        probabilityTipsBg.SetActive(false);
        ShowDrawPage();
        UpdateLeftFreeTime();
        // The handler ignores the amount and reads the balance itself, so 0 will do; the call
        // fills in the text and the buttons before any currency event arrives.
        OnCurrencyChanged(CurrencyType.Diamond, 0);
    }

    public override void OnPageStartHide()
    {
        base.OnPageStartHide();
        // Makes the collection rebuild its tiles, as draws may have changed the cards.
        EventManager.OnUpdateCardManual.BroadCastEvent();
    }

    public void OnClickBg() => probabilityTipsBg.SetActive(false);

    /// <summary>Draws a card and records it. Null when the rules found none to give.</summary>
    private static DrawnCard? Draw()
    {
        int id = CardManager.instance.DrawCard();
        // An id of 0 means no card, so nothing is recorded and the callers charge nothing for it.
        if (id == 0)
        {
            return null;
        }

        // IsNew has to be read before the next call records the draw, so that it reflects the
        // level held before this card.
        var card = new DrawnCard(id, IsNew: CardLooks.Saved(id).level == 0);
        CardManager.instance.UpdateDrawCardSaveData(id, isBuy: false);
        return card;
    }

    private static void TrackCard(int id)
    {
        // The log line and the analytics event share these properties.
        Dictionary<string, object> properties = new() { ["id"] = id, ["name"] = CardConfig.CardItemConfigs[id].name };
        Log.Info($"事件类型={TAEvent.card_get}  json={JsonConvert.SerializeObject(properties, Formatting.Indented)}");
        Sdk.Analytics.Track(TAEvent.card_get, properties);
    }

    private void DoDrawCardOnce()
    {
        // Kept from before the draw, because restarting the countdown below changes IsFree while
        // the tracking still needs the earlier answer.
        bool isFree = IsFree;
        // The order matters: Draw records a card, so it must run only once the draw is known to be
        // affordable. It also comes before payment, so a draw that gives nothing costs nothing.
        if (!CanDrawOnce || Draw() is not { } card)
        {
            return;
        }

        if (isFree)
        {
            LeftFreeTime.Data = Config.DRAW_CARD_FREE_TIME;
        }
        else
        {
            FrequentSaveData.instance.AddDiamond(-Config.DRAW_CARD_ONCE_COST);
        }

        ShowDrawOneResult(card);
        Sdk.Analytics.Track(isFree ? TAEvent.card_free : TAEvent.card_diamond_1);
        TrackCard(card.Id);
        // A free draw spends no diamonds, so the buttons are refreshed here and not left to a
        // currency event.
        UpdateDrawCardBtns();
    }

    private void DoDrawCardTenTimes()
    {
        // The full price must be at hand, even though fewer cards may come and cost less.
        if (Diamonds < Config.DRAW_CARD_TEN_COST)
        {
            return;
        }

        List<DrawnCard> cards = [];
        for (int i = 0; i < Config.DRAW_CARD_CONTINUOUS_COUNT; i++)
        {
            // A draw that gives nothing is skipped, so the list can end up shorter than the count.
            if (Draw() is { } card)
            {
                cards.Add(card);
                TrackCard(card.Id);
            }
        }

        // With no cards there is no charge and the page stays. Otherwise the price is shared out,
        // multiplying before dividing so that nothing is rounded early: if ten cards cost 900 and
        // 7 came, 630 is taken.
        if (cards.Count > 0)
        {
            // Only the cards that came are paid for.
            FrequentSaveData.instance.AddDiamond(-Config.DRAW_CARD_TEN_COST * cards.Count / Config.DRAW_CARD_CONTINUOUS_COUNT);
            ShowDrawTenResult(cards);
            Sdk.Analytics.Track(TAEvent.card_diamond_10);
        }
    }

    private void ShowDrawPage()
    {
        ShowPage(drawCardPanel);
        UpdateDrawCardPro();
    }

    private void ShowPage(SceneObject page)
    {
        // The popup can be closed only from the offer page; the result pages have their own close
        // buttons, which lead back to it.
        btnClose.SetActive(page == drawCardPanel);
        drawCardPanel.SetActive(page == drawCardPanel);
        drawOneResultPanel.SetActive(page == drawOneResultPanel);
        drawTenResultPanel.SetActive(page == drawTenResultPanel);
    }

    private void UpdateDrawCardPro()
    {
        // The remainder starts again at each full round: if a round were 30 draws, a total of 65
        // would show 5/30 and a total of 60 would show 0/30.
        int drawn = CardSaveData.instance.Data.TotalCount % Config.DRAW_STAR_CARD_COUNT;
        txtDrawCount.Text = $"{drawn}/{Config.DRAW_STAR_CARD_COUNT}";
        drawCountPro.Set(drawn, Config.DRAW_STAR_CARD_COUNT);
    }

    private void UpdateLeftFreeTime()
    {
        txtLeftTime.SetActive(!IsFree);
        drawOneCost.SetActive(!IsFree);
        drawOneFree.SetActive(IsFree);
        // Set even while the label is hidden during a free draw, so it is current when it appears.
        txtLeftTime.Text = TimeUtil.TimeFormat(LeftFreeTime.Data, false) + TextManager.instance.GetText("后免费");
    }

    private void OnCurrencyChanged(CurrencyType type, float num)
    {
        if (type == CurrencyType.Diamond)
        {
            diamondCount.Text = Global.serializeNumber(Diamonds, 0);
            UpdateDrawCardBtns();
        }
    }

    private void UpdateDrawCardBtns()
    {
        // Each price drives two buttons, on the offer page and on the result page, which must
        // agree.
        btnDrawTen.Interactable = btnDrawTenInResult.Interactable = Diamonds >= Config.DRAW_CARD_TEN_COST;
        btnDrawOnce.Interactable = btnDrawOneInResult.Interactable = CanDrawOnce;
    }

    private readonly record struct DrawnCard(int Id, bool IsNew);
}
