/*
 * Checks that the tables of rooms, props, levels and stars agree with the enums, with each other
 * and with what a player can reach. Rooms and Stars hand each opened map to private helpers, while
 * Slots and Relations work on the list from Slot.All. Relations and LeadsTo follow the parents
 * given by LevelTable, and Levels also compares the stored level file with freshly generated text.
 */
using static GameFramework.Building.RoomUtils;

namespace HauntedPark.Playtest;

/// <summary>What the code expects of the tables of rooms, props, levels and stars.</summary>
internal static class RoomTableRules
{
    // Money is a single-precision float, which holds whole numbers exactly only up to about sixteen million.
    private const float HighestPrice = 10_000_000;

    /// <summary>
    /// Relations, LeadsTo and Services use the indexer, so an unknown prop id makes them throw;
    /// Slots looks ids up leniently and can name the unknown one.
    /// </summary>
    private static Dictionary<int, ItemConfig> Props => RoomDataConfig.ItemConfig;

    [ContentRule]
    public static IEnumerable<string> Rooms() =>
    [
        .. Expect.Each(
            Enum.GetValues<RoomID>().Where(id => id != RoomID.Default),
            id => RoomDataConfig.RoomConfig.ContainsKey((int)id),
            id => $"room {id} has no row"),
        .. MapSaveData.instance.OpenedMapIDs.SelectMany(Services),
        .. MapSaveData.instance.OpenedMapIDs.SelectMany(RoomOrder),
    ];

    [ContentRule]
    public static IEnumerable<string> Slots()
    {
        List<Slot> slots = Slot.All();
        HashSet<int> placed = [.. slots.SelectMany(slot => slot.Props)];
        // A slot's props must differ in type, so types 1, 2, 1 give two distinct values for three
        // props and fail. Outside game rooms the type must be 0, which together with the first
        // demand leaves room for a single prop in each slot there.
        return
        [
            .. Expect.Each(Enum.GetValues<ItemID>(), id => placed.Contains((int)id), id => $"prop {id} is in no slot"),
            .. Expect.Each(placed, id => Props.ContainsKey(id) && Enum.IsDefined((ItemID)id), id => $"prop {id} is unknown"),
            .. Expect.Each(
                slots,
                slot => slot.Props.DistinctBy(id => Props.GetValueOrDefault(id).type).Count() == slot.Props.Length,
                slot => $"room {slot.Room.id}: the slot of {slot.Props[0]} offers one kind twice"),
            .. Expect.Each(
                slots,
                slot => slot.Props.All(id => (Props.GetValueOrDefault(id).type != 0) == (slot.Room.type == (int)RoomType.Game)),
                slot => $"room {slot.Room.id}, prop {slot.Props[0]}: props have a kind in game rooms, and only there"),
        ];
    }

    [ContentRule]
    public static IEnumerable<string> Relations()
    {
        foreach (IGrouping<int, Slot> room in Slot.All().GroupBy(slot => slot.Room.id))
        {
            // Holds the alternatives of all the room's slots, so a relation may point to a prop in
            // another slot but not to one in another room.
            HashSet<int> here = [.. room.SelectMany(slot => slot.Props)];
            foreach (ItemConfig prop in here.Select(id => Props[id]))
            {
                // The third field is read as ids only when the first is "1" or "3"; any other
                // text, or null, gives no relations.
                int[] next =
                    prop.relationInfo?.Split(',') is ["1" or "3", _, string ids, ..] ? ItemData.ParseAlternatives(ids) : [];
                // Except also removes repeats, so a prop that is both a relation and a parent is
                // reported once.
                foreach (int other in next.Concat(LevelTable.ParentsOf(prop)).Except(here))
                {
                    yield return $"room {room.Key}: prop {prop.id} is related to {other}, which is not in the room";
                }

                // The search starts from the parents, because LeadsTo is true at once when prop
                // and goal are equal. If 7 has parent 8 and 8 has parent 7, the search for 7
                // starts at 8 and arrives back at 7.
                if (LevelTable.ParentsOf(prop).Any(parent => LeadsTo(parent, prop.id, [])))
                {
                    yield return $"prop {prop.id} is among its own parents";
                }
            }
        }
    }

    /// <summary>
    /// Line endings are made equal first, so a checkout with other endings does not look stale. A
    /// prop without level rows gives a null count, which differs from PIECE_MAX_LV and is reported.
    /// Both price bounds are exclusive.
    /// </summary>
    [ContentRule]
    public static IEnumerable<string> Levels() =>
    [
        .. Expect.That(
            AssetFiles.ReadText(LevelTable.Path).ReplaceLineEndings("\n") == LevelTable.Generate(),
            $"{LevelTable.Path} is stale: run the verb \"levels\""),
        .. Expect.Each(
            Props.Keys,
            id => RoomDataConfig.ItemDataConfigDic.GetValueOrDefault((ItemID)id)?.Count == Config.PIECE_MAX_LV,
            id => $"prop {id} does not have {Config.PIECE_MAX_LV} levels"),
        .. Expect.Each(
            RoomDataConfig.ItemDataConfigDic.Values.SelectMany(levels => levels),
            row => row.cost is > 0 and < HighestPrice,
            row => $"prop {row.itemID} costs {row.cost}"),
    ];

    [ContentRule]
    public static IEnumerable<string> Stars() => MapSaveData.instance.OpenedMapIDs.SelectMany(StarsOf);

    /// <summary>
    /// Add is false for a prop already visited, which ends the recursion in a circle that does not
    /// pass through the goal. Each search needs a new set, or props seen by an earlier one would be
    /// skipped.
    /// </summary>
    private static bool LeadsTo(int prop, int goal, HashSet<int> seen) =>
        prop == goal || (seen.Add(prop) && LevelTable.ParentsOf(Props[prop]).Any(parent => LeadsTo(parent, goal, seen)));

    private static IEnumerable<RoomConfig> RoomsOf(MapID map) =>
        RoomDataConfig.RoomConfig.Values.Where(room => room.id / 100 == (int)map);

    /// <summary>The trees look for each service in the first room of its behaviour.</summary>
    private static IEnumerable<string> Services(MapID map)
    {
        (BehaviorType Service, RoomType Type)[] services =
        [
            (BehaviorType.ShouYin, RoomType.Business),
            (BehaviorType.Serve, RoomType.Business),
            (BehaviorType.Clean, RoomType.Worker),
            (BehaviorType.Dress, RoomType.Worker),
            (BehaviorType.GhostRoomQueue, RoomType.Default),
        ];
        // The list pattern demands exactly one room of the behaviour, so a second one fails just
        // as a missing one does. The room's prop may be any alternative of any of its slots.
        return Expect.Each(
            services,
            wanted => RoomsOf(map).Where(room => room.behaviourType == (int)wanted.Service).ToList() is [var room]
                && room.type == (int)wanted.Type
                && room.itemIds.SelectMany(ItemData.ParseAlternatives).Any(id => Props[id].behaviourType == room.behaviourType),
            wanted => $"{map} needs one {wanted.Type} room of behaviour {wanted.Service}, with a prop of that behaviour");
    }

    private static IEnumerable<string> RoomOrder(MapID map)
    {
        int[] sizes = map == MapID.QiDai ? [4, 8, 12] : [4, 6, 8];
        // One array of room ids for each grade, lowest first; the checks below rely on that order.
        List<int[]> orders = [.. RoomOrderConfig.RoomOrderDataConfig[map].roomOrder.Select(ItemData.ParseAlternatives)];
        HashSet<int> gameRooms = [.. RoomsOf(map).Where(room => room.type == (int)RoomType.Game).Select(room => room.id)];
        // Sizes count distinct rooms, so a room visited twice counts once. Each grade is paired
        // with the next: 1, 2 followed by 1, 2, 3 passes, while 1, 2 followed by 1, 3 drops room
        // 2. As the last grade must equal the game rooms, a lower grade that passes holds game
        // rooms alone.
        return
        [
            .. Expect.That(
                orders.Select(order => order.Distinct().Count()).SequenceEqual(sizes),
                $"the grades of {map} should have {string.Join(", ", sizes)} rooms"),
            .. Expect.That(gameRooms.SetEquals(orders[^1]), $"the last grade of {map} does not visit exactly its game rooms"),
            .. Expect.That(
                orders.Zip(orders.Skip(1)).All(pair => !pair.First.Except(pair.Second).Any()),
                $"a grade of {map} drops a room of the grade before it"),
        ];
    }

    private static IEnumerable<string> StarsOf(MapID map)
    {
        List<UpgradeStoreCfg> steps = StoreStarDataConfig.StoreStarDataConfigs[map].upgradeStoreCfgs;
        // The awards are parallel arrays, so one index must be valid in all three.
        if (steps.Count != Config.MAP_MAX_STAR
            || steps.Exists(
                step => step.awardCount.Length != step.awardType.Length || step.awardDes.Length != step.awardType.Length))
        {
            yield return $"{map} needs {Config.MAP_MAX_STAR} steps, each with a count and a description for every award";
        }

        // A press on the queue room opens the team's popup, never the drawer, so its props cannot be raised.
        List<Slot> slots = Slot.All().FindAll(slot => slot.Map == map);
        List<Slot> raisable = slots.FindAll(slot => slot.Room.behaviourType != (int)BehaviorType.GhostRoomQueue);
        // One slot that cannot be raised is allowed for, because the sum below leaves one slot
        // out.
        if (slots.Count - raisable.Count > 1)
        {
            yield return $"{map} cannot reach its last star: the queue room has more than one slot";
        }

        // The levels needed for one star, rounded up. With 10 levels, 22 slots and 4 stars, say,
        // this is 10 * 21 / 4 = 52.5, so 53. The 1.0 keeps the division in floating point; in
        // whole numbers the fraction would be lost before Ceiling.
        double levelsPerStar = Math.Ceiling(Config.PIECE_MAX_LV * (slots.Count - 1.0) / Config.MAP_MAX_STAR);
        // Starts at 2 because the first grade is open without any extension.
        for (int grade = 2; grade <= Config.MAX_GAME_AREA_GRADE; grade++)
        {
            int stars = StoreStarDataConfig.GetExtensionNeedStoreStar(map, grade);
            // Only slots of a lower grade count, since the others are not there before this grade
            // opens. At 53 levels a star, 2 stars need 106 levels: eleven slots of 10 levels
            // suffice, ten do not. A need of 0 stars is reported too.
            if (stars == 0 || stars * levelsPerStar > Config.PIECE_MAX_LV * raisable.Count(slot => slot.Grade < grade))
            {
                yield return $"no star within reach of the rooms before it opens grade {grade} of {map}";
            }
        }
    }
}
