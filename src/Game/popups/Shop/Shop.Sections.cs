/*
 * Builds the shop's rows from the catalogue and keeps their labels, prices and buttons up to date.
 * Gift, time and building offers fill rows that already stand on the page, while diamond and gold
 * rows are made from templates. BuildSections runs once, from OnPageInit, and records the cash
 * buttons by offer id and the parts of the free gold row. The update methods rely on those records
 * and on the order of the rows, and run again on showing, after a purchase or when earnings
 * change.
 */
using System.Globalization;

public sealed partial class Shop
{
    /// <summary>
    /// How many award slots ShowAwards tries in each row of a section.
    /// </summary>
    private const int GiftSlots = 4;
    private const int TimeSlots = 2;
    private const int BuildingSlots = 1;

    private static readonly Color DisabledColor = 0xAAAAAA;

    /// <summary>
    /// Starts with our own prices, such as "$4.99", written with a point in every culture.
    /// OnNativePricesGet may replace the whole list.
    /// </summary>
    private List<string> prices =
        [.. IAPManager.Prices.Select(price => string.Create(CultureInfo.InvariantCulture, $"${price:F2}"))];

    /// <summary>Shows the host's price where it has a whole list of them, and otherwise ours.</summary>
    public void ShowPrice(TextLabel text, ShopItem shopItem)
    {
        string[] hostPrices = NativeBridgeManager.GetPrice().Split('&');
        // Offer ids count from 1 and the lists from 0, so offer 1 is at index 0. A host list with
        // 17 of the 18 prices is passed over entirely, so the two sources never mix.
        text.Text = hostPrices.Length >= ShopItemCount ? hostPrices[shopItem.id - 1] : prices[shopItem.id - 1];
    }

    private static string Text(string key) => TextManager.instance.GetText(key);

    /// <summary>
    /// Null means that the section shows no label for this award, and ShowAwards skips it. A card's
    /// value is its id, not an amount, which is why it is looked up and always shown as one.
    /// </summary>
    private static string? AwardLabel(ShopType section, ShopAwardType award, float value) => (section, award) switch
    {
        (ShopType.Gift or ShopType.Time, ShopAwardType.OfflineTime) => $"+{value}{Text("小时")}",
        (ShopType.Gift or ShopType.Time, ShopAwardType.OfflineIncome) => $"+{value}%",
        (ShopType.Gift or ShopType.Building, ShopAwardType.TotalIncome) => $"+{value}%",
        (ShopType.Gift, ShopAwardType.Diamond or ShopAwardType.Gold or ShopAwardType.countdown) => $"{value}",
        (ShopType.Gift, ShopAwardType.Card) => $"{Text(CardConfig.CardItemConfigs[(int)value].name)} X1",
        _ => null,
    };

    private static void ShowAwards(SceneObject row, ShopItem offer, int slotCount)
    {
        foreach ((ShopAwardType award, float value) in offer.awardDictionary)
        {
            if (AwardLabel(offer.shopType, award, value) is { } label)
            {
                for (int slot = 0; slot < slotCount; slot++)
                {
                    // Each slot is tried, because the row's layout decides which slot holds which
                    // award. The name ends in the award's enum number, so renumbering
                    // ShopAwardType would break the lookup.
                    row.Find($"ImgDecBg_{slot}/TxtAward_{(int)award}")?.Require<TextLabel>().Text = label;
                }
            }
        }
    }

    private static void ShowCount(SceneObject row, ShopItem offer, ShopAwardType currency)
    {
        if (offer.awardDictionary.TryGetValue(currency, out float amount))
        {
            row.Child<TextLabel>("imgBg/txtCount").Text = $"{amount}";
        }
    }

    private void BuildSections()
    {
        FillRows(ShopType.Gift, "Gift_", GiftSlots);
        FillRows(ShopType.Time, "Time/ImgItem_", TimeSlots);
        FillRows(ShopType.Building, "Building/ImgItem_", BuildingSlots);
        foreach ((int index, ShopItem offer) in Catalogue.GetSingleTypeShopItems(ShopType.Diamond).Index())
        {
            SellForCash(AddRow(_diamondItemPrefab, ShopAwardType.Diamond, offer, index), offer);
        }

        foreach ((int index, ShopItem offer) in Catalogue.GetSingleTypeShopItems(ShopType.Gold).Index())
        {
            AddGoldRow(offer, index);
        }
    }

    private void FillRows(ShopType section, string rowPath, int slotCount)
    {
        foreach ((int index, ShopItem offer) in Catalogue.GetSingleTypeShopItems(section).Index())
        {
            // An offer without a row on the page is skipped and gets no cash button, which
            // UpdateCashButtons allows for.
            if (_content.Find($"{rowPath}{index}") is { } row)
            {
                ShowAwards(row, offer, slotCount);
                SellForCash(row, offer);
            }
        }
    }

    /// <summary>The sections of diamonds and of gold, and their pictures, are named after the award.</summary>
    private SceneObject AddRow(Template template, ShopAwardType currency, ShopItem offer, int index)
    {
        // The award's name forms every path: the third gold offer goes under "Gold/Layout" as
        // "Gold_2" with the picture "imgGold_2". Renaming the enum member would break all three.
        SceneObject row = template.Instantiate(_content.Child($"{currency}/Layout"));
        row.Name = $"{currency}_{index}";
        ImageBox icon = row.Child<ImageBox>("imgBg/imgIcon");
        icon.Sprite = ResourceUtil.GetResourceSp($"Image/ShopIcon/img{currency}_{index}");
        icon.UseNaturalSize();
        ShowCount(row, offer, currency);
        return row;
    }

    private void AddGoldRow(ShopItem offer, int index)
    {
        SceneObject row = AddRow(_goldItemPrefab, ShopAwardType.Gold, offer, index);
        PushButton button = row.Child<PushButton>("BtnBuy");
        TextLabel price = button.Child<TextLabel>("TxtPrice");
        price.Text = $"{offer.price_cn}";
        button.Clicked = () => DoBuyItem(offer);
        row.Child<TextLabel>("imgBg/txtTips").Text = $"{offer.decTime}{Text("分钟收益")}";
        // The first gold row is the free one. OnFreeCoin later writes over its price with the word
        // for collecting or the time left.
        if (index == 0)
        {
            (_freeText, _freeButton, _redPoint) = (price, button, row.Child("imgBg/red"));
        }
    }

    private void SellForCash(SceneObject row, ShopItem offer)
    {
        PushButton button = row.Child<PushButton>("BtnBuy");
        ShowPrice(button.Child<TextLabel>("TxtPrice"), offer);
        button.Clicked = () => BuyWithCash(offer);
        // Kept by offer id, so that UpdateCashButtons can find the button once the offer is owned.
        _dicCashButtons[offer.id] = button;
    }

    /// <summary>
    /// A null or empty list leaves the current prices in place.
    /// </summary>
    private void OnNativePricesGet(List<string>? list) => prices = list is { Count: > 0 } ? list : prices;

    private void OnEarnChanged()
    {
        // The catalogue must be repriced first, since the rows below copy their amounts from it.
        Catalogue.UpdateAllGoldItems(ValueCalculation.GetTotalAverageRevenue());
        UpdateGoldPanel();
    }

    private void UpdateGoldPanel()
    {
        List<ShopItem> offers = Catalogue.GetSingleTypeShopItems(ShopType.Gold);
        // Pairs rows and offers by position, which holds while the rows stand in the catalogue's
        // order. Zip stops at the shorter of the two.
        foreach ((SceneObject row, ShopItem offer) in _content.Child("Gold/Layout").Children.Zip(offers))
        {
            ShowCount(row, offer, ShopAwardType.Gold);
        }
    }

    private void UpdateOfflineTimeAndIncome()
    {
        _offlineMaxTime.Text = $"{Text("当前最大离线时间:")}+{Catalogue.GetCurMaxOfflineTime()}{Text("小时")}";
        _offlineIncome.Text = $"{Text("当前离线收益:")}<color=#52d560>{Catalogue.GetCurOfflineIncome()}%</color>";
        _totalIncome.Text = $"{Text("当前总收益增加:")}<color=#52d560>{Catalogue.GetCurTotalIncome()}%</color>";
    }

    private void UpdateCashButtons()
    {
        foreach (int owned in ShopSaveData.instance.GetOwnedShopItems())
        {
            // Owning a bundle also closes the offers inside it: if offer 5 contains 2 and 3, all
            // three buttons are disabled. Ids without a button are filtered out, as the lookup
            // would throw on them.
            foreach (int id in Catalogue.GetShopItemById(owned).containsList.Append(owned).Where(_dicCashButtons.ContainsKey))
            {
                DisableButton(_dicCashButtons[id]);
            }
        }
    }

    /// <summary>Marks an offer as bought.</summary>
    private void DisableButton(PushButton button)
    {
        button.Interactable = false;
        button.Image.Color = DisabledColor;
        TextLabel price = button.Child<TextLabel>("TxtPrice");
        price.SetTextKey("已购买");
        price.Color = Color.White;
        // OnPageInit stores the language in lower case, which this ordinal comparison needs.
        // Languages whose names start with "chinese" get the larger size.
        price.FontSize = _languageStr.StartsWith("chinese", StringComparison.Ordinal) ? 32 : 26;
        button.Object.Find("TxtUnlock")?.SetActive(false);
    }
}
