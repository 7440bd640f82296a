/*
 * Keeps one unlock status per customer id, and on every load matches the saved ids to the customer
 * table before updates and counts use them.
 */
namespace Managers.Data.SaveData;

/// <summary>Which kinds of customer come to the parks.</summary>
public class CustomerSaveData : BaseSaveData<CustomerSaveData, CustomerSaveData.SaveData>
{
    public SaveData Data => _data;

    public void UpdateUnlockStatus(int id, CustomerUnlockStatus unlockStatus)
    {
        // An id that the record lacks is ignored, so only CheckSave adds kinds.
        if (_data.UnlockStatuses.ContainsKey(id))
        {
            _data.UnlockStatuses[id] = unlockStatus;
        }
    }

    public int GetUnlockedCustomersCount() =>
        _data.UnlockStatuses.Values.Count(status => status == CustomerUnlockStatus.Unlocked);

    /// <summary>Gives the record exactly the kinds of the table; a new kind starts as its row says.</summary>
    public void CheckSave()
    {
        foreach (int id in _data.UnlockStatuses.Keys.Except(CustomerDataConfig.CustomerCfgs.Keys).ToList())
        {
            _data.UnlockStatuses.Remove(id);
        }

        foreach (CustomerCfg row in CustomerDataConfig.CustomerCfgs.Values)
        {
            // TryAdd leaves a saved status alone, so a kind unlocked in play stays so whatever its
            // row says.
            _data.UnlockStatuses.TryAdd(row.id, (CustomerUnlockStatus)row.isUnlock);
        }
    }

    /// <summary>
    /// Starts empty; the base class calls LoadDone next, which adds the table's kinds.
    /// </summary>
    protected override void InitSaveData() => _data = new SaveData();

    protected override void LoadDone()
    {
        // Must come before CheckSave, which would remove every saved status if the table were
        // empty.
        if (CustomerDataConfig.CustomerCfgs.Count == 0)
        {
            ConfigHelper.InitCustomerConfig();
        }

        CheckSave();
    }

    public class SaveData
    {
        public Dictionary<int, CustomerUnlockStatus> UnlockStatuses { get; } = [];
    }
}
