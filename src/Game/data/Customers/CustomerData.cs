/// <summary>One customer's meters and factors, worked out from its kind and the map's progress. It is not saved.</summary>
public sealed class CustomerData
{
    private const float MaximumPerAbilityPoint = 0.0025f;

    private int _configId;

    /// <summary>The factor on the mood that it gains.</summary>
    public float MoodPer { get; private set; }

    /// <summary>The factor on the time that it takes to use a prop.</summary>
    public float InteractionTimePer { get; private set; }

    /// <summary>How far away it notices props and scares.</summary>
    public float TriggerRange { get; private set; }

    /// <summary>The scare meter.</summary>
    public CDataModelFloat CurHP { get; } = new();

    public float MaxHP { get; set; }

    public CDataModelFloat CurMood { get; } = new() { Data = Config.MAX_MOOD };

    public float MaxMood { get; set; }

    public void InitData(int configId)
    {
        _configId = configId;
        ResetData();
        CustomerCfg kind = CustomerDataConfig.GetCustomerData(configId);
        MoodPer = Global.Round(MathF.Pow(kind.ability2 / 160f, 2.5f) + 0.8f, 1);
        InteractionTimePer = Global.Round(1 / (MathF.Pow(kind.ability3 / 160f, 2.5f) + 0.5f), 1);
        TriggerRange = Config.TRIGGER_RANGE_BASE * Global.Round(MathF.Pow(kind.ability4 / 150f, 1.5f) + 0.5f, 1);
    }

    /// <summary>Sets the meters for a new visit.</summary>
    public void ResetData()
    {
        CustomerCfg kind = CustomerDataConfig.GetCustomerData(_configId);
        float progress = ValueCalculation.GetCurMapStarProcessPercent();
        int stars = MapSaveData.instance.CurMap.starNum;
        BasePro ranges = BasePropertiesConfig.GetBaseProCfg(Global.CurMapID, stars);

        float Maximum(int ability, float min, float max) =>
            (1 + (MaximumPerAbilityPoint * ability)) * (min + (progress * (max - min)));

        MaxHP = Maximum(kind.ability1, ranges.minBaseHp, ranges.maxBaseHp);
        CurHP.Data = 0;
        MaxMood = Maximum(kind.ability2, ranges.minBaseMood, ranges.maxBaseMood);
        CurMood.Data = Config.MAX_MOOD * (1 + (TalentSaveData.instance.GetTalentEffectValue(TalentID.WangHongTuiJian) / 100f));
    }
}
