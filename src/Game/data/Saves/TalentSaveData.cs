namespace Managers.Data.SaveData;

/// <summary>The level of every talent.</summary>
public class TalentSaveData : BaseSaveData<TalentSaveData, TalentSaveData.SaveData>
{
    public SaveData Data => _data;

    /// <summary>The talent's effect in percent, which is that of the card with the same id.</summary>
    public float GetTalentEffectValue(TalentID id) => CardManager.instance.GetEffectPer((int)id, false);

    protected override void InitSaveData() => _data = new SaveData();

    protected override void LoadDone()
    {
    }

    public class SaveData
    {
        public Dictionary<int, int> TalentDict = TalentConfig.TalentConfigDict.Keys.ToDictionary(id => id, _ => 0);
    }
}
