/// <summary>
/// The shop: gifts, diamonds, money, buildings and offline time on one scrolling page. This file has the buying.
/// </summary>
public sealed partial class Shop : UIPopupBase, IAPManager.IPurchaseCallBack
{
    public static int ShopItemCount = 18;

    public ToggleSet _toggleGroup = null!;
    public Template _diamondItemPrefab = null!;
    public Template _goldItemPrefab = null!;
    public SceneObject _content = null!;
    public TextLabel _offlineMaxTime = null!;
    public TextLabel _offlineIncome = null!;
    public TextLabel _totalIncome = null!;

    /// <summary>Two presses on one offer within this many seconds are a double click, and buy it once.</summary>
    private const float DoubleClickSeconds = 0.5f;

    private readonly Dictionary<int, PushButton> _dicCashButtons = [];

    /// <summary>The page's popup, which shows and hides it, and steps aside while a bought building is put up.</summary>
    private PopupPanel? _PopUp;

    private string _languageStr = "";
    private ShopItem _clickShopItem;
    private (int Id, double Moment) _lastPaidInDiamonds;

    /// <summary>The page, once it has been shown.</summary>
    public static Shop? instance { get; private set; }

    private static ShopDataManager Catalogue => ShopDataManager.instance;

    /// <summary>Grants an offer that was bought earlier, whether or not the page exists yet.</summary>
    public static void Restore(int id)
    {
        if (instance.IsAlive())
        {
            instance.BuySuccessCallback(id);
        }
        else
        {
            ShopItem offer = Catalogue.GetShopItemById(id);
            Grant(offer, Vector3.Zero);
            PutUpBuilding(offer, page: null);
        }
    }

    public override void OnPageInit()
    {
        base.OnPageInit();
        instance = this;
        AutoRelease(EventManager.OnCurrencyChanged.Subscribe((_, _) => OnEarnChanged()));
        AutoRelease(EventManager.OnFreeCoin.Subscribe(OnFreeCoin));
        AutoRelease(EventManager.OnNativePricesGet.Subscribe(OnNativePricesGet));
        _languageStr = Device.Language.ToString().ToLowerInvariant();
        _BottomRedPoint = _toggleGroup.Child("Gold/red");
        BuildSections();
        OnFreeCoin();
    }

    public override void OnPageStartShow()
    {
        base.OnPageStartShow();
        UpdateOfflineTimeAndIncome();
        UpdateCashButtons();
        OnEarnChanged();
        _PopUp = Object.Require<PopupPanel>();
        RegisterEvent();
        OnShow();
    }

    public void OnHide() => _PopUp?.Hide();

    public void ShowGuide()
    {
    }

    public void Success()
    {
        Log.Info("购买成功");
        DoBuyItem(_clickShopItem);
    }

    public void DoBuyItem(ShopItem shopItem)
    {
        if (shopItem.costType == ShopCostType.Cash)
        {
            BuySuccessCallback(shopItem.id);
        }
        else if (shopItem.costType == ShopCostType.Diamond)
        {
            BuyWithDiamonds(shopItem.id, cost: MathF.Round(shopItem.price_cn));
        }
    }

    public void BuySuccessCallback(int id)
    {
        ShopItem offer = Catalogue.GetShopItemById(id);
        Grant(offer, Object.Position);
        UpdateCashButtons();
        UpdateOfflineTimeAndIncome();
        PutUpBuilding(offer, _PopUp);
    }

    /// <summary>
    /// Puts up the building of an offer just granted in the park that stands: with the page open, the camera flies to it
    /// while the page steps aside; otherwise it just stands. A park that is loaded later puts up every owned building itself.
    /// </summary>
    private static void PutUpBuilding(ShopItem offer, PopupPanel? page)
    {
        if (offer.buildingType == ShopBuildingType.NULL || offer.shopType is ShopType.Diamond or ShopType.Gold
            || !ShopBuildingManager.HasInstance())
        {
            return;
        }

        ShopBuildingManager buildings = ShopBuildingManager.GetInstance();
        if (page is { IsOpen: true } && !LoadingManager.instance.IsLoading)
        {
            buildings.StartShowShopBuilding(page, offer.buildingType);
        }
        else
        {
            Catalogue.GetUnlockedBuildings().ForEach(buildings.ShowShopBuilding);
        }
    }

    private static void Grant(ShopItem offer, Vector3 pagePosition)
    {
        bool isKept = offer.shopType is not (ShopType.Diamond or ShopType.Gold);
        // A copy: a change of money reprices the gold offers.
        foreach ((ShopAwardType type, float amount) in offer.awardDictionary.ToList())
        {
            switch (type)
            {
                case ShopAwardType.Diamond:
                    Pay(AwardType.Diamond, amount, SceneSingleton_Effect.ParticleName.ObjectDiamond);
                    break;
                case ShopAwardType.Gold:
                    Pay(AwardType.Money, amount, SceneSingleton_Effect.ParticleName.ObjectMoney);
                    break;
                case ShopAwardType.Card:
                    GrantCard((int)amount);
                    break;
            }
        }

        if (isKept)
        {
            // Owned only once its rewards are stored: a crash between the two leaves a restore to grant them again, never an
            // offer owned without them.
            SavedRecords.SaveAll();
            ShopSaveData.instance.AddOwnedShopItem(offer.id);
            EventManager.OnUpdateMainGifts.BroadCastEvent();
            EventManager.OnCurrencyChanged.BroadCastEvent(CurrencyType.Earn, ValueCalculation.GetTotalAverageRevenue());
        }

        void Pay(AwardType currency, float amount, SceneSingleton_Effect.ParticleName effect)
        {
            SceneSingleton_Effect.GetInstance().PlayParticle(effect, pagePosition + Config.ROLE_HEIGHT);
            AwardUtil.PayAtOnce(currency, amount);
        }
    }

    private static void GrantCard(int cardId)
    {
        if (CardSaveData.instance.Data.CardSaveDataDic[cardId].level == 0)
        {
            UIManager.GetInstance().ShowUI(UIConst.Popup_CardInfo, (cardId, true, false, 0, 0));
        }

        CardManager.instance.UpdateDrawCardSaveData(cardId, isBuy: true);
        CardSaveData.instance.SaveWhenClose();
    }

    private void BuyWithCash(ShopItem offer)
    {
        _clickShopItem = offer;
        IAPManager.GetInstance().Purchase(offer.id, this);
    }

    private void BuyWithDiamonds(int id, float cost)
    {
        bool isDoubleClick = _lastPaidInDiamonds.Id == id && Time.RealNow - _lastPaidInDiamonds.Moment < DoubleClickSeconds;
        if (cost == 0)
        {
            GetFreeCoin(id);
        }
        else if (FrequentSaveData.instance.GetDiamond() >= cost && !isDoubleClick)
        {
            _lastPaidInDiamonds = (id, Time.RealNow);
            FrequentSaveData.instance.AddDiamond(-cost);
            BuySuccessCallback(id);
        }
    }
}
