/// <summary>The table of the price and the star level of recruits, by the map's stars.</summary>
public sealed class WorkerSelectDataConfig : IConfigData
{
    public static readonly Dictionary<int, WorkerSelectConfig> WorkerSelectDataConfigs = [];

    private static WorkerSelectConfig? CurrentRow =>
        WorkerSelectDataConfigs.TryGetValue(MapSaveData.instance.CurMap.starNum, out WorkerSelectConfig row)
            ? row
            : null;

    public static int GetRandomWorkerStarLevel()
    {
        if (CurrentRow is not { selectWeight: var weights })
        {
            return 1;
        }

        int roll = Rng.Range(0, weights.Sum() + 1);
        for (int i = 0; i < weights.Length; i++)
        {
            roll -= weights[i];
            if (roll < 1)
            {
                return i + 1;
            }
        }

        return 1;
    }

    /// <summary>The price of hiring a recruit, less the talent's discount.</summary>
    public static int GetWorkerSelectCost() => CurrentRow is { } row
        ? (int)((1 - (TalentSaveData.instance.GetTalentEffectValue(TalentID.YuanGongShuaXin) / 100f)) * row.cost)
        : 0;

    /// <summary>The highest star level that a recruit can have on the current map.</summary>
    public static int GetCurMaxLevelStar() =>
        Math.Max(1, Array.FindLastIndex(CurrentRow?.selectWeight ?? [], weight => weight > 0) + 1);

    public override void LoadConfig()
    {
        AddRows("Config/workerSelectConfig", WorkerSelectDataConfigs, row => row.starNum);
        mLoaded = true;
    }
}
