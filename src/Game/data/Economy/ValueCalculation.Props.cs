namespace Constant;

public static partial class ValueCalculation
{
    private static readonly ItemType[] ChoosableKinds = [ItemType.JingXia, ItemType.JieMi, ItemType.FenWei];

    /// <summary>The levels of the game area's scare, puzzle, atmosphere and other props.</summary>
    public static List<int> GetGameAreaItemsLv() => SumByKind(prop => prop.Level);

    /// <summary>How many scare, puzzle, atmosphere and other props are built in the game area.</summary>
    public static List<int> GetGameAreaItemsNum() => SumByKind(_ => 1);

    public static ItemType GetGameAreaMinNumItemType() => WeakestKind(GetGameAreaItemsNum());

    public static ItemType GetGameAreaMinLvItemType() => WeakestKind(GetGameAreaItemsLv());

    private static List<int> SumByKind(Func<PieceBehaviour, int> valueOf)
    {
        List<int> sums = [0, 0, 0, 0];
        foreach (RoomBehaviour room in Rooms.Values.Where(room => room.RoomType == RoomType.Game))
        {
            foreach (PieceBehaviour prop in room.CurPieces.Where(prop => prop.Level > 0))
            {
                int kind = Array.IndexOf(ChoosableKinds, prop.ItemType);
                sums[kind < 0 ? ChoosableKinds.Length : kind] += valueOf(prop);
            }
        }

        return sums;
    }

    private static ItemType WeakestKind(List<int> sums) => ChoosableKinds.Zip(sums).MinBy(pair => pair.Second).First;
}
