namespace QZ.Data;

/// <summary>An offer of the shop. Copies share their awards.</summary>
public struct ShopItem()
{
    public int id;

    /// <summary>The price in the currency of <see cref="costType"/>; zero diamonds makes it the free coins.</summary>
    public float price_cn;

    public float price_en;
    public ShopCostType costType;
    public ShopType shopType;
    public string title = "";
    public Dictionary<ShopAwardType, float> awardDictionary = [];

    /// <summary>The minutes of earnings that a gold offer pays.</summary>
    public float decTime;

    public ShopBuildingType buildingType;
    public ShopTimerType timerType;

    /// <summary>The offers whose lasting bonuses come with this one, usually itself among them.</summary>
    public List<int> containsList = [];

    public List<int> countdown = [];

    public ShopItem(ShopSaveData.ShopData row)
        : this()
    {
        id = row.id;
        price_cn = row.price_cn;
        price_en = row.price_en;
        costType = (ShopCostType)row.costType;
        shopType = (ShopType)row.shopType;
        title = row.title;
        awardDictionary = row.awardInfo.ToDictionary(award => (ShopAwardType)award.awardType, award => award.awardNum);
        decTime = row.decTime;
        buildingType = (ShopBuildingType)row.buildingType;
        timerType = (ShopTimerType)row.timerType;
        containsList = [.. row.contains];
        countdown = row.countdown;
    }
}
