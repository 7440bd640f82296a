using Newtonsoft.Json;

namespace Managers.Data.SaveData;

/// <summary>The offers that the player owns, and the countdown to the next free coins.</summary>
public class ShopSaveData : BaseSaveData<ShopSaveData, ShopSaveData.SaveData>
{
    public SaveData Data => _data;

    public List<int> GetOwnedShopItems() => _data.ownedShopItems;

    public void AddOwnedShopItem(int shopId)
    {
        _data.ownedShopItems.Add(shopId);
        Save();
    }

    protected override void InitSaveData() => _data = new SaveData();

    protected override void LoadDone()
    {
        int offline = Global.GetOfflineTimeToInt(Global.CurMapID, TimeType.Second, false);
        _data.freeCountdown = Math.Max(0, _data.freeCountdown - offline);
        Timers.Every(1, CountDown);
    }

    private void CountDown()
    {
        if (_data.freeCountdown > 0)
        {
            _data.freeCountdown--;
            EventManager.OnFreeCoin.BroadCastEvent();
        }
    }

    public class SaveData
    {
        /// <summary>Seconds until the free coins can be taken again.</summary>
        public int freeCountdown;

        public int curCountdownIndex;

        /// <summary>In the order bought; an id may repeat.</summary>
        [JsonProperty(Order = -2)]
        public List<int> ownedShopItems { get; } = [];
    }

    /// <summary>A row of the shop table; <see cref="ShopItem"/> explains its fields.</summary>
    public struct ShopData
    {
        public int id;
        public int shopType;
        public float price_cn;
        public float price_en;
        public int costType;

        [JsonRequired]
        public List<ShopAwardConfig> awardInfo;

        public float decTime;
        public int buildingType;
        public int timerType;

        [JsonRequired]
        public int[] contains;

        [JsonRequired]
        public List<int> countdown;

        public string title;
    }

    public struct ShopAwardConfig
    {
        public int awardType;
        public float awardNum;
    }
}
