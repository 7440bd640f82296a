/*
 * Turns the balance curves into JSON text with one row per prop and level. Generate walks the
 * slots, gives each a share of its grade's price, and has Row scale the first-level figures of the
 * prop's role by level, grade and map. RoleOf finds that role from the item table. The room, item
 * and room-order tables must be loaded first, and rows come out in order of prop id.
 */
using System.Globalization;

namespace HauntedPark.Playtest;

/// <summary>
/// Makes the table of the props' levels from <see cref="LevelCurves"/> and the room, prop and room-order tables.
/// </summary>
internal static class LevelTable
{
    public const string Path = "Config/itemDataConfig";

    // Multiples of this fall evenly between 0 and 1 however many are taken, which scatters cheap props over all rooms.
    private const double GoldenFraction = 0.6180339887;

    public static string Generate()
    {
        List<Slot> slots = Slot.All();
        SortedDictionary<int, string[]> rows = [];
        // Lower grades go first and TryAdd keeps the first entry, so a prop offered by several
        // slots is priced by the earliest grade. The index is the slot's place in the table, taken
        // before the sorting.
        foreach ((int index, Slot slot) in slots.Index().OrderBy(entry => entry.Item.Grade))
        {
            // Slot 0 gets a share of 0.45; slot 1 gets 0.45 + 1.25 * 0.618, about 1.22.
            float share =
                float.Lerp(LevelCurves.Spread.Cheapest, LevelCurves.Spread.Dearest, (float)(index * GoldenFraction % 1));
            foreach (int prop in slot.Props)
            {
                rows.TryAdd(prop, [.. Enumerable.Range(0, Config.PIECE_MAX_LV).Select(level => Row(prop, slot, share, level))]);
            }
        }

        return $"[\n{string.Join(",\n", rows.Values.SelectMany(levels => levels))}\n]\n";
    }

    public static PropRole RoleOf(int prop)
    {
        ItemConfig row = RoomDataConfig.ItemConfig[prop];
        // The item type outranks the behaviour. A prop that matches neither takes its role from
        // the first prop that names it as a parent; id 0 means that none does.
        return ((ItemType)row.type, (RoomUtils.BehaviorType)row.behaviourType) switch
        {
            (ItemType.ZhuD, _) => PropRole.ScarerPost,
            (ItemType.JingXia, _) => PropRole.Scare,
            (ItemType.JieMi, _) => PropRole.Puzzle,
            (ItemType.FenWei, _) => PropRole.Atmosphere,
            (_, RoomUtils.BehaviorType.ShouYin) => PropRole.CashDesk,
            (_, RoomUtils.BehaviorType.Serve) => PropRole.Bar,
            (_, RoomUtils.BehaviorType.Clean) => PropRole.CleaningCart,
            (_, RoomUtils.BehaviorType.Dress) => PropRole.DressingTable,
            (_, RoomUtils.BehaviorType.GhostRoomQueue) => PropRole.QueueRail,
            _ => RoomDataConfig.ItemConfig.Values.FirstOrDefault(child => ParentsOf(child).Contains(prop)) switch
            {
                { id: 0 } => PropRole.Amenity,
                var child when RoleOf(child.id) is PropRole.DressingTable or PropRole.CleaningCart => PropRole.StaffFitting,
                _ => PropRole.Fitting,
            },
        };
    }

    /// <summary>The props whose values add to this one's. They stand last in its relation.</summary>
    public static int[] ParentsOf(ItemConfig prop) =>
        prop.relationInfo?.Split(',') is ["2" or "3", .., string parents] ? ItemData.ParseAlternatives(parents) : [];

    private static string Row(int prop, Slot slot, float priceShare, int level)
    {
        PropFigures first = LevelCurves.FirstLevel(RoleOf(prop));
        (float costScale, float incomeScale) = LevelCurves.Scale(slot.Map);
        float cost = RoundPrice(LevelCurves.Cost[slot.Grade - 1][level] * first.Cost * priceShare * costScale);
        float income =
            MathF.Round(first.Income * LevelCurves.Income[level] * LevelCurves.IncomeByGrade[slot.Grade - 1] * incomeScale);
        // A negative figure is time saved and must grow: -0.2 becomes -0.8 at the fourth level,
        // while a use of 5 seconds shrinks to 3.5.
        float seconds = first.Seconds * (first.Seconds < 0 ? LevelCurves.TimeSaved : LevelCurves.UseTime)[level];
        (PropertyType kind, float amount) = first.Scare > 0 ? (PropertyType.SCARE, first.Scare) : (PropertyType.MOOD, first.Mood);
        string effect = amount == 0
            ? "\"valueIds\": [], \"values\": []"
            : $"\"valueIds\": [{(int)kind}], \"values\": [{Text(amount * LevelCurves.Effect[level])}]";
        return $"  {{\"itemID\": {prop}, {effect}, "
            + $"\"cost\": {Text(cost)}, \"time\": {Text(seconds)}, \"price\": {Text(income)}}}";
    }

    /// <summary>To two significant digits, and to a multiple of five at least.</summary>
    private static float RoundPrice(float price)
    {
        // 35.1 would give a step of 1, raised to 5, and so 35; 8557 gives a step of 100, and so
        // 8600.
        float step = Math.Max(5, MathF.Pow(10, MathF.Floor(MathF.Log10(price)) - 1));
        return MathF.Round(price / step) * step;
    }

    private static string Text(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
