namespace Managers.Data;

/// <summary>The card collection: drawing cards, raising their levels, and their effects.</summary>
public class CardManager : SingletonBase<CardManager>
{
    public const int MaxQualityNum = 4;

    /// <summary>The <c>maxLevel</c> of a card that can rise for ever.</summary>
    public const int NoCap = -1;

    /// <summary>The weights of the qualities in a draw, from the lowest up.</summary>
    public static readonly int[] CardWeight = [25, 12, 4, 1];

    private readonly Dictionary<int, List<int>> _canDrawDic = [];

    private static Dictionary<int, CardItemConfig> Rows => CardConfig.CardItemConfigs;

    private static CardSaveData.SaveData Record => CardSaveData.instance.Data;

    public override void Reset() => _canDrawDic.Clear();

    /// <summary>Lists the cards that each quality can give: all but those that have enough copies to reach their cap.</summary>
    public void UpdateCanDrawDic()
    {
        for (int quality = 1; quality <= MaxQualityNum; quality++)
        {
            _canDrawDic[quality] = [.. CardsOf(quality).Where(id => CopiesOf(id) < GetUpgradeMaxLevelNeedCount(id, LevelOf(id)))];
        }
    }

    /// <summary>The copies that take a card from a level to its cap.</summary>
    public int GetUpgradeMaxLevelNeedCount(int id, int curLevel)
    {
        int cap = Rows[id].maxLevel;
        return cap == NoCap ? int.MaxValue : Enumerable.Range(curLevel, Math.Max(0, cap - curLevel)).Sum(CopiesToRiseFrom);
    }

    /// <summary>Draws a card without recording it; zero when there is none to be had.</summary>
    public int DrawCard()
    {
        int quality = DrawQuality();
        if (!_canDrawDic.TryGetValue(quality, out List<int>? cards))
        {
            Log.Error($"抽卡错误，没有对应品质的卡片表！！！ ==== randomQualityIdx:{quality}");
            return 0;
        }

        if (cards.Count == 0)
        {
            Log.Error($"抽卡错误，卡片表是空的！！！ ==== randomQualityIdx:{quality}");
            return 0;
        }

        return Rng.Pick(cards);
    }

    /// <summary>Records one more copy of a card. A bought one does not count towards the guaranteed draws.</summary>
    public void UpdateDrawCardSaveData(int drawCardId, bool isBuy)
    {
        CardSaveData.CardItemData card = Record.CardSaveDataDic[drawCardId];
        card.ownNum++;
        if (card.level == 0)
        {
            CardSaveData.instance.UpgradeCard(drawCardId);
            if (Rows[drawCardId].quality == MaxQualityNum && SceneSingleton_Spawner.HasInstance())
            {
                SceneSingleton_Spawner.GetInstance().AddSpecialWorker((TalentID)drawCardId);
            }
        }

        if (!isBuy)
        {
            Record.TotalCount++;
        }

        UpdateCanDrawDic();
    }

    /// <summary>The copies that the card's next level takes.</summary>
    public int GetUpgradeCostNum(int id) => IsKnown(id) ? CopiesToRiseFrom(LevelOf(id)) : 0;

    /// <summary>The card's effect in percent, at its level or at the next.</summary>
    public float GetEffectPer(int id, bool nextLevel) =>
        IsKnown(id) ? GetFixedLevelEffectPer(id, LevelOf(id) + (nextLevel ? 1 : 0)) : 0;

    public float GetFixedLevelEffectPer(int id, int level) => Rows[id].basePer + Rows[id].addPer * (level - 1);

    public bool IsMaxLevel(int id) => Rows[id].maxLevel != NoCap && LevelOf(id) >= Rows[id].maxLevel;

    public bool IsCanUpgrade(int id) => IsKnown(id) && !IsMaxLevel(id) && CopiesOf(id) >= GetUpgradeCostNum(id);

    public bool IsExistCanUpgradeCard() => Record.CardSaveDataDic.Keys.Any(IsCanUpgrade);

    /// <summary>Raises every card as far as its copies allow, and lists those that rose.</summary>
    public List<UpgradeCardInfo> UpgradeAllCardsToCurMaxLv()
    {
        List<UpgradeCardInfo> risen = [];
        foreach (int id in Rows.Keys)
        {
            CardSaveData.instance.UpgradeToCurMaxLv(id, out UpgradeCardInfo info);
            if (info.beforeLv != info.afterLv)
            {
                EventManager.OnUpdateCardById.BroadCastEvent(id);
                risen.Add(info);
            }
        }

        return risen;
    }

    /// <summary>The cards of a quality in the order in which they are shown: the owned ones first.</summary>
    public List<int> GetCardsByGroupType(int quality) => [.. CardsOf(quality).OrderBy(id => LevelOf(id) <= 0).ThenBy(id => id)];

    protected override void Init() => UpdateCanDrawDic();

    private static bool IsKnown(int id) => Record.CardSaveDataDic.ContainsKey(id) && Rows.ContainsKey(id);

    private static int LevelOf(int id) => Record.CardSaveDataDic.GetValueOrDefault(id)?.level ?? 0;

    private static int CopiesOf(int id) => Record.CardSaveDataDic.GetValueOrDefault(id)?.ownNum ?? 0;

    private static int CopiesToRiseFrom(int level) => level < 1 ? 1 : level * (level + 1) / 2;

    private static IEnumerable<int> CardsOf(int quality) =>
        Rows.Values.Where(row => row.quality == quality).Select(row => row.id);

    private static int DrawQuality()
    {
        float roll = Rng.Range(0f, CardWeight.Sum());
        int number = Record.TotalCount + 1;
        if (number % Config.DRAW_STAR_CARD_COUNT == 0)
        {
            return MaxQualityNum;
        }

        if (number % Config.DRAW_RARE_CARD_COUNT == 0)
        {
            return MaxQualityNum - 1;
        }

        for (int i = 0; i < CardWeight.Length; i++)
        {
            if (roll < CardWeight[i])
            {
                return i + 1;
            }

            roll -= CardWeight[i];
        }

        return 0;
    }
}
