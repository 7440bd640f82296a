// PENDING
namespace Managers.Data.SaveData;

public class TalentSaveData
{
    public static TalentSaveData instance { get; } = new();
    public float GetTalentEffectValue(TalentID id) => 0;
}
