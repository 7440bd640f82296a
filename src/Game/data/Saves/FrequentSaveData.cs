using R3;

namespace Managers.Data.SaveData;

/// <summary>
/// The money of each map and the player's diamonds. Every change is saved at once, except a spend: that is saved at the end of
/// its frame, after every other record, so that what it bought is stored first and no crash can keep the price without it.
/// </summary>
public class FrequentSaveData : BaseSaveData<FrequentSaveData, FrequentSaveData.SaveData>
{
    /// <summary>Money or diamonds were spent, and the balances wait to be saved until what they bought is in its record.</summary>
    private bool _isSpendDue;

    private CDataModelFloat Money => _data.moneyDict[Global.CurMapID];

    public float GetMoney() => Money.Data;

    public float GetDiamond() => _data.diamond.Data;

    /// <summary>Adds to the current map's money, or spends from it. It never refuses: the balance stops at zero.</summary>
    public void AddMoney(float num) => TryAdd(Money, CurrencyType.Money, num);

    public void AddDiamond(float num)
    {
        if (TryAdd(_data.diamond, CurrencyType.Diamond, num))
        {
            Sdk.Analytics.Track(TAEvent.Zarnik_game_diamond, new() { ["type"] = num > 0 ? "add" : "cost", ["amount"] = num });
        }
    }

    /// <summary>After a spend, every record is saved, the balances last.</summary>
    public override void SaveWhenClose() => SaveInTurn();

    protected override void InitSaveData()
    {
        _data = new SaveData();
        InitPatchValue();
    }

    protected override void LoadDone()
    {
        if (float.IsNaN(_data.money.Data))
        {
            _data.money.Data = 0;
        }

        if (_data.money.Data != 0)
        {
            _data.moneyDict[MapID.YiYuan].Data = _data.money.Data;
            _data.money.Data = 0;
            Save();
        }

        foreach (CDataModelFloat balance in _data.moneyDict.Values.Append(_data.diamond))
        {
            balance.AddWatcher(OnDataChange);
        }

        // What a press or a timer buys is in its record by the end of the frame that spent for it.
        World.EndOfFrame.Subscribe(_ =>
        {
            if (_isSpendDue)
            {
                SaveInTurn();
            }
        });
    }

    private bool TryAdd(CDataModelFloat balance, CurrencyType currency, float num)
    {
        if (num == 0 || float.IsNaN(num))
        {
            return false;
        }

        _isSpendDue |= num < 0;
        balance.Data = Math.Clamp(balance.Data + num, 0, float.MaxValue);
        EventManager.OnCurrencyChanged.BroadCastEvent(currency, num);
        return true;
    }

    private void InitPatchValue()
    {
        var patch = ConfigFile.Read<SaveData.SavePatch>(FirstRunPatch.Currencies);
        _data.diamond.Data = patch.diamond;
        foreach ((MapID map, CDataModelFloat balance) in _data.moneyDict)
        {
            balance.Data = patch.moneys.ElementAtOrDefault((int)map - 1);
        }
    }

    private void OnDataChange(IEventBase evt)
    {
        // After a spend, whatever else changes waits with it for the end of the frame, or for a pause or an autosave before it.
        if (!_isSpendDue)
        {
            Save();
        }
    }

    private void SaveInTurn()
    {
        if (_isSpendDue)
        {
            _isSpendDue = false;
            SavedRecords.SaveAll();
        }
        else
        {
            Save();
        }
    }

    public class SaveData
    {
        public CDataModelFloat diamond = new();

        /// <summary>The single balance of old records. Loading moves it to the first map.</summary>
        public CDataModelFloat money = new();

        public Dictionary<MapID, CDataModelFloat> moneyDict = MapSaveData.PerOpenedMap(() => new CDataModelFloat());

        public class SavePatch
        {
            public float diamond;
            public float[] moneys = [];
        }
    }
}
