using Newtonsoft.Json;

namespace Managers.Data.SaveData;

/// <summary>The level and spare copies of every card, and the countdown to the next free draw.</summary>
public class CardSaveData : BaseSaveData<CardSaveData, CardSaveData.SaveData>
{
    public SaveData Data => _data;

    /// <summary>Spends copies on one level, if there are enough. The card's cap is for the caller to mind.</summary>
    public void UpgradeCard(int id)
    {
        int cost = CardManager.instance.GetUpgradeCostNum(id);
        if (_data.CardSaveDataDic.TryGetValue(id, out CardItemData? card) && card.ownNum >= cost)
        {
            card.ownNum -= cost;
            card.level++;
        }
    }

    /// <summary>Raises a card as far as its copies and its cap allow.</summary>
    public void UpgradeToCurMaxLv(int id, out UpgradeCardInfo info)
    {
        info = new UpgradeCardInfo();
        if (!_data.CardSaveDataDic.TryGetValue(id, out CardItemData? card))
        {
            return;
        }

        info.id = id;
        info.beforeLv = card.level;
        while (CardManager.instance.IsCanUpgrade(id))
        {
            UpgradeCard(id);
        }

        info.afterLv = card.level;
    }

    public override void SaveWhenClose()
    {
        _data.LastCloseGameTime = MomentStamp.Now;
        Save();
    }

    protected override void InitSaveData() => _data = new SaveData();

    protected override void LoadDone()
    {
        if (MomentStamp.Since(_data.LastCloseGameTime) is { } away)
        {
            // A clock set back has let no time pass, and must not put the free draw further off.
            _data.LeftFreeTime.Elapse(Math.Max(0, (long)away.TotalSeconds));
        }
        else
        {
            _data.LeftFreeTime.Data = 0;
        }

        Timers.Every(1, () => _data.LeftFreeTime.Elapse(1));
    }

    public class SaveData
    {
        /// <summary>Cards drawn in all; bought ones do not count.</summary>
        public int TotalCount;

        /// <summary>Seconds until the next free draw.</summary>
        public CDataModelInt LeftFreeTime = new();

        /// <summary>The <see cref="MomentStamp"/> of the last pause or autosave.</summary>
        public string LastCloseGameTime = "";

        [JsonProperty(Order = -2)]
        public Dictionary<int, CardItemData> CardSaveDataDic { get; } =
            CardConfig.CardItemConfigs.Keys.ToDictionary(id => id, _ => new CardItemData());
    }

    public class CardItemData
    {
        /// <summary>Spare copies.</summary>
        public int ownNum;

        /// <summary>Zero while the card is not owned.</summary>
        public int level;
    }
}
