namespace Constant;

/// <summary>The formulas of the economy, for the current map.</summary>
public static partial class ValueCalculation
{
    private const int SalaryPerStar = 5;
    private const int SecondsPerHour = 3600;

    private static MapData Map => MapSaveData.instance.CurMap;

    /// <summary>A talent's effect as a share: 0.15 for 15 %.</summary>
    public static float Bonus(TalentID talent) => TalentSaveData.instance.GetTalentEffectValue(talent) / 100;

    /// <summary>What a talent leaves of a price: 0.85 for 15 %.</summary>
    public static float Discount(TalentID talent) => 1 - Bonus(talent);

    public static int GetExpansionCost(MapID mapID, EnvironmentGrade grade)
    {
        float price = (mapID, grade) switch
        {
            (MapID.YiYuan, EnvironmentGrade.Grade_2) => 10_000,
            (MapID.YiYuan, EnvironmentGrade.Grade_3) => 50_000,
            (MapID.GuMu, EnvironmentGrade.Grade_2) => 80_000,
            (MapID.GuMu, EnvironmentGrade.Grade_3) => 100_000,
            (MapID.GuBao, EnvironmentGrade.Grade_2) => 150_000,
            (MapID.GuBao, EnvironmentGrade.Grade_3) => 200_000,
            (MapID.GuBao, EnvironmentGrade.Grade_4) => 300_000,
            (MapID.GuBao, EnvironmentGrade.Grade_5) => 400_000,
            _ => 0,
        };
        return (int)(price * Discount(TalentID.KuoJianXiaoHao));
    }

    public static int GetWorkerSalary(int level) => SalaryPerStar * level;

    /// <summary>The length of a game in seconds.</summary>
    public static float GetGameStateTime() =>
        Config.GAMESTATE_GAMING + Config.GAMESTATE_GAMING_ADD_TIME * (Map.CurGameAreaGrade - 1);

    /// <summary>The seconds of an absence that are paid for at most.</summary>
    public static int GetMaxOfflineTime() =>
        Config.MAX_OFFLINETIME + SecondsPerHour * (int)ShopDataManager.instance.GetCurMaxOfflineTime();

    /// <summary>The prop levels between the map's star and its next; zero when it has them all.</summary>
    /// <param name="perNeedLv">The levels of each star but the last, which takes what remains.</param>
    /// <param name="actualNeedLv">The levels that are still missing.</param>
    public static int GetUpgradeNextStarNeedLv(out int perNeedLv, out int actualNeedLv)
    {
        const int LastStep = Config.MAP_MAX_STAR - 1;
        MapData map = Map;
        actualNeedLv = 0;
        perNeedLv = (int)MathF.Ceiling(map.MaxTotalItemsLv / (float)Config.MAP_MAX_STAR);
        if (map.starNum > LastStep)
        {
            return 0;
        }

        int need = map.starNum == LastStep ? map.MaxTotalItemsLv - LastStep * perNeedLv : perNeedLv;
        actualNeedLv = need + perNeedLv * map.starNum - map.CurTotalItemsLv;
        return need;
    }

    /// <summary>How far the map is on the way to its next star; 1 when it has them all.</summary>
    public static float GetCurMapStarProcessPercent()
    {
        int need = GetUpgradeNextStarNeedLv(out _, out int missing);
        return need == 0 ? 1 : (need - missing) / (float)need;
    }

    /// <summary>The praise that belongs to the step from a number of stars to the next.</summary>
    public static int GetMaxEvaluation(MapID mapID, int curStar) =>
        StoreStarDataConfig.GetUpgradeStoreCfg(mapID, curStar).needPraiseNum;

    /// <summary>The share of a customer's highest mood that a good comment needs.</summary>
    public static float GetGoodCommentMoodNeed() => Config.COMMENT_MOOD_LIMIT * Discount(TalentID.GuKeHaoPing);

    /// <summary>The share of a customer's highest scare that a good comment needs.</summary>
    public static float GetGoodCommentScareNeed() => Config.COMMENT_SCARE_LIMIT * Discount(TalentID.GuKeHaoPing);

    /// <summary>How much faster mood falls in a room for the rubbish that lies there.</summary>
    public static float GetMoodReduceModulusByRubbish(RoomID roomID) =>
        Rooms.TryGetValue(roomID, out RoomBehaviour? room) ? GetMoodReduceModulus(room.RubbishCount) : 1;

    public static float GetMoodReduceModulus(int rubbishCount) =>
        (float)Math.Round((MathF.Pow(rubbishCount, 0.85f) + rubbishCount / 5) * 0.1f + 1, 1);

    public static float GetWorkerScareValue(float baseScare, float propertyValue) => baseScare * (1 + 0.002f * propertyValue);

    /// <summary>The seconds that a job takes a worker with this much of the property that it needs.</summary>
    public static float GetPropertyTime(float baseTime, float propertyValue) => baseTime / (1 + 0.01f * propertyValue);
}
