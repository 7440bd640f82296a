/*
 * Checks the customer and staff tables for the rows that the game draws from. Customers covers the
 * kinds of each type, how the locked ones are opened, and the base values of each opened map;
 * Staff covers identities, their data rows and the recruits for each star count. Both only read
 * loaded tables and return problem sentences, so neither depends on the other having run.
 */
namespace HauntedPark.Playtest;

/// <summary>What the code expects of the tables of customers and staff.</summary>
internal static class PeopleRules
{
    /// <summary>
    /// An exact count, not a minimum: a sixth kind of a type fails as well.
    /// </summary>
    private const int KindsPerType = 5;
    private const int KindsAtFirst = 12;
    private const int FewestOrdinaryStaff = 12;
    private const int FewestTopStaff = 3;

    [ContentRule]
    public static IEnumerable<string> Customers()
    {
        List<CustomerCfg> kinds = [.. CustomerDataConfig.CustomerCfgs.Values];
        // Any status other than Unlocked counts as locked and so needs an achievement.
        List<CustomerCfg> locked = kinds.FindAll(kind => kind.isUnlock != (int)CustomerUnlockStatus.Unlocked);
        // Default and Total are not types with kinds of their own, so they are left out. Ids 11 to
        // 15 pass the digit test, while 11 and 21 both end in 1 and fail it. Star counts run from
        // 0 to MAP_MAX_STAR inclusive, hence the + 1.
        return
        [
            .. Expect.Each(
                Enum.GetValues<CustomerType>().Except([CustomerType.Default, CustomerType.Total]),
                type => CustomerDataConfig.GetCustomerCfgsByType(type) is { Count: KindsPerType } rows
                    && rows.DistinctBy(kind => kind.id % 10).Count() == KindsPerType,
                type => $"type {type} needs {KindsPerType} kinds whose ids end in different digits"),
            .. Expect.That(kinds.Count - locked.Count == KindsAtFirst, $"{KindsAtFirst} kinds should be unlocked at first"),
            .. Expect.Each(
                locked,
                kind => TaskDataConfig.mAchievementDict.ContainsKey(kind.achieveID),
                kind => $"customer {kind.id} has no achievement to unlock it"),
            .. MapSaveData.instance.OpenedMapIDs.SelectMany(map => Expect.Each(
                Enumerable.Range(0, Config.MAP_MAX_STAR + 1),
                stars => BasePropertiesConfig.GetBaseProCfg(map, stars) is { minBaseHp: > 0, minBaseMood: > 0 },
                stars => $"{map} has no base scare or mood at {stars} stars")),
        ];
    }

    /// <summary>
    /// The array lengths are tested before Zip, which would silently stop at the shorter array.
    /// Each base value must be at least its fix value: 10 against 10 passes, 10 against 11 fails.
    /// Identities are checked at each level, because the data rows are looked up by identity and
    /// level together.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> Staff() =>
    [
        .. Expect.That(WorkerSaveData.IdentitiesFor(1).Count >= FewestOrdinaryStaff, "there are too few ordinary identities"),
        .. Expect.That(
            WorkerSaveData.IdentitiesFor(WorkerSaveData.TopLevel).Count >= FewestTopStaff,
            "there are too few identities of five stars"),
        .. Enumerable.Range(1, WorkerSaveData.TopLevel).SelectMany(level => Expect.Each(
            WorkerSaveData.IdentitiesFor(level),
            identity => WorkerSaveData.DataRowsFor(identity, level).Count > 0,
            identity => $"identity {identity.id} has no data row of level {level}")),
        .. Expect.Each(
            WorkerConfig.WorkerDatas,
            row => row is { baseValue.Length: 4, fixValue.Length: 4 }
                && row.baseValue.Zip(row.fixValue).All(p => p.First >= p.Second),
            row => $"data row {row.id} needs four properties that cannot fall below zero"),
        .. Expect.Each(
            Enumerable.Range(0, Config.MAP_MAX_STAR + 1),
            WorkerSelectDataConfig.WorkerSelectDataConfigs.ContainsKey,
            stars => $"there are no recruits for a map of {stars} stars"),
    ];
}
